/*
 * Checks two independent questions an artifact specification answers: which tier a number of
 * copies reaches, and which specifications the artifact affects. Tier tests build their lists with
 * WithRequirements and read both the tier number and the tier object. Affect tests set an
 * ArtifactType and ask IsAffected about a champion, a hero and things that are neither.
 */
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications;

public sealed class ArtifactSpecificationTests
{
    /// <summary>
    /// Keeps the order of the arguments, since the tier lookup depends on list order. Guids count
    /// up from 10, so (1, 3, 5) gives tiers 10, 11 and 12.
    /// </summary>
    private static ArtifactSpecification WithRequirements(params int[] requirements) => new()
    {
        Tiers = requirements.Select((requirement, i) => new ArtifactTier { Guid = 10 + i, CountRequirement = requirement }).ToList(),
    };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(9, 3)]
    public void The_highest_tier_whose_requirement_is_met_is_reached(int copies, int tier)
    {
        // Four copies meet the requirements 1 and 3 but not 5, which makes tier 2.
        var artifact = WithRequirements(1, 3, 5);

        Assert.Equal(tier, artifact.GetArtifactTier(copies));
        var specification = artifact.GetTierSpecification(copies);
        // Tier numbers start at 1 and 0 means none reached, so tier n is list entry n - 1 and tier
        // 0 has no specification.
        if (tier == 0)
            Assert.Null(specification);
        else
            Assert.Same(artifact.Tiers[tier - 1], specification);
    }

    [Fact]
    public void An_unordered_tier_list_gives_the_last_qualifying_tier_in_list_order()
    {
        var artifact = WithRequirements(5, 1, 3);

        // Five copies meet the three requirements and the last entry, number 3, wins although it
        // asks for just 3 copies. Two copies meet the requirement 1 alone, at entry 2. The highest
        // tier therefore comes out only if the list is in ascending order.
        Assert.Equal(3, artifact.GetArtifactTier(5));
        Assert.Equal(2, artifact.GetArtifactTier(2));
    }

    [Fact]
    public void An_empty_tier_list_never_reaches_a_tier()
    {
        var artifact = new ArtifactSpecification();

        Assert.Equal(0, artifact.GetArtifactTier(100));
        Assert.Null(artifact.GetTierSpecification(100));
    }

    [Fact]
    public void A_class_origin_type_affects_the_champions_of_that_class_or_origin_and_never_a_hero()
    {
        var champion = TestSpecifications.Champion(guid: 100);
        var byClass = new ArtifactSpecification { ArtifactType = new ClassOriginArtifactType { ClassOriginType = champion.ClassSpecification } };
        // A separate object carrying the same guid, so the match cannot rest on object identity.
        var byOrigin = new ArtifactSpecification { ArtifactType = new ClassOriginArtifactType { ClassOriginType = new OriginSpecification { Guid = champion.OriginSpecification.Guid } } };
        var other = new ArtifactSpecification { ArtifactType = new ClassOriginArtifactType { ClassOriginType = new ClassSpecification { Guid = 999 } } };

        Assert.True(byClass.IsAffected(champion));
        Assert.True(byOrigin.IsAffected(champion));
        Assert.False(other.IsAffected(champion));
        Assert.False(byClass.IsAffected(TestSpecifications.Hero()));
    }

    /// <summary>
    /// Columns are the type, whether a champion is affected, and whether a hero is.
    /// ChampionArtifactType affects neither of them. The last row relies on the test champion with
    /// guid 100 having a class or origin with guid 102.
    /// </summary>
    public static TheoryData<ArtifactType, bool, bool> Kinds => new()
    {
        { new ArtifactType(), false, false },
        { new UniversalArtifactType(), true, false },
        { new HeroArtifactType(), false, true },
        { new ChampionArtifactType(), false, false },
        { new CurseArtifactType(), false, false },
        { new ClassOriginArtifactType { ClassOriginType = new ClassSpecification { Guid = 102 } }, true, false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_says_whether_it_affects_a_champion_a_hero_or_nothing(ArtifactType type, bool champion, bool hero)
    {
        var artifact = new ArtifactSpecification { ArtifactType = type };

        Assert.Equal(champion, artifact.IsAffected(TestSpecifications.Champion(guid: 100)));
        Assert.Equal(hero, artifact.IsAffected(TestSpecifications.Hero()));
        // Null and a board specification are neither champion nor hero, so even the universal type
        // answers false.
        Assert.False(artifact.IsAffected(null));
        Assert.False(artifact.IsAffected(new BoardSpecification()));
    }
}
