using Engine.Assets;
using Engine.Scene;
using Quenlark.Log;

namespace Quenlark.Tessarine.Game;

/// <summary>The first scene's one component: it switches the engine to the main scene.</summary>
public sealed class BootstrapComponent : Component
{
    public const int FrameRate = 60;

    private Task? loadOperation;

    /// <summary>The main scene, which replaces the first one once it is built.</summary>
    public AssetReference MainScene { get; set; } = AssetReference.Unset;

    /// <summary>The main scene's load; its failure is logged by the engine and nothing retries.</summary>
    public Task? LoadOperation => loadOperation;

    protected override void Awake()
    {
        Trace.Initialize();
        loadOperation = LoadMainSceneAsync();
        Engine.TargetFrameRate = FrameRate;
    }

    private async Task LoadMainSceneAsync() => await Engine.Scenes.LoadScene(MainScene);
}
