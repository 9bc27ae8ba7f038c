using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Rendering3D;

/// <summary>
/// What one camera draws in a frame, in drawing order: first the opaque items by sorting order (then collection
/// order), then the transparent ones by sorting order and, among equals, farthest first. Renderers outside the
/// camera's view, and meshes tinted fully clear, are left out. A backend draws it; tests read it. One list is reused frame after frame, so building
/// it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList3D
{
    private static readonly Comparison<DrawItem3D> s_opaqueOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);

    private static readonly Comparison<DrawItem3D> s_transparentOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
        : a.Sequence.CompareTo(b.Sequence);

    private readonly List<DrawItem3D> _opaque = [];
    private readonly List<DrawItem3D> _transparent = [];
    private int _sequence;

    public Camera? Camera { get; private set; }

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Vector3 CameraPosition { get; private set; }

    public ReadOnlySpan<DrawItem3D> Opaque => CollectionsMarshal.AsSpan(_opaque);

    public ReadOnlySpan<DrawItem3D> Transparent => CollectionsMarshal.AsSpan(_transparent);

    public int Count => _opaque.Count + _transparent.Count;

    /// <summary>Renderers left out of the last build because they lay outside the view.</summary>
    public int CulledCount { get; private set; }

    /// <summary>Fills the list with what <paramref name="camera"/> sees of its engine's visible renderers.</summary>
    public void Build(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        Clear();
        Camera = camera;
        View = camera.ViewMatrix;
        Projection = camera.ProjectionMatrix;
        CameraPosition = camera.Transform.Position;
        var frustum = new ViewFrustum(camera);
        var renderers = camera.Engine.EnabledRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsVisible) continue;
            if (!renderer.CollectVisible(this, frustum)) CulledCount++;
        }
        _opaque.Sort(s_opaqueOrder);
        _transparent.Sort(s_transparentOrder);
    }

    public void Clear()
    {
        _opaque.Clear();
        _transparent.Clear();
        _sequence = 0;
        CulledCount = 0;
        Camera = null;
    }

    /// <summary>The depth in front of the camera of a world point.</summary>
    public float DepthOf(Vector3 world) => Vector3.Transform(world, View).Z;

    /// <summary>Adds an item; a mesh tinted fully clear (a tile's highlight at rest) shows nothing and is left out.</summary>
    internal void Add(DrawItem3D item)
    {
        if (item.Kind == DrawKind.Mesh && item.Color.A <= 0f) return;
        item = item with { Sequence = _sequence++ };
        if (item.IsTransparent) _transparent.Add(item);
        else _opaque.Add(item);
    }
}
