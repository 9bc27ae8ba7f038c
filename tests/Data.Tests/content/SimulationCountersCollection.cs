namespace Data.Tests.Content;

/// <summary>Tests that build battle worlds share the simulation's process-wide component id counter; they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SimulationCountersCollection
{
    public const string Name = "Simulation counters";
}
