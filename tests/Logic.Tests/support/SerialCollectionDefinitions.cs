using Tessarine.Testing;

namespace Logic.Tests.Support;

// xunit reads collection definitions only from the test assembly, so this project declares the shared ones it uses.

/// <summary>Tests that build battle worlds run one at a time.</summary>
[CollectionDefinition(SerialCollections.SimulationCounters, DisableParallelization = true)]
public sealed class SimulationCountersCollection;

/// <summary>Tests that use the native layer run one after another.</summary>
[CollectionDefinition(SerialCollections.NativeLayer, DisableParallelization = true)]
public sealed class NativeLayerCollection;
