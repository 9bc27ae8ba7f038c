using Tessarine.Testing;

namespace Content.Tests.Arena;

/// <summary>Raylib has one window per process, so the content's window tests run one after another.</summary>
[CollectionDefinition(SerialCollections.Window, DisableParallelization = true)]
public sealed class WindowCollection;
