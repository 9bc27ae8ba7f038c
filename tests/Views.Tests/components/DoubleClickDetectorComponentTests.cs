/*
 * Checks how DoubleClickDetectorComponent tells single taps from double taps by stepping a
 * headless engine in fixed frames. Tap stores the scaled time in _taps, the two handlers store
 * theirs in _reports, and the tests compare the lists. Waiting is done with RunFrames, so gaps are
 * multiples of the frame length.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timers;

namespace Views.Tests.Components;

/// <summary>Frames of 0.05 s; a single tap is due 0.4 s after it, give or take the frame in which the timer's float count runs out.</summary>
[Collection(HeartbeatCollection.Name)]
public sealed class DoubleClickDetectorComponentTests : IDisposable
{
    private const float Frame = 0.05f;
    private readonly HeadlessEngine _engine = new(fixedDeltaTime: Frame);
    private readonly List<(string Kind, double Time)> _reports = [];
    private readonly List<double> _taps = [];
    private DoubleClickDetectorComponent _detector = null!;

    public DoubleClickDetectorComponentTests()
    {
        _engine.Do(() =>
        {
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            _detector = new SceneObject("Detector").AddComponent<DoubleClickDetectorComponent>();
            _detector.OnSingleClick += () => _reports.Add(("single", _engine.Loop.Time.ScaledTime));
            _detector.OnDoubleClick += () => _reports.Add(("double", _engine.Loop.Time.ScaledTime));
        });
        _engine.RunFrames(1);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Two_taps_0_2_s_apart_are_one_double_tap_and_no_single()
    {
        Tap();
        _engine.RunFrames(4);
        Tap();
        // Twenty frames are 1 s, long enough for a wrongly pending single tap to show up in the
        // list.
        _engine.RunFrames(20);
        Assert.Equal(["double"], _reports.Select(r => r.Kind));
        // A double is reported at the time of its second tap, without a further wait.
        Assert.Equal(_taps[1], _reports[0].Time, 6);
    }

    [Fact]
    public void Two_taps_0_5_s_apart_are_two_single_taps_each_reported_0_4_s_after_it()
    {
        Tap();
        _engine.RunFrames(10);
        Tap();
        _engine.RunFrames(20);
        Assert.Equal(["single", "single"], _reports.Select(r => r.Kind));
        // Accepts 0.4 to 0.45 s after the tap; the extra 1e-6 absorbs rounding in the summed
        // times.
        for (var i = 0; i < 2; i++) Assert.InRange(_reports[i].Time - _taps[i], 0.4 - 1e-6, 0.4 + Frame + 1e-6);
    }

    [Fact]
    public void A_tap_0_4_s_after_the_last_is_a_new_first_tap_not_a_double()
    {
        Tap();
        // Eight frames of 0.05 s make exactly 0.4 s, the edge of the window, which must count as
        // outside.
        _engine.RunFrames(8);
        Tap();
        _engine.RunFrames(20);
        Assert.DoesNotContain(_reports, r => r.Kind == "double");
        Assert.InRange(_reports[^1].Time - _taps[1], 0.4 - 1e-6, 0.4 + Frame + 1e-6);
    }

    [Fact]
    public void After_a_double_tap_the_next_tap_is_a_first_tap()
    {
        Tap();
        _engine.RunFrames(2);
        Tap();
        _engine.RunFrames(2);
        // Comes only 0.1 s after the second tap, so it would pair with that one if a double did
        // not clear the memory of earlier taps.
        Tap();
        _engine.RunFrames(20);
        Assert.Equal(["double", "single"], _reports.Select(r => r.Kind));
    }

    [Fact]
    public void Disabling_the_detector_drops_a_waiting_single_tap()
    {
        Tap();
        _engine.Do(() => _detector.Enabled = false);
        _engine.RunFrames(20);
        Assert.Empty(_reports);
    }

    /// <summary>
    /// The time is stored in the same Do call as the click, so both see the same clock.
    /// </summary>
    private void Tap() => _engine.Do(() =>
    {
        _taps.Add(_engine.Loop.Time.ScaledTime);
        _detector.HandleClick();
    });
}
