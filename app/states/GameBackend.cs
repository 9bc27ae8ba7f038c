using Engine.Loop;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Networking;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The backend the screens talk to: the build settings' address and salt.</summary>
public static class GameBackend
{
    /// <summary>Replaces the build's backend for the screens made from now on; null restores it.</summary>
    internal static BackendSettings? Override { get; set; }

    public static BackendSettings For(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Override ?? BackendSettings.From(BuildSettings.Load(engine.Assets.ContentRoot));
    }
}
