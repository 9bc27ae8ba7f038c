using Engine.Animation;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Content.Leaderboard;

/// <summary>
/// The round result of the leaderboard, built per list so that muting one screen's rows never reaches another:
/// each row first runs its health down, then an eliminated participant's row closes, then the rows that change
/// place glide to their new rows. Every clip holds its end, and the screen's timeline holds its last frame, so
/// the rows stay where the shuffle put them until the screen leaves.
/// </summary>
public static class LeaderboardTimelines
{
    public const double HealthStart = 0.25;
    public const double HealthSeconds = 0.5;
    public const double EliminationStart = 0.95;
    public const double EliminationSeconds = 0.45;
    public const double ShuffleStart = 1.5;
    public const double ShuffleSeconds = 0.6;
    public const double RowSeconds = ShuffleStart + ShuffleSeconds;
    public const double CompletedAt = RowSeconds + 0.35;

    /// <summary>The exposed name under which each row's move director keeps the row it moves to.</summary>
    public const string ShuffleTarget = "ShuffleTarget";

    public const string EliminatedPanelTrack = "EliminatedPanel";
    public const string BattlePanelTrack = "BattlePanel";
    public const string EliminatedWidthTrack = "EliminatedWidth";
    public const string ShuffleEventsTrack = "ShuffleEvents";
    public const string SignalsTrack = "Signals";

    private static readonly AnimationCurve Ease = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f));

    /// <summary>The screen's timeline: one track per row, each playing that row's own round result, then the completion signal.</summary>
    public static TimelineAsset RoundResult(IReadOnlyList<string> rowTracks)
    {
        ArgumentNullException.ThrowIfNull(rowTracks);
        var timeline = new TimelineAsset("leaderboard/round-result") { FixedDuration = CompletedAt + 0.05 };
        foreach (var name in rowTracks)
            timeline.AddTrack<SequenceTrack>(name).CreateClip<SequenceClip>(0, RowSeconds, name).PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<SignalTrack>(SignalsTrack).AddSignal(CompletedAt, nameof(TournamentLeaderboardStateUiView.RoundResultAnimationCompletedSignal));
        return timeline;
    }

    /// <summary>A row's own round result: health, elimination and shuffle, in that order.</summary>
    public static TimelineAsset Row()
    {
        var timeline = new TimelineAsset("leaderboard/row-round-result") { FixedDuration = RowSeconds };
        timeline.AddTrack<TweenValueTrack>(LeaderboardRowUiView.HealthTweenValueTrack)
            .CreateClip<TweenValueTrackClip>(HealthStart, HealthSeconds, configure: c => c.TweenBehaviour.InterpolationCurve = Ease)
            .PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<SequenceTrack>(LeaderboardRowUiView.EliminationSequenceTrack)
            .CreateClip<SequenceClip>(EliminationStart, EliminationSeconds).PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<SequenceTrack>(LeaderboardRowUiView.ShuffleSequenceTrack)
            .CreateClip<SequenceClip>(ShuffleStart, ShuffleSeconds).PostExtrapolation = ClipExtrapolation.Hold;
        return timeline;
    }

    /// <summary>The row closes: its battle panel goes, its player view narrows and the eliminated panel comes.</summary>
    public static TimelineAsset Elimination()
    {
        var timeline = new TimelineAsset("leaderboard/elimination") { FixedDuration = EliminationSeconds };
        timeline.AddTrack<ActivationTrack>(BattlePanelTrack).CreateClip<ActivationClip>(0, 0.15);
        timeline.AddTrack<TweenValueTrack>(EliminatedWidthTrack)
            .CreateClip<TweenValueTrackClip>(0.1, 0.3, configure: c => c.TweenBehaviour.InterpolationCurve = Ease).PostExtrapolation = ClipExtrapolation.Hold;
        // Activation clips cannot hold, so this one runs past the timeline's end: the panel stays shown at the end.
        timeline.AddTrack<ActivationTrack>(EliminatedPanelTrack).CreateClip<ActivationClip>(0.3, EliminationSeconds);
        return timeline;
    }

    /// <summary>
    /// A row gliding to its new row, one timeline shared by every row of a list: the target is each director's own
    /// exposed reference. The shuffle events bracket the movement.
    /// </summary>
    public static TimelineAsset Move(string key, EventConfig beforeShuffle, EventConfig afterShuffle)
    {
        var timeline = new TimelineAsset(key) { FixedDuration = ShuffleSeconds };
        var events = timeline.AddTrack<EventsTrack>(ShuffleEventsTrack);
        events.CreateClip<EventsTrackClip>(0, 0.05, "BeforeShuffle", c => c.EventsTrackBehaviour.TrackEvent = beforeShuffle);
        events.CreateClip<EventsTrackClip>(ShuffleSeconds - 0.1, 0.1, "AfterShuffle", c => c.EventsTrackBehaviour.TrackEvent = afterShuffle);
        timeline.AddTrack<TweenPositionTrack>(LeaderboardRowUiView.ShuffleTweenPositionTrack)
            .CreateClip<PositionTweenClip>(0.05, ShuffleSeconds - 0.15, LeaderboardRowUiView.ShufflePositionTweenClip, c =>
            {
                c.End.ExposedName = ShuffleTarget;
                c.Interpolation = Ease;
            })
            .PostExtrapolation = ClipExtrapolation.Hold;
        return timeline;
    }
}
