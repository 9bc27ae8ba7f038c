using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The tutorial's dim: a stretched overlay whose corner anchors sit at the rect's corners, dimming the screen in the
/// background colour and fading out over a band around the hole, which stays clear a little beyond its corners.
/// </summary>
public static class TutorialDimTemplate
{
    public static readonly Color Dim = Color.FromHex("#141A2A").WithAlpha(0.82f);

    /// <summary>How far beyond the hole's corners the dim is clear, and where it is full again, in reference units.</summary>
    public const float ClearMargin = 40f;
    public const float FadeMargin = 110f;

    public static TutorialOverlayMeshComponent Build(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var rect = parent.AddStretched("TutorialDim");
        var node = rect.SceneObject;
        var overlay = node.AddComponent<TutorialOverlayMeshComponent>();
        overlay.MeshFilter = node.AddComponent<OverlayMeshFilter>();
        overlay.RendererComponent = node.AddComponent<OverlayMeshRenderer>();
        overlay.TopLeft = Corner(node, "TopLeft", new Vector2(0f, 1f));
        overlay.TopRight = Corner(node, "TopRight", Vector2.One);
        overlay.BottomLeft = Corner(node, "BottomLeft", Vector2.Zero);
        overlay.BottomRight = Corner(node, "BottomRight", new Vector2(1f, 0f));
        overlay.InsetOffsetTopLeft = new Vector3(-FadeMargin, FadeMargin, 0f);
        overlay.InsetOffsetTopRight = new Vector3(FadeMargin, FadeMargin, 0f);
        overlay.InsetOffsetBottomLeft = new Vector3(-FadeMargin, -FadeMargin, 0f);
        overlay.InsetOffsetBottomRight = new Vector3(FadeMargin, -FadeMargin, 0f);
        overlay.AlphaOffsetTopLeft = new Vector3(-ClearMargin, ClearMargin, 0f);
        overlay.AlphaOffsetTopRight = new Vector3(ClearMargin, ClearMargin, 0f);
        overlay.AlphaOffsetBottomLeft = new Vector3(-ClearMargin, -ClearMargin, 0f);
        overlay.AlphaOffsetBottomRight = new Vector3(ClearMargin, -ClearMargin, 0f);
        overlay.Color = Dim;
        overlay.AlphaColor = Dim.WithAlpha(0f);
        return overlay;
    }

    private static Transform Corner(SceneObject dim, string name, Vector2 anchor) =>
        dim.AddRect(name, anchor, Vector2.Zero, Vector2.Zero).Transform;
}
