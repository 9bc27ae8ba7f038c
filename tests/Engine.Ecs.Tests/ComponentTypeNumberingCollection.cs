namespace Engine.Ecs.Tests;

/// <summary>Tests that read component type numbers, which are process-wide, run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ComponentTypeNumberingCollection
{
    public const string Name = "Component type numbering";
}
