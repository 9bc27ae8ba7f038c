/*
 * Changes tournament data directly and moves between screens to match. Formation saving and the
 * tournament's end go through the model, while health and the champion list are written straight
 * onto the player's data. That data is reached through the private Player, ArmyHero and Tournament
 * properties, which look it up from the navigator's context on every access and throw when a link
 * is missing. Win and Lose share SetOutcome and then open the reward screen; AlmostWin only
 * adjusts health and stays where it is.
 */
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// Steers the running tournament without playing: the opponent's formation, the board, the end of the tournament,
/// forced outcomes and the hero's health. None of these changes the tournament's step or round.
/// </summary>
[DebugClass]
public sealed class TournamentStateMenu
{
    private readonly Navigator navigator;
    private readonly SimulationController simulationController;
    private readonly TournamentStateModel model;

    public TournamentStateMenu(Navigator navigator, SimulationController simulationController, TournamentStateModel model)
    {
        this.navigator = navigator;
        this.simulationController = simulationController ?? throw new ArgumentNullException(nameof(simulationController));
        this.model = model ?? throw new ArgumentNullException(nameof(model));
    }

    /// <summary>The hero's health in percent; 37 stores the ratio 0.37.</summary>
    [DebugField(MaximumValue = 100)]
    public int HeroHealth
    {
        get => ArmyHero.HealthPercentage;
        // Dividing by 100f keeps the fraction; with an integer 100, every value below 100 would
        // store 0.
        set => ArmyHero.HealthRatio = value / 100f;
    }

    /// <summary>
    /// The formation comes from the champions the simulation controller reports as placed, not from
    /// the army's champion list that ClearBoard empties.
    /// </summary>
    [DebugMethod]
    public void SaveAsOpponentFormation() => model.SavePlayerArmyForOpponent(simulationController.GetPlacedChampions());

    [DebugMethod]
    public void ClearOpponentFormation() => model.ClearOpponentFormation();

    /// <summary>Empties the army's champion list; the board's views stay as they are.</summary>
    [DebugMethod]
    public void ClearBoard() => Player.Army.Champions.Clear();

    [DebugMethod]
    public void EndTournament()
    {
        // The model ends the tournament before Home is presented, so Home opens on the finished
        // state.
        model.EndTournament();
        navigator.ScreenMachine.PresentState(
            navigator.ScreenStateFactory.CreateHomeState(),
            new HomeStateArgs(navigator.Context) { SimulationController = simulationController });
    }

    [DebugMethod]
    public void Win()
    {
        // Health is written first, so the reward screen opens with the outcome in place. The
        // model's EndTournament is not called here.
        SetOutcome(playerRatio: 1f, opponentRatio: 0f);
        PresentTournamentReward();
    }

    [DebugMethod]
    public void Lose()
    {
        SetOutcome(playerRatio: 0f, opponentRatio: 1f);
        PresentTournamentReward();
    }

    /// <summary>Every opponent all but beaten, the current one with a sliver of health; the player's hero is left alone.</summary>
    [DebugMethod]
    public void AlmostWin()
    {
        var tournament = Tournament;
        // Null when there is no current opponent; opponents that have an id then all get 0.
        var currentId = tournament.CurrentOpponent?.Id;
        foreach (var opponent in tournament.Opponents)
        {
            foreach (var battle in opponent.Battles)
            {
                // Battles without an army or a hero have no health to set and are skipped.
                if (battle.Army?.Hero is not { } hero) continue;
                // With opponents A, B and C and B current, the heroes of A and C get 0 and those
                // of B get 0.01, in each of their battles.
                hero.HealthRatio = opponent.Id == currentId ? 0.01f : 0f;
                hero.HealthLostInLastBattle = 1f;
            }
        }
    }

    /// <summary>
    /// Looked up on each use, so the menu follows a change of the context's user instead of holding
    /// on to an old player.
    /// </summary>
    private PlayerUserData Player =>
        navigator.Context.User?.CurrentPlayer ?? throw new InvalidOperationException("There is no player");

    private HeroData ArmyHero => Player.Army?.Hero ?? throw new InvalidOperationException("The player's army has no hero");

    private TournamentData Tournament => Player.CurrentTournament ?? throw new InvalidOperationException("There is no running tournament");

    private void SetOutcome(float playerRatio, float opponentRatio)
    {
        // Read before anything is written: without a running tournament this throws while the
        // hero's health is still untouched. A missing hero likewise throws before any opponent
        // changes.
        var tournament = Tournament;
        ArmyHero.HealthRatio = playerRatio;
        foreach (var opponent in tournament.Opponents)
        {
            foreach (var battle in opponent.Battles)
            {
                if (battle.Army?.Hero is { } hero) hero.HealthRatio = opponentRatio;
            }
        }
    }

    private void PresentTournamentReward() =>
        navigator.ScreenMachine.PresentState(
            navigator.ScreenStateFactory.CreateTournamentRewardState(),
            new TournamentRewardStateArgs(navigator.Context) { SimulationController = simulationController });
}
