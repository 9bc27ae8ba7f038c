using Engine.Loop;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Reports the first-run tutorial as numbered checkpoints: each at most once per run, only rising, and only while
/// the player's tutorial is not done. One per run, shared by the screen trackers that reach checkpoints. Each
/// checkpoint asks the native side to upload at once, so a player who leaves mid-tutorial is still counted.
/// </summary>
public sealed class TutorialFlowTracker : AnalyticsTracker
{
    private static readonly TutorialCheckpoint[] LeaderboardCheckpoints =
        [TutorialCheckpoint.FirstLeaderboard, TutorialCheckpoint.SecondLeaderboard, TutorialCheckpoint.ThirdLeaderboard];

    private readonly PlayerUserData _currentUser;
    private readonly TimeProvider _clock;
    private readonly long _startTimestamp;
    private TutorialCheckpoint _lastCheckpoint;

    public TutorialFlowTracker(PlayerUserData currentUser, IEventFactory eventFactory)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(currentUser);
        _currentUser = currentUser;
        _clock = EngineLoop.Current.Clock;
        _startTimestamp = _clock.GetTimestamp();
    }

    /// <summary>
    /// Sends tutorial-info/tutorial for <paramref name="checkpoint"/> when allowed, with <paramref name="p5"/> (the
    /// chosen hero's id for <see cref="TutorialCheckpoint.HeroSelected"/>) when given; true when it did.
    /// </summary>
    public bool AddCheckpointEvent(TutorialCheckpoint checkpoint, string? p5 = null)
    {
        if (!CanSendEvent(checkpoint)) return false;
        var builder = EventFactory.CreateEvent("tutorial-info", "tutorial", true);
        builder.SetElapsedTime((long)_clock.GetElapsedTime(_startTimestamp).TotalMilliseconds);
        builder.SetP1(TutorialCheckpointMapper.ToAnalyticsString(checkpoint));
        if (p5 is not null) builder.SetP5(p5);
        builder.AddAndSend();
        _lastCheckpoint = checkpoint;
        return true;
    }

    /// <summary>Sends the first of <paramref name="checkpoints"/> that is accepted, trying them in order; true when one was sent.</summary>
    public bool AddFirstAcceptedCheckpoint(params ReadOnlySpan<TutorialCheckpoint> checkpoints)
    {
        foreach (var checkpoint in checkpoints)
        {
            if (AddCheckpointEvent(checkpoint)) return true;
        }
        return false;
    }

    /// <summary>
    /// The leaderboard checkpoints (first accepted of the three) when the leaderboard shows the results of a round
    /// just fought. A leaderboard opened before its round's fight (the popup before the second tutorial battle)
    /// sends nothing, so it cannot take the second round's checkpoint ahead of its start and end.
    /// </summary>
    public bool AddLeaderboardCheckpoint(bool showsRoundResults) =>
        showsRoundResults && AddFirstAcceptedCheckpoint(LeaderboardCheckpoints);

    /// <summary>The rule of the send: the tutorial is not done and <paramref name="checkpoint"/> lies above the last one sent.</summary>
    public bool CanSendEvent(TutorialCheckpoint checkpoint) => !_currentUser.TutorialDone && checkpoint > _lastCheckpoint;
}
