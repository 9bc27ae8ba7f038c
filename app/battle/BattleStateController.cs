/*
 * Runs the battle screen from opening to result. OnCreate takes the simulation controller from the
 * arguments, subscribes to its events, builds the model and applies the battle's time scale, sound
 * and sleep settings. When the simulation reports the end, EndBattleAsync captures the outcome,
 * waits for a possible tutorial overlay and presents the battle-over screen. OnDestroy detaches
 * from the simulation and restores the time scale and sound; if no result was presented, it also
 * restores the sleep and garbage collection settings.
 */
using Engine.Scene;
using Quenlark.Audio;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The screen of a running battle. It holds the battle's time scale and sound switch for its whole stay, keeps the
/// screen awake until the battle ends, shows the player's artifacts and both names, pauses for the first tutorial
/// battle's overlays, and on the battle's end presents the result. A draw has no winner: it is a battle the player
/// did not win, with no hero damaged.
/// </summary>
public sealed class BattleStateController : StateController<BattleStateUiView, BattleStateWorldView>, IHeroBattleOutcomeProvider
{
    private readonly IBattleDevice device;
    private SimulationController? simulationController;
    private BattleStateModel? model;
    /// <summary>
    /// Tells OnDestroy whether the screen is being left through the result screen, in which case it
    /// leaves the sleep and garbage collection settings alone.
    /// </summary>
    private bool resultPresented;

