using Engine.Scene;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views;

/// <summary>Where the Tournament screen puts the arena camera and how wide it looks, and where the player's hero stands.</summary>
public sealed class TournamentStateWorldView : StateWorldView
{
    public SceneObject CameraTransform { get; set; } = null!;

    /// <summary>The player's hero's place on the ground, under the screen's hero spot (see <see cref="World.GroundUnderElement"/>).</summary>
    public SceneObject PlayerHeroAnchor { get; set; } = null!;

    public float WorldCameraFov { get; set; }
}
