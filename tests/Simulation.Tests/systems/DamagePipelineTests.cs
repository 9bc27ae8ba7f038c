/*
 * Pins down the arithmetic and side effects of a single hit: defense, blocked share, mana for both
 * sides, death, hit modifiers and delay. The constructor builds a battle without starting it, and
 * most tests set a few values on the knight or the orc, call ApplyDamage through Pipeline and read
 * the outcome from champion state and the event logs. xUnit creates a new instance per test, so
 * battle, logs and death list start fresh each time. Expected amounts are often raw fixed-point
 * values, where 65536 is 1, so that a change in rounding shows up too.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// Hits sent straight into the battle's damage pipeline. The knight (player) deals, the orc (enemy)
/// takes; both have 1000 health and 200 mana room unless a test says otherwise.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class DamagePipelineTests
{
    private readonly TestBattle _battle;
    private readonly ChampionComponent _knight;
    private readonly ChampionComponent _orc;
    /// <summary>
    /// The logs are attached in the constructor, before a test sends its first hit, so they hold
    /// what that test caused.
    /// </summary>
    private readonly EventLog<ChampionDamageEventComponent> _damageEvents;
    private readonly EventLog<DamageBlockedEventComponent> _blockedEvents;
    private readonly EventLog<ManaGainEventComponent> _manaEvents;
    /// <summary>
    /// Filled by the OnChampionDied signal, one entry per raise, so a champion reported dead twice
    /// would appear twice.
    /// </summary>
    private readonly List<ChampionComponent> _deaths = [];

    public DamagePipelineTests()
    {
        // The mana limit of 200 leaves room above the largest single gain of 70, so the limit does
        // not distort the gains unless a test fills the mana first.
        var knight = TestSpecifications.Champion(maxHealth: 1000, maxMana: 200, specialAbility: new ActiveAbilitySpecification { Guid = 150 });
        var orc = TestSpecifications.Champion(maxHealth: 1000, guid: 300, maxMana: 200);
        _battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 3, 3, specification: knight).Hero("warden"))
            .WithEnemyArmy(army => army.Champion("orc", 3, 4, specification: orc))
            .Build();
        _knight = _battle.Champion("knight");
        _orc = _battle.Champion("orc");
        _damageEvents = new EventLog<ChampionDamageEventComponent>(_battle);
        _blockedEvents = new EventLog<DamageBlockedEventComponent>(_battle);
        _manaEvents = new EventLog<ManaGainEventComponent>(_battle);
        _battle.Simulation.Signals.OnChampionDied += _deaths.Add;
    }

    /// <summary>
    /// Read from the battle data on each use, so the hits go through whichever damage system is
    /// bound there.
    /// </summary>
    private IDamageSystem Pipeline => _battle.Data.DamageSystem;

    /// <summary>
    /// Dealt = amount × (100 ÷ (100 + D)), D = defense × (1 - 0.01 × drop), each step rounded; the
    /// blocked share is amount - dealt, raised only for a positive D.
    /// </summary>
    [Theory]
    [InlineData(50, 25, 0, 2621450, 655350)] // 100 ÷ 125 is raw 52429, a shade above 0.8: 40 and raw 10 more
    [InlineData(50, 0, 0, 3276800, null)] // 100 ÷ 100 is exactly 1; nothing blocked
    [InlineData(50, 100, 100, 3275000, 1800)] // 1 - 0.01 × 100 is raw 36, not 0: defense 100 still counts raw 3600
    [InlineData(50, 25, 50, 2912550, 364250)]
    [InlineData(50, -100, 0, 3276800, null)] // 100 + D = 0 would divide by zero: the hit passes unchanged
    [InlineData(100, -50, 0, 13107200, null)] // negative defense raises the hit
    public void Defense_lowered_by_the_defense_drop_shrinks_the_hit(int amount, int defense, int drop, int dealtRaw, int? blockedRaw)
    {
        // Worked through for defense 25 and drop 50: 0.01 is raw 655, so the factor is 65536 -
        // 32750 = 32786 and D is raw 819650. 100 ÷ (100 + D) rounds to raw 58251, and 50 times
        // that is 2912550. The blocked share is 3276800 - 2912550 = 364250.
        _orc.Status.Defense = defense;
        _knight.Status.DropEnemyDefensePercentage = drop;

        Pipeline.ApplyDamage(new Damage(_knight, _orc, amount), null, Fix.Zero);

        Assert.Equal(Fix.FromRaw(dealtRaw), Assert.Single(_damageEvents.All()).Amount);
        // Health must fall by the same rounded amount the event reports, not by a value computed a
        // second time.
        Assert.Equal(1000 - Fix.FromRaw(dealtRaw), _orc.Health);
        // A null row expects no blocked event at all, which differs from an event with amount 0.
        if (blockedRaw is null)
        {
            Assert.Empty(_blockedEvents.All());
        }
        else
        {
            var blocked = Assert.Single(_blockedEvents.All());
            Assert.Equal(Fix.FromRaw(blockedRaw.Value), blocked.Amount);
            Assert.Same(_orc, blocked.Champion);
            Assert.Same(_knight, blocked.Instigator);
        }
    }

    [Fact]
    public void A_defense_below_minus_100_turns_the_hit_into_nothing()
    {
        // Here 100 + D is -50, so the formula would give 50 × (100 ÷ -50) = -100, a hit that
        // heals. The pipeline drops it completely: no health change, no events, no mana, and the
        // hit modifier is not created either.
        _orc.Status.Defense = -150;

        Pipeline.ApplyDamage(new Damage(_knight, _orc, 50), [new RecordingModifier("hit", [])], Fix.Zero);

        Assert.Equal(1000, _orc.Health);
        Assert.Empty(_damageEvents.All());
        Assert.Empty(_manaEvents.All());
        Assert.Empty(_blockedEvents.All());
        Assert.True(_battle.Data.EcsWorld.GetAllModifiers().IsEmpty());
    }

    /// <summary>The dealer gains a seventh of the hit, at most 10; the receiver a ninth, at most 70.</summary>
    [Theory]
    [InlineData(9, 84261, 65536)]
    [InlineData(70, 655360, 509724)] // the dealer's cap is reached exactly at 70; the receiver gets raw 509724 (7.78)
    [InlineData(630, 655360, 4587520)] // the receiver's cap is reached exactly at 630
    [InlineData(700, 655360, 4587520)]
    public void Both_sides_gain_their_share_of_the_hit_up_to_their_caps(int amount, int dealerGainRaw, int receiverGainRaw)
    {
        Pipeline.ApplyDamage(new Damage(_knight, _orc, amount), null, Fix.Zero);

        // The order is part of the check: the receiver's gain is reported before the dealer's.
        // With a hit of 9 the receiver gets 9 ÷ 9 = 1, raw 65536, and the dealer 9 ÷ 7, which
        // rounds to raw 84261.
        var gains = _manaEvents.All();
        Assert.Equal(2, gains.Count);
        Assert.Same(_orc, gains[0].Target);
        Assert.Equal(Fix.FromRaw(receiverGainRaw), gains[0].Gain);
        Assert.Same(_knight, gains[1].Target);
        Assert.Equal(Fix.FromRaw(dealerGainRaw), gains[1].Gain);
        Assert.Equal(Fix.FromRaw(receiverGainRaw), _orc.Mana);
        Assert.Equal(Fix.FromRaw(dealerGainRaw), _knight.Mana);
    }

    [Fact]
    public void Mana_stops_at_the_maximum_and_a_gain_of_0_is_still_reported()
    {
        // The cast works because the bound damage system is an AttackSystem, whose
        // AddManaToChampion is needed to ask for a gain of 0 directly.
        var attacks = (AttackSystem)Pipeline;
        // A hit of 90 is worth 90 ÷ 9 = 10 mana to the orc, and 195 + 10 would pass 200, so the
        // new amount is cut to 200.
        _orc.Mana = 195;

        Pipeline.ApplyDamage(new Damage(_knight, _orc, 90), null, Fix.Zero);
        attacks.AddManaToChampion(_knight, Fix.Zero);

        Assert.Equal(200, _orc.Mana);
        var gains = _manaEvents.All();
        Assert.Equal((Fix)195, gains[0].OldAmount);
        Assert.Equal((Fix)200, gains[0].NewAmount);
        // The last entry is the explicit gain of 0; the two before it come from the hit.
        var zero = gains[^1];
        Assert.Same(_knight, zero.Target);
        Assert.Equal(Fix.Zero, zero.Gain);
    }

    [Fact]
    public void The_dealer_gains_no_mana_while_its_ability_runs_and_the_receiver_still_does()
    {
        // A lifetime of 1 marks the knight's ability as running. The hit of 70 would otherwise
        // give it exactly its cap of 10.
        _knight.Entity.Get<ActiveAbilityComponent>().Lifetime = Fix.One;

        Pipeline.ApplyDamage(new Damage(_knight, _orc, 70), null, Fix.Zero);

        Assert.Same(_orc, Assert.Single(_manaEvents.All()).Target);
        Assert.Equal(Fix.Zero, _knight.Mana);
    }

    [Fact]
    public void A_hero_deals_without_defense_drop_and_gains_no_mana()
    {
        var hero = _battle.HeroOf(_battle.Player);
        _orc.Status.Defense = 25;

        Pipeline.ApplyDamage(new Damage(hero, _orc, 50), null, Fix.Zero);

        // The same raw result as a knight's hit of 50 against defense 25 with no drop: defense
        // counts in full when a hero deals.
        Assert.Equal(Fix.FromRaw(2621450), Assert.Single(_damageEvents.All()).Amount);
        Assert.Same(hero, _damageEvents.All()[0].Instigator);
        Assert.Same(_orc, Assert.Single(_manaEvents.All()).Target);
    }

    [Fact]
    public void A_hit_that_leaves_exactly_0_health_kills_once_and_leaves_no_hit_modifiers()
    {
        // Health equals the hit, so this covers the exact boundary: 30 - 30 = 0 already counts as
        // dead.
        _orc.Health = 30;
        _orc.Status.IsStunned = true;

        Pipeline.ApplyDamage(new Damage(_knight, _orc, 30), [new RecordingModifier("hit", [])], Fix.Zero);
        // The second hit finds a dead target and must add no damage event, no mana and no second
        // death.
        Pipeline.ApplyDamage(new Damage(_knight, _orc, 30), null, Fix.Zero);

        Assert.Equal(Fix.Zero, _orc.Health);
        Assert.False(_orc.Status.IsStunned);
        Assert.Same(_orc, Assert.Single(_deaths));
        Assert.Single(_damageEvents.All());
        // Both gains belong to the first hit: a killing blow still gives mana to the dealer and to
        // the dying receiver.
        Assert.Equal(2, _manaEvents.All().Count);
        // The first hit carried a modifier, but none is created on a target that the hit has
        // killed.
        Assert.True(_battle.Data.EcsWorld.GetAllModifiers().IsEmpty());
    }

    [Fact]
    public void Hit_modifiers_are_created_on_the_target_in_list_order_with_no_conditions()
    {
        var first = new RecordingModifier("first", []) { Guid = 1 };
        var second = new RecordingModifier("second", []) { Guid = 2 };

        Pipeline.ApplyDamage(new Damage(_knight, _orc, 10), [first, second], Fix.Zero);

        var modifiers = _battle.Data.EcsWorld.GetAllModifiers();
        Assert.Equal(2, modifiers.GetEntitiesCount());
        Assert.Same(first, modifiers.Get1(0).ModifierSpecification);
        Assert.Same(second, modifiers.Get1(1).ModifierSpecification);
        Assert.All([modifiers.Get1(0), modifiers.Get1(1)], modifier =>
        {
            Assert.Same(_orc, modifier.Receiver);
            Assert.Same(_knight, modifier.Instigator);
            Assert.Null(modifier.Conditions);
        });
    }

    [Fact]
    public void Before_damage_hooks_of_the_targets_modifiers_change_the_hit_in_filter_order()
    {
        var log = new List<string>();
        // The order shows in the number: 40 ÷ 2 - 1 = 19, while subtracting first would give 39 ÷
        // 2 = 19.5.
        var halve = new RecordingModifier("halve", log) { ChangeDamage = hit => new Damage(hit.Instigator, hit.Target, hit.Amount / 2) };
        var minusOne = new RecordingModifier("minus-one", log) { ChangeDamage = hit => new Damage(hit.Instigator, hit.Target, hit.Amount - 1) };
        // Throws if it is called, so the test fails should the pipeline also run the hooks of
        // modifiers on the dealer.
        var onDealer = new RecordingModifier("dealer", log) { ChangeDamage = _ => throw new InvalidOperationException("not the target") };
        _battle.Factory.CreateModifier(_knight, _orc, halve, null);
        _battle.Factory.CreateModifier(_orc, _knight, onDealer, null);
        _battle.Factory.CreateModifier(_knight, _orc, minusOne, null);

        Pipeline.ApplyDamage(new Damage(_knight, _orc, 40), null, Fix.Zero);

        Assert.Equal(["halve:before-damage", "minus-one:before-damage"], log);
        Assert.Equal((Fix)19, Assert.Single(_damageEvents.All()).Amount);
    }

    [Fact]
    public void A_delayed_hit_raises_nothing_now_and_lands_later_with_its_hit_modifiers()
    {
        // This test needs a running battle for the delay to count down, so it builds its own, with
        // the champions in opposite corners to keep their own attacks out of the result.
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 7, 7))
            .Build();
        var damageEvents = new EventLog<ChampionDamageEventComponent>(battle);
        var orc = battle.Champion("orc");
        var hitModifier = new RecordingModifier("hit", []);
        battle.StartBattle();

        battle.Data.DamageSystem.ApplyDamage(new Damage(battle.Champion("knight"), orc, 10), [hitModifier], Fix.FromRaw(1092 * 2));

        Assert.Empty(damageEvents.All());
        Assert.Equal(100, orc.Health);
        // While it waits, the hit exists as one entity with a DelayedDamageComponent; the orc's
        // health is untouched until it lands.
        var delayed = battle.Data.EcsWorld.GetFilter<EcsFilter<DelayedDamageComponent>>();
        Assert.Equal(1, delayed.GetEntitiesCount());

        battle.Step();
        Assert.Equal(100, orc.Health);
        battle.Simulation.Tick();

        Assert.Equal(90, orc.Health);
        Assert.Single(damageEvents.All());
        Assert.Same(hitModifier, battle.Data.EcsWorld.GetAllModifiers().Get1(0).ModifierSpecification);
    }

    [Fact]
    public void A_hit_on_a_dead_champion_or_after_the_battle_ended_changes_nothing()
    {
        var log = new List<string>();
        _battle.Factory.CreateModifier(_knight, _orc, new RecordingModifier("on-orc", log), null);

        // The battle is over once a losing team is set and has 0 health. The first hit carries a
        // delay, to show that no delayed entity is created either.
        _battle.Data.GameModeStatus.LosingTeam = _battle.Player;
        _battle.Player.CurrentHealth = Fix.Zero;
        Pipeline.ApplyDamage(new Damage(_knight, _orc, 10), null, Fix.One);
        Pipeline.ApplyDamage(new Damage(_knight, _orc, 10), null, Fix.Zero);
        // The player's health is raised above 0 again, so the third hit tests the dead orc and not
        // the ended battle.
        _battle.Player.CurrentHealth = Fix.One;
        _orc.Health = Fix.Zero;
        Pipeline.ApplyDamage(new Damage(_knight, _orc, 10), null, Fix.Zero);

        // An empty log means the hits were refused before the orc's before-damage hook could run.
        Assert.Empty(log);
        Assert.Empty(_damageEvents.All());
        Assert.Empty(_manaEvents.All());
        Assert.Equal(Fix.Zero, _knight.Mana);
        Assert.Equal(0, _battle.Data.EcsWorld.GetFilter<EcsFilter<DelayedDamageComponent>>().GetEntitiesCount());
    }

    [Fact]
    public void A_hit_without_a_target_fails()
    {
        var error = Assert.Throws<ArgumentException>(() => Pipeline.ApplyDamage(new Damage(_knight, null!, 10), null, Fix.Zero));

        Assert.Equal("Cant apply damage to a null target", error.Message);
    }
}
