using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>The frame clock of the sound system: updates the sound event manager every frame and empties its pool when the application quits.</summary>
public sealed class AudioSystemUpdaterComponent : Component
{
    protected override void Update() => AudioEventManager.OnUpdate();

    protected override void OnApplicationQuit() => AudioEventManager.Cleanup();
}
