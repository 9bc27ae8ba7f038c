/*
 * Defines two xUnit collections, joined by name, whose tests do not run in parallel with other
 * collections.
 */
using Tessarine.Testing;

namespace DevTools.Tests.Support;

[CollectionDefinition(SerialCollections.NativeLayer, DisableParallelization = true)]
public sealed class NativeLayerCollection;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DebugOverlayCollection
{
    public const string Name = "DebugOverlay";
}
