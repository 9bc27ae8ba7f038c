using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Screen points and UI rects: a camera of null means an overlay canvas, whose world units are screen pixels.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The point of <paramref name="rect"/>'s plane under a screen point, in the rect's local units; false when the
    /// pointer's ray runs parallel to the plane.
    /// </summary>
    public static bool ScreenPointToLocalPoint(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = default;
        if (!ScreenPointToWorldPoint(rect, screenPoint, camera, out var world)) return false;
        var local = rect.Transform.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>The point of the rect's plane under a screen point, in world space.</summary>
    public static bool ScreenPointToWorldPoint(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        rect.ApplyPlacementFromRoot();
        var ray = camera is null
            ? new Ray(new Vector3(screenPoint, -1000f), Vector3.UnitZ)
            : camera.ScreenPointToRay(screenPoint);
        var plane = new Plane(rect.Transform.Forward, rect.Transform.Position);
        worldPoint = default;
        var along = Vector3.Dot(ray.Direction, plane.Normal);
        if (MathF.Abs(along) < 1e-6f) return false;
        var enter = -(Vector3.Dot(ray.Origin, plane.Normal) + plane.Distance) / along;
        worldPoint = ray.GetPoint(enter);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        ScreenPointToLocalPoint(rect, screenPoint, camera, out var local) && rect.Rect.Contains(local);

    /// <summary>A world point as a screen point through a camera (pixels; null camera: the point's x and y).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint) =>
        camera is null ? new Vector2(worldPoint.X, worldPoint.Y) : new Vector2(camera.WorldToScreenPoint(worldPoint).X, camera.WorldToScreenPoint(worldPoint).Y);
}
