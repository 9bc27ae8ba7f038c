/*
 * Follows delayed hits from their creation to the moment they are passed on or dropped. The Battle
 * helper binds a recording damage system in place of the real one, so the tests see what is handed
 * over while no health changes.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class DelaySystemTests
{
    [Fact]
    public void A_due_hit_is_applied_once_with_its_modifiers_and_no_delay()
    {
        var battle = Battle(out var damageSystem);
        var modifiers = new List<ModifierSpecificationBase>();
        var hit = new Damage(battle.Champion("knight"), battle.Champion("orc"), 6);
        // The hit is still waiting after two frames and has landed after four. The extra frame
        // lets Assert.Single also catch a hit that is handed over twice.
        var entity = battle.Factory.CreateDelayDamage(hit, Fix.FromRaw(1092 * 3), modifiers);

        battle.Run(2);
        Assert.Empty(damageSystem.Hits);
        battle.Run(2);

        var applied = Assert.Single(damageSystem.Hits);
        Assert.Equal(hit, applied.Damage);
        Assert.Same(modifiers, applied.Modifiers);
        // The hit is passed on with delay 0; with its old delay it would be put off again.
        Assert.Equal(Fix.Zero, applied.Delay);
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void A_hit_on_a_champion_that_died_meanwhile_vanishes()
    {
        var battle = Battle(out var damageSystem);
        var orc = battle.Champion("orc");
        var entity = battle.Factory.CreateDelayDamage(new Damage(battle.Champion("knight"), orc, 6), Fix.One, null);
        battle.Step();

        // Only two frames run, far fewer than a delay of 1 needs, so the hit is dropped because
        // its target is dead and not because it came due.
        orc.Health = 0;
        battle.Step();

        Assert.False(entity.IsAlive());
        Assert.Empty(damageSystem.Hits);
    }

    private static TestBattle Battle(out RecordingDamageSystem damageSystem)
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        damageSystem = new RecordingDamageSystem();
        // Bound before the battle starts, so no hit of the running battle reaches the real system.
        battle.Data.BindDamageSystem(damageSystem);
        battle.StartBattle();
        return battle;
    }
}
