/*
 * Shows the matchmaking screen, either left searching or carried on to the leaderboard. Build
 * prepares the event system, canvas and templates, instantiates the screen and plays its intro.
 * When asked to complete, it first subscribes a handler that supplies the opponents and the
 * leaderboard rows and starts the transition. Those rows are the round-result sample from
 * LeaderboardScenes, reset by NewTournament.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Leaderboard.TestScenes;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Screens.TestScenes;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Matchmaking.TestScenes;

/// <summary>
/// Matchmaking while it searches, and through to the new tournament's leaderboard: the result is there when the
/// intro ends, so the transition starts at once, as the controller does when both have come.
/// </summary>
public static class MatchmakingScenes
{
    public const string SearchingName = "matchmaking/searching";
    public const string FoundName = "matchmaking/found";

    [TestScene(SearchingName)]
    public static void CreateSearching() => Build(completeOnIntroEnd: false);

    [TestScene(FoundName)]
    public static void CreateFound() => Build(completeOnIntroEnd: true);

    public static MatchmakingStateUiView Build(bool completeOnIntroEnd)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas("Matchmaking");
        SynergyTemplates.Register(engine.Assets);
        var template = RegisteredOnce.Template(engine.Assets, MatchmakingTemplate.Ui,
            a => MatchmakingTemplate.Register(a, a.GetTemplate(SynergyTemplates.LeaderboardIcon)));
        var view = SceneObject.Instantiate(template, canvas.SceneObject).GetComponent<MatchmakingStateUiView>()!;
        view.Initialize(RoundSamples.Hero(0, 4));
        if (completeOnIntroEnd)
        {
            // Subscribed before the intro starts, so its completion cannot be missed. Heroes and
            // rows are filled in before the transition, which brings the leaderboard into view.
            view.OnIntroAnimationCompleted += () =>
            {
                // The player uses hero 0, so opponents start at 1. The second argument cycles
                // through 2, 3, 1: hero 3 gets 1 + 3 % 3 = 1.
                view.SetTournamentOpponentHeroes([.. Enumerable.Range(1, MatchmakingTemplate.Opponents).Select(i => RoundSamples.Hero(i, 1 + i % 3))]);
                view.LeaderboardUiView.Initialize(NewTournament());
                view.StartTransitionAnimation();
            };
        }
        view.StartIntroAnimation();
        return view;
    }

    /// <summary>Everyone at full health, the player on top, nobody moving.</summary>
    private static List<Views.Data.LeaderboardPlayerViewData> NewTournament()
    {
        // RoundResult makes new rows on each call, so they can be changed here without altering a
        // list given to another scene.
        var players = LeaderboardScenes.RoundResult();
        foreach (var p in players)
        {
            p.Player!.Army.Hero!.HealthRatio = 1f;
            (p.PositionChange, p.EliminationState, p.DepleteHealth, p.IsCurrentOpponent, p.WillBecomePositionOfCurrentPlayer) =
                (LeaderboardPositionChange.None, LeaderboardEliminationState.Alive, false, false, false);
        }
        // Throws unless exactly one row is marked as the current player.
        var you = players.Single(p => p.Player!.IsCurrentPlayer);
        players.Remove(you);
        players.Insert(0, you);
        // Set after the move to the top and after the loop has cleared the old mark, so the one
        // opponent is the row right below the player, here Bjorn.
        players[1].IsCurrentOpponent = true;
        return players;
    }
}
