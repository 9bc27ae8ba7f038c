using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation;

/// <summary>Counts synergies over lists of champions, for the battle and for the screens.</summary>
public sealed class SynergyProvider
{
    /// <summary>Champions counted per class and origin; cleared at the start of every count.</summary>
    private readonly Dictionary<SynergyBase, int> _counts = [];

    public SynergyProvider(OrderedDictionary<string, SynergySpecification> allSynergies)
    {
        ArgumentNullException.ThrowIfNull(allSynergies);
        AllSynergies = allSynergies;
    }

    /// <summary>Every synergy by id, in the catalogue's order; never changed.</summary>
    public OrderedDictionary<string, SynergySpecification> AllSynergies { get; }

    /// <summary>The two champions share their class or their origin (by <c>Guid</c>).</summary>
    public bool HasSynergy(ChampionSpecification champion1, ChampionSpecification champion2)
    {
        ArgumentNullException.ThrowIfNull(champion1);
        ArgumentNullException.ThrowIfNull(champion2);
        return champion1.ClassSpecification.Guid == champion2.ClassSpecification.Guid
            || champion1.OriginSpecification.Guid == champion2.OriginSpecification.Guid;
    }

    /// <summary>
    /// The first synergy in catalogue order that affects both champions, counted for one champion;
    /// the default (null) value when none does.
    /// </summary>
    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2)
    {
        foreach (var (id, synergy) in AllSynergies)
        {
            if (synergy.IsAffectByChampion(champion1) && synergy.IsAffectByChampion(champion2))
                return new SynergyData(id, synergy, synergy.GetActiveTier(1), 1);
        }
        return default;
    }

    /// <summary>
    /// The synergies of the champions: every entry counts once for its class and once for its origin
    /// (two copies of a champion count twice). Each synergy of the catalogue whose kind was counted is
    /// listed, active or not, then the list is sorted by tier and then by count, both ascending,
    /// keeping catalogue order among equals.
    /// </summary>
    public SynergiesData GetSynergies(IReadOnlyList<ChampionSpecification> champions)
    {
        ArgumentNullException.ThrowIfNull(champions);
        _counts.Clear();
        for (int i = 0; i < champions.Count; i++)
        {
            var champion = champions[i]
                ?? throw new ArgumentException($"The champion at index {i} is missing", nameof(champions));
            Increment(champion.ClassSpecification);
            Increment(champion.OriginSpecification);
        }

        var list = new List<SynergyData>();
        foreach (var (id, synergy) in AllSynergies)
        {
            if (_counts.TryGetValue(synergy.Type, out int count))
                list.Add(new SynergyData(id, synergy, synergy.GetActiveTier(count), count));
        }
        SortStable(list);
        return new SynergiesData { List = list };
    }

    private void Increment(SynergyBase synergyBase)
    {
        _counts.TryGetValue(synergyBase, out int count);
        _counts[synergyBase] = count + 1;
    }

    /// <summary>Insertion sort by (tier, count): stable, and the lists are a handful of entries long.</summary>
    private static void SortStable(List<SynergyData> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var entry = list[i];
            int j = i - 1;
            while (j >= 0 && Compare(list[j], entry) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = entry;
        }
    }

    private static int Compare(SynergyData a, SynergyData b) =>
        a.Tier != b.Tier ? a.Tier.CompareTo(b.Tier) : a.Count.CompareTo(b.Count);
}
