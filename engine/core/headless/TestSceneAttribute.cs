namespace Engine.Headless;

/// <summary>Registers a public static parameterless method that builds a scene in the current engine as the named test scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TestSceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
