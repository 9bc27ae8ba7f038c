using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// Draws the mesh of the <see cref="OverlayMeshFilter"/> on its object, in its colours with transparency. Setting a
/// <see cref="SortingOrder"/> gives it a canvas of its own drawn at that order, so it can sit above the screen below.
/// </summary>
public sealed class OverlayMeshRenderer : Graphic
{
    private UiVertex[] _vertices = [];
    private int[] _indices = [];
    private OverlayMesh? _copied;
    private Canvas? _canvas;

    public OverlayMeshFilter? Filter => SceneObject.GetComponent<OverlayMeshFilter>();

    /// <summary>The order its own canvas draws at; 0 and no own canvas until set.</summary>
    public int SortingOrder
    {
        get => _canvas?.SortingOrder ?? 0;
        set
        {
            _canvas ??= SceneObject.GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();
            _canvas.OverrideSorting = true;
            _canvas.SortingOrder = value;
        }
    }

    /// <summary>The mesh only catches touches through its own triangles, so the hole lets them through.</summary>
    public override bool IsRaycastLocationValid(Vector2 localPoint)
    {
        if (Filter?.Mesh is not { } mesh) return false;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Count; i += 3)
        {
            if (Inside(localPoint, Flat(mesh.Vertices[t[i]]), Flat(mesh.Vertices[t[i + 1]]), Flat(mesh.Vertices[t[i + 2]]))) return true;
        }
        return false;
    }

    protected override void Populate(UiDrawContext context)
    {
        if (Filter?.Mesh is not { } mesh) return;
        if (!ReferenceEquals(mesh, _copied)) Copy(mesh);
        context.AddMesh(_vertices, _indices, null, Color);
    }

    private void Copy(OverlayMesh mesh)
    {
        _vertices = new UiVertex[mesh.Vertices.Count];
        for (var i = 0; i < _vertices.Length; i++) _vertices[i] = new UiVertex(Flat(mesh.Vertices[i]), Vector2.Zero, mesh.Colors[i]);
        _indices = [.. mesh.Triangles];
        _copied = mesh;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0f || d2 < 0f || d3 < 0f;
        var positive = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(negative && positive);
    }

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
