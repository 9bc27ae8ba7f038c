using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The battle scene as the game builds it (camera, the simulation's root with its updater, the overlay canvas)
/// with the run's <see cref="SimulationController"/> over it: every view comes from the controller's view systems.
/// </summary>
public sealed class ArenaBattleStage
{
    public const int TicksPerSecond = 60;

    private ArenaBattleStage(SimulationController controller, SimulationWorldView root)
    {
        Controller = controller;
        Root = root;
    }

    public SimulationController Controller { get; }

    public SimulationWorldView Root { get; }

    public bool IsOver => Controller.Model.GetState() == SimulationState.EndBattle;

    /// <summary>The frame hashes of the battle so far; empty before it starts.</summary>
    public IReadOnlyList<int> FrameHashes => Controller.Model.VerificationSession?.VerificationHashes ?? [];

    /// <summary>Builds the scene in the current engine with a new simulation, spawns the two armies and starts the battle.</summary>
    public static ArenaBattleStage Build(BattleContent content, int seed = 7)
    {
        ArgumentNullException.ThrowIfNull(content);
        var stage = BuildScene(content, seed);
        var (player, enemy) = ArenaBattleArmies.Of(content.SixteenChampions, content.Artifacts);
        var controller = stage.Controller;
        controller.SpawnPlayerArmy(player);
        controller.SpawnEnemyArmy(enemy);
        controller.SpawnEnemyArtifacts(enemy.Artifacts);
        controller.SpawnPlayerArtifacts(player.Artifacts);
        controller.DispatchPreBattleStartTriggeredSignal();
        controller.StartBattle(default);
        return stage;
    }

    /// <summary>The scene and a new simulation on its board, with nothing spawned.</summary>
    public static ArenaBattleStage BuildScene(BattleContent content, int seed)
    {
        ArgumentNullException.ThrowIfNull(content);
        var engine = Engine.Loop.EngineLoop.Current;
        BattleCharacterTemplates.Register(engine.Assets);
        if (HeartbeatSystem.Instance is null) new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();

        var cameraObject = new SceneObject("ArenaCamera");
        var camera = ArenaCamera.Build(cameraObject);
        var fit = cameraObject.AddComponent<CameraAspectRatio>();
        (fit.ReferenceAspectRatio, fit.ReferenceFov, fit.MatchWidth, fit.AdaptFov, fit.ClampScale) = (new Vector2(9f, 16f), ArenaCamera.FieldOfView, true, true, true);
        fit.OverrideFovForState(ArenaCamera.FieldOfView);
        var cameraView = cameraObject.AddComponent<CameraWorldView>();
        cameraView.WorldCamera = camera;

        var rootObject = new SceneObject("Simulation");
        var updater = rootObject.AddComponent<SimulationUpdaterComponent>();
        (updater.TicksPerSecond, updater.EntityTemplate) = (TicksPerSecond, new AssetReference(BattleCharacterTemplates.EntityKey));
        var root = rootObject.AddComponent<SimulationWorldView>();
        (root.CameraWorldView, root.CameraAspectRatio, root.SimulationUpdater) = (cameraView, fit, updater);

        var canvas = UiObjects.CreateCanvas("BattleOverlay");
        var uiView = canvas.SceneObject.AddComponent<SimulationUiView>();

        var controller = new SimulationController(content.Application, uiView, root);
        controller.CreateSimulation(seed);
        PaintTiles(controller.BoardView);
        return new ArenaBattleStage(controller, root);
    }

    private static void PaintTiles(BoardWorldView board)
    {
        foreach (var tile in board.Tiles)
        {
            var player = board.IsPlayerTile(tile.BoardPosition.X, tile.BoardPosition.Y);
            tile.NormalColor = (player ? ArenaColors.Player : ArenaColors.Enemy).WithAlpha(0.12f);
            tile.ColorType = TileColorType.Normal;
        }
    }
}
