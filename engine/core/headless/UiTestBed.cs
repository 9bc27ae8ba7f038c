using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;

namespace Engine.Headless;

/// <summary>
/// A headless engine set up for UI tests: a screen of the given size, an event system, scripted input fed at the
/// start of every frame and the recording renderer. Pointer positions are given in reference units (the 1080 x 1920
/// layout), turned into screen pixels by the first root canvas's scale factor, so a test reads like its layout.
/// </summary>
public sealed class UiTestBed : IDisposable
{
    private readonly HashSet<KeyCode> _keys = [];
    private readonly List<KeyCode> _releaseNextFrame = [];
    private Vector2 _pointer;
    private bool _pressed;
    private string _typed = "";

    /// <summary>
    /// A screen of <paramref name="width"/> x <paramref name="height"/> pixels over <paramref name="contentRoot"/> and
    /// <paramref name="dataFolder"/> (fresh empty folders by default).
    /// </summary>
    public UiTestBed(int width = 1080, int height = 1920, string? contentRoot = null, string? dataFolder = null)
    {
        Headless = new HeadlessEngine(contentRoot: contentRoot, dataFolder: dataFolder);
        Engine.Display.SetSize(width, height);
        Headless.Do(() =>
        {
            EventSystem = new SceneObject("EventSystem").AddComponent<EventSystem>();
        });
        Recorder = new RecordingRenderer(Engine).Install();
        Engine.InputPoller = Feed;
    }

    public HeadlessEngine Headless { get; }

    public Loop.EngineLoop Engine => Headless.Loop;

    public EventSystem EventSystem { get; private set; } = null!;

    public RecordingRenderer Recorder { get; }

    /// <summary>Screen pixels per reference unit: the first root canvas's scale factor, else the width over 1080.</summary>
    public float ReferenceScale
    {
        get
        {
            foreach (var canvas in Engine.Ui.Canvases)
            {
                if (canvas.IsRootCanvas && canvas.RenderMode != CanvasRenderMode.WorldSpace) return canvas.ScaleFactor;
            }
            return Engine.Display.Width / CanvasScaler.PortraitReference.X;
        }
    }

    public Vector2 ToScreen(Vector2 reference) => reference * ReferenceScale;

    /// <summary>Runs code on the engine's thread between frames (builds scenes, reads results).</summary>
    public UiTestBed Do(Action action)
    {
        Headless.Do(action);
        return this;
    }

    public UiTestBed RunFrames(int count = 1)
    {
        Headless.RunFrames(count);
        return this;
    }

    public UiTestBed Resize(int width, int height)
    {
        Engine.Display.SetSize(width, height);
        return this;
    }

    /// <summary>Moves the pointer (pressed or not) and runs a frame.</summary>
    public UiTestBed MoveTo(Vector2 reference)
    {
        _pointer = ToScreen(reference);
        return RunFrames();
    }

    public UiTestBed Press(Vector2 reference)
    {
        _pointer = ToScreen(reference);
        _pressed = true;
        return RunFrames();
    }

    public UiTestBed Release()
    {
        _pressed = false;
        return RunFrames();
    }

    public UiTestBed Click(Vector2 reference) => Press(reference).Release();

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/> and releases there.</summary>
    public UiTestBed Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        return Release();
    }

    /// <summary>Holds a key for one frame, then lets it go in the next.</summary>
    public UiTestBed TapKey(KeyCode key)
    {
        _keys.Add(key);
        _releaseNextFrame.Add(key);
        RunFrames();
        return RunFrames();
    }

    /// <summary>Holds keys down from the next frame on, until <see cref="ReleaseKeys"/>.</summary>
    public UiTestBed HoldKeys(params KeyCode[] keys)
    {
        _keys.UnionWith(keys);
        return RunFrames();
    }

    /// <summary>Lets held keys go together, in one frame.</summary>
    public UiTestBed ReleaseKeys(params KeyCode[] keys)
    {
        _keys.ExceptWith(keys);
        return RunFrames();
    }

    /// <summary>Types text in one frame.</summary>
    public UiTestBed Type(string text)
    {
        _typed = text;
        return RunFrames();
    }

    public void Dispose() => Headless.Dispose();

    private void Feed()
    {
        Engine.Input.Feed(new PointerSample(_pointer, _pressed), _keys, _typed);
        _typed = "";
        foreach (var key in _releaseNextFrame)
        {
            if (Engine.Input.GetKeyDown(key)) _keys.Remove(key);
        }
        // Only when a key waits: the predicate is a closure, and an idle bed's frames allocate nothing.
        if (_releaseNextFrame.Count > 0) _releaseNextFrame.RemoveAll(k => !_keys.Contains(k));
    }
}
