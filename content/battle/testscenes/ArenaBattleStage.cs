using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>The battle scene around an <see cref="ArenaBattle"/>: camera, arena, board, heroes, overlay canvas and the view system.</summary>
public sealed class ArenaBattleStage
{
    private ArenaBattleStage(ArenaBattle battle, SimulationWorldView root, ArenaWorldView arena, BoardWorldView board, ArenaBattleViews views)
    {
        Battle = battle;
        Root = root;
        Arena = arena;
        Board = board;
        Views = views;
    }

    public ArenaBattle Battle { get; }

    public SimulationWorldView Root { get; }

    public ArenaWorldView Arena { get; }

    public BoardWorldView Board { get; }

    public ArenaBattleViews Views { get; }

    /// <summary>Builds the scene in the current engine and starts the battle; the scene's updater ticks it every frame.</summary>
    public static ArenaBattleStage Build(ArenaBattle battle)
    {
        ArgumentNullException.ThrowIfNull(battle);
        var engine = Engine.Loop.EngineLoop.Current;
        if (!engine.Assets.IsLoaded(BattleViewTemplates.ArenaKey)) BattleViewTemplates.Register(engine.Assets);
        if (HeartbeatSystem.Instance is null) new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();

        var rootObject = new SceneObject("Simulation");
        var cameraObject = new SceneObject("ArenaCamera");
        var camera = ArenaCamera.Build(cameraObject);
        var fit = cameraObject.AddComponent<CameraAspectRatio>();
        (fit.ReferenceAspectRatio, fit.ReferenceFov, fit.MatchWidth, fit.AdaptFov, fit.ClampScale) = (new Vector2(9f, 16f), ArenaCamera.FieldOfView, true, true, true);
        fit.OverrideFovForState(ArenaCamera.FieldOfView);
        var cameraView = cameraObject.AddComponent<CameraWorldView>();
        cameraView.WorldCamera = camera;

        var arenaObject = SceneObject.Instantiate(engine.Assets.GetTemplate(BattleViewTemplates.ArenaKey), rootObject);
        var arena = arenaObject.GetComponent<ArenaWorldView>()!;
        var board = arenaObject.GetComponent<BoardWorldView>()!;
        arena.BottomTilesSide.SaveOriginalPosition();
        arena.UpperTilesSide.SaveOriginalPosition();
        battle.AttachArena(arena);
        battle.Start();
        board.Init(battle.Model.GetBoard(), camera);
        foreach (var tile in board.Tiles)
        {
            var player = board.IsPlayerTile(tile.BoardPosition.X, tile.BoardPosition.Y);
            tile.NormalColor = (player ? ArenaColors.Player : ArenaColors.Enemy).WithAlpha(0.12f);
            tile.ColorType = TileColorType.Normal;
        }
        AddHero(engine, arena.PlayerHeroTransform, ArenaBattle.PlayerHero);
        AddHero(engine, arena.EnemyHeroTransform, ArenaBattle.EnemyHero);

        var canvas = UiObjects.CreateCanvas("BattleOverlay");
        canvas.SceneObject.AddComponent<SimulationUiView>();
        var overlayLayer = canvas.SceneObject.AddStretched("Champions");

        var views = new ArenaBattleViews(battle, board, camera, overlayLayer);
        var screen = BattleScreenFeed.Build(battle, views);
        battle.Model.OnFrameEnded += _ =>
        {
            views.Run();
            screen.Run();
        };
        var updater = rootObject.AddComponent<SimulationUpdaterComponent>();
        updater.OnUpdate = battle.Frame;
        var root = rootObject.AddComponent<SimulationWorldView>();
        (root.CameraWorldView, root.CameraAspectRatio, root.SimulationUpdater) = (cameraView, fit, updater);
        views.Run();
        return new ArenaBattleStage(battle, root, arena, board, views);
    }

    private static void AddHero(Engine.Loop.EngineLoop engine, Transform anchor, string heroId)
    {
        var hero = SceneObject.Instantiate(engine.Assets.GetTemplate(BattleFigures.HeroKey(heroId)), anchor.SceneObject).GetComponent<HeroWorldView>()!;
        hero.SetIdleActionEnabled(true);
    }
}
