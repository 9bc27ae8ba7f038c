/*
 * Checks how champion, hero and synergy specifications turn a level or tier into a value. Expected
 * numbers are mostly raw fixed-point integers, where 65536 is 1, so a rounding difference of a
 * single raw unit fails a test. The bounds differ by type: champion tables throw outside their
 * range, hero health clamps into its table, and synergy tiers clamp at the top but throw below
 * zero.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications;

public sealed class LeveledValuesTests
{
    /// <summary>
    /// 98304 / 65536 = 1.5, so a base attack of 10 gives 15 at level 2.
    /// </summary>
    private static readonly Fix OneAndHalf = Fix.FromRaw(98304);

    [Theory]
    [InlineData(1, 10 * 65536, 100 * 65536)]
    [InlineData(2, 15 * 65536, 200 * 65536)]
    public void Champion_values_multiply_by_the_factor_of_the_level(int level, int attackRaw, int healthRaw)
    {
        var champion = Champion();

        Assert.Equal(attackRaw, champion.GetLeveledAttack(level).Raw);
        Assert.Equal(healthRaw, champion.GetLeveledHealth(level).Raw);
    }

    /// <summary>
    /// Levels count from 1 while the table starts at index 0, so with two entries both 0 and 3 miss
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Champion_level_outside_the_table_is_an_index_error(int level)
    {
        var champion = Champion();

        Assert.Throws<IndexOutOfRangeException>(() => champion.GetLeveledAttack(level));
        Assert.Throws<IndexOutOfRangeException>(() => champion.GetLeveledHealth(level));
    }

    /// <summary>
    /// Level 1 is the neutral point, and lower levels subtract. One hundredth is 655 raw (65536 /
    /// 100, fraction dropped), so a level adds 655 * 10 * 20 = 131000, not the exact 131072; half a
    /// level below 1 takes off 65500.
    /// </summary>
    [Theory]
    [InlineData(65536, 20 * 65536)]
    [InlineData(2 * 65536, 20 * 65536 + 131000)]
    [InlineData(32768, 20 * 65536 - 65500)]
    [InlineData(0, 20 * 65536 - 131000)]
    public void Hero_attack_gains_the_percentage_per_level_with_each_product_rounded(int levelRaw, int expectedRaw)
    {
        var hero = new HeroSpecification
        {
            InitialAttack = 20,
            LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10 },
        };

        Assert.Equal(expectedRaw, hero.GetLeveledAttack(Fix.FromRaw(levelRaw)).Raw);
    }

    /// <summary>
    /// Level 0 reads the first entry and level 9 the fifth.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(3, 300)]
    [InlineData(5, 500)]
    [InlineData(9, 500)]
    public void Hero_health_clamps_the_level_into_its_table(int level, int expected)
    {
        var hero = new HeroSpecification
        {
            InitialMaxHealth = 100,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [1, 2, 3, 4, 5] },
        };

        Assert.Equal((Fix)expected, hero.GetMaxHealth(level));
    }

    [Fact]
    public void Hero_health_without_a_table_is_an_index_error()
    {
        var hero = new HeroSpecification { InitialMaxHealth = 100 };

        Assert.Throws<IndexOutOfRangeException>(() => hero.GetMaxHealth(1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    public void Synergy_tier_past_the_end_is_the_last_tier(int tier, int expectedIndex)
    {
        var synergy = new SynergySpecification { Tiers = [new SynergyTier { Guid = 10 }, new SynergyTier { Guid = 11 }] };

        Assert.Same(synergy.Tiers[expectedIndex], synergy.GetSynergyForTier(tier));
        Assert.Throws<ArgumentOutOfRangeException>(() => synergy.GetSynergyForTier(-1));
    }

    private static ChampionSpecification Champion() => new()
    {
        Attack = 10,
        MaxHealth = 100,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, OneAndHalf],
            HealthMultiplier = [Fix.One, 2],
        },
    };
}
