using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing.Content;

namespace Data.Tests.Content;

/// <summary>
/// A champion walks until its target is within its attack range and attacks from there; its attack must be able to
/// hurt the target from that distance, or a battle left to such champions never ends.
/// </summary>
public sealed class ChampionReachTests(ContentTests.Loaded loaded) : IClassFixture<ContentTests.Loaded>
{
    /// <summary>The champions' ids, from their specification files (a specification is named by its champion's id).</summary>
    public static TheoryData<string> ChampionIds() =>
        [.. GameContent.DataKeys("specifications/champions").Select(key => key[(key.LastIndexOf('/') + 1)..])];

    [Theory]
    [MemberData(nameof(ChampionIds))]
    public void A_champion_attack_can_deal_damage_from_the_range_it_stands_at(string championId)
    {
        var champion = loaded.Content.Configurations.GetChampionSpecification(championId);

        switch (champion.AttackSpecification)
        {
            case AreaAttackSpecification area:
                // The area is centred on the attacker, which stops as soon as its target is within its attack range.
                Assert.True(area.AroundDistance >= champion.AttackRange,
                    $"{championId} stops {champion.AttackRange} tiles from its target but its area reaches {area.AroundDistance}");
                break;
            case RangeAttackSpecification range:
                // A straight projectile has no target: it acts only through what it leaves on the tiles it crosses.
                var projectile = range.ProjectileSpecification;
                Assert.True(projectile.FollowTarget || projectile.CollisionModifiers is { Count: > 0 },
                    $"{championId} fires a projectile that neither follows its target nor leaves anything on the tiles it crosses");
                break;
            default:
                Assert.IsType<MeleeAttackSpecification>(champion.AttackSpecification);
                break;
        }
    }
}
