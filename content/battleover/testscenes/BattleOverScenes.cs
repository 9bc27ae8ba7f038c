/*
 * Shows the result screen with sample data, once for each outcome. Both entries go through Build,
 * whose one flag picks the result, the damage and whose health is animated, so the two scenes
 * can't drift apart in anything else. Build returns the filled view for callers that need it.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Screens.TestScenes;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.BattleOver.TestScenes;

/// <summary>The result screen after a won and after a lost battle, filled in its controller's order: only the loser's health runs down.</summary>
public static class BattleOverScenes
{
    public const string WonName = "battle-over/victory";
    public const string LostName = "battle-over/defeat";

    [TestScene(WonName)]
    public static void CreateWon() => Build(won: true);

    [TestScene(LostName)]
    public static void CreateLost() => Build(won: false);

    public static BattleOverStateUiView Build(bool won)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        // No arena is populated here, so the scene sets up a camera for the UI itself.
        HubKit.UiCamera();
        var ui = RegisteredOnce.Template(engine.Assets, BattleOverTemplate.Ui, BattleOverTemplate.Register);
        var canvas = UiObjects.CreateCanvas("BattleOver");
        var view = SceneObject.Instantiate(ui, canvas.SceneObject).GetComponent<BattleOverStateUiView>()!;
        // The same number goes to the result's caption and to the loser's participant below, so
        // the two agree.
        var damage = won ? 180 : 240;
        view.ShowVictoryScreen(won, damage);
        view.SetSimulationVerificationHashText("7f3c9a01e4b2d856");
        view.SetSimulationVerificationHashVisible(true);
        // Lost: the player stands at 0.58 with 240 damage and animates, while the enemy gets 0 and
        // stays still. Won: the player is at 1 with 0 damage, and the enemy at 0.40 takes the 180
        // and animates.
        view.SetCurrentPlayer(RoundSamples.Participant("You", won ? 1f : 0.58f, won ? 0f : damage, isCurrentPlayer: true), animateHealthChange: !won);
        view.SetCurrentEnemy(RoundSamples.Participant("Cyrielle of the Marches", 0.40f, won ? damage : 0f), animateHealthChange: won);
        view.PlayerInfoPanel.HeroPortrait.Initialize(RoundSamples.HeroFigure(0, 3));
        view.EnemyInfoPanel.HeroPortrait.Initialize(RoundSamples.HeroFigure(1, 3));
        for (var i = 0; i < 2; i++) view.PlayerInfoPanel.ArtifactList.AddArtifact(RoundSamples.ArtifactData(i, 1));
        // Index 4 keeps the enemy's artifact apart from the player's 0 and 1.
        view.EnemyInfoPanel.ArtifactList.AddArtifact(RoundSamples.ArtifactData(4, 1));
        view.PlayerInfoPanel.SynergyList.AddSynergy(RoundSamples.SynergyData(0, 3));
        view.EnemyInfoPanel.SynergyList.AddSynergy(RoundSamples.SynergyData(1, 4));
        view.EnemyInfoPanel.SynergyList.AddSynergy(RoundSamples.SynergyData(3, 2));
        return view;
    }
}
