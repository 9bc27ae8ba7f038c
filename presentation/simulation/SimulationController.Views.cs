using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    /// <summary>
    /// The view group on a new simulation's world before it starts, the simulation's start, then the first view run,
    /// so the board's view exists before the first frame.
    /// </summary>
    private void BuildViews(TeamComponent playerTeam, TeamComponent enemyTeam)
    {
        BuildViewGroup(playerTeam, enemyTeam);
        _model.StartSimulation();
        ShowFirstViews();
    }

    /// <summary>
    /// The view-system data, the instance provider and the group of thirteen view systems in their running order on
    /// the simulation's world. Built before the world's entities are made, since its filters list only later ones.
    /// </summary>
    private void BuildViewGroup(TeamComponent playerTeam, TeamComponent enemyTeam)
    {
        var catalogs = _application.Catalogs ?? throw new InvalidOperationException("The application has no catalogues");
        var data = new ViewSystemData(_uiView.Canvas, WorldCamera, _configurations, catalogs)
        {
            PlayerTeam = playerTeam,
            EnemyTeam = enemyTeam,
            GetSimulationState = _model.GetState,
        };
        var instanceProvider = new InstanceProvider();
        var worldViewSystem = new WorldViewSystem(_entityTemplate);
        var heroEventPlayer = new HeroEventPlayerSystem(data, worldViewSystem);
        var heroEventView = new HeroEventViewSystem(data, worldViewSystem);
        var championEventPlayer = new ChampionEventPlayerSystem(data, worldViewSystem);
        var championEventView = new ChampionEventViewSystem(data, worldViewSystem);
        var heroView = new HeroViewSystem(instanceProvider, data, worldViewSystem);
        var boardView = new BoardViewSystem(instanceProvider, data, worldViewSystem);
        var simulationEvents = new SimulationEventViewSystem(data, worldViewSystem);
        var systems = _model.CreateSystemGroup()
            .Add(worldViewSystem)
            .Add(new TransformViewSystem(data, worldViewSystem))
            .Add(boardView)
            .Add(new ArtifactViewSystem(data, worldViewSystem))
            .Add(heroView)
            .Add(heroEventPlayer)
            .Add(heroEventView)
            .Add(new ChampionViewSystem(instanceProvider, data, worldViewSystem))
            .Add(championEventPlayer)
            .Add(championEventView)
            .Add(new ProjectileViewSystem(data, worldViewSystem))
            .Add(new TeamViewSystem(data, worldViewSystem))
            .Add(simulationEvents);
        systems.ProcessInjects();
        championEventView.ChampionEventPlayerSystem = championEventPlayer;
        heroEventView.HeroEventPlayerSystem = heroEventPlayer;
        heroView.HeroTransformProvider = this;
        systems.Init();

        _viewSystemData = data;
        _instanceProvider = instanceProvider;
        _viewSystems = systems;
        _boardViewSystem = boardView;
        _heroViewSystem = heroView;
        _heroEventViewSystem = heroEventView;
        _championEventViewSystem = championEventView;
        ViewProvider = worldViewSystem;
        Events = simulationEvents;
    }

    /// <summary>One view run with delta time 0, so every entity has its view, then the battle's end is listened to.</summary>
    private void ShowFirstViews()
    {
        UpdateView(0f);
        Events.OnBattleEnded += OnBattleEnded;
    }

    private void TearDownViews()
    {
        if (_viewSystems is null) return;
        Events.OnBattleEnded -= OnBattleEnded;
        UnsubscribeArena();
        _viewSystems.Destroy();
        _instanceProvider!.DestroyAllInstances();
        _viewSystems = null;
    }
}
