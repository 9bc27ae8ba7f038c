/*
 * Checks the timing of attacks by running an AttackSystem directly, one call per step, so that
 * movement, targeting and other systems cannot interfere. Battle builds the fighters and records
 * first-attack signals, Fighters sets target and reach by hand, and RunFrames alternates the end
 * of a frame with a run of the system. Two timers matter: the cooldown on the champion decides
 * when an attack starts, and the timer on its AttackComponent decides when the armed attack lands.
 * Runs without EndFrame between them leave their events readable together.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// The attack cycle, run by an attack system of its own over a battle that is not ticked: the knight
/// (1 attack per second, 0.25 s wind-up, attack 10) fights the orc standing next to it; path finding's
/// verdict is set by hand. At 60 ticks per second a step is raw 1092.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class AttackSystemTests
{
    private static readonly Fix Step = Fix.FromRaw(1092);

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<ChampionComponent> _firstAttacks = [];

    [Fact]
    public void An_attack_starts_when_the_cooldown_runs_out_and_lands_after_its_wind_up()
    {
        var battle = Battle();
        var starts = new EventLog<ChampionAttackEventComponent>(battle);
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);

        attacks.Run();

        var start = Assert.Single(starts.All());
        Assert.Same(knight, start.Instigator);
        Assert.Same(orc, start.Target);
        Assert.True(knight.IsTargetLocked);
        Assert.Same(knight, Assert.Single(_firstAttacks));
        Assert.Equal(Fix.One, knight.RemainingAttackCooldownInSeconds);
        // The run that starts the attack already takes one step off the wind-up, while the new
        // cooldown is still a full second.
        Assert.Equal(Fix._0_25 - Step, knight.Entity.Get<AttackComponent>().TimerInSeconds);

        // raw 16384 runs out on the 16th step (15 steps leave raw 4).
        RunFrames(battle, attacks, 14);
        Assert.Equal(100, orc.Health);
        // This is the 16th step, counting the starting run: 15 steps of 1092 take 16380 off 16384,
        // and the next one goes below zero.
        RunFrames(battle, attacks, 1);
        Assert.Equal(90, orc.Health);

        // The cooldown of raw 65536 set on the first step runs out 61 steps later.
        RunFrames(battle, attacks, 45);
        Assert.Empty(starts.All());
        attacks.Run();
        Assert.Single(starts.All());
        // The second attack on the same target raises no further first-attack signal.
        Assert.Same(knight, Assert.Single(_firstAttacks));
    }

    /// <summary>
    /// Assigning the same orc again is enough to count as a new target. The cooldown is set to zero
    /// so that the next run can start an attack at once.
    /// </summary>
    [Fact]
    public void A_new_target_raises_the_first_attack_signal_again()
    {
        var battle = Battle();
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);
        attacks.Run();

        knight.AssignEnemy(orc);
        knight.RemainingAttackCooldownInSeconds = Fix.Zero;
        attacks.Run();

        Assert.Equal([knight, knight], _firstAttacks);
    }

    /// <summary>
    /// With the starting run, 15 frames make the 16 steps that the wind-up needs. The cooldown
    /// stays at the full second set by that first run.
    /// </summary>
    [Fact]
    public void A_stun_freezes_the_cooldown_but_an_armed_attack_still_lands()
    {
        var battle = Battle();
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);
        attacks.Run();

        knight.Status.IsStunned = true;
        RunFrames(battle, attacks, 15);

        Assert.Equal(90, orc.Health);
        Assert.Equal(Fix.One, knight.RemainingAttackCooldownInSeconds);
    }

    public static TheoryData<string> NoAttackCases => ["no enemy", "out of reach", "enemy in stealth", "enemy dead"];

    [Theory]
    [MemberData(nameof(NoAttackCases))]
    public void Without_a_reachable_valid_enemy_no_attack_starts_and_the_cooldown_keeps_falling(string situation)
    {
        var battle = Battle();
        var starts = new EventLog<ChampionAttackEventComponent>(battle);
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);
        switch (situation)
        {
            case "no enemy": knight.ClearEnemy(); break;
            case "out of reach": knight.CanReachEnemy = false; break;
            case "enemy in stealth": orc.Status.IsStealth = true; break;
            case "enemy dead": orc.Health = Fix.Zero; break;
        }

        // No frame ends between these runs, so a start event from any of the three would still be
        // in the log.
        attacks.Run();
        attacks.Run();
        attacks.Run();

        Assert.Empty(starts.All());
        Assert.Empty(_firstAttacks);
        // The cooldown begins at zero and is not clamped, so three steps take it to raw -3276.
        Assert.Equal(Fix.FromRaw(-3 * 1092), knight.RemainingAttackCooldownInSeconds);
        // A timer of -1 means that no attack is armed.
        Assert.Equal((Fix)(-1), knight.Entity.Get<AttackComponent>().TimerInSeconds);
    }

    [Fact]
    public void A_dead_attacker_neither_counts_down_nor_lands_its_armed_attack()
    {
        var battle = Battle();
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);
        attacks.Run();
        var cooldown = knight.RemainingAttackCooldownInSeconds;

        knight.Health = Fix.Zero;
        // Twenty frames are more than the 15 still needed, so a living knight's attack would have
        // landed.
        RunFrames(battle, attacks, 20);

        Assert.Equal(100, orc.Health);
        Assert.Equal(cooldown, knight.RemainingAttackCooldownInSeconds);
    }

    [Fact]
    public void An_attack_rate_of_0_starts_no_attack_until_the_rate_returns()
    {
        var battle = Battle();
        var starts = new EventLog<ChampionAttackEventComponent>(battle);
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, _) = Fighters(battle);
        knight.Status.AttackRatePerSecond = Fix.Zero;

        attacks.Run();
        attacks.Run();
        Assert.Empty(starts.All());

        // The cooldown has already run out, so the first run with a usable rate starts the attack.
        knight.Status.AttackRatePerSecond = Fix.One;
        attacks.Run();
        Assert.Single(starts.All());
    }

    /// <summary>At 4 ticks per second a step is exactly 0.25 s, so a 0.25 s wind-up ends on 0.</summary>
    [Fact]
    public void A_wind_up_that_runs_out_at_exactly_0_lands_once()
    {
        var battle = Battle(ticksPerSecond: 4);
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);
        knight.Status.AttackRatePerSecond = Fix._0_5;

        // The first run starts the attack and takes the timer from 0.25 to exactly 0, where it
        // lands. The other three would take more health if a timer at 0 were not reset to -1. At
        // 0.5 attacks per second the cooldown lasts two seconds, or eight steps, so no second
        // attack starts in these four runs.
        RunFrames(battle, attacks, 4);

        Assert.Equal(90, orc.Health);
        Assert.Equal((Fix)(-1), knight.Entity.Get<AttackComponent>().TimerInSeconds);
    }

    [Fact]
    public void A_one_shot_attack_lands_after_its_delay_and_its_entity_goes()
    {
        var battle = Battle();
        var attacks = IsolatedSystem.Attack(battle);
        var (knight, orc) = Fighters(battle);
        // Stops the knight's regular attack, so damage to the orc can only come from the one-shot
        // attack, which does not need reach.
        knight.CanReachEnemy = false;
        battle.Factory.CreateInstantAttack(knight, new MeleeAttackSpecification { Guid = 7, Delay = Fix.FromRaw(1092 * 2) });
        var attackFilter = battle.Data.EcsWorld.GetFilter<Engine.Ecs.EcsFilter<AttackComponent>>();
        // The knight's own entity carries an AttackComponent too; the one just created is the last
        // in the filter.
        var oneShot = attackFilter.GetEntity(attackFilter.GetEntitiesCount() - 1);

        attacks.Run();
        Assert.True(oneShot.IsAlive());
        // The delay of two steps reaches 0 on this second run, which lands the attack and removes
        // its entity.
        attacks.Run();

        Assert.Equal(90, orc.Health);
        Assert.False(oneShot.IsAlive());
    }

    private TestBattle Battle(int ticksPerSecond = 60)
    {
        var knight = TestSpecifications.Champion(attackSpecification: TestSpecifications.Melee(5));
        var battle = new BattleBuilder()
            .WithTicksPerSecond(ticksPerSecond)
            .WithPlayerArmy(army => army.Champion("knight", 3, 3, specification: knight))
            .WithEnemyArmy(army => army.Champion("orc", 3, 4))
            .Build();
        // Has to be subscribed before the first run of the attack system, or the first signal
        // would be missed.
        battle.Simulation.Signals.OnChampionFirstAttack += _firstAttacks.Add;
        return battle;
    }

    /// <summary>The knight aims at the orc and can reach it.</summary>
    private static (ChampionComponent Knight, ChampionComponent Orc) Fighters(TestBattle battle)
    {
        var knight = battle.Champion("knight");
        var orc = battle.Champion("orc");
        knight.AssignEnemy(orc);
        knight.CanReachEnemy = true;
        return (knight, orc);
    }

    /// <summary>Runs the system and the frame step, so each frame's events are gone before the next.</summary>
    private static void RunFrames(TestBattle battle, AttackSystem attacks, int frames)
    {
        // The frame ends before the run, not after it, so the events of the last run can still be
        // read when the method returns.
        for (int i = 0; i < frames; i++)
        {
            battle.Data.EcsWorld.EndFrame();
            attacks.Run();
        }
    }
}
