/*
 * Guards the tick loop against heap allocation while many kinds of modifier are active at once.
 * The one test puts endless modifiers on both sides of a duel, runs the battle until its pools
 * have grown, then measures further ticks. The order matters, because growth of a pool during the
 * measured part would count as allocation.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Tessarine.Testing;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>
/// xUnit runs the test classes of one collection one after another, so the other classes in this
/// collection do no work while the bytes are counted.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ModifierKindAllocationTests
{
    /// <summary>Endless kinds of every family that run each tick, on a duel that fights: once the pools have grown, ticks allocate nothing.</summary>
    [Fact]
    public void Ticks_with_live_modifier_kinds_allocate_nothing()
    {
        var battle = KindArmies.Duel();
        battle.Apply("p1", "p1", new AttackModifierSpecification { AttackPercentageGain = 20, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p2", "p1", new AttackSpeedModifierSpecification { AttackSpeedPercentageGain = 20, LevelPercentageGain = 5, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new MaxHealthModifierSpecification { MaxHealthPercentageGain = 20, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new DefenseModifierSpecification { ArmorPercentageGain = 5, UseAbsoluteValue = true, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new SpeedModifierSpecification { SpeedGainPercentage = 10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new CriticalHitModifierSpecification { ChancePercentageGain = 10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new DropEnemyDefenseModifierSpecification { DropEnemyDefenseGainPercentage = 10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new CriticalAttackModifierSpecification { ProbabilityPercentage = 50, AttackPercentageGain = 10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new AttackCooldownModifierSpecification { CooldownGainPercentage = -10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("e1", "e1", new DamageModifierSpecification { DamageReductionPercentage = 10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("e1", "e1", new ReflectDamageModifier { PercentageToReflect = 10, Lifetime = ModifierLifetime.Endless });
        battle.Apply("e1", "e1", new RefillHealthModifier { RefillPercentage = 1, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p1", new TauntEnemyModifierSpecification { Distance = 2, Lifetime = ModifierLifetime.Endless });
        battle.Apply("p1", "p2", new InstantAttackDamageModifier { AttackDamagePercentage = 1, Receiver = new AllEnemiesReceiver(), Lifetime = ModifierLifetime.Endless });
        // Endless lifetimes keep the modifiers in place through these 70 warm-up ticks and the 200
        // measured ones.
        battle.Run(70);

        long allocated = battle.AllocatedBytesOver(200);

        Assert.Equal(0, allocated);
        // A finished battle could report zero bytes with little left to simulate, so the duel must
        // still be going after all 270 ticks.
        Assert.False(battle.Data.GameModeStatus.BattleEnded);
    }
}
