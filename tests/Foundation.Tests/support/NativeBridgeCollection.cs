namespace Foundation.Tests.Support;

/// <summary>Tests that register a native layer or read the bridge's process-wide caches run alone, one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class NativeBridgeCollection
{
    public const string Name = "Native bridge";
}
