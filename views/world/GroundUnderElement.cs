using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.World;

/// <summary>
/// Stands a world anchor on the arena's ground under a screen element: where the world camera's ray through the
/// element's bottom middle meets the ground. A figure pinned to the anchor then stands on the element's spot at any
/// window size, which placing it at the element's own world point (a point on the UI camera's canvas plane) never does.
/// </summary>
public static class GroundUnderElement
{
    /// <summary>Moves <paramref name="anchor"/> there; false, and no move, when the ray meets the ground nowhere ahead.</summary>
    public static bool Place(Transform anchor, RectTransform element, Canvas canvas, Camera worldCamera)
    {
        ArgumentNullException.ThrowIfNull(anchor);
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(worldCamera);
        var rect = element.Rect;
        var feet = element.Transform.TransformPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y, 0f));
        var ray = worldCamera.ScreenPointToRay(canvas.WorldToScreen(feet));
        // Level or rising rays never reach the ground.
        if (ray.Direction.Y >= -1e-4f) return false;
        anchor.Position = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
        return true;
    }
}
