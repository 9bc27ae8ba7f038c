/*
 * Tests the condition that looks for a living champion of a given class or origin near a
 * modifier's receiver, on a chosen side. Battle sets up a small board and a modifier received by
 * "r", and Holds builds a condition and asks it directly. The receiver is itself a mage, so a
 * search that counted it would show up as a wrong answer. Two further tests cover input that must
 * be refused with an exact message.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Conditions;

/// <summary>
/// xUnit does not run test classes of the same collection in parallel with one another;
/// LogicalModifierActivationTests is in this one too.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class NearChampionConditionSpecificationTests
{
    /// <summary>Guid 300: class 302, origin 303; the default champions have class 102, origin 103.</summary>
    private static readonly ChampionSpecification Mage = TestSpecifications.Champion(guid: 300);

    /// <summary>
    /// Separate objects from those inside Mage, so a match has to come from the guid and not from
    /// the reference.
    /// </summary>
    private static readonly ClassSpecification MageClass = new() { Guid = 302 };
    private static readonly OriginSpecification MageOrigin = new() { Guid = 303 };

    /// <summary>
    /// The receiver "r" at (3, 3), a player mage "ally" at (5, 3), an enemy mage "foe" at (3, 5), and
    /// plain champions elsewhere.
    /// </summary>
    private static (TestBattle Battle, ModifierComponent Modifier) Battle()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("r", 3, 3, specification: Mage).Champion("ally", 5, 3, specification: Mage).Champion("p3", 4, 4))
            .WithEnemyArmy(army => army.Champion("foe", 3, 5, specification: Mage).Champion("e2", 2, 2))
            .Build();
        var receiver = battle.Champion("r");
        var modifier = battle.Factory.CreateModifier(receiver, receiver, new ProbeModifier { Lifetime = ModifierLifetime.Endless }, null)
            .Get<ModifierComponent>();
        return (battle, modifier);
    }

    private static bool Holds(TestBattle battle, ModifierComponent modifier, SynergyBase type, bool shouldBeAlly, int distance) =>
        new NearChampionConditionSpecification { ChampionType = type, ShouldBeAlly = shouldBeAlly, Distance = distance }
            .IsValid(modifier, battle.Data);

    /// <summary>
    /// Ally and foe both stand two cells from the receiver, so distance 2 finds them and 1 does
    /// not. The ally case at distance 1 also shows that the receiver, at distance 0, is not
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 2, true)]
    [InlineData(false, 1, false)]
    public void Holds_for_a_champion_of_the_type_on_the_asked_side_within_the_distance(bool shouldBeAlly, int distance, bool expected)
    {
        var (battle, modifier) = Battle();

        Assert.Equal(expected, Holds(battle, modifier, MageClass, shouldBeAlly, distance));
        Assert.Equal(expected, Holds(battle, modifier, MageOrigin, shouldBeAlly, distance));
    }

    [Fact]
    public void Champions_of_another_type_do_not_count()
    {
        var (battle, modifier) = Battle();

        Assert.False(Holds(battle, modifier, new ClassSpecification { Guid = 999 }, shouldBeAlly: true, distance: 7));
        // The match is "p3" at (4, 4): a diagonal neighbour counts as distance 1.
        Assert.True(Holds(battle, modifier, new ClassSpecification { Guid = 102 }, shouldBeAlly: true, distance: 1));
    }

    /// <summary>
    /// With "ally" dead, the one living mage on the player's side is the receiver. Distance 7
    /// reaches well past the ally's cell, so range cannot explain the false result.
    /// </summary>
    [Fact]
    public void The_receiver_itself_and_dead_champions_do_not_count()
    {
        var (battle, modifier) = Battle();
        battle.Kill(battle.Champion("ally"));

        Assert.False(Holds(battle, modifier, MageClass, shouldBeAlly: true, distance: 7));
    }

    [Fact]
    public void A_receiver_that_is_not_a_champion_is_refused()
    {
        var (battle, _) = Battle();
        var hero = battle.Factory.CreateHero("hero", TestSpecifications.Hero(), battle.Player, 1).Get<HeroComponent>();
        var onHero = battle.Factory.CreateModifier(hero, hero, new ProbeModifier { Lifetime = ModifierLifetime.Endless }, null)
            .Get<ModifierComponent>();

        var error = Assert.Throws<NotSupportedException>(() => Holds(battle, onHero, MageClass, shouldBeAlly: true, distance: 7));

        // The message names the type of the modifier component, not that of the hero that received
        // it.
        Assert.Equal(typeof(ModifierComponent).FullName + " is not supported by NearChampionCondition", error.Message);
    }

    [Fact]
    public void A_condition_without_a_champion_type_is_a_clear_data_error()
    {
        var (battle, modifier) = Battle();
        // ChampionType is left unset; the guid appears in the message, so the faulty data entry
        // can be found.
        var condition = new NearChampionConditionSpecification { Guid = 42, Distance = Fix.One };

        var error = Assert.Throws<InvalidOperationException>(() => condition.IsValid(modifier, battle.Data));

        Assert.Equal("NearChampionCondition 42 has no champion type", error.Message);
    }
}
