/*
 * Checks how a battle is scored and brought to its end: team health and counters, the losing team,
 * the delay before the end, the half-team signal and the one-frame start and end events. A test
 * builds its armies, starts the battle and drives it with Step or Run, or with Simulation.Tick
 * where it must read events that EndFrame would clear. Deaths come from battle.Kill, called
 * directly between ticks or by KillingDamageSystem inside one.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class GameModeSystemTests
{
    /// <summary>
    /// Each champion counts with a tenth of its health: 55 and 0 give 5.5, which is 360448 in raw
    /// 16.16 form. The maximum still includes the dead squire, 10 + 10 = 20, and so does the total
    /// count, hence one alive of two is 0.5.
    /// </summary>
    [Fact]
    public void A_champion_adds_a_tenth_of_its_health_and_a_dead_one_only_its_maximum()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0).Champion("squire", 1, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        battle.Champion("knight").Health = 55;
        battle.Champion("squire").Health = 0;
        battle.StartBattle();

        battle.Step();

        Assert.Equal(360448, battle.Player.CurrentHealth.Raw);
        Assert.Equal((Fix)20, battle.Player.MaxHealth);
        Assert.Equal(1, battle.Player.AliveChampionsCounter);
        Assert.Equal(2, battle.Player.TotalChampionsCounter);
        Assert.Equal(Fix._0_5, battle.Player.ChampionsAlivePercentage);
        Assert.Equal((Fix)10, battle.Enemy.CurrentHealth);
    }

    /// <summary>
    /// At 10 against 10 the tie goes against the player's team. The end countdown needs a loser at
    /// zero health, so even 100 steps, more than the 61 that would end a battle, change nothing.
    /// </summary>
    [Fact]
    public void Equal_health_makes_the_first_team_the_loser_without_ending_the_battle()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        battle.StartBattle();

        battle.Run(100);

        Assert.Same(battle.Player, battle.Data.GameModeStatus.LosingTeam);
        Assert.Same(battle.Enemy, battle.Data.GameModeStatus.WinningTeam);
        Assert.False(battle.Data.GameModeStatus.BattleEnded);
        Assert.Equal(SimulationState.Battle, battle.Data.SimulationState);
    }

    /// <summary>
    /// With no enemy army the enemy's health is zero from the first tick. A second is 65536 raw and
    /// a tick takes 1092: 60 decrements leave 16, and the 61st uses it up. BattleEnded is already
    /// true during this wait, while the state still reads Battle.
    /// </summary>
    [Fact]
    public void The_battle_ends_at_the_sixty_first_decrement_after_the_losers_health_reached_zero()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        battle.StartBattle();

        battle.Run(60);
        Assert.Equal(SimulationState.Battle, battle.Data.SimulationState);
        Assert.True(battle.Data.GameModeStatus.BattleEnded);

        battle.Simulation.Tick();

        Assert.Equal(SimulationState.EndBattle, battle.Data.SimulationState);
        var end = Assert.Single(Events<BattleEndEventComponent>(battle));
        Assert.Same(battle.Player, end.WinningTeam);
        Assert.Same(battle.Enemy, end.LosingTeam);
    }

    /// <summary>
    /// 55 ticks and 3 deaths make 58 decrements, two more steps make 60, and the next tick is the
    /// 61st.
    /// </summary>
    [Fact]
    public void Each_death_after_the_losers_health_reached_zero_takes_one_more_step_off_the_second()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0).Champion("c", 2, 0).Champion("d", 3, 0))
            .Build();
        battle.StartBattle();
        battle.Run(55);

        foreach (var champion in battle.Champions.Take(3))
            battle.Kill(champion);
        battle.Run(2);

        Assert.Equal(SimulationState.Battle, battle.Data.SimulationState);
        battle.Simulation.Tick();
        Assert.Equal(SimulationState.EndBattle, battle.Data.SimulationState);
    }

    /// <summary>
    /// Sixty decrements are spent, so the knight's death takes the 61st and ends the battle; the
    /// run step later in the same tick then raises the end event again.
    /// </summary>
    [Fact]
    public void A_death_that_ends_the_battle_inside_a_tick_gives_a_second_end_event_from_the_run_step()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0).Champion("squire", 1, 0)).Build();
        battle.StartBattle();
        battle.Run(60);
        // A hit due in the next tick kills the knight inside the battle group, before the game mode's own run step.
        var knight = battle.Champion("knight");
        battle.Factory.CreateDelayDamage(new Damage(knight, knight, 1), Fix.Epsilon, null);
        battle.Data.BindDamageSystem(new KillingDamageSystem(battle));

        battle.Simulation.Tick();

        Assert.True(knight.IsDead());
        Assert.Equal(SimulationState.EndBattle, battle.Data.SimulationState);
        Assert.Equal(2, Events<BattleEndEventComponent>(battle).Count);
    }

    /// <summary>
    /// Kill raises the signal at once, with no step between: one dead of four is under half, two
    /// reach it, and the third death must not repeat it.
    /// </summary>
    [Fact]
    public void Losing_half_of_a_team_raises_the_signal_once()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0).Champion("c", 2, 0).Champion("d", 3, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        var halves = new List<TeamComponent>();
        battle.Simulation.Signals.OnHalfOfTeamDied += halves.Add;
        battle.StartBattle();
        battle.Step();

        battle.Kill(battle.Champion("a"));
        Assert.Empty(halves);
        battle.Kill(battle.Champion("b"));
        Assert.Equal([battle.Player], halves);
        battle.Kill(battle.Champion("c"));
        battle.Step();

        Assert.Equal([battle.Player], halves);
    }

    [Fact]
    public void A_champion_whose_team_id_has_no_team_fails_the_update()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        battle.Champion("knight").Team = new TeamComponent { TeamId = "ghosts" };
        battle.StartBattle();

        var error = Assert.Throws<ArgumentException>(() => battle.Simulation.Tick());

        Assert.Equal("Team with id ghosts doesn't exists", error.Message);
    }

    [Fact]
    public void The_switch_to_battle_raises_one_start_event_seen_in_the_next_frame_only()
    {
        var battle = new BattleBuilder().Build();

        battle.StartBattle();
        battle.Data.SetSimulationState(SimulationState.Battle);
        battle.Simulation.Tick();

        Assert.Single(Events<BattleStartEventComponent>(battle));
        battle.Simulation.EndFrame();
        Assert.Empty(Events<BattleStartEventComponent>(battle));
    }

    /// <summary>
    /// Takes the filter after the events were raised, so it depends on the same filter having been
    /// requested in this world earlier.
    /// </summary>
    private static List<T> Events<T>(TestBattle battle) where T : DataComponent, new()
    {
        var filter = battle.Data.EcsWorld.GetFilter<EcsFilter<T>>();
        var events = new List<T>();
        foreach (int i in filter)
            events.Add(filter.Get1(i));
        return events;
    }

    private sealed class KillingDamageSystem(TestBattle battle) : IDamageSystem
    {
        /// <summary>
        /// Ignores the amount, modifiers and delay, so a hit of 1 is enough to kill.
        /// </summary>
        public void ApplyDamage(Damage damage, List<Data.Modifiers.ModifierSpecificationBase>? damageHitModifiers, Fix damageDelay) =>
            battle.Kill(damage.Target);
    }
}
