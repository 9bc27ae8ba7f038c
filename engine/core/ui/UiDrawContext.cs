using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Where a graphic adds its drawing: local points go to screen pixels through <see cref="LocalToScreen"/> (an affine
/// map, exact for canvases that face their camera), colours are multiplied by the graphic's tint and the canvas
/// groups' alpha, and everything is cut to <see cref="Clip"/>.
/// </summary>
public sealed class UiDrawContext
{
    private readonly Vector2[] _corners = new Vector2[4];
    private UiVertex[] _vertexScratch = new UiVertex[64];

    internal UiDrawContext(RenderList list) => List = list;

    public RenderList List { get; }

    public SceneObject? Source { get; private set; }

    public Matrix3x2 LocalToScreen { get; private set; }

    public Rect? Clip { get; private set; }

    /// <summary>The graphic's tint times the canvas groups' alpha.</summary>
    public Color Multiplier { get; private set; }

    internal void Begin(SceneObject? source, Matrix3x2 localToScreen, Rect? clip, Color multiplier)
    {
        Source = source;
        LocalToScreen = localToScreen;
        Clip = clip;
        Multiplier = multiplier;
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>A quad over a local rect, showing the <paramref name="uv"/> part of the texture (uv min at the bottom-left).</summary>
    public void AddQuad(Rect local, Rect uv, Texture? texture, Color color)
    {
        if (local.Width <= 0f || local.Height <= 0f) return;
        _corners[0] = ToScreen(new Vector2(local.XMin, local.YMin));
        _corners[1] = ToScreen(new Vector2(local.XMin, local.YMax));
        _corners[2] = ToScreen(new Vector2(local.XMax, local.YMax));
        _corners[3] = ToScreen(new Vector2(local.XMax, local.YMin));
        List.AddQuad(Source, texture, _corners, uv, color * Multiplier, Clip);
    }

    /// <summary>Triangles over local vertices (positions in local units; their colours are tinted here).</summary>
    public void AddMesh(ReadOnlySpan<UiVertex> localVertices, ReadOnlySpan<int> indices, Texture? texture, Color color)
    {
        if (_vertexScratch.Length < localVertices.Length) _vertexScratch = new UiVertex[localVertices.Length * 2];
        var multiplier = color * Multiplier;
        for (var i = 0; i < localVertices.Length; i++)
        {
            var v = localVertices[i];
            _vertexScratch[i] = new UiVertex(ToScreen(v.Position), v.Uv, v.Color * multiplier);
        }
        List.AddMesh(Source, texture, _vertexScratch.AsSpan(0, localVertices.Length), indices, multiplier, Clip);
    }

    /// <summary>One character with its pen at <paramref name="origin"/> on the baseline; <paramref name="bounds"/> is its local box.</summary>
    public void AddGlyph(int codepoint, FontStyle style, float fontSize, Vector2 origin, Rect bounds, Color color)
    {
        var a = ToScreen(bounds.Min);
        var b = ToScreen(bounds.Max);
        var screenBounds = Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        List.AddGlyph(Source, codepoint, style, fontSize, origin, LocalToScreen, color * Multiplier, screenBounds, Clip);
    }
}
