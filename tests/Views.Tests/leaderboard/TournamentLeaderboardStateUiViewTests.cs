/*
 * Checks the leaderboard screen around the list: muting of row tracks, the close button and the
 * end-of-animation report. Build wires the view to a real button and to a round-result timeline
 * with eight named tracks, and its event handlers append to a shared list. Tests act through Do or
 * through clicks at a fixed point, then compare that list or the director's state.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;
using Views.Tests.Screens;

namespace Views.Tests.Leaderboard;

public sealed class TournamentLeaderboardStateUiViewTests : IDisposable
{
    private static readonly Vector2 CloseAt = new(900f, 1700f);
    /// <summary>
    /// Row0 to Row7 name the tracks in the asset and also fill the view's own track list, so
    /// position i in both stands for row i.
    /// </summary>
    private static readonly string[] RowTracks = [.. Enumerable.Range(0, 8).Select(i => $"Row{i}")];
    private readonly UiTestBed _bed = new();
    private readonly List<string> _raised = [];
    private TournamentLeaderboardStateUiView _view = null!;

    public TournamentLeaderboardStateUiViewTests() => _bed.Do(Build);

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(5)]
    [InlineData(0)]
    public void The_row_tracks_of_rows_without_a_player_are_muted(int players)
    {
        _bed.Do(() =>
        {
            // Unmuting all eight first means the second call must mute the surplus itself. With 5
            // players, tracks 0 to 4 stay audible and 5 to 7 are muted; with 0, all are.
            _view.InitializeRoundResultTimelineTracks(8);
            _view.InitializeRoundResultTimelineTracks(players);
        });
        var muted = RowTracks.Select(t => _view.RoundResultDirector.GetTrack<TrackAsset>(t).Muted);
        Assert.Equal(RowTracks.Select((_, i) => i >= players), muted);
    }

    [Fact]
    public void The_popup_shows_its_close_button_and_the_after_battle_screen_does_not()
    {
        _bed.Do(() => _view.Initialize(showCloseButton: true));
        _bed.Click(CloseAt);
        _bed.Do(() => _view.Initialize(showCloseButton: false));
        // The second click hits the same point after the button was turned off, so the list must
        // still hold a single entry.
        _bed.Click(CloseAt);
        Assert.Equal(["close"], _raised);
    }

    [Fact]
    public void The_round_result_signal_reports_the_end_of_the_animation()
    {
        _bed.Do(() =>
        {
            _view.StartRoundResultAnimation();
            // The signal method is called directly instead of waiting for the timeline, so the
            // director is still playing when the report arrives.
            _view.RoundResultAnimationCompletedSignal();
        });
        Assert.Equal(DirectorState.Playing, _view.RoundResultDirector.State);
        Assert.Equal(["round done"], _raised);
    }

    /// <summary>
    /// The root stays inactive until all references, tracks and handlers are in place, so the view
    /// is first activated fully wired.
    /// </summary>
    private void Build()
    {
        var root = ScreenFixture.Canvas("Leaderboard");
        root.SetActive(false);
        _view = root.AddComponent<TournamentLeaderboardStateUiView>();
        _view.CloseButton = ScreenFixture.Button(root, "Close", CloseAt);
        _view.PopUpDirector = ScreenFixture.Marker(root, "PopUp").AddComponent<TimelineDirector>();
        _view.RoundResultDirector = ScreenFixture.Marker(root, "RoundResult").AddComponent<TimelineDirector>();
        var roundResult = new TimelineAsset("tests/leaderboard/round-result") { FixedDuration = 2 };
        foreach (var track in RowTracks) roundResult.AddTrack<TweenValueTrack>(track);
        _view.RoundResultDirector.Asset = roundResult;
        _view.LeaderboardRowTimelineTracks.AddRange(RowTracks);
        _view.OnCloseButtonClicked += () => _raised.Add("close");
        _view.OnRoundResultAnimationCompleted += () => _raised.Add("round done");
        root.SetActive(true);
    }
}
