using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Controllers;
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

    /// <summary>The bench's bottom edge, in reference units above the screen's bottom.</summary>
    public const float BenchBottom = 48f;

    private readonly BoardEditorContent _content;

    private BoardEditorStage(BoardEditorContent content, PlayerUserData player, SimulationModel simulation, StageBoard board, ChampionPanelUiView panel,
        ChampionPanelController controller, ChampionPanelModel model, Camera camera, SynergyPanelUiView synergyPanel)
    {
        _content = content;
        Player = player;
        Simulation = simulation;
        Board = board;
        Panel = panel;
        Controller = controller;
        Model = model;
        Camera = camera;
        SynergyPanel = synergyPanel;
        Synergies = new SynergyPanelController(synergyPanel, content.Catalogs.SynergiesCatalog);
    }

    public PlayerUserData Player { get; }

    public SimulationModel Simulation { get; }

    public StageBoard Board { get; }

    public ChampionPanelUiView Panel { get; }

    public ChampionPanelController Controller { get; }

    public ChampionPanelModel Model { get; }

    public Camera Camera { get; }

    /// <summary>The player's synergies, top left over the arena.</summary>
    public SynergyPanelUiView SynergyPanel { get; }

    public SynergyPanelController Synergies { get; }

    /// <summary>Updates of the synergy panel started and not yet finished.</summary>
    public int PendingSynergyUpdates { get; private set; }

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
        var panel = ChampionPanelTemplate.Build(canvas.SceneObject, engine.Assets, bottom: BenchBottom, rows: 2);
        (panel.UiCamera, panel.WorldCamera, panel.Canvas) = (null, camera, canvas);
        // Over the far end of the arena, clear of the board.
        var synergyPanel = SynergyTemplates.BuildPanel(canvas.SceneObject, "Synergies", new Vector2(0f, 1f), new Vector2(210f, -291f), new Vector2(380f, 486f),
            clickable: false);

        var model = new ChampionPanelModel(player, content.Catalogs.ChampionsCatalog, new StageSynergies(simulation, content.Catalogs), content.ChampionPrices,
            content.SoftCurrency);
        var controller = new ChampionPanelController(model, panel) { Delegate = board };
        var stage = new BoardEditorStage(content, player, simulation, board, panel, controller, model, camera, synergyPanel);
        controller.OnBoardFormationChanged += stage.OnBoardFormationChanged;
        controller.OnStartDraggingChampion += stage.OnDraggingChampionChanged;
        controller.OnEndDraggingChampion += stage.OnDraggingChampionChanged;
        return stage;
    }

    public void Dispose()
    {
        Controller.OnBoardFormationChanged -= OnBoardFormationChanged;
        Controller.OnStartDraggingChampion -= OnDraggingChampionChanged;
        Controller.OnEndDraggingChampion -= OnDraggingChampionChanged;
        Controller.Dispose();
        Controller.Delegate = null;
        Simulation.DestroySimulation();
    }

    private void OnBoardFormationChanged()
    {
        RewriteArmy();
        if (!Controller.IsDraggingChampion) StartSynergyUpdate();
    }

    private void OnDraggingChampionChanged() => StartSynergyUpdate();

    private void StartSynergyUpdate() => Routines.FireAndForget(TrackedSynergyUpdate());

    private async Task TrackedSynergyUpdate()
    {
        PendingSynergyUpdates++;
        try
        {
            await UpdateSynergiesAsync();
        }
        finally
        {
            PendingSynergyUpdates--;
        }
    }

    /// <summary>
    /// The army's synergies, counting a dragged champion as a potential one: synergies the army lost leave the panel,
    /// the others show with those the dragged champion would add to marked.
    /// </summary>
    private async Task UpdateSynergiesAsync()
    {
        var dragged = Controller.DraggingChampionId is { Length: > 0 } id ? _content.Configurations.GetChampionSpecification(id) : null;
        var next = Simulation.GetSynergies(Player.Army.Champions, dragged);
        foreach (var synergy in Player.Army.Synergies.List)
        {
            if (!next.ContainsSynergy(synergy.Synergy)) Synergies.RemoveSynergy(synergy.Id);
        }
        await Synergies.UpdateSynergiesAsync(next, includeInactiveSynergies: true);
        foreach (var synergy in next.List) Synergies.SetPotentialSynergyState(synergy.Id, dragged is not null && synergy.Synergy.IsAffectByChampion(dragged));
        Player.Army.Synergies = next;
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