    public BattleStateController(IScreenStateFactory screenStateFactory, IBattleDevice? device = null)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.Battle;
        this.device = device ?? DesktopBattleDevice.Shared;
    }

    /// <summary>Raised just before a tutorial overlay shows: true at the battle's start, false at its end.</summary>
    public event Action<bool>? OnShowTutorialOverlay;

    /// <summary>
    /// Throws until OnCreate has assigned the model, so code that runs earlier must not touch it.
    /// </summary>
    public BattleStateModel Model => model ?? throw new InvalidOperationException("The battle screen is not created");

    private SimulationController Simulation => simulationController ?? throw new InvalidOperationException("The battle screen is not created");

    protected override void OnTransitionInCompleted(StateArgs? data)
    {
        base.OnTransitionInCompleted(data);
        // Hooked only after the transition in, so a press during the transition does not reach the
        // simulation. OnDestroy removes it regardless, which does nothing if it was never added.
        UiView!.OnWinButtonPressed += Simulation.WinBattle;
    }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<BattleStateArgs>(data);
        simulationController = args.SimulationController ?? throw new ArgumentException("The battle screen needs the simulation controller", nameof(data));
        var view = UiView!;
        if (view.BattleHeaderUiView is { } header) simulationController.BindTeamUiView(header);

        simulationController.Events.OnBattleEnded += OnBattleEnd;
        simulationController.Events.OnBattleStarted += OnBattleStart;
        // Lets the simulation ask this screen, through IsLoserEliminated, whether a battle's
        // result eliminates the loser. OnDestroy sets it back to null so the simulation does not
        // keep a closed screen.
        simulationController.HeroBattleOutcomeProvider = this;

        var application = Context!.Application!;
        model = new BattleStateModel(
            Context.User!.CurrentPlayer!, Side(args.Player), Side(args.Enemy), simulationController.SkipBattles,
            application.TutorialConfigurations!, device)
        {
            IsReplay = args.IsReplay,
            BattleStartTime = DateTime.UtcNow,
        };

        view.Time.TimeScale = model.BattleTimeScale;
        // This switch is static and outlives the screen, so OnDestroy must turn it back on; it
        // sets true outright rather than restoring an earlier value.
        AudioEventManager.Enabled = model.AreSoundsEnabledDuringBattle;

        if (view.BattleHeaderUiView is { } names)
        {
            names.SetOpponentName(model.Enemy.PlayerName ?? "");
            names.SetPlayerName(model.Player.PlayerName ?? "");
        }

        // Started without awaiting so the panels fill while creation goes on. Both methods catch
        // and log their own exceptions, and both read Model at once, so they must come after it is
        // assigned.
        _ = ShowArtifactsAsync();
        _ = ShowSynergiesAsync();
        model.SetScreenSleepStatus(false);
        ScreenDeveloperMenus.RegisterBattle(simulationController);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ScreenDeveloperMenus.UnregisterBattle();
        var simulation = Simulation;
        simulation.Events.OnBattleEnded -= OnBattleEnd;
        simulation.Events.OnBattleStarted -= OnBattleStart;
        simulation.HeroBattleOutcomeProvider = null;
        var view = UiView!;
        view.OnWinButtonPressed -= simulation.WinBattle;
        view.Time.TimeScale = Model.NormalTimeScale;
        AudioEventManager.Enabled = true;
        // Skipped when a result was presented: EndBattleAsync has by then already allowed sleep
        // again. If it failed before presenting, the flag is still false and this branch does the
        // work.
        if (!resultPresented)
        {
            // Left some other way than the result screen: give back what the battle held.
            Model.SetScreenSleepStatus(true);
            device.SetGarbageCollectionEnabled(true);
        }
    }

    protected override void OnDeveloperMenuButtonClicked() => PresentDeveloperMenuState(Simulation);

    public bool IsLoserEliminated(TeamComponent winnerTeam)
    {
        // The model works from the player's point of view, so the winning team is turned into "did
        // the player win" and passed with that team's surviving champions.
        var winner = Simulation.IsPlayerTeam(winnerTeam);
        return Model.IsLoserEliminated(winner, Simulation.GetAliveChampions(winnerTeam));
    }

    /// <summary>Shows the tutorial overlay of the battle's start or end, when this is the first tutorial battle.</summary>
    public Task TryShowTutorialOverlay(bool battleStart)
    {
        // Returns a finished task outside the first tutorial battle, so EndBattleAsync goes on
        // without waiting and no event is raised.
        if (!Model.ShowBattleTutorialOverlay) return Task.CompletedTask;
        OnShowTutorialOverlay?.Invoke(battleStart);
        var view = UiView!;
        var template = view.BattleTutorialOverlayUiViewTemplate ?? throw new InvalidOperationException("The battle screen has no tutorial overlay template");
        var overlay = SceneObject.Instantiate(template, view.SceneObject).GetComponent<BattleTutorialOverlayUiView>()
            ?? throw new InvalidOperationException("The tutorial overlay template has no overlay view");
        return new BattleTutorialOverlayController(overlay, ScreenMachine!.TouchLocker).ShowOverlay(battleStart);
    }

    private void OnBattleStart() => _ = TryShowTutorialOverlay(battleStart: true);

    /// <summary>
    /// The task can be discarded because EndBattleAsync logs its own failures.
    /// </summary>
    private void OnBattleEnd(TeamComponent? winner) => _ = EndBattleAsync(winner);

    private async Task EndBattleAsync(TeamComponent? winner)
    {
        try
        {
            // Read before the overlay: the battle's world can be reset while it is shown.
            var aliveChampions = winner is null ? [] : Simulation.GetAliveChampions(winner);
            // Three outcomes: true for a win, false for a loss, null for a draw. The null goes to
            // the damage calculation as it is, while the result screen gets playerWon == true, so
            // a draw reaches it as false with an empty survivor list behind its damage.
            bool? playerWon = winner is null ? null : Simulation.IsPlayerTeam(winner);
            await TryShowTutorialOverlay(battleStart: false);
            var damage = Model.GetHeroBattleDamage(playerWon, aliveChampions);
            Model.SetScreenSleepStatus(true);
            PresentBattleOver(playerWon == true, damage);
        }
        catch (Exception exception)
        {
            // A failure is logged rather than thrown, since nobody awaits this task; if it happens
            // before PresentBattleOver, the result screen is not shown.
            UiView?.Engine.Log.Exception(exception);
        }
    }

    private void PresentBattleOver(bool playerWon, int damage)
    {
        // Set before presenting, so an OnDestroy that follows from the change of screen already
        // sees it.
        resultPresented = true;
        var state = ScreenStateFactory.CreateBattleOverState();
        ScreenMachine!.PresentState(state, new BattleOverStateArgs(Context!)
        {
            SimulationController = Simulation,
            PlayerWon = playerWon,
            BattleDamage = damage,
            Player = Model.Player,
            Enemy = Model.Enemy,
            IsReplay = Model.IsReplay,
            BattleStartTime = Model.BattleStartTime,
        });
    }

    private async Task ShowArtifactsAsync()
    {
        try
        {
            if (UiView!.ArtifactPanelUiView is not { } panel) return;
            // A player without an army counts as having no artifacts: the panel is hidden, yet the
            // update still runs with the empty list.
            var artifacts = Model.Player.Army?.Artifacts ?? [];
            panel.SetActive(artifacts.Count > 0);
            var application = Context!.Application!;
            await new ArtifactPanelController(panel, application.Catalogs!.ArtifactsCatalog, application.Configurations!).UpdateAsync(artifacts);
        }
        catch (Exception exception)
        {
            UiView?.Engine.Log.Exception(exception);
        }
    }

    /// <summary>Only the player's side, active synergies only.</summary>
    private async Task ShowSynergiesAsync()
    {
        try
        {
            if (UiView!.SynergyPanelUiView is not { } panel) return;
            var controller = new SynergyPanelController(panel, Context!.Application!.Catalogs!.SynergiesCatalog);
            // A missing army or synergy set is replaced by an empty SynergiesData, so the panel is
            // still updated.
            await controller.UpdateSynergiesAsync(Model.Player.Army?.Synergies ?? new SynergiesData(), includeInactiveSynergies: false);
        }
        catch (Exception exception)
        {
            UiView?.Engine.Log.Exception(exception);
        }
    }

    /// <summary>
    /// Turns an optional side from the arguments into a required one, so a missing player or enemy
    /// fails during creation rather than later in the battle.
    /// </summary>
    private static TournamentPlayerData Side(TournamentPlayerData? side) =>
        side ?? throw new ArgumentException("The battle screen needs both sides");
}
