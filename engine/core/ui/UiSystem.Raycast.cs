using System.Numerics;
using Engine.UI.Events;

namespace Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// Fills <paramref name="results"/> with the raycast targets under a screen point, topmost first: canvases from the
    /// highest sorting order down, inside a canvas the last drawn first. A graphic counts when its raycast flag is set,
    /// no canvas group above it stops raycasts, the point lies inside its rect and its masks, and the graphic accepts it.
    /// </summary>
    public void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        var depth = 0;
        for (var b = _batches.Count - 1; b >= 0; b--)
        {
            var batch = _batches[b];
            var entries = batch.Entries;
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                var entry = entries[i];
                var graphic = entry.Graphic;
                if (!graphic.RaycastTarget || !entry.BlocksRaycasts || graphic.IsDestroyed || !graphic.IsActiveAndEnabled) continue;
                if (entry.Clip is { } clip && !clip.Contains(screenPoint)) continue;
                if (!Matrix3x2.Invert(entry.LocalToScreen, out var screenToLocal)) continue;
                var local = Vector2.Transform(screenPoint, screenToLocal);
                if (!graphic.RectTransform.Rect.Contains(local) || !graphic.IsRaycastLocationValid(local)) continue;
                var world = graphic.Transform.TransformPoint(new Vector3(local, 0f));
                results.Add(new RaycastResult(graphic.SceneObject, graphic, batch.Canvas, world, screenPoint, depth++));
            }
        }
    }
}
