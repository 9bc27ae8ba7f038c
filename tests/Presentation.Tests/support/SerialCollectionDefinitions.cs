using Tessarine.Testing;

namespace Presentation.Tests.Support;

/// <summary>Board editing builds battle simulations, whose component ids come from a process-wide counter.</summary>
[CollectionDefinition(SerialCollections.SimulationCounters, DisableParallelization = true)]
public sealed class SimulationCountersCollection;
