/*
 * Builds a sample leaderboard screen from fixed data, in two forms. The two scene methods go
 * through Build, which makes sure an event system exists, registers the templates, instantiates
 * the screen under a new canvas, fills it and starts an animation. The rows come from RoundResult,
 * which uses Row to make each one and then sets the flags that single out the player, the opponent
 * and the eliminated. Other scenes can call RoundResult for the same eight participants, and they
 * get a new list each time.
 */
using Engine.Loop;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Screens.TestScenes;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Leaderboard.TestScenes;

/// <summary>
/// The leaderboard after a battle the player lost: health runs down, one participant is eliminated and four rows
/// change places (the player drops from first to third); and the same screen opened as a popup.
/// </summary>
public static class LeaderboardScenes
{
    public const string RoundResultName = "leaderboard/round-result";
    public const string PopUpName = "leaderboard/popup";

    [TestScene(RoundResultName)]
    public static void CreateRoundResult() => Build(popUp: false);

    [TestScene(PopUpName)]
    public static void CreatePopUp() => Build(popUp: true);

    /// <summary>The participants in their new order, top first.</summary>
    public static List<LeaderboardPlayerViewData> RoundResult()
    {
        // The list index is the new position and the fifth argument the old one. The old positions
        // must stay a permutation of 0 to 7, and each change must agree with them by hand: Fenwick
        // stands at index 4 and was at 5, so he moves up.
        var players = new List<LeaderboardPlayerViewData>
        {
            Row("Bjorn", 0, 0.92f, 0f, 1, LeaderboardPositionChange.MoveUp),
            Row("Cyra", 1, 0.81f, 0f, 2, LeaderboardPositionChange.MoveUp),
            Row("You", 2, 0.64f, 180f, 0, LeaderboardPositionChange.MoveDown),
            Row("Dax", 3, 0.55f, 0f, 3, LeaderboardPositionChange.None),
            Row("Fenwick the Unyielding", 0, 0.41f, 0f, 5, LeaderboardPositionChange.MoveUp),
            Row("<b>Elin</b>", 1, 0f, 120f, 4, LeaderboardPositionChange.MoveDown),
            Row("Gus", 2, 0.18f, 60f, 6, LeaderboardPositionChange.None),
            Row("Halvard Stormborn", 3, 0f, 0f, 7, LeaderboardPositionChange.None),
        };
        players[2].Player!.IsCurrentPlayer = true;
        // The player lands on the row Cyra leaves, so that row's number takes the highlight after the shuffle.
        players[1].WillBecomePositionOfCurrentPlayer = true;
        players[1].IsCurrentOpponent = true;
        // Elin loses her last health in this round (0 left, 120 lost), while Halvard below has 0
        // left and 0 lost, so he was already out and his bar does not deplete.
        players[5].EliminationState = LeaderboardEliminationState.WillBeEliminated;
        players[7].EliminationState = LeaderboardEliminationState.Eliminated;
        return players;
    }

    public static TournamentLeaderboardStateUiView Build(bool popUp)
    {
        var engine = EngineLoop.Current;
        // A second event system is not added when an earlier scene has left one in place.
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas("Leaderboard");
        // Must run before the leaderboard template is registered, because that registration looks
        // up the synergy icon by name.
        SynergyTemplates.Register(engine.Assets);
        var template = RegisteredOnce.Template(engine.Assets, TournamentLeaderboardTemplate.Ui,
            a => TournamentLeaderboardTemplate.Register(a, a.GetTemplate(SynergyTemplates.LeaderboardIcon)));
        var view = SceneObject.Instantiate(template, canvas.SceneObject).GetComponent<TournamentLeaderboardStateUiView>()!;
        var players = RoundResult();
        view.Initialize(showCloseButton: popUp);
        // The round result needs timeline tracks for its eight rows before its animation starts;
        // the popup plays another animation and skips this step.
        if (!popUp) view.InitializeRoundResultTimelineTracks(players.Count);
        view.LeaderboardUiView.Initialize(players);
        if (popUp) view.StartPopUpAnimation();
        else view.StartRoundResultAnimation();
        return view;
    }

    /// <summary>
    /// Varies a row by its old position: previous 5 passes 2 + 5 % 4 = 3 to Hero and takes the 1 +
    /// 5 % 3 = 3 synergies numbered 5, 6 and 7. Health depletes only when some was lost.
    /// </summary>
    private static LeaderboardPlayerViewData Row(string name, int hero, float health, float lost, int previous, LeaderboardPositionChange change) => new()
    {
        Player = RoundSamples.Participant(name, health, lost),
        HeroViewData = RoundSamples.Hero(hero, 2 + previous % 4),
        SynergyViewConfigs = [.. Enumerable.Range(previous, 1 + previous % 3).Select(RoundSamples.Synergy)],
        PreviousPosition = previous,
        PositionChange = change,
        DepleteHealth = lost > 0f,
    };
}
