using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>The small fixed armies the modifier kind tests apply their kinds to, and how to apply them.</summary>
public static class KindArmies
{
    /// <summary>One tick at 60 ticks per second, as a raw.</summary>
    public const int Step = 1092;

    /// <summary>
    /// Every status field has a base to scale: attack 10, maximum health 100, one attack per second,
    /// defense 20, critical-hit chance 5, defense drop 10, speed 2, melee attacks with a 0.25 s wind-up.
    /// </summary>
    public static ChampionSpecification Fighter(int guid = 100)
    {
        return TestSpecifications.Champion(
            guid: guid, defense: 20, criticalHitChance: 5, dropEnemyDefense: 10, speed: 2, attackSpecification: TestSpecifications.Melee(guid + 1));
    }

    /// <summary>A champion that strikes for its attack on its target enemy: attack 10, defense 0, no critical hits, one attack per second, 0.25 s wind-up.</summary>
    public static ChampionSpecification Striker(int guid = 300)
    {
        return TestSpecifications.Champion(guid: guid, attackSpecification: TestSpecifications.Melee(guid + 1));
    }

    /// <summary>
    /// Two fighters and a hero a side, too far apart to fight for a second: "p1" (0, 0) level 1 and
    /// "p2" (1, 0) level 2 with the hero "ph", against "e1" (7, 7) level 1 and "e2" (6, 7) level 2 with
    /// the hero "eh", all fighters unless another champion specification is given. The battle has
    /// started; no tick has run.
    /// </summary>
    public static TestBattle FarApart(ChampionSpecification? champion = null)
    {
        var specification = champion ?? Fighter();
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 0, 0, 1, specification).Champion("p2", 1, 0, 2, specification).Hero("ph"))
            .WithEnemyArmy(army => army.Champion("e1", 7, 7, 1, specification).Champion("e2", 6, 7, 2, specification).Hero("eh"))
            .Build();
        battle.StartBattle();
        return battle;
    }

    /// <summary>
    /// Two strikers face to face, "p1" (3, 3) and "e1" (3, 4), with a bystander a side, "p2" (0, 0) and
    /// "e2" (7, 7), and no heroes. p1 and e1 start an attack in the first tick and land it in the 16th
    /// (0.25 s of wind-up); their next attacks start in tick 62. The battle has started; no tick has run.
    /// </summary>
    public static TestBattle Duel()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 3, 3, 1, Striker()).Champion("p2", 0, 0, 1, Striker()))
            .WithEnemyArmy(army => army.Champion("e1", 3, 4, 1, Striker()).Champion("e2", 7, 7, 1, Striker()))
            .Build();
        battle.StartBattle();
        return battle;
    }

    /// <summary>The champion or hero with this id.</summary>
    public static ModifierActorDataComponent Actor(this TestBattle battle, string id) =>
        battle.Champions.FirstOrDefault(champion => champion.Id == id) as ModifierActorDataComponent
        ?? battle.Heroes.Single(hero => hero.Id == id);

    /// <summary>Creates a live modifier of the kind, as the battle's rules do.</summary>
    public static ModifierComponent Apply(this TestBattle battle, string instigator, string receiver, ModifierSpecificationBase specification)
    {
        var entity = battle.Factory.CreateModifier(battle.Actor(instigator), battle.Actor(receiver), specification, null);
        return entity.Get<ModifierComponent>();
    }
}
