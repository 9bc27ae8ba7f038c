/*
 * Checks a battle simulation from construction through start, state changes, ticks and reset to
 * disposal. Tests of the constructor, the start and an unstarted disposal make the simulation
 * straight from the builder's parameters; the others call Build, which has already started it and
 * created two teams. State is changed through the system data and then read back from there, from
 * the signal or from the frame hashes.
 */
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Component ids come from a static counter, so the class joins the serial collection: a simulation
/// running alongside would move them.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleSimulationTests
{
    /// <summary>
    /// Raw values have 16 fractional bits and the step is rounded to the nearest: 65536 / 60 =
    /// 1092.27 gives 1092, and 65536 / 30 = 2184.53 gives 2185.
    /// </summary>
    [Theory]
    [InlineData(60, 1092)]
    [InlineData(30, 2185)]
    [InlineData(1, 65536)]
    public void Fixed_step_is_one_over_the_tick_rate(int ticksPerSecond, int expectedRaw)
    {
        var simulation = new BattleSimulation(new BattleBuilder().WithTicksPerSecond(ticksPerSecond).BuildParams());

        Assert.Equal(expectedRaw, simulation.SimulationSystemData.FixedDeltaTime.Raw);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void A_tick_rate_that_is_not_positive_is_refused(int ticksPerSecond)
    {
        var parameters = new BattleBuilder().WithTicksPerSecond(ticksPerSecond).BuildParams();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new BattleSimulation(parameters));

        Assert.Contains("TicksPerSeconds must be positive", error.Message);
    }

    [Fact]
    public void Starting_creates_and_binds_the_board_as_the_first_entity()
    {
        var simulation = new BattleSimulation(new BattleBuilder().OnBoard(7, 8).BuildParams());

        simulation.StartSimulation();

        var board = simulation.SimulationSystemData.Board;
        Assert.Equal("test-board", board.Id);
        Assert.Equal(7, board.Width);
        // Exact ids pin the creation order: the board's entity is number 0, its transform takes
        // component id 0 and the board component follows with 1.
        Assert.Equal(0, board.Entity.Id);
        Assert.True(board.Entity.Has<TransformComponent>());
        Assert.Equal(0, board.Entity.Get<TransformComponent>().ComponentId);
        Assert.Equal(1, board.ComponentId);
    }

    [Fact]
    public void Setting_a_state_dispatches_only_on_change()
    {
        var battle = new BattleBuilder().Build();
        var heard = new List<SimulationState>();
        battle.Simulation.Signals.OnSimulationStateChanged += heard.Add;

        // A built battle is already in PreBattle, so this call and the repeated Battle below raise
        // no signal.
        battle.Data.SetSimulationState(SimulationState.PreBattle);
        battle.Data.SetSimulationState(SimulationState.Battle);
        battle.Data.SetSimulationState(SimulationState.Battle);
        battle.Data.SetSimulationState(SimulationState.EndBattle);

        Assert.Equal([SimulationState.Battle, SimulationState.EndBattle], heard);
        Assert.Equal(SimulationState.EndBattle, battle.Data.SimulationState);
    }

    [Fact]
    public void A_tick_after_the_battle_ended_changes_nothing()
    {
        var battle = new BattleBuilder().Build();
        battle.StartBattle();
        battle.Step();
        battle.Data.SetSimulationState(SimulationState.EndBattle);
        int before = battle.Data.GetVerificationHash();

        var after = battle.Run(3);

        Assert.All(after, hash => Assert.Equal(before, hash));
    }

    [Fact]
    public void A_state_outside_the_three_fails_its_handlers_and_the_tick()
    {
        var battle = new BattleBuilder().Build();

        Assert.Throws<ArgumentOutOfRangeException>(() => battle.Data.SetSimulationState((SimulationState)7));
        // The value is stored before the handlers run, so it stays after their exception and makes
        // the next tick throw as well.
        Assert.Equal((SimulationState)7, battle.Data.SimulationState);
        Assert.Throws<ArgumentOutOfRangeException>(() => battle.Simulation.Tick());
    }

    [Fact]
    public void Reset_keeps_the_board_and_the_teams_and_restores_team_health()
    {
        var battle = new BattleBuilder().Build();
        battle.Player.MaxHealth = 12;
        battle.Player.CurrentHealth = 3;

        battle.Simulation.ResetBattle();

        // The three entities are the board and the two teams that Build creates.
        Assert.Equal(3, battle.Data.EcsWorld.GetActiveEntitiesCount());
        Assert.Equal(battle.Player.MaxHealth, battle.Player.CurrentHealth);
    }

    [Fact]
    public void Dispose_destroys_the_world_once()
    {
        var battle = new BattleBuilder().Build();
        var world = battle.Data.EcsWorld;

        battle.Simulation.Dispose();
        battle.Simulation.Dispose();

        Assert.False(world.IsAlive());
    }

    [Fact]
    public void A_simulation_that_never_started_disposes_without_a_reset()
    {
        var simulation = new BattleSimulation(new BattleBuilder().BuildParams());

        // No board or team exists yet, so disposal has to manage without them and still destroy
        // the world.
        simulation.Dispose();

        Assert.False(simulation.SimulationSystemData.EcsWorld.IsAlive());
    }
}
