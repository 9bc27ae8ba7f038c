/*
 * Checks that touch lockers count nested locks and give input back only at zero.
 * InputRecordingLocker stands in for real input by listing each SetInputEnabled call, while the
 * last test drives a real EventSystem in a headless engine. LogCapture collects the log lines of
 * the current thread, so it is created before a locker is used and disposed after each test.
 */
using Engine.Headless;
using Engine.UI.Events;
using Quenlark.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Touch;

public sealed class TouchLockerTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly InputRecordingLocker _locker = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Input_comes_back_only_when_the_last_lock_is_released()
    {
        _locker.Lock();
        _locker.Lock();
        _locker.Unlock();

        Assert.True(_locker.IsLocked);
        // Each Lock disables input again, even when already locked, but the unlock from 2 to 1
        // makes no call.
        Assert.Equal([false, false], _locker.InputEnabled);

        _locker.Unlock();

        Assert.False(_locker.IsLocked);
        Assert.Equal([false, false, true], _locker.InputEnabled);
        Assert.Equal(
            ["Lock Touch: lock count = 1", "Lock Touch: lock count = 2", "Unlock Touch: lock count = 1", "Unlock Touch: lock count = 0"],
            _log.Lines);
    }

    [Fact]
    public void An_unlock_without_a_lock_stays_at_zero_and_enables_input()
    {
        _locker.Unlock();
        _locker.Lock();

        Assert.True(_locker.IsLocked);
        // The count does not drop to -1: the early unlock reports true at zero, and the next Lock
        // still reaches 1 and disables input.
        Assert.Equal([true, false], _locker.InputEnabled);
        Assert.Equal(["Unlock Touch: lock count = 0", "Lock Touch: lock count = 1"], _log.Lines);
    }

    [Fact]
    public void The_dummy_locker_still_counts()
    {
        var locker = new DummyTouchLocker();

        locker.Lock();

        Assert.True(locker.IsLocked);
    }

    [Fact]
    public void The_event_system_locker_switches_ui_dispatch_off_until_the_last_unlock()
    {
        using var engine = new HeadlessEngine();
        var eventSystem = engine.Spawn<EventSystem>();
        var locker = new EventSystemTouchLocker(eventSystem);

        engine.Do(() =>
        {
            // Two locks and one unlock leave a count of 1, so dispatch must still be off at the
            // first assertion.
            locker.Lock();
            locker.Lock();
            locker.Unlock();
        });
        Assert.False(eventSystem.Enabled);
        engine.Do(locker.Unlock);

        Assert.True(eventSystem.Enabled);
    }

    private sealed class InputRecordingLocker : TouchLockerBase
    {
        public List<bool> InputEnabled { get; } = [];

        protected override void SetInputEnabled(bool isEnabled) => InputEnabled.Add(isEnabled);
    }
}
