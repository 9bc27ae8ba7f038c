namespace Content.Tests.Arena;

/// <summary>Raylib has one window per process, so the window tests run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
