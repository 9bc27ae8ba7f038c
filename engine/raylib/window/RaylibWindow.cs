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
/// A window wider than the 9:16 portrait shows the screen at 9:16 in its middle, the bars at the sides in the
/// background colour; the engine's screen is that middle part.
/// </summary>
public sealed partial class RaylibWindow : IDisposable
{
    private static int s_open;
    private readonly RaylibInput _input;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibWorldPass _worldPass = new();
    private readonly List<Action> _afterDraw = [];
    private bool _disposed;

    private readonly float _safeAreaInset;
    private static readonly Raylib_cs.Color BarColour = new(0x14, 0x1A, 0x2A, 0xFF);
    private (int Width, int Height) _size;
    private int _viewportX;
    private int _frameRate;

    private RaylibWindow(EngineLoop engine, WindowOptions options)
    {
        Engine = engine;
        _safeAreaInset = options.SafeAreaInset;
        _input = new RaylibInput(engine);
        _renderer = new RaylibRenderer(engine);
        engine.Rendering.WorldPasses.Add(_worldPass);
        engine.InputPoller = PollInput;
        engine.Renderer = DrawFrame;
    }

    public EngineLoop Engine { get; }

    /// <summary>What the 3D pass drew in the last frame, and how long it took.</summary>
    public FrameStatistics3D Last3DFrame => _worldPass.Last;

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
            var window = new RaylibWindow(engine, options) { _frameRate = options.TargetFrameRate };
            window.FollowWindowSize();
            return window;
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
        FollowTargetFrameRate();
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
        Engine.Rendering.WorldPasses.Remove(_worldPass);
        _worldPass.Dispose();
        _renderer.Dispose();
        RL.CloseWindow();
        Volatile.Write(ref s_open, 0);
    }

    /// <summary>Clears the whole window to the bar colour, then draws into the middle part as if it were the screen.</summary>
    private void EnterViewport()
    {
        RL.ClearBackground(BarColour);
        Rlgl.DrawRenderBatchActive();
        var (width, height) = (Engine.Display.Width, Engine.Display.Height);
        Rlgl.Viewport(_viewportX, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private void LeaveViewport()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, _size.Width, _size.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, _size.Width, _size.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private void PollInput()
    {
        FollowWindowSize();
        _input.Poll();
    }

    /// <summary>Paces the frames at the engine's target frame rate once the game sets one.</summary>
    private void FollowTargetFrameRate()
    {
        var target = Engine.TargetFrameRate;
        if (target <= 0 || target == _frameRate) return;
        _frameRate = target;
        RL.SetTargetFPS(target);
    }

    /// <summary>Gives the engine the window's size, and the safe area inside it, when they changed.</summary>
    private void FollowWindowSize()
    {
        var size = (Math.Max(1, RL.GetScreenWidth()), Math.Max(1, RL.GetScreenHeight()));
        if (size == _size) return;
        _size = size;
        var (windowWidth, height) = size;
        var width = Math.Min(windowWidth, Math.Max(1, height * 9 / 16));
        _viewportX = (windowWidth - width) / 2;
        _input.ViewportX = _viewportX;
        Engine.Display.SetSize(width, height);
        var inset = MathF.Min(_safeAreaInset * width / 1080f, height / 4f);
        Engine.Display.SetSafeArea(new Rect(0, inset, width, height - 2 * inset));
    }

    private void DrawFrame()
    {
        RL.BeginDrawing();
        try
        {
            if (_viewportX > 0) EnterViewport();
            _renderer.Draw(_viewportX);
            foreach (var action in _afterDraw) action();
            WritePendingScreenshots();
        }
        finally
        {
            _afterDraw.Clear();
            if (_viewportX > 0) LeaveViewport();
            var presenting = Stopwatch.GetTimestamp();
            RL.EndDrawing();
            var (renderList, drawCalls, flushes) = _renderer.LastTimings;
            LastFrameTimings = new WindowFrameTimings(renderList, drawCalls, flushes, Stopwatch.GetElapsedTime(presenting));
        }
    }
}
