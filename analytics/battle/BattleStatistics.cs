using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The per-champion statistics of the player's army in one battle, in the army's order.</summary>
public sealed class BattleStatistics
{
    private readonly Dictionary<string, ChampionBattleStatistics> _champions = [];
    private readonly List<ChampionBattleStatistics> _ordered = [];

    /// <summary>One entry per placed champion, surviving and with every count at zero.</summary>
    public BattleStatistics(IEnumerable<PlacedChampionData> champions)
    {
        ArgumentNullException.ThrowIfNull(champions);
        foreach (var champion in champions)
        {
            if (champion.Id is { } id) AddEntry(id, champion.Level);
        }
    }

    /// <summary>A new list of the entries, in the army's order (champions met only in battle come last).</summary>
    public List<ChampionBattleStatistics> Champions => [.. _ordered];

    public int NumberOfDeadChampions { get; private set; }

    /// <exception cref="ArgumentException">No entry has <paramref name="championId"/>.</exception>
    public ChampionBattleStatistics GetChampionStatistics(string championId) =>
        _champions.TryGetValue(championId, out var statistics)
            ? statistics
            : throw new ArgumentException("Unable to get battle statistics for champion id: " + championId, nameof(championId));

    /// <summary>
    /// The entry of a player-team champion met in battle. One that is not among the army's placed champions (the
    /// board was changed behind the army's back) gets an entry of its own, so what it did is still reported.
    /// </summary>
    public ChampionBattleStatistics ForChampion(string championId, int level) =>
        _champions.TryGetValue(championId, out var statistics) ? statistics : AddEntry(championId, level);

    /// <summary>Marks the champion dead, numbering the deaths of the battle from 1; a second death is ignored.</summary>
    public void RecordDeath(ChampionBattleStatistics statistics)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        if (!statistics.Survived) return;
        NumberOfDeadChampions++;
        statistics.DeathOrder = NumberOfDeadChampions;
        statistics.Survived = false;
    }

    private ChampionBattleStatistics AddEntry(string id, int level)
    {
        var statistics = new ChampionBattleStatistics { Id = id, Level = level, Survived = true };
        if (_champions.TryAdd(id, statistics)) _ordered.Add(statistics);
        return _champions[id];
    }
}
