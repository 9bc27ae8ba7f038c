using Engine;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>The glowing arc between a dragged champion and a placed one it shares a synergy with; its colour is the synergy's.</summary>
public static class SynergyLineFigure
{
    public static void Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var renderer = root.AddComponent<LineRenderer>();
        (renderer.StartWidth, renderer.EndWidth) = (0.07f, 0.05f);
        var line = root.AddComponent<BezierLineComponent>();
        line.BezierLineRenderer = renderer;
        line.LineMaterial = ArenaKit.Shared.Glow(Color.White);
        line.SegmentsAmount = 20;
        // Rises from the held figure's middle, arcs over the board and lands on the tile.
        line.BezierLineProfile = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 1f), (1f, 0f));
        line.HeightMultiplier = 0.9f;
        line.HeightShift = 0.5f;
    }
}
