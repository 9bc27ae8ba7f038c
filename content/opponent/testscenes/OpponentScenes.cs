/*
 * Builds three sample states of the Opponent screen over a populated arena. Each scene method only
 * picks arguments and hands over to one shared builder, which places the board and world first,
 * then the screen on its own canvas, and last fills it with fixed sample data. It works on the
 * current engine loop, so one must be running before a scene is built.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Arena.TestScenes;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Screens.TestScenes;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Opponent.TestScenes;

/// <summary>The Opponent screen over the arena for the next opponent, a previous one the player beat, and one eliminated.</summary>
public static class OpponentScenes
{
    public const string NextName = "opponent/next";
    public const string PreviousName = "opponent/previous-beaten";
    public const string EliminatedName = "opponent/previous-eliminated";

    [TestScene(NextName)]
    public static void CreateNext() => Build(isPrevious: false, health: 0.72f, lost: 0f);

    [TestScene(PreviousName)]
    public static void CreatePrevious() => Build(isPrevious: true, health: 0.35f, lost: 240f);

    /// <summary>
    /// Elimination has no flag of its own: this differs from the beaten opponent only by zero
    /// health and a larger loss.
    /// </summary>
    [TestScene(EliminatedName)]
    public static void CreateEliminated() => Build(isPrevious: true, health: 0f, lost: 350f);

    /// <summary>
    /// Returns the filled view so that a caller can go on driving it; the scene methods discard it.
    /// </summary>
    public static OpponentStateUiView Build(bool isPrevious, float health, float lost)
    {
        var engine = EngineLoop.Current;
        // Added only when the engine has none, so an event system already in place is kept.
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        BoardTestScene.Populate(championsPerSide: 6, projectiles: 0);
        var ui = RegisteredOnce.Template(engine.Assets, OpponentTemplate.Ui, a => OpponentTemplate.Register(a).Ui);
        SceneObject.Instantiate(engine.Assets.GetTemplate(OpponentTemplate.World));
        var canvas = UiObjects.CreateCanvas("Opponent");
        // The template must carry the view on its root; without it the null would fail at
        // Initialize.
        var view = SceneObject.Instantiate(ui, canvas.SceneObject).GetComponent<OpponentStateUiView>()!;
        view.Initialize(RoundSamples.Participant("Cyra", health, lost, level: 5), RoundSamples.Hero(1, 5), isPrevious);
        // The sides get uneven lists, two entries against three for artifacts and synergies alike,
        // so swapped sides would show.
        view.OpponentArtifactsList.AddArtifact(RoundSamples.ArtifactData(1, 2));
        view.OpponentArtifactsList.AddArtifact(RoundSamples.ArtifactData(3, 1));
        view.PlayerArtifactsList.AddArtifact(RoundSamples.ArtifactData(0, 1));
        view.PlayerArtifactsList.AddArtifact(RoundSamples.ArtifactData(2, 3));
        view.PlayerArtifactsList.AddArtifact(RoundSamples.ArtifactData(4, 1));
        view.EnemySynergyList.AddSynergy(RoundSamples.SynergyData(1, 4));
        view.EnemySynergyList.AddSynergy(RoundSamples.SynergyData(3, 2));
        view.PlayerSynergyList.AddSynergy(RoundSamples.SynergyData(0, 3));
        view.PlayerSynergyList.AddSynergy(RoundSamples.SynergyData(2, 2));
        view.PlayerSynergyList.AddSynergy(RoundSamples.SynergyData(3, 1));
        return view;
    }
}
