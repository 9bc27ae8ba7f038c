namespace Data.Tests.Support;

/// <summary>Tests that use the process's native layer or the start-up connection's shared state run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class NativeLayerCollection
{
    public const string Name = "Native layer and start-up backend state";
}
