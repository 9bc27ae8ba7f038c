using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// A dimming mesh over the rectangle of four corner anchors with a rectangular hole whose inner edge fades out. The
/// owner sets the hole's corners (<see cref="InsetTopLeft"/> ...) in its <see cref="OnUpdate"/> handler, every frame,
/// in this component's local space; the mesh is built again only when the hash of its inputs changes.
/// </summary>
public sealed class TutorialOverlayMeshComponent : Component
{
    public const string MeshName = "Overlay";

    /// <summary>Each ring: eight triangles between its outer corners (0-3) and its inner ones (4-7).</summary>
    private static readonly int[] s_ringTriangles = [0, 4, 2, 4, 6, 2, 6, 3, 2, 6, 7, 3, 7, 1, 3, 7, 5, 1, 5, 0, 1, 0, 5, 4];

    private int _currentMeshHashCode;
    private bool _built;

    public Transform? TopLeft { get; set; }

    public Transform? TopRight { get; set; }

    public Transform? BottomLeft { get; set; }

    public Transform? BottomRight { get; set; }

    public Vector3 InsetOffsetTopLeft { get; set; }

    public Vector3 InsetOffsetTopRight { get; set; }

    public Vector3 InsetOffsetBottomLeft { get; set; }

    public Vector3 InsetOffsetBottomRight { get; set; }

    public Vector3 AlphaOffsetTopLeft { get; set; }

    public Vector3 AlphaOffsetTopRight { get; set; }

    public Vector3 AlphaOffsetBottomLeft { get; set; }

    public Vector3 AlphaOffsetBottomRight { get; set; }

    public Color Color { get; set; } = new(0f, 0f, 0f, 1f);

    public Color AlphaColor { get; set; } = new(0f, 0f, 0f, 0f);

    public OverlayMeshFilter? MeshFilter { get; set; }

    public OverlayMeshRenderer? RendererComponent { get; set; }

    /// <summary>Raised every frame before the mesh check, so the owner can move the hole first.</summary>
    public event Action? OnUpdate;

    public Vector3 InsetTopLeft { get; set; }

    public Vector3 InsetTopRight { get; set; }

    public Vector3 InsetBottomLeft { get; set; }

    public Vector3 InsetBottomRight { get; set; }

    /// <summary>The hash of the inputs of the mesh last built; 0 until one is.</summary>
    public int CurrentMeshHashCode => _currentMeshHashCode;

    /// <summary>
    /// Whether the mesh must be built: nothing built yet (even when the inputs hash to 0), or the inputs' hash has
    /// changed since, colours included, so a colour change alone shows on the next frame.
    /// </summary>
    public bool DidMeshChange => !_built || ComputeInputHash() != _currentMeshHashCode;

    /// <summary>The fold of the sixteen geometric inputs: the hole's corners, the anchors' world positions, then the offsets.</summary>
    public int ComputeGeometryHash()
    {
        var hash = new OverlayInputHash();
        AddGeometry(ref hash);
        return hash.Value;
    }

    /// <summary>The geometry's fold continued with <see cref="Color"/> and <see cref="AlphaColor"/>.</summary>
    public int ComputeInputHash()
    {
        var hash = new OverlayInputHash();
        AddGeometry(ref hash);
        hash.Add(Color);
        hash.Add(AlphaColor);
        return hash.Value;
    }

    /// <summary>
    /// Opens the hole over four screen points (pixels from the bottom-left), brought into this component's local
    /// space with z = 0; <paramref name="uiCamera"/> is the camera of its canvas, none for an overlay canvas.
    /// </summary>
    public void SetHoleAtScreenPoints(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topLeft, Vector2 topRight, Camera? uiCamera)
    {
        InsetBottomLeft = ToLocal(bottomLeft, uiCamera);
        InsetBottomRight = ToLocal(bottomRight, uiCamera);
        InsetTopLeft = ToLocal(topLeft, uiCamera);
        InsetTopRight = ToLocal(topRight, uiCamera);
    }

