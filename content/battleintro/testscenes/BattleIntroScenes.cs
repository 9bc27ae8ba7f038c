/*
 * Sets up the versus intro as a test scene without its controller: the board first, then the world
 * and UI templates, then sample data put into the view, and last the transition that plays the
 * intro. Create is the entry the test scene attribute names, and Build does the work and returns
 * the view, so other code can go on driving it.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Arena.TestScenes;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Screens.TestScenes;
using Quenlark.Tessarine.Game.ScreenStack;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.BattleIntro.TestScenes;

/// <summary>The versus intro before the third battle, over the arena, with both sides' artifacts and synergies filled as its controller does, coming in.</summary>
public static class BattleIntroScenes
{
    public const string Name = "battle-intro/versus";

    [TestScene(Name)]
    public static void Create() => Build();

    public static BattleIntroStateUiView Build()
    {
        var engine = EngineLoop.Current;
        // Added only when the UI has none yet, so a second build in the same engine doesn't add
        // another.
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        BoardTestScene.Populate(championsPerSide: 6, projectiles: 0);
        var ui = RegisteredOnce.Template(engine.Assets, BattleIntroTemplate.Ui, a => BattleIntroTemplate.Register(a).Ui);
        // Register adds the world template along with the UI one, so this lookup has to follow the
        // registration above.
        SceneObject.Instantiate(engine.Assets.GetTemplate(BattleIntroTemplate.World));
        var canvas = UiObjects.CreateCanvas("BattleIntro");
        // The view is on the template's root, so it is found on the instance itself.
        var view = SceneObject.Instantiate(ui, canvas.SceneObject).GetComponent<BattleIntroStateUiView>()!;
        view.Initialize(RoundSamples.Participant("You", 0.82f, 0f, isCurrentPlayer: true), RoundSamples.Participant("<b>Cyra</b>", 0.64f, 0f));
        view.PlayerInfoPanel.HeroPortrait.Initialize(RoundSamples.HeroFigure(0, 3));
        view.EnemyInfoPanel.HeroPortrait.Initialize(RoundSamples.HeroFigure(1, 3));
        for (var i = 0; i < 3; i++) view.PlayerArtifactList.AddArtifact(RoundSamples.ArtifactData(i, 1));
        // Indices 3 to 9 give the opponent seven artifacts, none shared with the player's three, 0
        // to 2.
        for (var i = 3; i < 10; i++) view.EnemyArtifactList.AddArtifact(RoundSamples.ArtifactData(i, 1));
        view.PlayerSynergyList.AddSynergy(RoundSamples.SynergyData(0, 3));
        view.PlayerSynergyList.AddSynergy(RoundSamples.SynergyData(2, 2));
        view.EnemySynergyList.AddSynergy(RoundSamples.SynergyData(1, 4));
        view.EnemySynergyList.AddSynergy(RoundSamples.SynergyData(3, 2));
        // The screen's coming in plays the intro, as the screen machine does.
        view.GetComponent<StateTransitionComponent>()!.PlayTransitionIn(null);
        return view;
    }
}
