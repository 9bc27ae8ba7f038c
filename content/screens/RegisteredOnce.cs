using System.Runtime.CompilerServices;
using Engine.Assets;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Screens;

/// <summary>Registers a screen's templates once per asset database, so a scene may build its screen more than once.</summary>
public static class RegisteredOnce
{
    private static readonly ConditionalWeakTable<AssetDatabase, Dictionary<string, SceneTemplate>> Registered = new();

    public static SceneTemplate Template(AssetDatabase assets, string key, Func<AssetDatabase, SceneTemplate> register)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(register);
        var templates = Registered.GetOrCreateValue(assets);
        lock (templates)
        {
            if (!templates.TryGetValue(key, out var template)) templates[key] = template = register(assets);
            return template;
        }
    }
}
