/*
 * Checks which actors each receiver rule selects, and in what order, on the fixed army of
 * ReceiverArmy. Most checks go through its Receivers method, which asks the battle's solver for
 * candidates, copies their ids and releases the pooled list. Each test builds its own army, so
 * changed targets, health or random draws do not leak into another test. The random rule is
 * checked against a second generator in the same starting state, which replays the expected
 * shuffle.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Tessarine.Testing;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ReceiverSpecificationTests
{
    /// <summary>
    /// The expected distances count the larger of the column and row differences, limit included.
    /// From the knight at (1, 1) the archer at (3, 0) is 2 away and the orc at (2, 6) is 5 away,
    /// while the troll at (5, 7) is 6 away and drops out at 5. Around the orc, the orc itself is at
    /// distance 0 and the troll at 3. An exclusion drops a champion when any listed class or origin
    /// matches, and leaves the hero alone.
    /// </summary>
    public static TheoryData<string, ReceiverSpecification, string[]> KindsFromTheKnight => new()
    {
        { "enemy", new EnemyReceiver(), ["orc"] },
        { "all allies", new AllAlliesReceiver(), ["knight", "archer", "squire"] },
        { "all enemies", new AllEnemiesReceiver(), ["orc", "troll"] },
        { "hero", new HeroReceiver(), ["warden"] },
        { "instigator", new InstigatorReceiver(), ["knight"] },
        { "allied warriors", new ClassReceiver { ClassSpecification = ReceiverArmy.Warrior }, ["knight", "squire"] },
        { "enemy warriors", new ClassReceiver { ClassSpecification = ReceiverArmy.Warrior, ShouldBeEnemy = true }, ["orc"] },
        { "allied beasts", new OriginReceiver { OriginSpecification = ReceiverArmy.Beast }, ["squire"] },
        { "enemy humans", new OriginReceiver { OriginSpecification = ReceiverArmy.Human, ShouldBeEnemy = true }, ["troll"] },
        { "allies within 2", new AroundReceiver { Distance = 2 }, ["archer"] },
        { "allies within 2 and itself", new AroundReceiver { Distance = 2, IncludeInstigator = true }, ["knight", "archer"] },
        { "enemies within 5 of itself", new AroundReceiver { Distance = 5, ShouldBeEnemy = true }, ["orc"] },
        { "enemies within 2 of the orc", new AroundReceiver { Distance = 2, ShouldBeEnemy = true, AroundTargetEnemy = true }, ["orc"] },
        { "enemies within 3 of the orc", new AroundReceiver { Distance = 3, ShouldBeEnemy = true, AroundTargetEnemy = true }, ["orc", "troll"] },
        { "allies but beasts", new AllAlliesReceiver { Exclude = [ReceiverArmy.Beast] }, ["knight", "archer"] },
        { "allies but rangers", new AllAlliesReceiver { Exclude = [ReceiverArmy.Ranger] }, ["knight", "squire"] },
        { "allies but humans and warriors", new AllAlliesReceiver { Exclude = [ReceiverArmy.Human, ReceiverArmy.Warrior] }, [] },
        { "hero, humans excluded", new HeroReceiver { Exclude = [ReceiverArmy.Human, ReceiverArmy.Warrior] }, ["warden"] },
    };

    [Theory]
    [MemberData(nameof(KindsFromTheKnight))]
    public void Each_kind_finds_its_receivers_in_filter_order(string rule, ReceiverSpecification receiver, string[] expected)
    {
        var army = new ReceiverArmy();

        // The rule name only labels the row in the test results.
        Assert.NotEmpty(rule);
        Assert.Equal(expected, army.Receivers(receiver));
    }

    [Fact]
    public void A_hero_instigator_finds_itself_its_team_and_no_around_or_class_receivers()
    {
        var army = new ReceiverArmy();
        var warden = army.Battle.HeroOf(army.Battle.Player);

        Assert.Equal(["warden"], army.Receivers(new InstigatorReceiver(), warden));
        Assert.Equal(["knight", "archer", "squire"], army.Receivers(new AllAlliesReceiver(), warden));
        Assert.Equal(["warden"], army.Receivers(new HeroReceiver(), warden));
        // A distance of 10 covers the positions of the whole army, so the empty result comes from
        // the hero being the instigator and not from the range.
        Assert.Empty(army.Receivers(new AroundReceiver { Distance = 10, IncludeInstigator = true }, warden));
        Assert.Equal(["knight", "squire"], army.Receivers(new ClassReceiver { ClassSpecification = ReceiverArmy.Warrior }, warden));
    }

    [Fact]
    public void Without_a_target_enemy_the_enemy_rule_finds_nobody_and_the_rule_around_it_fails()
    {
        var army = new ReceiverArmy();
        army.Knight.ClearEnemy();

        Assert.Empty(army.Receivers(new EnemyReceiver()));
        // Without a target the search has no centre, so it throws and names the instigator instead
        // of returning an empty list.
        var error = Assert.Throws<InvalidOperationException>(
            () => army.Receivers(new AroundReceiver { Distance = 1, AroundTargetEnemy = true }));
        Assert.Contains("knight", error.Message);
    }

    [Fact]
    public void Dead_champions_stay_receivers()
    {
        var army = new ReceiverArmy();
        army.Battle.Champion("orc").Health = Fix.Zero;

        Assert.Equal(["orc", "troll"], army.Receivers(new AllEnemiesReceiver()));
        Assert.Equal(["orc"], army.Receivers(new EnemyReceiver()));
    }

    /// <summary>
    /// Each case uses a new army because the draws advance the battle's generator. An amount of 5
    /// exceeds the three allies and returns them all, in shuffled order. Comparing one further draw
    /// from both generators shows that they have advanced equally far.
    /// </summary>
    [Fact]
    public void A_random_pick_shuffles_with_one_draw_per_candidate_and_keeps_the_last_ones()
    {
        var all = new ReceiverArmy();
        var allies = all.Receivers(new RandomReceiver { Amount = 5 });
        var one = new ReceiverArmy();
        var enemy = one.Receivers(new RandomReceiver { Amount = 1, ShouldBeEnemy = true });
        var none = new ReceiverArmy();
        var nobody = none.Receivers(new RandomReceiver { Amount = 0 });

        var twin = Twin();
        Assert.Equal(Shuffled(twin, "knight", "archer", "squire"), allies);
        Assert.Equal(twin.GetValue(0, 1000), all.Data.Random.GetValue(0, 1000));

        twin = Twin();
        Assert.Equal(Shuffled(twin, "orc", "troll")[^1..], enemy);
        Assert.Equal(twin.GetValue(0, 1000), one.Data.Random.GetValue(0, 1000));

        twin = Twin();
        Assert.Empty(nobody);
        // The result is dropped: only the three draws matter, since an amount of 0 still shuffles
        // all candidates.
        Shuffled(twin, "knight", "archer", "squire");
        Assert.Equal(twin.GetValue(0, 1000), none.Data.Random.GetValue(0, 1000));
    }

    [Fact]
    public void A_negative_random_amount_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new RandomReceiver { Amount = -1 });
    }

    /// <summary>
    /// A hero on the right team passes the static check but fails AreActorsValid, so the static
    /// methods alone cannot replace the full rule for heroes.
    /// </summary>
    [Fact]
    public void The_static_membership_rules_ignore_the_actor_kind()
    {
        var army = new ReceiverArmy();
        var warden = army.Battle.HeroOf(army.Battle.Player);
        var warlord = army.Battle.HeroOf(army.Battle.Enemy);

        Assert.True(AllAlliesReceiver.IsReceiver(army.Knight, warden));
        Assert.False(new AllAlliesReceiver().AreActorsValid(army.Knight, warden));
        Assert.True(AllEnemiesReceiver.IsReceiver(army.Knight, warlord));
        Assert.False(new AllEnemiesReceiver().AreActorsValid(army.Knight, warlord));
        Assert.True(InstigatorReceiver.IsReceiver(warden, warden));
        Assert.True(EnemyReceiver.IsReceiver(army.Knight, army.Battle.Champion("orc")));
    }

    /// <summary>A generator in the state of a fresh battle's (seed 0, nothing drawn yet).</summary>
    private static RandomProvider Twin() => new(new SeededRandom(0));

    /// <summary>
    /// Draws j from i up to, but not including, the count and swaps, once per position, even for
    /// the last one where j can only be i. With draws 2, 1, 2 the ids knight, archer, squire become
    /// squire, archer, knight, and a pick of one would keep the knight.
    /// </summary>
    private static string[] Shuffled(IRandomProvider random, params string[] ids)
    {
        var list = ids.ToList();
        for (int i = 0; i < list.Count; i++)
        {
            int j = random.GetValue(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return [.. list];
    }
}
