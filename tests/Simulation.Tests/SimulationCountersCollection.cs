namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Tests that build battle worlds or stamp components share the process-wide component id counter,
/// which every new entity factory sets back to 0; they run one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SimulationCountersCollection
{
    public const string Name = "Simulation counters";
}
