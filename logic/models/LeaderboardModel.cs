using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Comparers;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The tournament leaderboard's rows, computed once at construction: the player first, then every opponent in the
/// tournament's order, then sorted. The rows hold the player's and the opponents' own army records.
/// </summary>
public sealed class LeaderboardModel
{
    private readonly PlayerUserData _currentPlayer;
    private readonly int _battleNumber;
    private readonly HeroesCatalog _heroesCatalog;
    private readonly SynergiesCatalog _synergiesCatalog;
    private readonly ISynergyProvider _synergyProvider;
    private readonly bool _sortCurrentPlayerOnTop;

    /// <summary>
    /// Shows the opponents' armies of <paramref name="battleNumber"/>; with <paramref name="showRoundResults"/> the rows
    /// carry their movement between the standings before and after the last battle.
    /// </summary>
    public LeaderboardModel(
        PlayerUserData currentPlayer, int battleNumber, Catalogs catalogs, ISynergyProvider synergyProvider,
        bool sortCurrentPlayerOnTop, bool showRoundResults)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(catalogs);
        ArgumentNullException.ThrowIfNull(synergyProvider);
        _currentPlayer = currentPlayer;
        _battleNumber = battleNumber;
        _heroesCatalog = catalogs.HeroesCatalog;
        _synergiesCatalog = catalogs.SynergiesCatalog;
        _synergyProvider = synergyProvider;
        _sortCurrentPlayerOnTop = sortCurrentPlayerOnTop;
        ShowRoundResults = showRoundResults;
        LeaderboardPlayers = BuildRows();
    }

    public bool ShowRoundResults { get; }

    public List<LeaderboardPlayerData> LeaderboardPlayers { get; }

    public static LeaderboardPositionChange GetPositionChange(int previousPosition, int newPosition) =>
        previousPosition == newPosition ? LeaderboardPositionChange.None
        : newPosition < previousPosition ? LeaderboardPositionChange.MoveUp
        : LeaderboardPositionChange.MoveDown;

    private List<LeaderboardPlayerData> BuildRows()
    {
        var tournament = _currentPlayer.CurrentTournament
            ?? throw new InvalidOperationException("The leaderboard needs a running tournament");
        var playerArmy = _currentPlayer.Army ?? throw new InvalidOperationException("The player has no army");
        // Written into the player's own army: the screens after this one show these synergies too.
        playerArmy.Synergies = _synergyProvider.GetSynergies(playerArmy.Champions, null);

        var rows = new List<LeaderboardPlayerData>(tournament.Opponents.Count + 1)
        {
            new()
            {
                Player = TournamentPlayerProvider.GetPlayer(_currentPlayer),
                HeroCatalogEntry = HeroEntry(playerArmy),
                SynergyCatalogEntries = ActiveSynergyEntries(playerArmy),
                EliminationState = RequireHero(playerArmy).HealthRatio <= 0f
                    ? LeaderboardEliminationState.WillBeEliminated
                    : LeaderboardEliminationState.Alive,
            },
        };

        // During the tutorial's first two battles the opponents keep the synergies stored with their armies.
        bool recomputeOpponentSynergies = _currentPlayer.TutorialDone || tournament.NumberOfCurrentBattle >= 3;
        foreach (var opponent in tournament.Opponents)
        {
            var army = opponent.GetArmyForBattle(_battleNumber)
                ?? throw new InvalidOperationException($"The opponent {opponent.Id} has no army for battle {_battleNumber}");
            if (recomputeOpponentSynergies)
                army.Synergies = _synergyProvider.GetSynergies(army.Champions, null);
            rows.Add(new LeaderboardPlayerData
            {
                Player = TournamentPlayerProvider.GetPlayer(army, opponent),
                HeroCatalogEntry = HeroEntry(army),
                SynergyCatalogEntries = ActiveSynergyEntries(army),
                EliminationState = OpponentEliminationState(opponent, army),
                NumberOfEliminationBattle = opponent.NumberOfEliminationBattle,
                IsCurrentOpponent = IsSameOpponent(opponent, tournament.CurrentOpponent),
                IsPreviousOpponent = IsSameOpponent(opponent, tournament.PreviousOpponent),
            });
        }

        if (ShowRoundResults)
            ApplyRoundResults(rows);
        else
            StableSort(rows, new LeaderboardPlayerComparer(_sortCurrentPlayerOnTop));
        return rows;
    }

    /// <summary>
    /// Sorts by the standings before the last battle, keeps that order, then sorts by the standings after it and marks
    /// every row's movement.
    /// </summary>
    private void ApplyRoundResults(List<LeaderboardPlayerData> rows)
    {
        StableSort(rows, new LeaderboardPlayerPreviousPositionComparer(_sortCurrentPlayerOnTop));
        var previousStandings = new List<LeaderboardPlayerData>(rows);
        StableSort(rows, new LeaderboardPlayerComparer(_sortCurrentPlayerOnTop));

        int playerPosition = rows.FindIndex(row => row.Player?.IsCurrentPlayer == true);
        for (int position = 0; position < rows.Count; position++)
        {
            var row = rows[position];
            int previousPosition = previousStandings.IndexOf(row);
            row.WillBecomePositionOfCurrentPlayer = previousPosition == playerPosition;
            row.PreviousPosition = previousPosition;
            row.PositionChange = GetPositionChange(previousPosition, position);
            // The player's and the previous opponent's health losses are shown apart from the rows.
            row.DepleteHealth = !row.IsPreviousOpponent && row.Player?.IsCurrentPlayer != true;
            row.IsWinner = !row.IsEliminated && row.Player!.WonLastBattle;
        }
    }

    private LeaderboardEliminationState OpponentEliminationState(TournamentOpponentData opponent, ArmyData army)
    {
        if (opponent.NumberOfEliminationBattle != 0 && opponent.NumberOfEliminationBattle < _battleNumber)
            return LeaderboardEliminationState.Eliminated;
        return RequireHero(army).HealthRatio <= 0f
            ? LeaderboardEliminationState.WillBeEliminated
            : LeaderboardEliminationState.Alive;
    }

    private HeroCatalogEntry HeroEntry(ArmyData army)
    {
        var heroId = RequireHero(army).Id;
        return _heroesCatalog.GetEntry(heroId)
            ?? throw new InvalidDataException($"The heroes catalogue has no entry '{heroId}'");
    }

    /// <summary>Catalogue entries of the army's synergies that reach a tier, in the army's synergy order.</summary>
    private List<SynergyCatalogEntry> ActiveSynergyEntries(ArmyData army)
    {
        var entries = new List<SynergyCatalogEntry>();
        foreach (var synergy in (army.Synergies ?? new SynergiesData()).List)
        {
            if (!synergy.IsActive) continue;
            entries.Add(_synergiesCatalog.GetEntry(synergy.Id)
                ?? throw new InvalidDataException($"The synergies catalogue has no entry '{synergy.Id}'"));
        }
        return entries;
    }

    private static bool IsSameOpponent(TournamentOpponentData opponent, TournamentOpponentData? other) =>
        other is not null && string.Equals(opponent.Id, other.Id, StringComparison.Ordinal);

    private static HeroData RequireHero(ArmyData army) =>
        army.Hero ?? throw new InvalidOperationException("A leaderboard army has no hero");

    /// <summary>Rows the comparer ties keep their order: the player's row first, then the opponents in tournament order.</summary>
    private static void StableSort(List<LeaderboardPlayerData> rows, IComparer<LeaderboardPlayerData> comparer)
    {
        var sorted = rows.OrderBy(row => row, comparer).ToList();
        rows.Clear();
        rows.AddRange(sorted);
    }
}
