using Tessarine.Testing;

namespace Content.Tests.Arena;

[CollectionDefinition(SerialCollections.Window, DisableParallelization = true)]
public sealed class WindowCollection;
