/*
 * Keeps the native-layer tests from running in parallel with other collections.
 */
using Tessarine.Testing;

namespace Analytics.Tests.Support;

[CollectionDefinition(SerialCollections.NativeLayer, DisableParallelization = true)]
public sealed class NativeLayerCollection;
