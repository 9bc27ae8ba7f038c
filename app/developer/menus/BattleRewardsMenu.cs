/*
 * Lets a debug panel trigger the running tournament's battle reward and change its battle number.
 * GetReward sets the tournament's step, builds a fresh tournament model from the context and
 * follows the model's next reward type: a chest goes through ChestShortcut, anything else opens
 * the tournament screen. The dynamic-field methods expose one whole-number field, so they ignore
 * the field name they are given. Player and tournament are looked up again on each call, so the
 * menu acts on whichever tournament is running.
 */
using System.Globalization;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// Jumps to the battle reward of the running round, and sets the round. A chest reached this way completes its step
/// when claimed, as a round's chest does, so a restart does not grant it again.
/// </summary>
[DebugClass]
public sealed class BattleRewardsMenu : IDebugDynamicFields
{
    public const string SetRoundField = "Set Round to: ";

    /// <summary>The lowest round: round 0 would read the reward list before its first entry.</summary>
    public const int FirstRound = 1;

    /// <summary>
    /// Bounds both the slider and the clamp in SetValue, so changing it moves the two together.
    /// </summary>
    public const int LastRound = 30;

    private readonly Navigator navigator;
    private readonly SimulationController simulationController;
    private readonly Context context;
    private readonly ChestsCatalog chestsCatalog;

    public BattleRewardsMenu(Navigator navigator, SimulationController simulationController, ChestsCatalog chestsCatalog)
    {
        this.navigator = navigator;
        this.simulationController = simulationController ?? throw new ArgumentNullException(nameof(simulationController));
        // Navigator is a struct and cannot be null itself, but a default one carries a null
        // context, which is caught here.
        context = navigator.Context ?? throw new ArgumentException("The navigator has no context", nameof(navigator));
        this.chestsCatalog = chestsCatalog ?? throw new ArgumentNullException(nameof(chestsCatalog));
    }

    [DebugLabel]
    public string RewardInfo => "Get round reward gives award for PREVIOUS round! (exception being 5,10,15,20 as they correctly reward chests.";

    /// <summary>Set by <see cref="GetReward"/>.</summary>
    public TournamentHeaderModel? HeaderModel { get; private set; }

    /// <exception cref="InvalidOperationException">No tournament runs, or the context lacks what the round's model is built from.</exception>
    [DebugMethod]
    public void GetReward()
    {
        var player = context.User?.CurrentPlayer ?? throw new InvalidOperationException("There is no player");
        var tournament = player.CurrentTournament ?? throw new InvalidOperationException("There is no running tournament to reward");
        // Set before the model is built, because the model receives the player that holds this
        // tournament.
        tournament.Step = TournamentStep.BattleReward;
        var application = context.Application ?? throw new InvalidOperationException("The context has no application data");
        var model = new TournamentStateModel(new TournamentModelParameters(
            player,
            application.Configurations ?? throw Missing("configurations"),
            application.Catalogs ?? throw Missing("catalogues"),
            application.HeroUpgradePriceList ?? throw Missing("hero upgrade prices"),
            application.ChampionUpgradePriceList ?? throw Missing("champion upgrade prices"),
            application.BattleRewardList ?? throw Missing("battle reward list"),
            GiveBattleRewards: true,
            application.TutorialConfigurations ?? throw Missing("tutorial configurations"),
            simulationController));
        HeaderModel = model.TournamentHeaderModel;
        // Rewards other than a chest are left to the tournament screen, which opens with the step
        // still at BattleReward and GiveBattleRewards set.
        if (HeaderModel.NextRewardType != BattleRewardType.Chest)
        {
            navigator.ScreenMachine.PresentState(
                navigator.ScreenStateFactory.CreateTournamentState(),
                new TournamentStateArgs(context) { SimulationController = simulationController, GiveBattleRewards = true });
            return;
        }
        tournament.Step = TournamentStep.ChestReward;
        // Takes the catalogue's first chest, whatever the round.
        var chest = chestsCatalog.GetAllEntries().FirstOrDefault() ?? throw new InvalidOperationException("The chests catalogue is empty");
        ChestShortcut.Present(navigator, chest, simulationController, onClaimed: () =>
        {
            // The step changes before the save, so the stored player is already past the chest.
            // Player and tournament are those captured when GetReward ran.
            tournament.Step = TournamentStep.PreBattle;
            new PlayerRepository().SavePlayer(player);
        });
    }

    public string[] GetDynamicFields() => [SetRoundField];

    public Type GetType(string field) => typeof(int);

    /// <summary>
    /// Shows 1 when there is no player or no tournament.
    /// </summary>
    public object GetValue(string field) => context.User?.CurrentPlayer?.CurrentTournament?.NumberOfCurrentBattle ?? FirstRound;

    /// <summary>The slider's whole value, raised to the first round; nothing without a tournament.</summary>
    public void SetValue(string field, object value)
    {
        if (context.User?.CurrentPlayer?.CurrentTournament is not { } tournament) return;
        // The cast drops the fraction before clamping: 7.9 gives 7, 0.4 becomes 0 and is raised to
        // 1, and 42 is lowered to 30.
        tournament.NumberOfCurrentBattle = Math.Clamp((int)Convert.ToSingle(value, CultureInfo.InvariantCulture), FirstRound, LastRound);
    }

    public float SliderMaximumValue(string field) => LastRound;

    /// <summary>
    /// Returns the exception rather than throwing it, so it fits after "?? throw" and the message
    /// names the absent piece.
    /// </summary>
    private static InvalidOperationException Missing(string what) => new($"The context has no {what}");
}
