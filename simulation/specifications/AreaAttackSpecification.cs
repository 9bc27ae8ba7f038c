using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>
/// A hit on every living enemy champion within <see cref="AroundDistance"/> tiles of the attacker:
/// the target enemy takes the centre share of the attacker's attack, the others the around share.
/// </summary>
public sealed class AreaAttackSpecification : AttackSpecification
{
    /// <summary>Chebyshev distance in tiles from the attacker's tile.</summary>
    public int AroundDistance { get; init; }

    /// <summary>Percent of the attack dealt to the target enemy.</summary>
    public Fix CenterDamagePercentage { get; init; }

    /// <summary>Percent of the attack dealt to every other enemy in the area.</summary>
    public Fix AroundDamagePercentage { get; init; }

    /// <summary>Requires a champion instigator; hits in champion filter order.</summary>
    public override void OnAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData)
    {
        var attacker = (ChampionComponent)instigator;
        Fix around = AroundDistance;
        var champions = systemsData.EcsWorld.GetAllChampions();
        foreach (int i in champions)
        {
            var champion = champions.Get1(i);
            if (champion.IsDead() || ReferenceEquals(champion, attacker) || !attacker.AreEnemies(champion))
                continue;
            if (TileDistanceProvider.Chebyshev.GetDistance(attacker.Tile, champion.Tile) > around)
                continue;

            Fix percentage = ReferenceEquals(champion, attacker.TargetEnemy) ? CenterDamagePercentage : AroundDamagePercentage;
            var damage = new Damage(attacker, champion, attacker.Status.Attack * (Fix._0_01 * percentage));
            systemsData.DamageSystem.ApplyDamage(damage, HitModifiers, Fix.Zero);
        }
    }
}
