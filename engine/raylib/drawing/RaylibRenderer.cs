using System.Diagnostics;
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
    private readonly UiAtlas _atlas = new();
    private readonly RenderTargets _targets = new();
    private Rect? _scissor;
    private int _viewportX;
    private long _flushTicks;

    /// <summary>The time of the last <see cref="Draw"/> spent building the list, issuing draws, and in GL flushes.</summary>
    public (TimeSpan RenderList, TimeSpan DrawCalls, TimeSpan Flushes) LastTimings { get; private set; }

    /// <summary>Draws the frame; <paramref name="viewportX"/> is where the screen starts in a pillarboxed window (scissors are in window pixels).</summary>
    public void Draw(int viewportX = 0)
    {
        _viewportX = viewportX;
        var started = Stopwatch.GetTimestamp();
        var list = engine.Rendering.Build();
        var built = Stopwatch.GetTimestamp();
        _flushTicks = 0;
        DrawList(list);
        var flushes = TimeSpan.FromTicks(_flushTicks * TimeSpan.TicksPerSecond / Stopwatch.Frequency);
        LastTimings = (Stopwatch.GetElapsedTime(started, built), Stopwatch.GetElapsedTime(built) - flushes, flushes);
    }

    /// <summary>
    /// Commands lying wholly outside their clip are skipped (rows scrolled out of a list); the rest draw in order.
    /// </summary>
    private void DrawList(RenderList list)
    {
        var height = engine.Display.Height;
        var clearedOnce = false;
        var cullingOff = false;
        var commands = list.CommandSpan;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind != RenderCommandKind.Camera && command.Clip is { } clip && !clip.Overlaps(command.Bounds)) continue;
            switch (command.Kind)
            {
                case RenderCommandKind.Camera:
                    SetScissor(null, height);
                    if (command.Camera is { TargetTexture: { } target } offscreen)
                    {
                        RL.BeginTextureMode(_targets.Get(target));
                        if (offscreen.ClearsBackground) RL.ClearBackground(ToRaylib(offscreen.BackgroundColor));
                        engine.Rendering.RunWorldPasses(offscreen);
                        RL.EndTextureMode();
                        RestoreScreenViewport();
                    }
                    else if (command.Camera is { } camera)
                    {
                        if (camera.ClearsBackground || !clearedOnce) ClearScreen(ToRaylib(camera.BackgroundColor), height);
                        clearedOnce = true;
                        engine.Rendering.RunWorldPasses(camera);
                    }
                    cullingOff = false;
                    break;
                case RenderCommandKind.Mesh:
                    if (!clearedOnce)
                    {
                        ClearScreen(Raylib_cs.Color.Black, height);
                        clearedOnce = true;
                    }
                    SetScissor(command.Clip, height);
                    if (!cullingOff)
                    {
                        // Culling is state of the whole batch: flush what the world passes queued, then turn it off.
                        Flush();
                        Rlgl.DisableBackfaceCulling();
                        cullingOff = true;
                    }
                    DrawMesh(list, command, height);
                    break;
                case RenderCommandKind.Glyph:
                    SetScissor(command.Clip, height);
                    i = DrawGlyphRun(commands, i, height) - 1;
                    break;
            }
        }
        if (!clearedOnce) ClearScreen(Raylib_cs.Color.Black, height);
        SetScissor(null, height);
        Flush();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Ending a texture pass puts the viewport back over the whole window; a pillarboxed screen starts at its bar.</summary>
    private void RestoreScreenViewport()
    {
        if (_viewportX == 0) return;
        var (width, height) = (engine.Display.Width, engine.Display.Height);
        Rlgl.Viewport(_viewportX, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _atlas.Dispose();
        _targets.Dispose();
    }

    /// <summary>
    /// Triangles sent as quads, so the UI stays in rlgl's quad mode like Raylib's own text and texture drawing:
    /// switching modes inside a batch loses the texture of the draw call. Two triangles that share a diagonal (a, b, c
    /// then c, d, a: every UI rect) go as the one quad a, b, c, d, which rlgl splits along the same diagonal; any other
    /// triangle goes as a quad whose last corner repeats. Small textures are drawn from the atlas, larger ones from
    /// their own texture.
    /// </summary>
    private void DrawMesh(RenderList list, in RenderCommand command, int height)
    {
        var source = command.Texture ?? Rendering.Texture.White;
        var inAtlas = _atlas.TryGetSprite(source, out var area);
        var texture = inAtlas ? _atlas.Texture : source.IsRenderTarget ? _targets.Get(source).Texture : _textures.Get(source);
        var uvScale = inAtlas ? new Vector2(area.Width / UiAtlas.Width, area.Height / UiAtlas.Height) : Vector2.One;
        var uvOffset = inAtlas ? new Vector2(area.X / UiAtlas.Width, area.Y / UiAtlas.Height) : Vector2.Zero;
        if (source.IsRenderTarget)
        {
            // GL keeps a render target's rows bottom-up.
            uvScale = new Vector2(1f, -1f);
            uvOffset = new Vector2(0f, 1f);
        }
        Rlgl.CheckRenderBatchLimit(command.IndexCount / 3 * 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        var vertices = list.VertexSpan;
        var indices = list.IndexSpan.Slice(command.FirstIndex, command.IndexCount);
        var pen = new VertexPen(height, uvScale, uvOffset);
        for (var i = 0; i + 2 < indices.Length;)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            pen.Vertex(vertices[a]);
            pen.Vertex(vertices[b]);
            pen.Vertex(vertices[c]);
            if (i + 5 < indices.Length && indices[i + 3] == c && indices[i + 5] == a)
            {
                pen.Vertex(vertices[indices[i + 4]]);
                i += 6;
            }
            else
            {
                pen.Vertex(vertices[c]);
                i += 3;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Sends UI vertices to rlgl, setting the colour only when it changes (rlgl keeps it for the next vertex).</summary>
    private struct VertexPen(int height, Vector2 uvScale, Vector2 uvOffset)
    {
        private Engine.Color _colour;
        private bool _colourSet;

        public void Vertex(in UiVertex vertex)
        {
            if (!_colourSet || vertex.Color != _colour)
            {
                var (r, g, b, a) = vertex.Color.ToBytes();
                Rlgl.Color4ub(r, g, b, a);
                (_colour, _colourSet) = (vertex.Color, true);
            }
            Rlgl.TexCoord2f(uvOffset.X + vertex.Uv.X * uvScale.X, uvOffset.Y + vertex.Uv.Y * uvScale.Y);
            Rlgl.Vertex2f(vertex.Position.X, height - vertex.Position.Y);
        }
    }

    /// <summary>
    /// The glyphs from <paramref name="first"/> on that share its clip (a label's characters, and the labels after it)
    /// go out as quads of one rlgl draw from the atlas; returns the index after the run. A character the atlas lacks
    /// (no font file) ends the run and is drawn with Raylib's own font.
    /// </summary>
    private int DrawGlyphRun(ReadOnlySpan<RenderCommand> commands, int first, int height)
    {
        var clip = commands[first].Clip;
        var end = first;
        while (end < commands.Length && commands[end].Kind == RenderCommandKind.Glyph && commands[end].Clip == clip) end++;
        var open = false;
        var i = first;
        for (; i < end; i++)
        {
            ref readonly var command = ref commands[i];
            if (clip is { } c && !c.Overlaps(command.Bounds)) continue;
            if (!_atlas.TryGetGlyph(command.FontStyle, command.Codepoint, out var glyph)
                && !_atlas.TryGetGlyph(command.FontStyle, 0xFFFD, out glyph))
            {
                if (open) break;
                DrawFallbackGlyph(command, height);
                continue;
            }
            if (glyph.Area.Width <= 0) continue;
            if (!open)
            {
                Rlgl.CheckRenderBatchLimit((end - i) * 4);
                Rlgl.SetTexture(_atlas.Texture.Id);
                Rlgl.Begin((int)DrawMode.Quads);
                open = true;
            }
            DrawGlyph(command, glyph, height);
        }
        if (open)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        return i;
    }

    /// <summary>
    /// One character at the layout's pen position, as a quad from the atlas worked out in the label's local units and
    /// mapped to the screen, so scaled and rotated labels draw right. Raylib rasterised the glyph with the ascender to
    /// descender height as its size and measures its offset from the top of the line, one ascender above the baseline.
    /// </summary>
    private static void DrawGlyph(in RenderCommand command, in AtlasGlyph glyph, int height)
    {
        var face = Fonts.Get(command.FontStyle);
        var m = command.LocalToScreen;
        var size = command.FontSize;
        var unitsPerPixel = size * (face.Ascender - face.Descender) / face.UnitsPerEm / UiAtlas.BaseSize;
        var left = command.GlyphOrigin.X + glyph.OffsetX * unitsPerPixel;
        var top = command.GlyphOrigin.Y + face.AscenderEm * size - glyph.OffsetY * unitsPerPixel;
        var right = left + glyph.Area.Width * unitsPerPixel;
        var bottom = top - glyph.Area.Height * unitsPerPixel;
        float u0 = glyph.Area.X / UiAtlas.Width, v0 = glyph.Area.Y / UiAtlas.Height;
        float u1 = (glyph.Area.X + glyph.Area.Width) / UiAtlas.Width, v1 = (glyph.Area.Y + glyph.Area.Height) / UiAtlas.Height;
        var (r, g, b, a) = command.Color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        GlyphCorner(m, left, top, u0, v0, height);
        GlyphCorner(m, left, bottom, u0, v1, height);
        GlyphCorner(m, right, bottom, u1, v1, height);
        GlyphCorner(m, right, top, u1, v0, height);
    }

    private static void GlyphCorner(Matrix3x2 localToScreen, float x, float y, float u, float v, int height)
    {
        var p = Vector2.Transform(new Vector2(x, y), localToScreen);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, height - p.Y);
    }

    private static void DrawFallbackGlyph(in RenderCommand command, int height)
    {
        var m = command.LocalToScreen;
        var emPixels = command.FontSize * new Vector2(m.M11, m.M12).Length();
        if (emPixels < 1f) return;
        var pen = Vector2.Transform(command.GlyphOrigin, m);
        var ascent = Fonts.Get(command.FontStyle).AscenderEm * emPixels;
        RL.DrawTextCodepoint(RL.GetFontDefault(), command.Codepoint, new Vector2(pen.X, height - pen.Y - ascent), emPixels, ToRaylib(command.Color));
    }

    /// <summary>Clears the screen's part of the window only (clearing ignores the viewport but keeps to the scissor).</summary>
    private void ClearScreen(Raylib_cs.Color colour, int height)
    {
        if (_viewportX == 0)
        {
            RL.ClearBackground(colour);
            return;
        }
        RL.BeginScissorMode(_viewportX, 0, engine.Display.Width, height);
        RL.ClearBackground(colour);
        RL.EndScissorMode();
    }

    private void Flush()
    {
        var started = Stopwatch.GetTimestamp();
        Rlgl.DrawRenderBatchActive();
        _flushTicks += Stopwatch.GetTimestamp() - started;
    }

    /// <summary>Scissor changes flush the batch first (Raylib does it inside the scissor calls), so they count as flushes.</summary>
    private void SetScissor(Rect? clip, int height)
    {
        if (clip == _scissor) return;
        var started = Stopwatch.GetTimestamp();
        try
        {
            ApplyScissor(clip, height);
        }
        finally
        {
            _flushTicks += Stopwatch.GetTimestamp() - started;
        }
    }

    private void ApplyScissor(Rect? clip, int height)
    {
        if (_scissor is not null) RL.EndScissorMode();
        _scissor = clip;
        if (clip is not { } rect) return;
        var x = (int)MathF.Floor(rect.XMin) + _viewportX;
        var top = (int)MathF.Floor(height - rect.YMax);
        RL.BeginScissorMode(x, top, Math.Max(0, (int)MathF.Ceiling(rect.XMax) + _viewportX - x), Math.Max(0, (int)MathF.Ceiling(height - rect.YMin) - top));
    }

    internal static Raylib_cs.Color ToRaylib(Engine.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
