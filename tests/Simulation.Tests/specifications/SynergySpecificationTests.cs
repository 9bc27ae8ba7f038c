/*
 * Pins down how a synergy picks its active tier, which champions it affects, and how its type and
 * its runtime data compare. Most tests build a synergy through WithRequirements, where the
 * position of a requirement in the argument list is the tier index. An active tier of -1 means
 * that none is reached, while asking for the tier at -1 is an error.
 */
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications;

public sealed class SynergySpecificationTests
{
    private static SynergySpecification WithRequirements(params int[] requirements) => new()
    {
        Type = new ClassSpecification { Guid = 102 },
        Tiers = requirements.Select(requirement => new SynergyTier { Requirement = requirement }).ToList(),
    };

    /// <summary>
    /// The results fit a scan that keeps the highest requirement reached so far, starting from 0.
    /// With { 4, 2 } a count of 3 misses 4 but reaches 2, giving tier 1; a count of 4 reaches 4
    /// first, and 2 is not above it, so tier 0 stays. A requirement of 0 is not above the start and
    /// never activates.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 6 }, 0, -1)]
    [InlineData(new[] { 2, 4, 6 }, 1, -1)]
    [InlineData(new[] { 2, 4, 6 }, 2, 0)]
    [InlineData(new[] { 2, 4, 6 }, 3, 0)]
    [InlineData(new[] { 2, 4, 6 }, 4, 1)]
    [InlineData(new[] { 2, 4, 6 }, 6, 2)]
    [InlineData(new[] { 2, 4, 6 }, 7, 2)]
    [InlineData(new[] { 4, 2 }, 3, 1)]
    [InlineData(new[] { 4, 2 }, 4, 0)]
    [InlineData(new[] { 0, 2 }, 0, -1)]
    [InlineData(new[] { 0, 2 }, 1, -1)]
    [InlineData(new int[0], 5, -1)]
    public void The_active_tier_is_the_last_one_reached_above_every_requirement_before_it(int[] requirements, int count, int tier)
    {
        Assert.Equal(tier, WithRequirements(requirements).GetActiveTier(count));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(40, 2)]
    public void A_tier_past_the_end_gives_the_last_tier(int tier, int expected)
    {
        var synergy = WithRequirements(2, 4, 6);

        Assert.Same(synergy.Tiers[expected], synergy.GetSynergyForTier(tier));
    }

    [Fact]
    public void A_negative_tier_is_out_of_range()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => WithRequirements(2).GetSynergyForTier(-1));
    }

    /// <summary>
    /// The test champion with guid 100 has class 102 and origin 103, so 104 matches neither.
    /// </summary>
    [Fact]
    public void A_champion_is_affected_through_its_class_or_its_origin_by_guid()
    {
        var champion = TestSpecifications.Champion(guid: 100);
        var byClass = new SynergySpecification { Type = new ClassSpecification { Guid = 102 } };
        var byOrigin = new SynergySpecification { Type = new OriginSpecification { Guid = 103 } };
        var other = new SynergySpecification { Type = new ClassSpecification { Guid = 104 } };

        Assert.True(byClass.IsAffectByChampion(champion));
        Assert.True(byOrigin.IsAffectByChampion(champion));
        Assert.False(other.IsAffectByChampion(champion));
        Assert.False(byClass.IsAffectByChampion(null));
    }

    [Fact]
    public void Classes_and_origins_are_equal_by_guid_alone()
    {
        SynergyBase warrior = new ClassSpecification { Guid = 7 };

        Assert.Equal(warrior, new ClassSpecification { Guid = 7 });
        // The cast picks the object overload of Equals. A class equals an origin with the same
        // guid, so the two kinds must not reuse each other's guids.
        Assert.True(warrior.Equals((object)new OriginSpecification { Guid = 7 }));
        Assert.Equal(warrior.GetHashCode(), new OriginSpecification { Guid = 7 }.GetHashCode());
        Assert.NotEqual(warrior, new ClassSpecification { Guid = 8 });
        Assert.False(warrior.Equals(null));
        Assert.False(warrior.Equals("7"));
    }

    /// <summary>
    /// The default value has tier 0, the same as the active one, so IsActive cannot be decided by
    /// the tier alone.
    /// </summary>
    [Fact]
    public void The_default_synergy_data_is_no_synergy_and_not_active()
    {
        SynergyData none = default;
        var inactive = new SynergyData("knights", WithRequirements(2), -1, 1);
        var active = new SynergyData("knights", WithRequirements(2), 0, 2);

        Assert.True(none.IsNull);
        Assert.False(none.IsActive);
        Assert.Equal(0, none.Tier);
        Assert.False(inactive.IsNull);
        Assert.False(inactive.IsActive);
        Assert.True(active.IsActive);
    }
}
