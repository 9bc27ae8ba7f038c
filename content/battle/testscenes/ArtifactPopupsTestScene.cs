/*
 * Shows artifact pop-ups without a simulation behind them. Build sets up the camera, board,
 * overlay canvas and three standing champions with an equipped artifact, then adds this component,
 * whose Update counts down and spawns a fresh activation pop-up each time the countdown runs out.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The artifact pop-ups on the board: three of the content's champions each wearing an equipped artifact, its gem
/// circling them, and an artifact firing on the middle of the player's half every two seconds.
/// </summary>
public sealed class ArtifactPopupsTestScene : Component
{
    public const string Name = "battle/artifacts";
    public const float FireEvery = 2f;

    /// <summary>
    /// Starts at zero, so the first Update fires at once instead of after a full interval.
    /// </summary>
    private float _untilFire;

    [TestScene(Name)]
    public static void Build()
    {
        var engine = global::Engine.Loop.EngineLoop.Current;
        // Templates belong to the engine's assets, not to the scene, so they are registered only
        // if the arena's key is not there yet. The heartbeat below is likewise created only when
        // none exists.
        if (!engine.Assets.IsLoaded(BattleViewTemplates.ArenaKey)) BattleViewTemplates.Register(engine.Assets);
        if (HeartbeatSystem.Instance is null) new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        ArenaCamera.Build(new SceneObject("ArenaCamera"));
        BoardFigure.Build(new SceneObject("Board"));
        var canvas = UiObjects.CreateCanvas("BattleOverlay").SceneObject.GetComponent<Canvas>()!;
        var equipped = new ArtifactViewConfig { ArtifactActivatedView = new Engine.Assets.AssetReference(ArtifactPopupTemplates.EquippedKey) };
        (string Origin, string Class, Vector3 At)[] champions = [("Desert", "Knight", new(2.5f, 0f, 2.5f)), ("Forest", "Ranger", new(4.5f, 0f, 2.5f)), ("Frost", "Mage", new(6.5f, 0f, 2.5f))];
        // Each figure is instantiated straight from its origin and class key, so that template
        // must be registered by now. The canvas passed to ShowEquipArtifact is the shared overlay
        // canvas made above.
        foreach (var (origin, championClass, at) in champions)
        {
            var figure = SceneObject.Instantiate(engine.Assets.GetTemplate(BattleFigures.ChampionKey(origin, championClass)));
            figure.Transform.Position = at;
            var view = figure.GetComponent<ChampionWorldView>()!;
            view.RagdollFxPlayer?.PlayIdleAnimation();
            view.ShowEquipArtifact(equipped, canvas);
        }
        new SceneObject("ArtifactPopupsTestScene").AddComponent<ArtifactPopupsTestScene>();
    }

    protected override void Update()
    {
        _untilFire -= Engine.Time.DeltaTime;
        if (_untilFire > 0f) return;
        // Set back to the full interval rather than added to, so a frame's overrun is not carried
        // over: a countdown that ends at -0.01 still restarts at 2.
        _untilFire = FireEvery;
        var fired = new ArtifactViewConfig { ArtifactActivatedView = new Engine.Assets.AssetReference(ArtifactPopupTemplates.ActivatedKey) };
        var popup = SceneObject.Instantiate(Engine.Assets.GetTemplate(ArtifactPopupTemplates.ActivatedKey)).GetComponent<ArtifactActivatedView>()!;
        popup.ShowArtifactActivated(null, fired, Vector2.Zero, new Vector3(4f, 0f, 1.5f));
    }
}
