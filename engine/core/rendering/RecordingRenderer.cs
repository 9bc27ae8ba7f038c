using System.Numerics;
using Engine.Loop;

namespace Engine.Rendering;

/// <summary>
/// The headless backend: builds the render list each frame, runs the world passes for each camera, and keeps what
/// would be drawn so tests can ask where things are and what colour a screen point would get.
/// </summary>
public sealed class RecordingRenderer
{
    private readonly EngineLoop _engine;

    public RecordingRenderer(EngineLoop engine) => _engine = engine;

    /// <summary>The list of the last frame rendered.</summary>
    public RenderList Last => _engine.Rendering.List;

    public int FramesRendered { get; private set; }

    /// <summary>Makes this the engine's renderer.</summary>
    public RecordingRenderer Install()
    {
        _engine.Renderer = Render;
        return this;
    }

    public void Render()
    {
        var list = _engine.Rendering.Build();
        foreach (var command in list.Commands)
        {
            if (command.Kind == RenderCommandKind.Camera && command.Camera is { } camera) _engine.Rendering.RunWorldPasses(camera);
        }
        while (_engine.Rendering.PendingScreenshots.TryDequeue(out var path))
            _engine.Log.Warning($"No window draws this engine, so the screenshot '{path}' is not written");
        FramesRendered++;
    }

    /// <summary>The commands drawn by an object of that name, in drawing order.</summary>
    public IEnumerable<RenderCommand> CommandsOf(string objectName) => Last.Commands.Where(c => c.Source?.Name == objectName);

    /// <summary>
    /// The colour a screen point gets from the UI's untextured and textured meshes, blended in drawing order over the
    /// last clearing camera's background (text is left out: its pixels depend on the rasteriser).
    /// </summary>
    public Color SampleUi(Vector2 screenPoint)
    {
        var color = Color.Black;
        var list = Last;
        foreach (var command in list.Commands)
        {
            if (command.Kind == RenderCommandKind.Camera && command.Camera is { ClearsBackground: true, TargetTexture: null } camera) color = camera.BackgroundColor;
            if (command.Kind != RenderCommandKind.Mesh) continue;
            if (command.Clip is { } clip && !clip.Contains(screenPoint)) continue;
            if (!command.Bounds.Contains(screenPoint)) continue;
            for (var i = 0; i < command.IndexCount; i += 3)
            {
                var a = list.Vertices[list.Indices[command.FirstIndex + i]];
                var b = list.Vertices[list.Indices[command.FirstIndex + i + 1]];
                var c = list.Vertices[list.Indices[command.FirstIndex + i + 2]];
                if (!Barycentric(screenPoint, a.Position, b.Position, c.Position, out var wa, out var wb, out var wc)) continue;
                var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
                var tint = a.Color * wa + (b.Color * wb + c.Color * wc);
                var texture = command.Texture is { IsRenderTarget: false } own ? own : Texture.White;
                var texel = texture.GetPixel(Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1), Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1));
                var source = texel * tint;
                color = Color.LerpUnclamped(color, source with { A = 1f }, source.A);
                break;
            }
        }
        return color with { A = 1f };
    }

    private static bool Barycentric(Vector2 p, Vector2 a, Vector2 b, Vector2 c, out float wa, out float wb, out float wc)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        wa = wb = wc = 0f;
        if (MathF.Abs(area) < 1e-9f) return false;
        wb = ((p.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (p.Y - a.Y)) / area;
        wc = ((b.X - a.X) * (p.Y - a.Y) - (p.X - a.X) * (b.Y - a.Y)) / area;
        wa = 1f - wb - wc;
        const float Edge = -1e-4f;
        return wa >= Edge && wb >= Edge && wc >= Edge;
    }
}
