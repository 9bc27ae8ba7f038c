using Tessarine.Testing;

namespace DevTools.Tests.Support;

[CollectionDefinition(SerialCollections.NativeLayer, DisableParallelization = true)]
public sealed class NativeLayerCollection;
