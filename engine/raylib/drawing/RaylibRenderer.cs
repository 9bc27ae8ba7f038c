using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws an engine's render list in the window: each camera entry clears (when its camera clears) and runs the world
/// passes, then the canvas meshes go out as textured triangles through rlgl and the glyphs from the font atlases.
/// Our screen space has y up; Raylib's 2D space has y down, so y is flipped on the way out, and face culling is off
/// for the UI since the flip reverses the winding.
/// </summary>
internal sealed class RaylibRenderer(EngineLoop engine) : IDisposable
{
    private readonly TextureCache _textures = new();
    private readonly FontAtlas _fonts = new();
    private Rect? _scissor;

    public void Draw()
    {
        var list = engine.Rendering.Build();
        var height = engine.Display.Height;
        var clearedOnce = false;
        var cullingOff = false;
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case RenderCommandKind.Camera:
                    SetScissor(null, height);
                    if (command.Camera is { } camera)
                    {
                        if (camera.ClearsBackground || !clearedOnce) RL.ClearBackground(ToRaylib(camera.BackgroundColor));
                        clearedOnce = true;
                        engine.Rendering.RunWorldPasses(camera);
                    }
                    cullingOff = false;
                    break;
                case RenderCommandKind.Mesh:
                    if (!clearedOnce)
                    {
                        RL.ClearBackground(Raylib_cs.Color.Black);
                        clearedOnce = true;
                    }
                    SetScissor(command.Clip, height);
                    if (!cullingOff)
                    {
                        // Culling is state of the whole batch: flush what the world passes queued, then turn it off.
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.DisableBackfaceCulling();
                        cullingOff = true;
                    }
                    DrawMesh(list, command, height);
                    break;
                case RenderCommandKind.Glyph:
                    SetScissor(command.Clip, height);
                    DrawGlyph(command, height);
                    break;
            }
        }
        if (!clearedOnce) RL.ClearBackground(Raylib_cs.Color.Black);
        SetScissor(null, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _fonts.Dispose();
    }

    /// <summary>
    /// Triangles sent as quads whose last corner repeats, so the UI stays in rlgl's quad mode like Raylib's own text and
    /// texture drawing: switching modes inside a batch loses the texture of the draw call.
    /// </summary>
    private void DrawMesh(RenderList list, in RenderCommand command, int height)
    {
        var texture = _textures.Get(command.Texture ?? Rendering.Texture.White);
        Rlgl.CheckRenderBatchLimit(command.IndexCount / 3 * 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var i = 0; i + 2 < command.IndexCount; i += 3)
        {
            var first = command.FirstIndex + i;
            Vertex(list.Vertices[list.Indices[first]], height);
            Vertex(list.Vertices[list.Indices[first + 1]], height);
            Vertex(list.Vertices[list.Indices[first + 2]], height);
            Vertex(list.Vertices[list.Indices[first + 2]], height);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in UiVertex vertex, int height)
    {
        var (r, g, b, a) = vertex.Color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, height - vertex.Position.Y);
    }

    /// <summary>
    /// One character at the layout's pen position. Raylib scales a font by the pixel height of ascender to descender,
    /// ours by the em, hence the size conversion; Raylib places a glyph from the top of its line, one ascender above
    /// the baseline.
    /// </summary>
    private void DrawGlyph(in RenderCommand command, int height)
    {
        var m = command.LocalToScreen;
        var pixelsPerUnit = new Vector2(m.M11, m.M12).Length();
        var emPixels = command.FontSize * pixelsPerUnit;
        if (emPixels < 1f) return;
        var face = Fonts.Get(command.FontStyle);
        var font = _fonts.Get(command.FontStyle);
        var pen = Vector2.Transform(command.GlyphOrigin, m);
        var ascentPixels = face.AscenderEm * emPixels;
        var raylibSize = face.Path is null ? emPixels : emPixels * (face.Ascender - face.Descender) / face.UnitsPerEm;
        var topLeft = new Vector2(pen.X, height - pen.Y - ascentPixels);
        RL.DrawTextCodepoint(font, command.Codepoint, topLeft, raylibSize, ToRaylib(command.Color));
    }

    private void SetScissor(Rect? clip, int height)
    {
        if (clip == _scissor) return;
        if (_scissor is not null) RL.EndScissorMode();
        _scissor = clip;
        if (clip is not { } rect) return;
        var x = (int)MathF.Floor(rect.XMin);
        var top = (int)MathF.Floor(height - rect.YMax);
        RL.BeginScissorMode(x, top, Math.Max(0, (int)MathF.Ceiling(rect.XMax) - x), Math.Max(0, (int)MathF.Ceiling(height - rect.YMin) - top));
    }

    internal static Raylib_cs.Color ToRaylib(Engine.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
