/*
 * Checks what survives when a battle ends and when it is reset. FullBattle puts many kinds of
 * entity into one battle, and the tests then call ResetBattle or switch the simulation state and
 * look at what is still alive. A successful reset leaves exactly three entities, the board and the
 * two teams; with any other outcome it throws, giving the count and the strays. FullBattle stops
 * short of StartBattle, so a test that needs a running battle starts it itself.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ClearBattleSystemTests
{
    [Fact]
    public void Reset_leaves_only_the_board_and_the_teams()
    {
        var battle = FullBattle();
        battle.Run(3);

        battle.Simulation.ResetBattle();

        Assert.Equal(3, battle.Data.EcsWorld.GetActiveEntitiesCount());
        Assert.True(battle.Data.Board.Entity.IsAlive());
        Assert.True(battle.Player.Entity.IsAlive());
        Assert.True(battle.Enemy.Entity.IsAlive());
    }

    [Fact]
    public void A_stray_entity_fails_the_reset_before_anything_is_destroyed_and_is_named()
    {
        var battle = FullBattle();
        // The start event is an entity the reset does not clear, so it would be left beside the
        // board and the two teams: 3 + 1 gives the 4 in the message. That 4 counts what would
        // remain, not what is alive now, because the champions still live after the throw.
        battle.Factory.CreateBattleStartEvent();
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();

        var error = Assert.Throws<InvalidOperationException>(() => battle.Simulation.ResetBattle());

        Assert.StartsWith("After clearing the battle, only arena, team 1 and team 2 entities should remain! Entities alive = 4", error.Message);
        Assert.Contains("Stray entities:", error.Message);
        Assert.Contains("(BattleStartEventComponent)", error.Message);
        Assert.Equal(entities, battle.Data.EcsWorld.GetActiveEntitiesCount());
        Assert.All(battle.Champions, champion => Assert.True(champion.Entity.IsAlive()));

        // EndFrame removes the event entity, so the same battle can be reset after the failed
        // attempt.
        battle.Simulation.EndFrame();
        battle.Simulation.ResetBattle();
        Assert.Equal(3, battle.Data.EcsWorld.GetActiveEntitiesCount());
    }

    [Fact]
    public void A_missing_team_is_reported_with_no_strays()
    {
        var battle = FullBattle();
        // Too few entities fail just as too many do: the board and one team make 2, and there is
        // no stray to name.
        battle.Enemy.Entity.Destroy();

        var error = Assert.Throws<InvalidOperationException>(() => battle.Simulation.ResetBattle());

        Assert.Equal("After clearing the battle, only arena, team 1 and team 2 entities should remain! Entities alive = 2. Stray entities: none", error.Message);
    }

    [Fact]
    public void The_end_of_the_battle_removes_projectiles_and_modifiers_only()
    {
        var battle = FullBattle();
        var knight = battle.Champion("knight");
        var orc = battle.Champion("orc");
        var projectile = battle.Factory.CreateProjectile(5, knight.Position, knight, orc, new ProjectileSpecification(), null);
        // An endless modifier does not run out by itself, so its removal below has to come from
        // the switch to EndBattle, which works without a further step.
        var modifier = battle.Factory.CreateModifier(knight, orc, new EndlessModifier(), null);
        battle.StartBattle();

        battle.Data.SetSimulationState(SimulationState.EndBattle);

        Assert.False(projectile.IsAlive());
        Assert.False(modifier.IsAlive());
        Assert.True(knight.Entity.IsAlive());
        // The survivor is the logical modifier that FullBattle adds through the hero's passive
        // ability.
        Assert.Single(LogicalModifiers(battle));
    }

    [Fact]
    public void Reset_restores_every_team_to_its_maximum_health()
    {
        var battle = FullBattle();
        battle.StartBattle();
        battle.Step();
        // The orc is the enemy's only champion, so its death and one more step bring that team to
        // 0 health and give the reset something to restore.
        battle.Kill(battle.Champion("orc"));
        battle.Step();
        Assert.Equal(Fix.Zero, battle.Enemy.CurrentHealth);

        battle.Data.SetSimulationState(SimulationState.PreBattle);
        battle.Simulation.ResetBattle();

        Assert.Equal((Fix)10, battle.Enemy.CurrentHealth);
        Assert.Equal(battle.Player.MaxHealth, battle.Player.CurrentHealth);
    }

    private static TestBattle FullBattle()
    {
        var hero = TestSpecifications.Hero();
        // The passive ability is extended before the build, because the battle creates the logical
        // modifier from this specification.
        hero.PassiveAbilitySpecification.AbilityModifiers.Add(new LogicalModifierSpecification { Guid = 5 });
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0).Hero("hero", specification: hero))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7).Hero("rival"))
            .Build();
        var tier = new ArtifactTier();
        battle.Factory.CreateArtifact(battle.Player, tier, new ArtifactSpecification { Tiers = [tier] }, "amulet");
        // A delay of 5 outlasts the few frames these tests run, so the hit is still pending when
        // the battle is cleared.
        battle.Factory.CreateDelayDamage(new Damage(battle.Champion("knight"), battle.Champion("orc"), 1), 5, null);
        battle.Factory.CreateInstantAttack(battle.Champion("knight"), battle.Champion("knight").Specification.AttackSpecification);
        return battle;
    }

    private static List<LogicalModifierComponent> LogicalModifiers(TestBattle battle)
    {
        var filter = battle.Data.EcsWorld.GetFilter<EcsFilter<LogicalModifierComponent>>();
        var list = new List<LogicalModifierComponent>();
        foreach (int i in filter)
            list.Add(filter.Get1(i));
        return list;
    }

    private sealed class EndlessModifier : ModifierSpecificationBase
    {
        public EndlessModifier() => Lifetime = ModifierLifetime.Endless;
    }
}
