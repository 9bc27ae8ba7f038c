using System.Numerics;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Battle;

internal static class BarWidth
{
    /// <summary>The fill's width: the value (not clipped above 1) or the minimum, whichever is larger, times the full width.</summary>
    public static void Set(RectTransform fill, float value, float minimum, float fullWidth) =>
        fill.SizeDelta = new Vector2(MathF.Max(value, minimum) * fullWidth, fill.SizeDelta.Y);
}
