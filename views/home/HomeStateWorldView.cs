using Engine.Scene;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views;

/// <summary>Where Home puts the arena camera and how wide it looks.</summary>
public sealed class HomeStateWorldView : StateWorldView
{
    public SceneObject CameraTransform { get; set; } = null!;

    public float WorldCameraFov { get; set; }
}
