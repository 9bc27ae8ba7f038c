using Engine.Scene;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views;

/// <summary>Where the Tournament screen puts the arena camera.</summary>
public sealed class TournamentStateWorldView : StateWorldView
{
    public SceneObject CameraTransform { get; set; } = null!;
}
