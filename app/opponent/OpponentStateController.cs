using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// One opponent of the running tournament beside the player's army: the opponent's hero, stats and status, and both
/// sides' artifacts and synergies over the board the Tournament screen filled. A tapped artifact or synergy lights
/// the board tiles it affects and opens its tooltip; the return button goes back to the Tournament screen.
/// </summary>
public sealed partial class OpponentStateController : StateController<OpponentStateUiView, OpponentStateWorldView>
{
    private SimulationController? simulationController;
    private TileHighlighter? tileHighlighter;
    private ArtifactPanelController? playerArtifactPanel;
    private ArtifactPanelController? opponentArtifactPanel;

    public OpponentStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Opponent;

    public OpponentStateModel? Model { get; private set; }

    /// <summary>The hero's view and the four panels, set up side by side; a failure of one is logged and ends it only.</summary>
    public Task? ViewsSetUp { get; private set; }

    private SimulationController Simulation => simulationController ?? throw new InvalidOperationException("The Opponent screen is not created");

    /// <exception cref="ArgumentException">The arguments lack the simulation controller, the player's army or the opponent.</exception>
    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<OpponentStateArgs>(data);
        simulationController = args.SimulationController
            ?? throw new ArgumentException("The Opponent screen needs the simulation controller", nameof(data));
        var player = args.Player ?? throw new ArgumentException("The Opponent screen needs the player's army", nameof(data));
        var enemy = args.Enemy ?? throw new ArgumentException("The Opponent screen needs the opponent", nameof(data));
        var application = Context!.Application!;
        var catalogs = application.Catalogs!;
        var configurations = application.Configurations!;
        var view = UiView!;
        Subscribe(view);

        var model = Model = new OpponentStateModel(configurations, player, enemy, catalogs.HeroesCatalog);
        tileHighlighter = new TileHighlighter(configurations, simulationController);

        playerArtifactPanel = new ArtifactPanelController(view.PlayerArtifactsList, catalogs.ArtifactsCatalog, configurations);
        opponentArtifactPanel = new ArtifactPanelController(view.OpponentArtifactsList, catalogs.ArtifactsCatalog, configurations);
        var playerSynergyPanel = new SynergyPanelController(view.PlayerSynergyList, catalogs.SynergiesCatalog);
        var enemySynergyPanel = new SynergyPanelController(view.EnemySynergyList, catalogs.SynergiesCatalog);
        ViewsSetUp = Task.WhenAll(
            Logged(SetUpOpponentHeroAsync(enemy, args.IsPrevious)),
            Logged(playerArtifactPanel.UpdateAsync(model.PlayerArmyData.Artifacts)),
            Logged(opponentArtifactPanel.UpdateAsync(enemy.Army.Artifacts)),
            Logged(playerSynergyPanel.UpdateSynergiesAsync(model.PlayerArmyData.Synergies, includeInactiveSynergies: true)),
            Logged(enemySynergyPanel.UpdateSynergiesAsync(enemy.Army.Synergies, includeInactiveSynergies: true)));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe(UiView!);
    }

    /// <summary>The back key leaves the way the return button does: this screen is the root, so there is nothing to pop.</summary>
    protected override void OnBackButtonPressed() => OnClickReturnToBattleHub();

    /// <summary>Plays the arena's way out of this screen, then presents the Tournament screen once.</summary>
    private void OnClickReturnToBattleHub()
    {
        if (ScreenMachine is not { IsInTransitionOut: false } machine || machine.CurrentState != this) return;
        var state = ScreenStateFactory.CreateTournamentState();
        var simulation = Simulation;
        simulation.PlayOpponentStateOutTimeline();
        machine.PresentState(state, new TournamentStateArgs(Context!) { SimulationController = simulation });
    }

    private void Subscribe(OpponentStateUiView view)
    {
        view.OnReturnToBattleHubButtonClicked += OnClickReturnToBattleHub;
        view.PlayerArtifactsList.OnArtifactClicked += PresentPlayerArtifactTooltip;
        view.PlayerSynergyList.OnSynergyClicked += PresentPlayerSynergyTooltip;
        view.OpponentArtifactsList.OnArtifactClicked += PresentOpponentArtifactTooltip;
        view.EnemySynergyList.OnSynergyClicked += PresentOpponentSynergyTooltip;
    }

    private void Unsubscribe(OpponentStateUiView view)
    {
        view.OnReturnToBattleHubButtonClicked -= OnClickReturnToBattleHub;
        view.PlayerArtifactsList.OnArtifactClicked -= PresentPlayerArtifactTooltip;
        view.PlayerSynergyList.OnSynergyClicked -= PresentPlayerSynergyTooltip;
        view.OpponentArtifactsList.OnArtifactClicked -= PresentOpponentArtifactTooltip;
        view.EnemySynergyList.OnSynergyClicked -= PresentOpponentSynergyTooltip;
    }

    /// <exception cref="ArgumentException">The opponent fields no hero.</exception>
    /// <exception cref="KeyNotFoundException">The heroes catalogue does not know the opponent's hero.</exception>
    private async Task SetUpOpponentHeroAsync(TournamentPlayerData enemy, bool isPrevious)
    {
        var hero = enemy.Army?.Hero ?? throw new ArgumentException($"The opponent '{enemy.Id}' fields no hero", nameof(enemy));
        var entry = Model!.GetHeroCatalogEntry(hero.Id) ?? throw new KeyNotFoundException($"The heroes catalogue has no entry '{hero.Id}'");
        HeroViewConfig config;
        using (var loader = new AssetLoader(entry.ViewConfig))
        {
            config = await loader.LoadAsync<HeroViewConfig>()
                ?? throw new InvalidOperationException($"The view config of hero '{hero.Id}' did not load", loader.OperationException);
        }
        var view = UiView;
        if (view is not { IsDestroyed: false }) return;
        view.Initialize(enemy, new HeroViewData { HeroLevel = hero.Level, HeroIcon = config.HeroIconHead }, isPrevious);
    }

    /// <summary>A routine whose failure is logged and ends it only.</summary>
    private async Task Logged(Task routine)
    {
        var engine = UiView!.Engine;
        try
        {
            await routine;
        }
        catch (Exception exception)
        {
            engine.Log.Exception(exception);
        }
    }
}
