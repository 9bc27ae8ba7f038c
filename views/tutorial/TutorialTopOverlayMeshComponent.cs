using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// Dims the rectangle of four corner anchors in the graphic's colour, fading to <see cref="AlphaColor"/> over a soft
/// border to the left, the right and below it (the top edge is hard). The mesh is kept and built again only when the
/// hash of its inputs changes.
/// </summary>
public sealed class TutorialTopOverlayMeshComponent : RawImage
{
    public const string MeshName = "Overlay";

    private static readonly int[] s_triangles = [0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4, 6, 0, 4, 4, 0, 2, 1, 7, 5, 1, 5, 3];

    private int _currentMeshHashCode;
    private OverlayMesh? _cachedMesh;
    private readonly UiVertex[] _vertices = new UiVertex[8];

    public Transform? TopLeft { get; set; }

    public Transform? TopRight { get; set; }

    public Transform? BottomLeft { get; set; }

    public Transform? BottomRight { get; set; }

    /// <summary>The soft border's width sideways (x) and downwards (y), in local units.</summary>
    public Vector2 Offset { get; set; } = new(120f, 180f);

    public Color AlphaColor { get; set; } = new(0f, 0f, 0f, 0f);

    public OverlayMesh? CachedMesh => _cachedMesh;

    public int CurrentMeshHashCode => _currentMeshHashCode;

    /// <summary>Whether the mesh must be built: none yet (even when the inputs hash to 0), or the inputs changed.</summary>
    public bool DidMeshChange => _cachedMesh is null || ComputeInputHash() != _currentMeshHashCode;

    /// <summary>The fold of the seven inputs: the offset, the anchors' world positions, the colour and the faded colour.</summary>
    public int ComputeInputHash()
    {
        var hash = new OverlayInputHash();
        hash.Add(Offset);
        hash.Add(World(TopLeft));
        hash.Add(World(TopRight));
        hash.Add(World(BottomLeft));
        hash.Add(World(BottomRight));
        hash.Add(Color);
        hash.Add(AlphaColor);
        return hash.Value;
    }

    protected override void Populate(UiDrawContext context)
    {
        if (DidMeshChange) BuildMesh();
        var mesh = _cachedMesh!;
        for (var i = 0; i < _vertices.Length; i++)
        {
            var p = mesh.Vertices[i];
            _vertices[i] = new UiVertex(new Vector2(p.X, p.Y), Vector2.Zero, mesh.Colors[i]);
        }
        context.AddMesh(_vertices, s_triangles, Texture, Color.White);
    }

    private void BuildMesh()
    {
        var tl = Local(TopLeft);
        var tr = Local(TopRight);
        var bl = Local(BottomLeft);
        var br = Local(BottomRight);
        var (ox, oy) = (Offset.X, Offset.Y);
        Vector3[] vertices =
        [
            tl, tr, bl, br,
            bl + new Vector3(-ox, -oy, 0f), br + new Vector3(ox, -oy, 0f), tl + new Vector3(-ox, 0f, 0f), tr + new Vector3(ox, 0f, 0f),
        ];
        var colors = new Color[8];
        for (var i = 0; i < colors.Length; i++) colors[i] = i < 4 ? Color : AlphaColor;
        _cachedMesh = new OverlayMesh(MeshName, vertices, colors, s_triangles);
        _currentMeshHashCode = ComputeInputHash();
    }

    private static Vector3 World(Transform? anchor) => anchor?.Position ?? Vector3.Zero;

    private Vector3 Local(Transform? anchor) => Transform.InverseTransformPoint(World(anchor));
}
