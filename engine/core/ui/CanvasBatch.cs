using System.Numerics;

namespace Engine.UI;

/// <summary>The graphics one canvas draws as a unit, in order, with what their ancestors impose on them.</summary>
internal sealed class CanvasBatch
{
    public Canvas Canvas = null!;
    public int Order;
    public readonly List<DrawEntry> Entries = [];
}

/// <summary>
/// A graphic in drawing order: its clip (screen pixels), the canvas groups' alpha and raycast gate, its local-to-screen
/// map, and whether a mask hides it (it still takes hits).
/// </summary>
internal readonly record struct DrawEntry(Graphic Graphic, Rect? Clip, float Alpha, bool BlocksRaycasts, Matrix3x2 LocalToScreen, bool Hidden = false);
