/*
 * Checks that tutorial checkpoints go out once and in rising order, by driving a
 * TutorialFlowTracker built on a test bed's player and event factory and reading back the events
 * the bed holds. The tests call the tracker inside the bed's Do and mostly compare the names in
 * SentCheckpoints afterwards. One tracker serves all steps of a test, so a checkpoint accepted
 * early decides what a later call may send. xUnit builds a new instance of the class for each
 * test, so the tracker's progress does not carry over.
 */
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Analytics.Data;
using Tessarine.Testing;

namespace Analytics.Tests.Tutorial;

[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialFlowTrackerTests : IDisposable
{
    /// <summary>
    /// The candidates for one and the same button, in rising order. The whole list is passed on
    /// each tap and the last checkpoint sent decides which entry goes out: after FirstRoundEnd the
    /// first entry is too low, so SecondRoundStart is sent.
    /// </summary>
    private static readonly TutorialCheckpoint[] StartBattle =
        [TutorialCheckpoint.FirstRoundStart, TutorialCheckpoint.SecondRoundStart, TutorialCheckpoint.ThirdRoundStart];

    private readonly AnalyticsBed _bed = new();
    private TutorialFlowTracker _tracker = null!;

    /// <summary>
    /// The tracker's clock starts here, which is the zero point for the elapsed time checked in the
    /// "res" member below.
    /// </summary>
    public TutorialFlowTrackerTests() => _bed.Do(() => _tracker = new TutorialFlowTracker(_bed.Player, _bed.EventFactory));

    public void Dispose() => _bed.Dispose();

    private IReadOnlyList<string?> SentCheckpoints => _bed.Events("tutorial-info", "tutorial").Select(e => AnalyticsBed.Member(e, "p1")).ToList();

    [Fact]
    public void The_three_start_battle_taps_send_6_23_and_30_each_once_and_rising()
    {
        var sent = new List<bool>();

        _bed.Do(() =>
        {
            sent.Add(_tracker.AddFirstAcceptedCheckpoint(StartBattle));
            _tracker.AddCheckpointEvent(TutorialCheckpoint.FirstRoundEnd);
            sent.Add(_tracker.AddFirstAcceptedCheckpoint(StartBattle));
            _tracker.AddCheckpointEvent(TutorialCheckpoint.SecondRoundEnd);
            sent.Add(_tracker.AddFirstAcceptedCheckpoint(StartBattle));
            // ThirdRoundStart was the last one sent and is the highest candidate, so no entry is
            // above it and the fourth tap returns false.
            sent.Add(_tracker.AddFirstAcceptedCheckpoint(StartBattle));
        });

        Assert.Equal([true, true, true, false], sent);
        Assert.Equal(
            ["first-round-start", "first-round-end", "second-round-start", "second-round-end", "third-round-start"],
            SentCheckpoints);
    }

    [Fact]
    public void A_checkpoint_not_above_the_last_one_is_refused_and_a_higher_one_skips_the_rest()
    {
        _bed.Do(() =>
        {
            Assert.True(_tracker.AddCheckpointEvent(TutorialCheckpoint.FirstRoundStart));
            Assert.False(_tracker.AddCheckpointEvent(TutorialCheckpoint.FirstRoundStart));
            Assert.False(_tracker.AddCheckpointEvent(TutorialCheckpoint.HeroShown));
            Assert.True(_tracker.AddCheckpointEvent(TutorialCheckpoint.ThirdLeaderboard));
            Assert.False(_tracker.CanSendEvent(TutorialCheckpoint.SecondLeaderboard));
        });

        Assert.Equal(["first-round-start", "third-leaderboard"], SentCheckpoints);
    }

    [Fact]
    public void Nothing_is_sent_once_the_tutorial_is_done()
    {
        // The tracker already exists at this point, so the test passes only if it looks at the
        // player's flag when a checkpoint is added.
        _bed.Player.TutorialDone = true;

        _bed.Do(() => Assert.False(_tracker.AddCheckpointEvent(TutorialCheckpoint.HeroShown)));

        Assert.Empty(SentCheckpoints);
    }

    [Fact]
    public void A_checkpoint_carries_the_time_since_the_tracker_started_and_p5_only_when_given()
    {
        // One frame of 1.5 seconds after the tracker was built becomes "1500", so the time is
        // written in milliseconds, as a string.
        _bed.Desktop.Engine.RunFrame(1.5f);

        _bed.Do(() =>
        {
            _tracker.AddCheckpointEvent(TutorialCheckpoint.HeroShown);
            _tracker.AddCheckpointEvent(TutorialCheckpoint.HeroSelected, "Ana");
        });

        var events = _bed.Events("tutorial-info", "tutorial");
        Assert.Equal("1500", AnalyticsBed.Member(events[0], "res"));
        Assert.Null(AnalyticsBed.Member(events[0], "p5"));
        Assert.Equal("Ana", AnalyticsBed.Member(events[1], "p5"));
    }

    [Fact]
    public void A_leaderboard_before_its_round_is_fought_takes_no_checkpoint_from_that_round()
    {
        _bed.Do(() =>
        {
            _tracker.AddFirstAcceptedCheckpoint(StartBattle);
            _tracker.AddCheckpointEvent(TutorialCheckpoint.FirstRoundEnd);
            Assert.True(_tracker.AddLeaderboardCheckpoint(showsRoundResults: true));
            // The leaderboard popup opened on the Tournament screen before the second battle.
            Assert.False(_tracker.AddLeaderboardCheckpoint(showsRoundResults: false));
            // Had the refused call above used up second-leaderboard, second-round-start would now
            // be too low and this tap could not send it.
            _tracker.AddFirstAcceptedCheckpoint(StartBattle);
            _tracker.AddCheckpointEvent(TutorialCheckpoint.SecondRoundEnd);
            Assert.True(_tracker.AddLeaderboardCheckpoint(showsRoundResults: true));
        });

        Assert.Equal(
            ["first-round-start", "first-round-end", "first-leaderboard", "second-round-start", "second-round-end", "second-leaderboard"],
            SentCheckpoints);
    }

    [Fact]
    public void Checkpoints_are_forced_and_asked_to_upload_at_once()
    {
        // This bed's grid lists no active event group, so the event can arrive only if the tracker
        // sends it past that filter.
        using var bed = new AnalyticsBed(gridJson: """{"activeEventGroups":[]}""");

        bed.Do(() => new TutorialFlowTracker(bed.Player, bed.EventFactory).AddCheckpointEvent(TutorialCheckpoint.HeroShown));

        Assert.Single(bed.Events("tutorial-info", "tutorial"));
    }
}
