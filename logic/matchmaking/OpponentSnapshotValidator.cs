/*
 * Decides whether a backend reply may become a tournament, by throwing at the first fault and
 * returning nothing when all is well. Validate checks the list, then takes each opponent through
 * identity, battle numbers and the army of each battle. That order matters, since the later steps
 * dereference what the earlier ones proved present. The board size is read once at construction,
 * and the set of seen uids lives for one call, so no result carries over to the next.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>
/// Checks the backend's opponent snapshots before anything maps or fights them: they are outside input. Each
/// failed check throws a <see cref="MatchmakingException"/> naming the first fault; the checks run in the order
/// of <see cref="Validate"/>, each opponent fully before the next.
/// </summary>
public sealed class OpponentSnapshotValidator
{
    private readonly ILogicConfiguration _configuration;
    private readonly Catalogs _catalogs;
    private readonly int _boardWidth;
    private readonly int _halfBoardHeight;

    /// <summary>The opponents' armies stand on the near half of the board <paramref name="boardId"/>.</summary>
    public OpponentSnapshotValidator(ILogicConfiguration configuration, Catalogs catalogs, string boardId)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(catalogs);
        _configuration = configuration;
        _catalogs = catalogs;
        var board = configuration.GetBoardSpecification(boardId);
        _boardWidth = board.Width;
        // Integer division drops the middle row of an odd board: a height of 7 gives 3, so rows 0
        // to 2 are allowed.
        _halfBoardHeight = board.Height / 2;
    }

    /// <summary>
    /// In order: the list is present and of the asked count; then per opponent: present, tournament number not
    /// above the player's, a uid of its own (not the player's, not an earlier opponent's), a final battle, battle
    /// numbers summing to n(n+1)/2 and being 1..n once each, and every battle's army complete, on catalogue ids,
    /// at reachable levels and on free tiles of the near half.
    /// </summary>
    /// <exception cref="MatchmakingException">The first failed check.</exception>
    public void Validate(IReadOnlyList<TessarineSnapshotSchema?>? opponents, string? playerUid, MatchmakingParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        if (opponents is null) throw new MatchmakingException("No opponents found.");
        // This is an exact match, so a surplus is refused as well as a shortage.
        if (opponents.Count != parameters.NumberOfOpponents)
        {
            throw new MatchmakingException(
                $"Incorrect number of opponents found. Found: {opponents.Count}, expected: {parameters.NumberOfOpponents}.");
        }

        // Shared by the whole loop so that each opponent is compared with those before it; the
        // ordinal comparison treats uids differing only in case as different.
        var seenUids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var opponent in opponents)
        {
            if (opponent is null) throw new MatchmakingException("An opponent of the list is empty.");
            ValidateIdentity(opponent, playerUid, parameters, seenUids);
            ValidateBattleNumbers(opponent);
            // The null-forgiving marks rest on the two calls above: ValidateIdentity refuses a
            // missing uid, and ValidateBattleNumbers a missing battle list or an empty entry in
            // it.
            foreach (var battle in opponent.Battles!) ValidateArmy(opponent.Uid!, battle.BattleNumber, battle.Army);
        }
    }

    private static void ValidateIdentity(
        TessarineSnapshotSchema opponent, string? playerUid, MatchmakingParameters parameters, HashSet<string> seenUids)
    {
        // An equal number passes: a player at tournament 4 may meet an opponent at 4 but not one
        // at 5.
        if (opponent.TournamentNumber > parameters.TournamentNumber)
        {
            throw new MatchmakingException(
                $"Opponent has greater tournament number than the player. Opponent: {opponent.TournamentNumber}, player: {parameters.TournamentNumber}.");
        }
        if (string.IsNullOrEmpty(opponent.Uid)) throw new MatchmakingException("Opponent has no uid.");
        if (string.Equals(opponent.Uid, playerUid, StringComparison.Ordinal))
            throw new MatchmakingException("Opponent has same uid as the player.");
        // Add both records the uid and reports a repeat by returning false.
        if (!seenUids.Add(opponent.Uid))
            throw new MatchmakingException("Opponent has same uid as some other opponent. Duplicated uid: " + opponent.Uid);
    }

    private static void ValidateBattleNumbers(TessarineSnapshotSchema opponent)
    {
        // A missing list counts as empty and then fails the final battle check, so at least one
        // battle exists beyond that point.
        var battles = opponent.Battles ?? [];
        // Has to come before the next check, whose lambda reads a field of each battle.
        if (battles.Exists(battle => battle is null)) throw new MatchmakingException($"Opponent {opponent.Uid} has an empty battle.");
        if (!battles.Exists(battle => battle.FinalBattle)) throw new MatchmakingException("Opponent is missing the final battle.");

        int count = battles.Count;
        // A long holds the sum, as battle numbers from outside may be large enough to overflow an
        // int.
        long sum = 0;
        foreach (var battle in battles) sum += battle.BattleNumber;
        long neededSum = (long)count * (count + 1) / 2;
        if (sum != neededSum)
            throw new MatchmakingException($"Opponent is missing some battles. Battle number sum: {sum}, needed sum: {neededSum}");

        // The right sum does not prove the right numbers: 2, 2, 2 also gives 6 for three battles,
        // and is caught here at the second 2. Slot 0 stays unused so that a battle number can be
        // the index.
        var seen = new bool[count + 1];
        foreach (var battle in battles)
        {
            int number = battle.BattleNumber;
            // The range tests come first because they keep the array access within bounds.
            if (number < 1 || number > count || seen[number])
            {
                throw new MatchmakingException(
                    $"Opponent {opponent.Uid} has battle numbers that are not 1 to {count} once each: {string.Join(", ", battles.Select(b => b.BattleNumber))}");
            }
            seen[number] = true;
        }
    }

    private void ValidateArmy(string uid, int battleNumber, ArmySchema? army)
    {
        string where = $"Opponent {uid}, battle {battleNumber}";
        if (army is null) throw new MatchmakingException(where + ": the army is missing.");

        var hero = army.Hero ?? throw new MatchmakingException(where + ": the army has no hero.");
        // An id the catalogue does not know ends here, before the configuration is asked for its
        // specification.
        if (_catalogs.HeroesCatalog.GetEntry(hero.Id) is null)
            throw new MatchmakingException($"{where}: unknown hero '{hero.Id}'.");
        // The table's length is the highest level: six health multipliers allow levels 1 to 6.
        int heroLevels = _configuration.GetHeroSpecification(hero.Id!).LevelMultipliers.HealthMultiplier.Length;
        if (hero.Level < 1 || hero.Level > heroLevels)
            throw new MatchmakingException($"{where}: hero '{hero.Id}' has level {hero.Level}, outside 1 to {heroLevels}.");

        var champions = army.Champions ?? throw new MatchmakingException(where + ": the army has no champion list.");
        // Made anew for each army, so a tile may be used again in another battle.
        var taken = new HashSet<(int X, int Y)>();
        foreach (var champion in champions)
        {
            if (champion is null) throw new MatchmakingException(where + ": a champion is empty.");
            if (_catalogs.ChampionsCatalog.GetEntry(champion.Id) is null)
                throw new MatchmakingException($"{where}: unknown champion '{champion.Id}'.");
            var multipliers = _configuration.GetChampionSpecification(champion.Id!).LevelMultipliers;
            // A level needs an entry in both tables, so the shorter one sets the limit: 15 attack
            // and 12 health multipliers allow levels up to 12.
            int championLevels = Math.Min(multipliers.AttackMultiplier.Length, multipliers.HealthMultiplier.Length);
            if (champion.Level < 1 || champion.Level > championLevels)
                throw new MatchmakingException($"{where}: champion '{champion.Id}' has level {champion.Level}, outside 1 to {championLevels}.");
            // Tiles count from 0, so on a board 8 wide the last valid X is 7.
            if (champion.PositionX < 0 || champion.PositionX >= _boardWidth || champion.PositionY < 0 || champion.PositionY >= _halfBoardHeight)
            {
                throw new MatchmakingException(
                    $"{where}: champion '{champion.Id}' stands on tile ({champion.PositionX}, {champion.PositionY}), outside the opponent's half of {_boardWidth} x {_halfBoardHeight} tiles.");
            }
            // The pair is compared by value, so two champions clash only when both coordinates
            // agree.
            if (!taken.Add((champion.PositionX, champion.PositionY)))
                throw new MatchmakingException($"{where}: two champions stand on tile ({champion.PositionX}, {champion.PositionY}).");
        }

        // An empty list passes, a missing one does not; the same holds for the champions above.
        var artifacts = army.Artifacts ?? throw new MatchmakingException(where + ": the army has no artifact list.");
        foreach (var artifact in artifacts)
        {
            if (artifact is null) throw new MatchmakingException(where + ": an artifact is empty.");
            if (_catalogs.ArtifactsCatalog.GetEntry(artifact.Id) is null)
                throw new MatchmakingException($"{where}: unknown artifact '{artifact.Id}'.");
            if (artifact.Count < 1)
                throw new MatchmakingException($"{where}: artifact '{artifact.Id}' has count {artifact.Count}.");
        }
    }
}
