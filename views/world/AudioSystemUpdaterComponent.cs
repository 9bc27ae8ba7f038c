using Engine.Scene;
using Quenlark.Audio;

namespace Quenlark.Tessarine.Views.World;

/// <summary>The frame clock of the sound events.</summary>
public sealed class AudioSystemUpdaterComponent : Component
{
    protected override void Update() => AudioEventManager.OnUpdate();

    protected override void OnApplicationQuit() => AudioEventManager.Cleanup();
}
