using Tessarine.Testing;

namespace Quenlark.Tessarine.Simulation.Tests;

// xunit reads collection definitions only from the test assembly, so this project declares the shared ones it uses.

/// <summary>Tests that build battle worlds or stamp components run one at a time.</summary>
[CollectionDefinition(SerialCollections.SimulationCounters, DisableParallelization = true)]
public sealed class SimulationCountersCollection;
