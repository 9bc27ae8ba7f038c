using Engine.Assets;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Prefs;
using Engine.Scene;
using Engine.Threading;

namespace Engine.Loop;

/// <summary>
/// One headless engine: its scene, time, main-thread context, assets and preferences, driven frame by frame
/// through <see cref="Frame"/>. The thread that creates it is its main thread; every call but posting to
/// <see cref="MainThreadContext"/> belongs there. Several engines may live in one process, each on its own thread.
/// </summary>
public sealed partial class EngineLoop
{
    [ThreadStatic]
    private static EngineLoop? t_current;

    public EngineLoop(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        MainThreadId = Environment.CurrentManagedThreadId;
        Clock = options.Clock ?? TimeProvider.System;
        Log = new EngineLog { WriteToConsole = options.LogToConsole };
        Time = new Time(Clock);
        MainThreadContext = new MainThreadSynchronizationContext(MainThreadId, Log.Exception);
        DataFolder = Path.GetFullPath(options.DataFolder ?? Platform.DataFolder.Resolve());
        Directory.CreateDirectory(DataFolder);
        Scenes = new SceneManager(this);
        Assets = new AssetDatabase(this, options.ContentRoot ?? Path.Combine(AppContext.BaseDirectory, "assets"));
        Preferences = new PreferenceStore(DataFolder, Clock, Log);
        Audio = new AudioSystem(Clock, Log);
        t_current = this;
    }

    /// <summary>The engine whose main thread is the calling thread (the last one created there that has not quit).</summary>
    public static EngineLoop Current =>
        t_current ?? throw new InvalidOperationException("No engine runs on this thread; create scene objects on the engine's main thread");

    public static bool HasCurrent => t_current is not null;

    public int MainThreadId { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public TimeProvider Clock { get; }

    public EngineLog Log { get; }

    public Time Time { get; }

    public MainThreadSynchronizationContext MainThreadContext { get; }

    public string DataFolder { get; }

    public SceneManager Scenes { get; }

    public AssetDatabase Assets { get; }

    public PreferenceStore Preferences { get; }

    public AudioSystem Audio { get; }

    /// <summary>Called first in every frame to read input; the window sets it.</summary>
    public Action? InputPoller { get; set; }

    /// <summary>Called after the main-thread pump to draw the frame; the window sets it.</summary>
    public Action? Renderer { get; set; }

    public bool IsInFrame { get; private set; }

    /// <summary>
    /// Runs one frame of <paramref name="deltaTime"/> seconds, in this order: advance <see cref="Time"/> and the audio clock; poll input;
    /// start the components enabled since the last frame; update; step the routines; late update; complete the asset
    /// loads asked for in earlier frames; pump the main-thread context; render; destroy what was marked; load the
    /// requested scenes. A quit asked for during the frame happens after it.
    /// </summary>
    public void Frame(float deltaTime)
    {
        if (!float.IsFinite(deltaTime) || deltaTime < 0f)
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "Frame delta time must be a finite number of seconds at or above 0");
        EnsureUsable();
        if (IsInFrame) throw new InvalidOperationException("Frame cannot be called from inside a frame");

        IsInFrame = true;
        var previous = EnterMainContext();
        try
        {
            Time.BeginFrame(deltaTime);
            Audio.Update();
            RunHook(InputPoller);
            Scenes.Lifecycle.RunStart();
            Scenes.Lifecycle.RunUpdate();
            Scenes.Lifecycle.RunRoutines();
            Scenes.Lifecycle.RunLateUpdate();
            Assets.CompleteRequests(Time.FrameCount);
            MainThreadContext.Pump();
            RunHook(Renderer);
            Scenes.Lifecycle.DestroyMarked();
            Scenes.LoadRequestedScenes();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
            IsInFrame = false;
        }
        if (IsQuitRequested) Shutdown();
    }

    /// <summary>Runs main-thread code between frames with the main-thread context installed, so its awaits continue in the frame loop.</summary>
    public void RunBetweenFrames(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        EnsureUsable();
        RunOnMainContext(action);
    }

    private SynchronizationContext? EnterMainContext()
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThreadContext);
        t_current = this;
        return previous;
    }

    private void RunOnMainContext(Action action)
    {
        var previous = EnterMainContext();
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private void RunHook(Action? hook)
    {
        if (hook is null) return;
        try
        {
            hook();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void EnsureUsable()
    {
        if (!IsMainThread) throw new InvalidOperationException("The engine can only be driven from its main thread");
        if (HasQuit) throw new InvalidOperationException("The engine has quit");
    }
}