    public static MeshPart GenerateMeshPart(MeshPartVertices vertices, int triangleOffset)
    {
        var triangles = new List<int>(s_ringTriangles.Length);
        foreach (var index in s_ringTriangles) triangles.Add(index + triangleOffset);
        return new MeshPart(
            [vertices.TopLeft, vertices.TopRight, vertices.BottomLeft, vertices.BottomRight,
             vertices.InsetTopLeft, vertices.InsetTopRight, vertices.InsetBottomLeft, vertices.InsetBottomRight],
            triangles);
    }

    protected override void Update()
    {
        OnUpdate?.Invoke();
        if (DidMeshChange) GenerateMesh();
    }

    private void GenerateMesh()
    {
        var solidTopLeft = InsetTopLeft + InsetOffsetTopLeft;
        var solidTopRight = InsetTopRight + InsetOffsetTopRight;
        var solidBottomLeft = InsetBottomLeft + InsetOffsetBottomLeft;
        var solidBottomRight = InsetBottomRight + InsetOffsetBottomRight;
        var outer = GenerateMeshPart(
            new MeshPartVertices(Local(TopLeft), Local(TopRight), Local(BottomLeft), Local(BottomRight),
                solidTopLeft, solidTopRight, solidBottomLeft, solidBottomRight),
            0);
        var inner = GenerateMeshPart(
            new MeshPartVertices(solidTopLeft, solidTopRight, solidBottomLeft, solidBottomRight,
                InsetTopLeft + AlphaOffsetTopLeft, InsetTopRight + AlphaOffsetTopRight,
                InsetBottomLeft + AlphaOffsetBottomLeft, InsetBottomRight + AlphaOffsetBottomRight),
            8);

        var colors = new Color[16];
        for (var i = 0; i < colors.Length; i++) colors[i] = i < 12 ? Color : AlphaColor;
        var mesh = new OverlayMesh(MeshName, [.. outer.Vertices, .. inner.Vertices], colors, [.. outer.Triangles, .. inner.Triangles]);
        if (MeshFilter is not null) MeshFilter.Mesh = mesh;
        _currentMeshHashCode = ComputeInputHash();
        _built = true;
    }

    private void AddGeometry(ref OverlayInputHash hash)
    {
        hash.Add(InsetBottomLeft);
        hash.Add(InsetBottomRight);
        hash.Add(InsetTopLeft);
        hash.Add(InsetTopRight);
        hash.Add(World(TopLeft));
        hash.Add(World(TopRight));
        hash.Add(World(BottomLeft));
        hash.Add(World(BottomRight));
        hash.Add(AlphaOffsetBottomLeft);
        hash.Add(AlphaOffsetBottomRight);
        hash.Add(AlphaOffsetTopLeft);
        hash.Add(AlphaOffsetTopRight);
        hash.Add(InsetOffsetBottomLeft);
        hash.Add(InsetOffsetBottomRight);
        hash.Add(InsetOffsetTopLeft);
        hash.Add(InsetOffsetTopRight);
    }

    private Vector3 ToLocal(Vector2 screenPoint, Camera? uiCamera)
    {
        var rect = SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
        return RectTransformUtility.ScreenPointToLocalPoint(rect, screenPoint, uiCamera, out var local) ? new Vector3(local, 0f) : Vector3.Zero;
    }

    private static Vector3 World(Transform? anchor) => anchor?.Position ?? Vector3.Zero;

    private Vector3 Local(Transform? anchor) => Transform.InverseTransformPoint(World(anchor));

    /// <summary>A ring's outer corners and its inner corners.</summary>
    public record struct MeshPartVertices(
        Vector3 TopLeft, Vector3 TopRight, Vector3 BottomLeft, Vector3 BottomRight,
        Vector3 InsetTopLeft, Vector3 InsetTopRight, Vector3 InsetBottomLeft, Vector3 InsetBottomRight);

    /// <summary>A ring's eight vertices and its 24 triangle indices.</summary>
    public sealed record MeshPart(List<Vector3> Vertices, List<int> Triangles);
}
