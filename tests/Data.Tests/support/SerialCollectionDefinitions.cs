using Tessarine.Testing;

namespace Data.Tests.Support;

// xunit reads collection definitions only from the test assembly, so this project declares the shared ones it uses.

/// <summary>Tests that build battle worlds run one at a time.</summary>
[CollectionDefinition(SerialCollections.SimulationCounters, DisableParallelization = true)]
public sealed class SimulationCountersCollection;

/// <summary>Tests that use the native layer or the start-up connection's shared state run one after another.</summary>
[CollectionDefinition(SerialCollections.NativeLayer, DisableParallelization = true)]
public sealed class NativeLayerCollection;

/// <summary>Tests that set process-wide state (the shared localizer) run alone.</summary>
[CollectionDefinition(SerialCollections.ProcessState, DisableParallelization = true)]
public sealed class ProcessStateCollection;
