using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Collections;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// What one frame draws, in order: a <see cref="RenderCommandKind.Camera"/> entry for every enabled camera by depth
/// (where the world passes draw the 3D scene), those with a target texture first so the screen can show what they
/// drew, then the canvases by sorting order, each graphic's meshes and glyphs
/// in hierarchy order. Built afresh every frame into reused buffers; a backend draws it, the headless recorder keeps it.
/// </summary>
public sealed class RenderList
{
    private readonly List<RenderCommand> _commands = [];
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlyListView<RenderCommand> Commands => new(_commands);

    public IReadOnlyList<UiVertex> Vertices => _vertices;

    public IReadOnlyList<int> Indices => _indices;

    /// <summary>The commands in place, for a backend that reads thousands a frame without copying each.</summary>
    public ReadOnlySpan<RenderCommand> CommandSpan => CollectionsMarshal.AsSpan(_commands);

    public ReadOnlySpan<UiVertex> VertexSpan => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> IndexSpan => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddCamera(Camera camera) =>
        _commands.Add(new RenderCommand { Kind = RenderCommandKind.Camera, Camera = camera, Source = camera.SceneObject, Color = camera.BackgroundColor });

    /// <summary>Adds a quad with corners in the order bottom-left, top-left, top-right, bottom-right and UVs of the texture's sub-rect (uv min at bottom-left).</summary>
    public void AddQuad(SceneObject? source, Texture? texture, ReadOnlySpan<Vector2> corners, Rect uv, Color color, Rect? clip)
    {
        var first = _vertices.Count;
        _vertices.Add(new UiVertex(corners[0], new Vector2(uv.XMin, 1f - uv.YMin), color));
        _vertices.Add(new UiVertex(corners[1], new Vector2(uv.XMin, 1f - uv.YMax), color));
        _vertices.Add(new UiVertex(corners[2], new Vector2(uv.XMax, 1f - uv.YMax), color));
        _vertices.Add(new UiVertex(corners[3], new Vector2(uv.XMax, 1f - uv.YMin), color));
        AddTriangles(source, texture, first, [0, 1, 2, 2, 3, 0], color, clip);
    }

    /// <summary>Adds vertices then triangles whose indices count from the first of them.</summary>
    public void AddMesh(SceneObject? source, Texture? texture, ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices, Color color, Rect? clip)
    {
        var first = _vertices.Count;
        foreach (var vertex in vertices) _vertices.Add(vertex);
        AddTriangles(source, texture, first, indices, color, clip);
    }

    public void AddGlyph(SceneObject? source, int codepoint, FontStyle style, float fontSize, Vector2 origin, Matrix3x2 localToScreen, Color color, Rect bounds, Rect? clip) =>
        _commands.Add(new RenderCommand
        {
            Kind = RenderCommandKind.Glyph,
            Source = source,
            Codepoint = codepoint,
            FontStyle = style,
            FontSize = fontSize,
            GlyphOrigin = origin,
            LocalToScreen = localToScreen,
            Color = color,
            Bounds = bounds,
            Clip = clip,
        });

    private void AddTriangles(SceneObject? source, Texture? texture, int firstVertex, ReadOnlySpan<int> indices, Color color, Rect? clip)
    {
        var firstIndex = _indices.Count;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var index in indices)
        {
            _indices.Add(firstVertex + index);
            var p = _vertices[firstVertex + index].Position;
            xMin = MathF.Min(xMin, p.X); yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X); yMax = MathF.Max(yMax, p.Y);
        }
        if (indices.Length == 0) return;
        _commands.Add(new RenderCommand
        {
            Kind = RenderCommandKind.Mesh,
            Source = source,
            Texture = texture ?? Texture.White,
            FirstIndex = firstIndex,
            IndexCount = indices.Length,
            Color = color,
            Clip = clip,
            Bounds = Rect.MinMaxRect(xMin, yMin, xMax, yMax),
        });
    }
}
