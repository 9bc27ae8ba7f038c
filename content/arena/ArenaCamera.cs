using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// The arena camera: behind the player's side, looking down at 50 degrees at the board's middle, far enough that the
/// whole board and both podiums fit a portrait screen.
/// </summary>
public static class ArenaCamera
{
    public const float Pitch = 50f;
    public const float FieldOfView = 47f;
    public const float Distance = 20f;

    /// <summary>Adds the main camera, aimed at the middle of a board of that size.</summary>
    public static Camera Build(SceneObject root, int boardWidth = 8, int boardHeight = 8)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.Tag = Camera.MainCameraTag;
        var camera = root.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.NearClipPlane = 0.5f;
        camera.FarClipPlane = 100f;
        camera.BackgroundColor = ArenaColors.Background;
        (root.Transform.Position, root.Transform.Rotation) = Placement(boardWidth, boardHeight);
        return camera;
    }

    /// <summary>Where the camera stands and how it turns for a board of that size; the screens' world views place it so.</summary>
    public static (Vector3 Position, Quaternion Rotation) Placement(int boardWidth = 8, int boardHeight = 8)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Pitch * Mathf.Deg2Rad);
        var target = new Vector3(boardWidth / 2f, 0f, boardHeight / 2f - 0.4f);
        return (target - Vector3.Transform(Vector3.UnitZ, rotation) * Distance, rotation);
    }
}
