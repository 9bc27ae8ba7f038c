using Engine.Ecs;
using Engine.Rendering;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>
/// The run's one battle: it owns the <see cref="SimulationModel"/>, ticks it from the battle scene's updater and
/// runs the thirteen view systems on the simulation's world after every tick, and it is the screens' one front for
/// everything they do with the battle. Main thread only.
/// </summary>
public sealed partial class SimulationController : IDisposable, IChampionPanelControllerDelegate, IHeroTransformProvider, ISynergyProvider
{
    public const string BoardId = "Board01";
    public const string PlayerTeamId = "cfac710c-36b7-42c9-83db-1c770f203986";
    public const string EnemyTeamId = "cd04de56-087f-4b83-8e4d-fb46206ab0f9";

    public static readonly ISimulationLogger Logger = new EngineSimulationLogger();

    private readonly ApplicationContext _application;
    private readonly Configurations _configurations;
    private readonly SimulationModel _model;
    private readonly SimulationUiView _uiView;
    private readonly SimulationWorldView _worldView;
    private readonly SceneTemplate _entityTemplate;
    private EcsSystems? _viewSystems;
    private ViewSystemData? _viewSystemData;
    private InstanceProvider? _instanceProvider;
    private BoardViewSystem? _boardViewSystem;
    private HeroViewSystem? _heroViewSystem;
    private HeroEventViewSystem? _heroEventViewSystem;
    private ChampionEventViewSystem? _championEventViewSystem;

    /// <exception cref="ArgumentException">The application has no configurations, or the updater names no entity template.</exception>
    public SimulationController(ApplicationContext application, SimulationUiView uiView, SimulationWorldView worldView)
    {
        ArgumentNullException.ThrowIfNull(application);
        ArgumentNullException.ThrowIfNull(uiView);
        ArgumentNullException.ThrowIfNull(worldView);
        _application = application;
        _configurations = application.Configurations ?? throw new ArgumentException("The application has no configurations", nameof(application));
        _model = new SimulationModel(_configurations);
        _uiView = uiView;
        _worldView = worldView;
        var updater = worldView.SimulationUpdater;
        if (!updater.EntityTemplate.IsKeyValid) throw new ArgumentException("The battle scene's updater names no entity template", nameof(worldView));
        _entityTemplate = worldView.Engine.Assets.GetTemplate(updater.EntityTemplate.Key);
        updater.OnUpdate = OnUpdaterFrame;
        _model.OnFrameEnded += OnFrameEnded;
        SimulationLogger.Register(Logger);
    }

    public ViewSystemData ViewSystemData => _viewSystemData ?? throw NoSimulation();

    /// <summary>The view registry: the group's world view system.</summary>
    public IViewProvider ViewProvider { get; private set; } = null!;

    /// <summary>The battle's events: the group's simulation event view system.</summary>
    public ISimulationEvents Events { get; private set; } = null!;

    /// <summary>Developer switch: the battle-over screen shows the battle's verification hash.</summary>
    public bool CanShowVerificationHash { get; set; }

    /// <summary>Developer switch read by the battle screen.</summary>
    public bool SkipBattles { get; set; }

    /// <summary>The model's signals, for listening; dispatch the pre-battle signal through <see cref="DispatchPreBattleStartTriggeredSignal"/>, which the run's history records.</summary>
    public SimulationSignals Signals => _model.Signals;

    public BattleParams BattleParams => _model.GetBattleParams();

    public string? VerificationSessionHashText => _model.VerificationSessionHashText;

    public Camera WorldCamera => _worldView.CameraWorldView.WorldCamera;

    /// <summary>The model behind the controller, for the replay viewer and the tests.</summary>
    public SimulationModel Model => _model;

    /// <summary>The thirteen view systems in their running order.</summary>
    public IReadOnlyList<IEcsSystem> ViewSystems => (_viewSystems ?? throw NoSimulation()).GetAllSystems();

    public IHeroTransformProvider HeroTransformProvider
    {
        set => (_heroViewSystem ?? throw NoSimulation()).HeroTransformProvider = value;
    }

    public IHeroBattleOutcomeProvider? HeroBattleOutcomeProvider
    {
        set => (_heroEventViewSystem ?? throw NoSimulation()).HeroBattleOutcomeProvider = value;
    }

    /// <summary>
    /// A new simulation on "Board01" with the player team and then the enemy team, started, with the view group
    /// built on its world and run once, so the board's view exists before the first frame.
    /// </summary>
    public void CreateSimulation(int randomSeed)
    {
        _model.CreateSimulation(_worldView.SimulationUpdater.TicksPerSecond, BoardId, randomSeed);
        var playerTeam = _model.CreateTeam(PlayerTeamId);
        var enemyTeam = _model.CreateTeam(EnemyTeamId);
        BuildViews(playerTeam, enemyTeam);
    }

    /// <summary>
    /// A new world for a tournament or the tutorial, so that each run's battles replay from its own history: the
    /// views of the old world go and a new simulation with the same seed, board and teams is made, its history
    /// starting over, with the views built again. (The model's own new run starts its world at once, before a
    /// view group could make its filters, which see only entities made after them.)
    /// </summary>
    public void StartNewRun()
    {
        var seed = BattleParams.RandomSeed;
        TearDownViews();
        CreateSimulation(seed);
    }

    /// <summary>Hands the frame to the view group: its delta time, then one run.</summary>
    public void UpdateView(float deltaTime)
    {
        var systems = _viewSystems ?? throw NoSimulation();
        _viewSystemData!.DeltaTime = deltaTime;
        systems.Run();
    }

    public void Dispose()
    {
        var updater = _worldView.SimulationUpdater;
        if (updater.OnUpdate == OnUpdaterFrame) updater.OnUpdate = null;
        _model.OnFrameEnded -= OnFrameEnded;
        DestroySimulation();
    }

    /// <summary>The view group, its views and every pooled instance go, and the simulation is disposed.</summary>
    public void DestroySimulation()
    {
        if (_viewSystems is null) return;
        TearDownViews();
        _model.DestroySimulation();
    }

    public bool IsPlayerTeam(TeamComponent team) => ReferenceEquals(team, _viewSystemData?.PlayerTeam);

    private void OnFrameEnded(float deltaTime) => UpdateView(deltaTime);

    private static InvalidOperationException NoSimulation() => new("The battle simulation has not been created");
}
