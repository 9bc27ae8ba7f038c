using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.HubUi.TestScenes;

/// <summary>
/// Board editing before a battle, as the tournament screen sets it up: the arena under its camera with the
/// simulation's board, the bench of the player's champions along the bottom, and the board editor between them.
/// The owner's part is played here too: after every board change the army list is rewritten from the board,
/// champions that stayed where they were first.
/// </summary>
public sealed class BoardEditorStage : IDisposable
{
    public const int TicksPerSecond = 60;
    public const string BoardId = "Board01";

    private BoardEditorStage(PlayerUserData player, SimulationModel simulation, StageBoard board, ChampionPanelUiView panel, ChampionPanelController controller,
        ChampionPanelModel model, Camera camera)
    {
        Player = player;
        Simulation = simulation;
        Board = board;
        Panel = panel;
        Controller = controller;
        Model = model;
        Camera = camera;
    }

    public PlayerUserData Player { get; }

    public SimulationModel Simulation { get; }

    public StageBoard Board { get; }

    public ChampionPanelUiView Panel { get; }

    public ChampionPanelController Controller { get; }

    public ChampionPanelModel Model { get; }

    public Camera Camera { get; }

    /// <summary>Builds the scene in the current engine; the bench fills once <see cref="ChampionPanelController.UpdateAsync"/> is awaited.</summary>
    public static BoardEditorStage Build(BoardEditorContent content, PlayerUserData player)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(player);
        var engine = EngineLoop.Current;
        BattleCharacterTemplates.Register(engine.Assets);
        // The heartbeat is per thread, and an engine that ran before on this thread may have left its own.
        if (!engine.Scenes.Roots.Any(root => root.GetComponent<HeartbeatSystemComponent>() is not null))
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();

        var camera = BuildCamera();
        var simulation = new SimulationModel(content.Configurations);
        simulation.CreateSimulation(TicksPerSecond, BoardId, randomSeed: 0);
        var team = simulation.CreateTeam("player");
        var enemy = simulation.CreateTeam("enemy");
        simulation.StartSimulation();
        var boardView = BuildArena(engine, simulation, camera);
        var board = new StageBoard(simulation, team, enemy, boardView, content.Configurations.GetAllSynergies());

        var canvas = UiObjects.CreateCanvas("HubUi");
        canvas.SceneObject.AddComponent<CanvasScaler>();
        var panel = ChampionPanelTemplate.Build(canvas.SceneObject, engine.Assets, bottom: 60f, rows: 2);
        (panel.UiCamera, panel.WorldCamera, panel.Canvas) = (null, camera, canvas);

        var model = new ChampionPanelModel(player, content.Catalogs.ChampionsCatalog, new StageSynergies(simulation, content.Catalogs), content.ChampionPrices,
            content.SoftCurrency);
        var controller = new ChampionPanelController(model, panel) { Delegate = board };
        var stage = new BoardEditorStage(player, simulation, board, panel, controller, model, camera);
        controller.OnBoardFormationChanged += stage.RewriteArmy;
        return stage;
    }

    public void Dispose()
    {
        Controller.OnBoardFormationChanged -= RewriteArmy;
        Controller.Dispose();
        Controller.Delegate = null;
        Simulation.DestroySimulation();
    }

    /// <summary>The player's champions on the board: those already in the army keep their order, the others follow in board order.</summary>
    private void RewriteArmy()
    {
        var placed = Simulation.GetPlacedChampionsOnBoard().FindAll(champion => Simulation.GetBoard().IsBottomSideTile(champion.X, champion.Y));
        var army = Player.Army.Champions.FindAll(placed.Contains);
        army.AddRange(placed.FindAll(champion => !army.Contains(champion)));
        Player.Army.Champions = army;
    }

    private static Camera BuildCamera()
    {
        var cameraObject = new SceneObject("ArenaCamera");
        var camera = ArenaCamera.Build(cameraObject);
        var fit = cameraObject.AddComponent<CameraAspectRatio>();
        (fit.ReferenceAspectRatio, fit.ReferenceFov, fit.MatchWidth, fit.AdaptFov, fit.ClampScale) = (new Vector2(9f, 16f), ArenaCamera.FieldOfView, true, true, true);
        fit.OverrideFovForState(ArenaCamera.FieldOfView);
        return camera;
    }

    private static BoardWorldView BuildArena(EngineLoop engine, SimulationModel simulation, Camera camera)
    {
        var arenaObject = SceneObject.Instantiate(engine.Assets.GetTemplate(BattleViewTemplates.ArenaKey));
        var arena = arenaObject.GetComponent<ArenaWorldView>()!;
        var board = arenaObject.GetComponent<BoardWorldView>()!;
        arena.BottomTilesSide.SaveOriginalPosition();
        arena.UpperTilesSide.SaveOriginalPosition();
        board.Init(simulation.GetBoard(), camera);
        foreach (var tile in board.Tiles)
        {
            var player = board.IsPlayerTile(tile.BoardPosition.X, tile.BoardPosition.Y);
            tile.NormalColor = (player ? ArenaColors.Player : ArenaColors.Enemy).WithAlpha(0.12f);
            tile.ColorType = TileColorType.Normal;
        }
        foreach (var (anchor, look) in new[]
        {
            (arena.PlayerHeroTransform, new HeroLook(ArenaColors.Frost, ArenaSide.Player)),
            (arena.EnemyHeroTransform, new HeroLook(ArenaColors.Desert, ArenaSide.Enemy)),
        })
        {
            SceneObject.Instantiate(BattleViewTemplates.HeroTemplate(engine, look), anchor.SceneObject).GetComponent<HeroWorldView>()!.SetIdleActionEnabled(true);
        }
        return board;
    }
}
