/*
 * Checks how the simulation's signals reach their handlers: in the order of subscription, once for
 * each subscription, and without error when nobody listens. Each test creates its own signals
 * object and dispatches directly, so no battle is needed.
 */
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Systems;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

public sealed class SimulationSignalsTests
{
    [Fact]
    public void Handlers_run_in_subscription_order()
    {
        var signals = new SimulationSignals();
        var calls = new List<string>();
        signals.OnPreStartBattleTriggered += () => calls.Add("first");
        signals.OnPreStartBattleTriggered += () => calls.Add("second");

        signals.DispatchPreBattleStartTriggeredSignal();

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void Unsubscribing_a_twice_subscribed_handler_removes_one_subscription()
    {
        var signals = new SimulationSignals();
        var recorder = new Recorder();
        signals.OnSimulationStateChanged += recorder.Record;
        signals.OnSimulationStateChanged += recorder.Record;

        // Each mention of recorder.Record makes a new delegate, but delegates compare equal by
        // target and method. The removal therefore finds a match and takes away one of the two
        // entries.
        signals.OnSimulationStateChanged -= recorder.Record;
        signals.DispatchSimulationStateChangedSignal(SimulationState.Battle);

        Assert.Equal([SimulationState.Battle], recorder.States);
    }

    [Fact]
    public void Dispatching_without_listeners_does_nothing()
    {
        var signals = new SimulationSignals();

        signals.DispatchSimulationStateChangedSignal(SimulationState.Battle);
        signals.DispatchPreBattleStartTriggeredSignal();
        // Signals start with no handlers, and an event without handlers is null, so a dispatch has
        // to allow for that.
        signals.DispatchChampionDiedTrigger(new ChampionComponent());
    }

    private sealed class Recorder
    {
        public List<SimulationState> States { get; } = [];

        public void Record(SimulationState state) => States.Add(state);
    }
}
