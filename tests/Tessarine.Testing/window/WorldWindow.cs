using System.Diagnostics;
using Engine.Loop;
using Engine.Raylib.Rendering3D;
using Engine.Rendering3D;
using Raylib_cs;

namespace Tessarine.Testing.Window;

/// <summary>
/// A real Raylib window (on <see cref="XvfbDisplay"/> when there is no screen) that draws an engine's 3D scene as its
/// frame's render step: each enabled camera clears to its background and draws its list. It times the two halves of
/// each frame's drawing and can keep the last frame's pixels. One per process; dispose it to close the window.
/// </summary>
public sealed class WorldWindow : IDisposable
{
    private readonly EngineLoop _engine;
    private readonly RaylibWorldRenderer _renderer;
    private readonly List<DrawList3D> _lists = [];
    private bool _capture;

    public WorldWindow(EngineLoop engine, int width = 540, int height = 960)
    {
        ArgumentNullException.ThrowIfNull(engine);
        XvfbDisplay.Ensure();
        _engine = engine;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, "Tessarine");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window did not open");
        Width = Raylib.GetRenderWidth();
        Height = Raylib.GetRenderHeight();
        engine.Display.SetSize(Width, Height);
        _renderer = new RaylibWorldRenderer();
        engine.Renderer = Render;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Seconds the last frame spent building and handing over its draw lists (our code and the driver's submission).</summary>
    public double LastSubmitSeconds { get; private set; }

    /// <summary>Seconds the last frame spent presenting: the driver finishing the drawing and swapping buffers.</summary>
    public double LastPresentSeconds { get; private set; }

    /// <summary>Draw items of the last frame, over all cameras.</summary>
    public int LastDrawItems { get; private set; }

    /// <summary>Mesh draw calls of the last frame once equal meshes were gathered, over all cameras.</summary>
    public int LastMeshDrawCalls { get; private set; }

    /// <summary>The last captured frame, RGBA rows from the top.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>Keeps the pixels of the next rendered frame in <see cref="Pixels"/>.</summary>
    public void CaptureNextFrame() => _capture = true;

    /// <summary>The colour of a captured pixel, x from the left and y from the bottom as screen points are.</summary>
    public Engine.Color PixelAt(int x, int y)
    {
        var pixels = Pixels ?? throw new InvalidOperationException("No frame has been captured");
        var row = Height - 1 - Math.Clamp(y, 0, Height - 1);
        var at = (row * Width + Math.Clamp(x, 0, Width - 1)) * 4;
        return new Engine.Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
    }

    /// <summary>Writes the captured frame as a PNG.</summary>
    public unsafe void SavePng(string path)
    {
        var pixels = Pixels ?? throw new InvalidOperationException("No frame has been captured");
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write the screenshot '{path}'");
        }
    }

    public void Dispose()
    {
        if (_engine.Renderer == Render) _engine.Renderer = null;
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Render()
    {
        var started = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        var cameras = DrawList3D.BuildAll(_engine, _lists);
        LastDrawItems = 0;
        LastMeshDrawCalls = 0;
        if (cameras == 0) Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (var i = 0; i < cameras; i++)
        {
            var list = _lists[i];
            if (list.Camera is { ClearsBackground: true } camera)
            {
                var (r, g, b, _) = camera.BackgroundColor.ToBytes();
                Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, (byte)255));
            }
            _renderer.Draw(list);
            LastDrawItems += list.Count;
            LastMeshDrawCalls += _renderer.LastMeshDrawCalls;
        }
        Rlgl.DrawRenderBatchActive();
        var submitted = Stopwatch.GetTimestamp();
        if (_capture) Capture();
        Raylib.EndDrawing();
        var presented = Stopwatch.GetTimestamp();
        LastSubmitSeconds = Stopwatch.GetElapsedTime(started, submitted).TotalSeconds;
        LastPresentSeconds = Stopwatch.GetElapsedTime(submitted, presented).TotalSeconds;
    }

    private unsafe void Capture()
    {
        _capture = false;
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var bytes = new byte[Width * Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            Pixels = bytes;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
