using Engine.Assets;
using Engine.Loop;

namespace Engine.Scene;

/// <summary>A template asset: a C# builder registered under an asset key that fills a fresh root object.</summary>
public sealed class SceneTemplate : Asset
{
    internal SceneTemplate(EngineLoop engine, string key, Action<SceneObject> build)
    {
        Engine = engine;
        Key = key;
        Build = build;
        Name = key[(key.LastIndexOf('/') + 1)..];
        InstanceId = AssetInstanceId.For(key, 0);
    }

    public string Key { get; }

    /// <summary>The name given to each instance's root: the last segment of the key.</summary>
    public string Name { get; }

    internal EngineLoop Engine { get; }

    internal Action<SceneObject> Build { get; }
}
