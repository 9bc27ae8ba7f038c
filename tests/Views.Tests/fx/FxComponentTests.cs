/*
 * Follows effects through playing, delay, chance, stopping and priority, using effects built by
 * FxBed with a half-second timeline. CurrentlyPlayingDirector tells whether an effect runs,
 * IsPlayPending whether it still waits for its delay, and OnStopped reports its end. The priority
 * test links effects to an FxPrioritySystem by hand: PlayThroughPriorities carries out the
 * system's decisions, and the stop handler reports back to it. Times are counted in frames of 0.05
 * s.
 */
using Quenlark.Tessarine.Logic.Fx;
using Quenlark.Tessarine.Views.Components.Fx;

namespace Views.Tests.Fx;

[Collection(HeartbeatCollection.Name)]
public sealed class FxComponentTests : IDisposable
{
    private readonly FxBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_played_effect_runs_its_timeline_then_clears_it_and_reports_the_stop_once()
    {
        var fx = _bed.AddFx<ChampionAttackFxComponent>();
        var stops = new List<FxComponent>();
        fx.OnStopped += stops.Add;
        _bed.Do(() => fx.Play(new ChampionAttackFxData()));
        // Three frames are 0.15 s, inside the 0.5 s effect. The twelve that follow bring the total
        // to 0.75 s, past its end, so the stop must have been reported by then, and once only.
        _bed.Frames(3);
        Assert.NotNull(fx.CurrentlyPlayingDirector);
        Assert.Empty(stops);
        _bed.Frames(12);
        Assert.Null(fx.CurrentlyPlayingDirector);
        Assert.Equal([fx], stops);
    }

    [Fact]
    public void A_delayed_effect_starts_within_its_delay_range()
    {
        // Equal bounds fix the delay at 0.3 s. After four frames (0.2 s) the play still waits;
        // after eight (0.4 s) it has begun and has not yet run its half second.
        var fx = _bed.AddFx<ChampionAttackFxComponent>(f => (f.MinimumDelay, f.MaximumDelay) = (0.3f, 0.3f));
        _bed.Do(() => fx.Play(new ChampionAttackFxData()));
        _bed.Frames(4);
        Assert.True(fx.IsPlayPending);
        Assert.Null(fx.CurrentlyPlayingDirector);
        _bed.Frames(4);
        Assert.False(fx.IsPlayPending);
        Assert.NotNull(fx.CurrentlyPlayingDirector);
    }

    [Fact]
    public void Stop_cancels_a_delayed_play_so_a_stopped_effect_does_not_start_later()
    {
        var fx = _bed.AddFx<ChampionAttackFxComponent>(f => (f.MinimumDelay, f.MaximumDelay) = (0.2f, 0.2f));
        _bed.Do(() => fx.Play(new ChampionAttackFxData()));
        _bed.Frames(1);
        // The stop comes after one frame, 0.05 s into a delay of 0.2 s, so it meets a play that is
        // waiting and not yet running.
        _bed.Do(fx.Stop);
        _bed.Frames(20);
        Assert.False(fx.IsPlayPending);
        Assert.Null(fx.CurrentlyPlayingDirector);
    }

    [Theory]
    [InlineData(100f, 200, 200)]
    [InlineData(0f, 200, 0)]
    public void Chance_of_play_follows_the_probability(float probability, int reads, int expected)
    {
        var fx = _bed.AddFx<ChampionAttackFxComponent>(f => f.Probability = probability);
        // Each read of CanPlay is a separate decision. The two extremes give exact counts, 200 and
        // 0, whatever numbers are drawn.
        var honoured = Enumerable.Range(0, reads).Count(_ => fx.CanPlay);
        Assert.Equal(expected, honoured);
    }

    [Fact]
    public void A_stronger_override_stops_the_playing_one_through_the_priority_rules_and_its_stop_is_reported()
    {
        // The lower number is the stronger one here: priority 1 overrides priority 5.
        var weak = _bed.AddFx<ChampionAttackFxComponent>(f => (f.Priority, f.BlendType) = (5, FxBlendType.Override));
        var strong = _bed.AddFx<ChampionAbilityFxComponent>(f => (f.Priority, f.BlendType) = (1, FxBlendType.Override));
        var priorities = new FxPrioritySystem();
        var stopped = new List<FxComponent>();
        // The priority system learns of a stop only through this handler. Without DidStop it would
        // still list the weak effect in Playing, and the last assertion would fail.
        weak.OnStopped += fx => { stopped.Add(fx); priorities.DidStop(Info(fx)); };

        _bed.Do(() => PlayThroughPriorities(priorities, weak, new ChampionAttackFxData()));
        _bed.Frames(2);
        _bed.Do(() => PlayThroughPriorities(priorities, strong, new ChampionAbilityFxData()));
        _bed.Frames(1);

        Assert.Equal([weak], stopped);
        Assert.Null(weak.CurrentlyPlayingDirector);
        Assert.NotNull(strong.CurrentlyPlayingDirector);
        Assert.Equal([Info(strong)], priorities.Playing);
    }

    [Fact]
    public void A_wrong_record_is_refused_with_both_class_names()
    {
        var fx = _bed.AddFx<ChampionDamageFxComponent>();
        // Through the base type the compiler accepts any FxData, so the mismatch is caught at run
        // time.
        FxComponent asBase = fx;
        ArgumentException? error = null;
        _bed.Do(() => error = Assert.Throws<ArgumentException>(() => asBase.Play(new ChampionAttackFxData())));
        Assert.StartsWith("Invalid data type, found ChampionAttackFxData, expected ChampionDamageFxData", error!.Message);
    }

    /// <summary>
    /// The cast goes through int, so FxBlendType and BlendType must keep the same number for the
    /// same blend. Reordering one alone would silently change the rule applied.
    /// </summary>
    private static FxInfo Info(FxComponent fx) => new(fx.Id, (BlendType)(int)fx.BlendType, fx.Priority);

    private void PlayThroughPriorities(FxPrioritySystem priorities, FxComponent fx, FxData data)
    {
        var actions = priorities.GetActions(Info(fx));
        // Stops are carried out before plays. Stop can call back into DidStop while the loop runs,
        // so the loop walks a copy that such a change cannot disturb.
        foreach (var stop in actions.FxToStop.ToArray()) _bed.Player.GetFxComponent(stop.Id).Stop();
        foreach (var play in actions.FxToPlay.ToArray())
        {
            fx.Play(data);
            priorities.DidPlay(play);
        }
    }
}
