/*
 * Checks how starting a battle counts each team's champions by class and origin and creates a
 * synergy actor for a reached tier. Builder registers two synergies that the default champions
 * match, tests choose army sizes around the tier requirements, and Synergies collects the
 * resulting components from the world. The tests also follow those actors through a reset and a
 * second battle, and check that modifiers they bring can react to the start that created them.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleStateSystemTests
{
    /// <summary>
    /// The two guids tell the modifiers apart when a test lists which ones were created.
    /// </summary>
    private static readonly LogicalModifierSpecification First = new() { Guid = 51, Receiver = new InstigatorReceiver() };
    private static readonly LogicalModifierSpecification Second = new() { Guid = 52, Receiver = new InstigatorReceiver() };

    /// <summary>TestSpecifications.Champion(guid: 100) has class 102 and origin 103.</summary>
    private static BattleBuilder Builder() => new BattleBuilder()
        .WithSynergy("fighters", new SynergySpecification
        {
            Guid = 61,
            Type = new ClassSpecification { Guid = 102 },
            Tiers = [new SynergyTier { Requirement = 2, SynergyModifiers = [First] }, new SynergyTier { Requirement = 3, SynergyModifiers = [First, Second] }],
        })
        .WithSynergy("islanders", new SynergySpecification
        {
            Guid = 62,
            Type = new OriginSpecification { Guid = 103 },
            Tiers = [new SynergyTier { Requirement = 4 }],
        });

    /// <summary>
    /// Returns the components in filter order; the first test relies on the player's synergy coming
    /// before the enemy's.
    /// </summary>
    private static List<SynergyComponent> Synergies(TestBattle battle)
    {
        var filter = battle.Data.EcsWorld.GetFilter<Engine.Ecs.EcsFilter<SynergyComponent>>();
        var synergies = new List<SynergyComponent>();
        foreach (int i in filter)
            synergies.Add(filter.Get1(i));
        return synergies;
    }

    /// <summary>
    /// Three champions reach the second tier and two reach the first, and Level is the tier's
    /// position counted from 1. Each team gets one actor for its highest reached tier. Islanders
    /// needs four champions, so it does not appear.
    /// </summary>
    [Fact]
    public void The_battle_start_turns_each_teams_reached_tiers_into_synergy_actors_with_their_modifiers()
    {
        var battle = Builder()
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0).Champion("c", 2, 0))
            .WithEnemyArmy(army => army.Champion("x", 0, 7).Champion("y", 1, 7))
            .Build();
        Assert.Empty(Synergies(battle));

        battle.StartBattle();

        var synergies = Synergies(battle);
        Assert.Equal(2, synergies.Count);
        var player = synergies[0];
        Assert.Same(battle.Player, player.Team);
        Assert.Equal("fighters", player.Id);
        Assert.Equal((Fix)2, player.Level);
        Assert.Equal(61, battle.Data.SynergyProvider.AllSynergies["fighters"].Guid);
        Assert.Same(battle.Data.SynergyProvider.AllSynergies["fighters"].Tiers[1], player.Specification);
        var enemy = synergies[1];
        Assert.Same(battle.Enemy, enemy.Team);
        Assert.Equal((Fix)1, enemy.Level);

        var logicalModifiers = battle.Data.EcsWorld.GetAllLogicalModifiers();
        var made = new List<(ModifierActorDataComponent Instigator, int Guid)>();
        foreach (int i in logicalModifiers)
            made.Add((logicalModifiers.Get1(i).Instigator, logicalModifiers.Get1(i).Specification.Guid));
        // Tiers do not add up: modifier 51 appears once for the player because only the second
        // tier's list is applied, although the first tier lists it as well.
        Assert.Equal([(player, 51), (player, 52), (enemy, 51)], made);
    }

    /// <summary>
    /// Champion b is dead before the start, yet the requirement of two is still met. The enemy has
    /// no army, so the single synergy belongs to the player.
    /// </summary>
    [Fact]
    public void Dead_champions_still_count_and_a_team_without_champions_gets_no_synergy()
    {
        var battle = Builder()
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0))
            .Build();
        battle.Champion("b").Health = 0;

        battle.StartBattle();

        var synergy = Assert.Single(Synergies(battle));
        Assert.Same(battle.Player, synergy.Team);
    }

    [Fact]
    public void Synergy_actors_never_die_and_are_cleared_with_the_battle()
    {
        var battle = Builder()
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0))
            .Build();
        battle.StartBattle();
        // This reference is kept across the reset on purpose, to see that the component itself is
        // emptied.
        var synergy = Assert.Single(Synergies(battle));
        Assert.False(synergy.IsDead());
        Assert.Same(synergy.Specification, synergy.GetSpecification<SynergyTier>());
        // The actor's specification is the reached tier, so asking for the synergy that contains
        // it gives null.
        Assert.Null(synergy.GetSpecification<SynergySpecification>());
        battle.Step();

        battle.ResetBattle();

        Assert.Empty(Synergies(battle));
        Assert.Null(synergy.Team);
        Assert.Null(synergy.Id);
    }

    /// <summary>
    /// The second army has three champions, which gives level 2. Had the two from the first battle
    /// still counted, the total of five would also reach the islanders' requirement of four, and
    /// Assert.Single would fail.
    /// </summary>
    [Fact]
    public void A_second_battle_counts_its_own_armies()
    {
        var battle = Builder()
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0))
            .Build();
        battle.StartBattle();
        battle.Step();
        battle.ResetBattle();
        // The reset takes the first army away, so all three champions are spawned anew, before the
        // start that counts them.
        BattleBuilder.Spawn(battle, army => army.Champion("a", 0, 0).Champion("b", 1, 0).Champion("c", 2, 0), battle.Player);

        battle.StartBattle();

        Assert.Equal((Fix)2, Assert.Single(Synergies(battle)).Level);
    }

    /// <summary>
    /// The synergy's modifier has to be in place before the battle-start trigger is raised, or it
    /// would miss the only start. No tick runs here, so both probes come from StartBattle itself.
    /// </summary>
    [Fact]
    public void A_synergy_modifier_waiting_for_the_battle_start_fires_at_that_start()
    {
        // An endless lifetime keeps the created modifiers in the world, so they can be counted
        // below.
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var battle = new BattleBuilder()
            .WithSynergy("fighters", new SynergySpecification
            {
                Type = new ClassSpecification { Guid = 102 },
                Tiers =
                [
                    new SynergyTier
                    {
                        Requirement = 2,
                        SynergyModifiers = [new LogicalModifierSpecification { StartTrigger = new BattleStartTriggerSpecification(), Receiver = new AllAlliesReceiver(), Modifiers = [probe] }],
                    },
                ],
            })
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0))
            .WithEnemyArmy(army => army.Champion("x", 0, 7))
            .Build();

        battle.StartBattle();

        // One probe for each of the two allies; the lone enemy champion stays below the
        // requirement and adds none.
        Assert.Equal(2, probe.Created);
        var modifiers = battle.Data.EcsWorld.GetAllModifiers();
        Assert.Equal(2, modifiers.GetEntitiesCount());
        foreach (int i in modifiers)
            Assert.IsType<SynergyComponent>(modifiers.Get1(i).Instigator);
    }
}
