using Engine.Loop;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Tournament;

/// <summary>
/// The tournament's rules over the player's record, changed in place. A round runs, in this order:
/// <see cref="ApplyDamageToPlayers"/>, <see cref="SaveBattleData"/>, <see cref="FindNextOpponent"/>,
/// <see cref="AdvanceTournamentRound"/>. Only <see cref="StartTournament"/> saves.
/// </summary>
public sealed class TournamentHandler
{
    private readonly PlayerUserData _currentPlayer;
    private readonly IOpponentFinder? _opponentFinder;
    private readonly IOpponentMatchSimulator? _opponentMatchSimulator;

    /// <summary>
    /// A null finder or simulator becomes the game's own over the player's current tournament; without a tournament
    /// only <see cref="FinishTournament"/> is of use.
    /// </summary>
    public TournamentHandler(PlayerUserData currentPlayer, IOpponentFinder? opponentFinder, IOpponentMatchSimulator? opponentMatchSimulator)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        _currentPlayer = currentPlayer;
        var tournament = currentPlayer.CurrentTournament;
        _opponentFinder = opponentFinder ?? (tournament is null ? null : new OpponentFinder(tournament));
        _opponentMatchSimulator = opponentMatchSimulator ?? (tournament is null ? null : new RiggedOpponentMatchSimulator(tournament));
    }

    /// <summary>Makes <paramref name="tournament"/> the player's current one first.</summary>
    public TournamentHandler(
        PlayerUserData currentPlayer, TournamentData tournament, IOpponentFinder? opponentFinder, IOpponentMatchSimulator? opponentMatchSimulator)
        : this(SetTournament(currentPlayer, tournament), opponentFinder, opponentMatchSimulator)
    {
    }

    public TournamentData? CurrentTournament => _currentPlayer.CurrentTournament;

    /// <summary>
    /// Counts the tournament, fills every hero's health (the player's and every stored opponent army's) and sets
    /// their maximum health, draws the first opponent, sets the step to PreBattle and saves the player.
    /// </summary>
    public void StartTournament(ILogicConfiguration configurations)
    {
        ArgumentNullException.ThrowIfNull(configurations);
        var tournament = RequireTournament();
        _currentPlayer.NumberOfTournamentsPlayed += 1;
        PlayerHero.HealthRatio = 1f;
        foreach (var opponent in tournament.Opponents)
        {
            foreach (var battle in opponent.Battles)
                (battle.Army.Hero ?? throw new InvalidOperationException($"An army of opponent {opponent.Id} has no hero")).HealthRatio = 1f;
        }
        _currentPlayer.SetAllHeroMaxHealths(configurations);
        tournament.CurrentOpponent = Finder.FindOpponent();
        tournament.Step = TournamentStep.PreBattle;
        new PlayerRepository().SavePlayer(_currentPlayer);
    }

    /// <summary>
    /// Simulates the other opponents' matches on the healths before this battle, then damages the player (when it
    /// lost) and the current opponent (when the player won), and carries each damaged opponent's new health into its
    /// later stored battles. An opponent left without health is eliminated in this battle.
    /// </summary>
    public void ApplyDamageToPlayers(bool playerWon, int damage)
    {
        var tournament = RequireTournament();
        var currentOpponent = tournament.CurrentOpponent
            ?? throw new InvalidOperationException("Damage is applied only after a battle against a current opponent");
        var results = MatchSimulator.SimulateOpponentMatches();
        DamageHero(PlayerHero, playerWon ? 0 : damage);
        results.Add(new TournamentOpponentMatchResult { PlayerId = currentOpponent.Id, Damage = playerWon ? damage : 0 });

        int battleNumber = tournament.NumberOfCurrentBattle;
        foreach (var result in results)
        {
            var opponent = tournament.GetOpponentById(result.PlayerId)
                ?? throw new InvalidOperationException($"No opponent has the id {result.PlayerId}");
            var hero = HeroFor(opponent, battleNumber);
            DamageHero(hero, result.Damage);
            // Battle numbers above the stored count resolve to the last stored battle, which then takes the value.
            int lastBattle = Math.Max(battleNumber + 1, opponent.Battles.Count);
            for (int later = battleNumber + 1; later <= lastBattle; later++)
                HeroFor(opponent, later).HealthRatio = hero.HealthRatio;
            if (hero.HealthRatio <= 0f)
                opponent.NumberOfEliminationBattle = battleNumber;
        }
    }

    /// <summary>Records the battle: milliseconds since <paramref name="startBattleTime"/> (UTC), Won or Lost, and the hero used.</summary>
    public void SaveBattleData(bool playerWon, DateTime startBattleTime)
    {
        var tournament = RequireTournament();
        var now = EngineLoop.Current.Clock.GetUtcNow().UtcDateTime;
        tournament.Battles.Add(new BattleData
        {
            Time = (now - startBattleTime).TotalMilliseconds,
            Result = playerWon ? BattleResult.Won : BattleResult.Lost,
            HeroUsedId = PlayerHero.Id,
        });
    }

    public void AddChosenReward(ChosenRewardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        RequireTournament().ChosenRewards.Add(data);
    }

    /// <summary>The current opponent becomes the previous one; the next is drawn unless the player is eliminated.</summary>
    public void FindNextOpponent()
    {
        var tournament = RequireTournament();
        tournament.PreviousOpponent = tournament.CurrentOpponent;
        tournament.CurrentOpponent = _currentPlayer.IsEliminated ? null : Finder.FindOpponent();
    }

    /// <summary>Step PostBattle, the next battle number, and a deep copy of the player's army as the previous one.</summary>
    public void AdvanceTournamentRound()
    {
        var tournament = RequireTournament();
        tournament.Step = TournamentStep.PostBattle;
        tournament.NumberOfCurrentBattle += 1;
        tournament.PreviousPlayerArmy = _currentPlayer.Army.DeepCopy();
    }

    /// <summary>Ends the tournament and takes the player's artifacts away; nothing is saved.</summary>
    public void FinishTournament()
    {
        _currentPlayer.CurrentTournament = null;
        _currentPlayer.Army.Artifacts.Clear();
    }

    /// <summary>
    /// The damage, capped at the hero's health, leaves ratio (health - damage) / max health and is recorded as the
    /// health lost in the last battle (0 included). 32-bit float arithmetic.
    /// </summary>
    public static void DamageHero(HeroData hero, float damage)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var health = hero.Health;
        var capped = Math.Min(damage, health);
        hero.HealthRatio = (health - capped) / hero.MaxHealth;
        hero.HealthLostInLastBattle = capped;
    }

    private IOpponentFinder Finder =>
        _opponentFinder ?? throw new InvalidOperationException("The handler was made without a tournament, so it has no opponent finder");

    private IOpponentMatchSimulator MatchSimulator =>
        _opponentMatchSimulator ?? throw new InvalidOperationException("The handler was made without a tournament, so it has no match simulator");

    private HeroData PlayerHero =>
        _currentPlayer.Army?.Hero ?? throw new InvalidOperationException("The player's army has no hero");

    private TournamentData RequireTournament() =>
        _currentPlayer.CurrentTournament ?? throw new InvalidOperationException("The player has no current tournament");

    private static HeroData HeroFor(TournamentOpponentData opponent, int battleNumber) =>
        opponent.GetHeroForBattle(battleNumber)
        ?? throw new InvalidOperationException($"The opponent {opponent.Id} has no army with a hero for battle {battleNumber}");

    private static PlayerUserData SetTournament(PlayerUserData player, TournamentData tournament)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(tournament);
        player.CurrentTournament = tournament;
        return player;
    }
}
