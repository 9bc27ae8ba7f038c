/*
 * Checks the matchmaking screen: the player count, the intro and transition animations, and the
 * opponents' hero places. Build wires one player hero, seven opponent places and three directors
 * to the view, and its completion events append to a shared list. Tests start animations through
 * the view, then either run frames or call the signal method by hand, and compare what was
 * reported.
 */
using Engine.Headless;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Views.Tests.Screens;

namespace Views.Tests.Matchmaking;

public sealed class MatchmakingStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _raised = [];
    private MatchmakingStateUiView _view = null!;

    public MatchmakingStateUiViewTests() => _engine.Do(Build);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_count_starts_with_the_player_alone_and_reaches_eight_after_seven_signals()
    {
        var shown = new List<string>();
        _engine.Do(() =>
        {
            _view.Initialize(WidgetFixture.HeroView(4));
            shown.Add(_view.PlayerCountText.Text);
            // The player counts as the first of eight, so seven signals lead from 1/8 to 8/8.
            for (var i = 0; i < 7; i++) _view.IncrementPlayerCountSignal();
            shown.Add(_view.PlayerCountText.Text);
            // A second tournament on the same view counts from the player alone again.
            _view.Initialize(WidgetFixture.HeroView(4));
            shown.Add(_view.PlayerCountText.Text);
        });
        Assert.Equal(["1/8", "8/8", "1/8"], shown);
        Assert.Equal("4", _view.PlayerHeroUiView.HeroLevelText.Text);
    }

    [Fact]
    public void The_intro_reports_its_end_and_the_transition_reports_its_signal()
    {
        _engine.Do(() => _view.StartIntroAnimation());
        Assert.Equal(DirectorState.Playing, _view.MatchmakingSearchingTextDirector.State);
        // Eighty frames are enough for the intro to finish; its end is reported without any signal
        // call, unlike the transition below.
        _engine.RunFrames(80);
        Assert.Equal(["intro done"], _raised);
        _engine.Do(() =>
        {
            _view.StartTransitionAnimation();
            _view.MatchmakingTransitionCompletedSignal();
        });
        Assert.Equal(DirectorState.Playing, _view.MatchmakingTransitionDirector.State);
        Assert.Equal(["intro done", "transition done"], _raised);
    }

    [Fact]
    public void Leaving_the_screen_stops_the_searching_text_and_the_intro_no_longer_reports()
    {
        // Order matters: the intro is stopped only after the view is hidden, so a view that still
        // listened to its director could report here. The searching text loops and would not end
        // by itself, so hiding must stop it.
        _engine.Do(() => _view.StartIntroAnimation()).Do(() => _view.SetVisible(false)).Do(() => _view.MatchmakingIntroDirector.Stop());
        Assert.Equal(DirectorState.Stopped, _view.MatchmakingSearchingTextDirector.State);
        Assert.Empty(_raised);
    }

    [Fact]
    public void Opponent_heroes_fill_their_places_in_order_and_too_many_are_refused()
    {
        _engine.Do(() =>
        {
            _view.SetTournamentOpponentHeroes([WidgetFixture.HeroView(2), WidgetFixture.HeroView(5)]);
            // Eight heroes are one more than the seven opponent places.
            Assert.Throws<ArgumentException>(() => _view.SetTournamentOpponentHeroes([.. Enumerable.Range(0, 8).Select(WidgetFixture.HeroView)]));
        });
        // The third place is still blank, so the refused call wrote nothing there; its own third
        // hero has level 2.
        Assert.Equal(["2", "5", ""], _view.OpponentHeroUiViews.Take(3).Select(h => h.HeroLevelText.Text));
    }

    private void Build()
    {
        var root = ScreenFixture.Canvas("Matchmaking");
        root.SetActive(false);
        _view = root.AddComponent<MatchmakingStateUiView>();
        _view.PlayerCountText = ScreenFixture.Label(root, "Count", default);
        _view.PlayerHeroUiView = WidgetFixture.Hero(root, "Player");
        // Seven opponent places plus the player's own make up the eight that the count runs to.
        for (var i = 0; i < 7; i++) _view.OpponentHeroUiViews.Add(WidgetFixture.Hero(root, $"Opponent{i}"));
        _view.MatchmakingIntroDirector = WidgetFixture.Director(root, "Intro");
        _view.MatchmakingTransitionDirector = WidgetFixture.Director(root, "Transition");
        _view.MatchmakingSearchingTextDirector = WidgetFixture.Director(root, "Searching");
        _view.MatchmakingSearchingTextDirector.WrapMode = DirectorWrapMode.Loop;
        _view.LeaderboardUiView = ScreenFixture.Marker(root, "Leaderboard").AddComponent<LeaderboardUiView>();
        _view.OnIntroAnimationCompleted += () => _raised.Add("intro done");
        _view.OnTransitionAnimationCompleted += () => _raised.Add("transition done");
        root.SetActive(true);
    }
}
