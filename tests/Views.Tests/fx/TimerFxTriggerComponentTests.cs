/*
 * Checks that the trigger component plays its idle effect once per period while enabled, and
 * leaves it alone when disabled or given a zero duration. Trigger builds the effect and the
 * component, and _plays counts each start of the effect's timeline.
 */
using Quenlark.Tessarine.Views.Components.Fx;

namespace Views.Tests.Fx;

[Collection(HeartbeatCollection.Name)]
public sealed class TimerFxTriggerComponentTests : IDisposable
{
    private readonly FxBed _bed = new();
    private int _plays;

    public void Dispose() => _bed.Dispose();

    private TimerFxTriggerComponent Trigger(float seconds)
    {
        var idle = _bed.AddFx<HeroIdleActionFxComponent>();
        idle.FxDirector.Timelines![0].Played += _ => _plays++;
        TimerFxTriggerComponent trigger = null!;
        _bed.Do(() =>
        {
            trigger = _bed.Character.AddComponent<TimerFxTriggerComponent>();
            (trigger.MinimumDuration, trigger.MaximumDuration, trigger.FxComponent) = (seconds, seconds, idle);
        });
        _bed.Frames(1);
        return trigger;
    }

    [Fact]
    public void Enabling_again_keeps_one_timer_so_the_idle_action_plays_once_per_period()
    {
        var trigger = Trigger(1f);
        _bed.Do(() => trigger.Enabled = true);
        _bed.Do(() => trigger.Enabled = true);
        _bed.Do(() => trigger.Enabled = true);
        // 101 frames are 5.05 s, which leaves room for four or five plays at one per second. Three
        // timers side by side would give about three times as many.
        _bed.Frames(101);
        Assert.InRange(_plays, 4, 5);
    }

    [Fact]
    public void Disabling_stops_the_timer_and_a_zero_duration_never_schedules()
    {
        var trigger = Trigger(0.5f);
        _bed.Do(() => trigger.Enabled = true);
        _bed.Frames(5);
        _bed.Do(() => trigger.Enabled = false);
        // The trigger was disabled at 0.25 s, halfway through its first period. These 2 s would
        // hold four periods of 0.5 s if the timer were still alive.
        _bed.Frames(40);
        Assert.Equal(0, _plays);
        Assert.False(trigger.IsScheduled);

        _bed.Do(() => (trigger.MinimumDuration, trigger.MaximumDuration) = (0f, 0f));
        _bed.Do(() => trigger.Enabled = true);
        _bed.Frames(40);
        Assert.False(trigger.IsScheduled);
        Assert.Equal(0, _plays);
    }
}
