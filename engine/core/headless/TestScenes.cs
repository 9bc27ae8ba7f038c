using System.Reflection;

namespace Engine.Headless;

/// <summary>
/// The test scenes by name: builders that make a screen with sample data in the current engine, so a test can run
/// it headless and a developer can open the same scene in the window. Scenes are the methods marked with
/// <see cref="TestSceneAttribute"/> in the assemblies given to <see cref="Find"/>.
/// </summary>
public static class TestScenes
{
    /// <summary>The scenes of <paramref name="assemblies"/> (and of this engine) by name, in name order; a name used twice is an error.</summary>
    public static SortedDictionary<string, Action> Find(params Assembly[] assemblies)
    {
        var scenes = new SortedDictionary<string, Action>(StringComparer.Ordinal);
        foreach (var assembly in assemblies.Append(typeof(TestScenes).Assembly).Distinct())
        {
            foreach (var type in assembly.GetTypes())
            {
                foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Static))
                {
                    if (method.GetCustomAttribute<TestSceneAttribute>() is not { } scene) continue;
                    if (method.GetParameters().Length != 0)
                        throw new InvalidOperationException($"Test scene '{scene.Name}' ({type.Name}.{method.Name}) must take no parameters");
                    if (!scenes.TryAdd(scene.Name, method.CreateDelegate<Action>()))
                        throw new InvalidOperationException($"Two test scenes are named '{scene.Name}'");
                }
            }
        }
        return scenes;
    }
}
