using System.Diagnostics;
using Engine.Loop;
using Engine.Raylib.Rendering3D;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop window over one engine: it feeds the engine its size, mouse, keys and typed text, draws its render
/// list and runs its frames on the real clock. Raylib allows one window per process, opened and driven from the
/// engine's main thread. Closing the window quits the engine, which tells the components focus lost, then pause,
/// then quit, so the player is saved. The window never opens or closes the audio device: sound is opened on its own.
/// </summary>
public sealed partial class RaylibWindow : IDisposable
{
    private static int s_open;
    private readonly RaylibInput _input;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibWorldPass _world = new();
    private readonly List<Action> _afterDraw = [];
    private bool _disposed;

    private RaylibWindow(EngineLoop engine)
    {
        Engine = engine;
        _input = new RaylibInput(engine);
        _renderer = new RaylibRenderer(engine);
        engine.Rendering.WorldPasses.Add(_world);
        engine.InputPoller = PollInput;
        engine.Renderer = DrawFrame;
    }

    public EngineLoop Engine { get; }

    /// <summary>Where the last frame's drawing time went.</summary>
    public WindowFrameTimings LastFrameTimings { get; private set; }

    /// <summary>True once the player asked to close the window (or the engine quit).</summary>
    public bool CloseRequested => RL.WindowShouldClose() || Engine.HasQuit || Engine.IsQuitRequested;

    /// <summary>Opens the window; a second window while one is open is an error, as is a machine with no display.</summary>
    public static RaylibWindow Open(EngineLoop engine, WindowOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        options ??= new WindowOptions();
        if (Interlocked.Exchange(ref s_open, 1) == 1) throw new InvalidOperationException("A window is already open in this process");
        try
        {
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
            var flags = (options.Resizable ? ConfigFlags.ResizableWindow : 0) | (options.Hidden ? ConfigFlags.HiddenWindow : 0);
            RL.SetConfigFlags(flags);
            RL.InitWindow(options.Width, options.Height, options.Title);
            if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?)");
            RL.SetExitKey(KeyboardKey.Null);
            RL.SetTargetFPS(options.TargetFrameRate);
            RL.SetWindowMinSize(180, 320);
            engine.Display.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
            return new RaylibWindow(engine);
        }
        catch
        {
            Volatile.Write(ref s_open, 0);
            throw;
        }
    }

    /// <summary>Runs one frame of the engine with the time the last one took.</summary>
    public void RunFrame()
    {
        var focused = RL.IsWindowFocused();
        if (focused != Engine.IsFocused) Engine.SetFocused(focused);
        Engine.Frame(RL.GetFrameTime());
    }

    /// <summary>
    /// Runs frames until the window is closed, the engine quits, or <paramref name="maxFrames"/> have run (then quits
    /// as a close would). Returns the frames run.
    /// </summary>
    public int Run(int? maxFrames = null)
    {
        var frames = 0;
        while (!CloseRequested && (maxFrames is null || frames < maxFrames))
        {
            RunFrame();
            frames++;
        }
        if (!Engine.HasQuit) Engine.Quit();
        return frames;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!Engine.HasQuit && !Engine.IsInFrame) Engine.Quit();
        Engine.InputPoller = null;
        Engine.Renderer = null;
        Engine.Rendering.WorldPasses.Remove(_world);
        _world.Dispose();
        _renderer.Dispose();
        RL.CloseWindow();
        Volatile.Write(ref s_open, 0);
    }

    private void PollInput()
    {
        Engine.Display.SetSize(Math.Max(1, RL.GetScreenWidth()), Math.Max(1, RL.GetScreenHeight()));
        _input.Poll();
    }

    private void DrawFrame()
    {
        RL.BeginDrawing();
        try
        {
            _renderer.Draw();
            foreach (var action in _afterDraw) action();
        }
        finally
        {
            _afterDraw.Clear();
            var presenting = Stopwatch.GetTimestamp();
            RL.EndDrawing();
            var (renderList, drawCalls, flushes) = _renderer.LastTimings;
            LastFrameTimings = new WindowFrameTimings(renderList, drawCalls, flushes, Stopwatch.GetElapsedTime(presenting));
        }
    }
}
