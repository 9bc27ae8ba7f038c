/*
 * Checks how a list of champions turns into counted, tiered and sorted synergies, and how a pair
 * of champions finds a synergy in common. The static specifications form a small catalogue of two
 * classes and two origins, and each test gets a fresh provider over it. Each champion adds one to
 * its class synergy and one to its origin synergy, and the count then picks the tier. Most results
 * are compared as one line of text, so order, tier and count are checked together.
 */
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests;

public sealed class SynergyProviderTests
{
    private static readonly ClassSpecification Knight = new() { Guid = 1 };
    private static readonly ClassSpecification Archer = new() { Guid = 2 };
    private static readonly OriginSpecification North = new() { Guid = 11 };
    private static readonly OriginSpecification South = new() { Guid = 12 };

    /// <summary>
    /// The numbers after the type are the counts that unlock tier 0, tier 1 and so on. Three
    /// knights meet 2 but not 4, which gives tier 0; a count below the first requirement gives tier
    /// -1.
    /// </summary>
    private static readonly SynergySpecification Knights = Synergy(21, Knight, 2, 4);
    private static readonly SynergySpecification Archers = Synergy(22, Archer, 2);
    private static readonly SynergySpecification Northmen = Synergy(23, North, 1, 3);
    private static readonly SynergySpecification Southmen = Synergy(24, South, 2);

    private static SynergySpecification Synergy(int guid, SynergyBase type, params int[] requirements) => new()
    {
        Guid = guid,
        Type = type,
        Tiers = requirements.Select(requirement => new SynergyTier { Requirement = requirement }).ToList(),
    };

    private static ChampionSpecification Champion(ClassSpecification @class, OriginSpecification origin)
    {
        return TestSpecifications.Champion(classSpecification: @class, originSpecification: origin);
    }

    /// <summary>
    /// Catalogue order settles ties and decides which shared synergy comes first, so the entries
    /// sit in a dictionary that keeps insertion order.
    /// </summary>
    private static SynergyProvider Provider() => new(new OrderedDictionary<string, SynergySpecification>
    {
        ["knights"] = Knights,
        ["archers"] = Archers,
        ["northmen"] = Northmen,
        ["southmen"] = Southmen,
    });

    private static string Describe(SynergiesData data) =>
        string.Join(" ", data.List.Select(entry => $"{entry.Id}:{entry.Tier}/{entry.Count}"));

    [Fact]
    public void Counted_synergies_are_sorted_by_tier_then_count_keeping_catalogue_order_among_equals()
    {
        var champions = new List<ChampionSpecification>
        {
            Champion(Knight, North),
            Champion(Knight, South),
            Champion(Archer, North),
            Champion(Knight, North),
        };

        var synergies = Provider().GetSynergies(champions);

        // knights 3 (tier 0), archers 1 (none), northmen 3 (tier 1), southmen 1 (none)
        Assert.Equal("archers:-1/1 southmen:-1/1 knights:0/3 northmen:1/3", Describe(synergies));
    }

    [Fact]
    public void One_champion_lists_its_class_and_origin_synergies_active_only_where_a_tier_requires_one()
    {
        var synergies = Provider().GetSynergies([Champion(Knight, North)]);

        Assert.Equal("knights:-1/1 northmen:0/1", Describe(synergies));
    }

    [Fact]
    public void The_same_champion_placed_twice_counts_twice()
    {
        var archer = Champion(Archer, South);

        // Both entries are the same object, so counting distinct champions would give 1 and leave
        // both synergies at tier -1.
        var synergies = Provider().GetSynergies([archer, archer]);

        Assert.Equal("archers:0/2 southmen:0/2", Describe(synergies));
    }

    [Fact]
    public void Each_count_starts_afresh()
    {
        var provider = Provider();
        provider.GetSynergies([Champion(Knight, North), Champion(Knight, North)]);

        // If the two knights of the first call were kept, this would read knights:0/3
        // northmen:1/3.
        Assert.Equal("knights:-1/1 northmen:0/1", Describe(provider.GetSynergies([Champion(Knight, North)])));
        Assert.Empty(provider.GetSynergies([]).List);
    }

    [Fact]
    public void A_missing_champion_in_the_list_is_a_clear_error()
    {
        Assert.Throws<ArgumentException>(() => Provider().GetSynergies([Champion(Knight, North), null!]));
    }

    [Fact]
    public void Two_champions_share_the_first_synergy_in_catalogue_order_counted_for_one()
    {
        var provider = Provider();

        // North is the only thing the two share. The pair counts as one, and since northmen needs
        // just 1, the result is tier 0 with a count of 1.
        var shared = provider.GetSynergy(Champion(Archer, North), Champion(Knight, North));

        Assert.Equal("northmen", shared.Id);
        Assert.Same(Northmen, shared.Synergy);
        Assert.Equal(0, shared.Tier);
        Assert.Equal(1, shared.Count);
        Assert.True(provider.HasSynergy(Champion(Archer, North), Champion(Knight, North)));
    }

    [Fact]
    public void Champions_of_different_class_and_origin_share_no_synergy()
    {
        var provider = Provider();

        var none = provider.GetSynergy(Champion(Knight, North), Champion(Archer, South));

        Assert.True(none.IsNull);
        Assert.False(none.IsActive);
        Assert.False(provider.HasSynergy(Champion(Knight, North), Champion(Archer, South)));
    }

    [Fact]
    public void Synergies_data_finds_and_removes_entries_by_guid()
    {
        var data = Provider().GetSynergies([Champion(Knight, North), Champion(Knight, South)]);
        // Only the guid matches Knights; type and tiers are not set, so a lookup by reference
        // would miss it.
        var sameGuid = new SynergySpecification { Guid = Knights.Guid };

        Assert.True(data.ContainsSynergy(sameGuid));
        Assert.Equal(2, data.GetSynergyData(sameGuid).Count);
        Assert.False(data.ContainsSynergy(Archers));
        Assert.Throws<KeyNotFoundException>(() => data.GetSynergyData(Archers));

        data.RemoveSynergy(sameGuid);
        // Archers is not in the data: removing it changes nothing, whereas GetSynergyData above
        // throws for it.
        data.RemoveSynergy(Archers);

        Assert.False(data.ContainsSynergy(Knights));
        Assert.Equal("southmen:-1/1 northmen:0/1", Describe(data));
    }
}
