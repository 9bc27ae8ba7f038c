using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Game;

namespace Tessarine.Testing.Window.Game;

/// <summary>
/// The real game in its window, driven only through the window's input: the script finds where to press from the
/// rect of a view's element, and reads back which screen is on top, whether touch is locked and what was logged.
/// Every frame's main-thread CPU time goes to <see cref="FrameTimes"/> under the screen on top.
/// </summary>
public sealed class WindowGame : IDisposable
{
    /// <summary>How long touch may stay locked before the run counts it as stuck.</summary>
    public static readonly TimeSpan LockLimit = TimeSpan.FromSeconds(3);

    private readonly OpenGameWindow game;
    private readonly WindowPointer pointer;
    private readonly FrameTimes times;
    private readonly Stopwatch sinceOpen = Stopwatch.StartNew();
    private readonly Stopwatch locked = new();
    private readonly Vector3[] corners = new Vector3[4];

    private WindowGame(OpenGameWindow game, FrameTimes times)
    {
        this.game = game;
        this.times = times;
        pointer = new WindowPointer(game.Engine);
        game.Engine.Log.MessageLogged += (message, _, type) =>
        {
            if (type is LogType.Error or LogType.Exception or LogType.Assert) lock (Errors) Errors.Add(message);
        };
    }

    /// <summary>Opens the game over <paramref name="dataFolder"/>, which it finds through the data-folder variable as a player's run does.</summary>
    public static WindowGame Start(string dataFolder, FrameTimes times, Func<Quenlark.Util.INativeObject, IDisposable?>? useNativeLayer = null)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(times);
        XvfbDisplay.Ensure();
        Environment.SetEnvironmentVariable("TESSARINE_DATA_DIR", dataFolder);
        return new WindowGame(GameWindow.Open(new EngineOptions { LogToConsole = true }, useNativeLayer), times);
    }

    public EngineLoop Engine => game.Engine;

    /// <summary>The game's window, for a probe that reads where its frames' drawing time went.</summary>
    public Engine.Raylib.RaylibWindow Window => game.Window;

    /// <summary>Errors and exceptions the game logged, in order.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Longest stretch touch stayed locked, and on which screen, when it passed <see cref="LockLimit"/>.</summary>
    public string? StuckLock { get; private set; }

    private ScreenMachine? Machine => game.Main?.ScreenMachine;

    /// <summary>The descriptor of the screen on top; null while booting.</summary>
    public string? Screen => Machine?.CurrentState?.Descriptor;

    /// <summary>The screen on top takes touch: nothing locks it and no transition runs.</summary>
    public bool Settled => Machine is { } machine && !machine.TouchLocker.IsLocked && !machine.IsInTransitionIn && !machine.IsInTransitionOut;

    public bool Closed => game.Window.CloseRequested;

    /// <summary>Frames the screen on top has stayed there.</summary>
    public int FramesOnTop { get; private set; }

    /// <summary>Every screen seen on top, settled or not, in this window.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Raised after each frame, once what is on top is known.</summary>
    public event Action? FrameRan;

    /// <summary>
    /// The run's player in the form the save keeps, as JSON, for comparing one start with the next: the values the
    /// game derives at each start (maximum health, active synergies, the last battle's health loss) are not part of it.
    /// </summary>
    public string? PlayerFingerprint =>
        game.Main?.Context?.User?.CurrentPlayer is { } player
            ? System.Text.Json.JsonSerializer.Serialize(Quenlark.Tessarine.Logic.Mappers.PlayerUserMapper.ToPlayerUserDocument(player))
            : null;

    public void Frame()
    {
        var screen = Screen;
        var before = ThreadCpuClock.Seconds();
        game.Window.RunFrame();
        var cpu = ThreadCpuClock.Seconds() - before;
        if (Screen is { } onTop)
        {
            times.BootSeconds ??= sinceOpen.Elapsed.TotalSeconds;
            FramesOnTop = onTop == screen ? FramesOnTop + 1 : 0;
            Seen.Add(onTop);
        }
        if (screen is not null)
        {
            times.Add(screen, cpu);
            TrackLock(screen);
        }
        FrameRan?.Invoke();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count && !Closed; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="descriptor"/> is on top and takes touch; false when the time runs out.</summary>
    public bool WaitFor(string descriptor, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout && !Closed)
        {
            if (Screen == descriptor && Settled) return true;
            Frame();
        }
        return Screen == descriptor && Settled;
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false when the time runs out.</summary>
    public bool WaitUntil(Func<bool> done, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(done);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout && !Closed)
        {
            if (done()) return true;
            Frame();
        }
        return done();
    }

    /// <summary>
    /// The screen point (pixels from the bottom-left) at the centre of the element the top screen's UI view holds
    /// in its property <paramref name="member"/>; null when the view has no such element or it is hidden.
    /// </summary>
    /// <remarks>The member may be a path through the view's parts, with an index into a list: "HubUiView.Cards[0]".</remarks>
    public Vector2? PointOf(string member) =>
        Resolve(member) is Component { IsDestroyed: false } element ? PointOf(element.SceneObject) : null;

    /// <summary>What the label the top screen's UI view holds at <paramref name="member"/> shows; null when it has none or it is hidden.</summary>
    public string? TextOf(string member) =>
        Resolve(member) is Label { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } label ? label.Text : null;

    /// <summary>
    /// The centre of an element of the first shown <typeparamref name="T"/> under the top screen's UI view (a part the
    /// screen adds at run time, such as a battle's tutorial overlay or a panel's entry); null while none is shown.
    /// </summary>
    /// <param name="element">The element of the part to point at.</param>
    /// <param name="which">Picks among the shown parts (a message box's buttons by their text); the first by default.</param>
    public Vector2? PointOfShown<T>(Func<T, Component?> element, Func<T, bool>? which = null) where T : Component
    {
        ArgumentNullException.ThrowIfNull(element);
        if (Machine?.CurrentState?.BaseUiView is not Component { IsDestroyed: false } view) return null;
        return FindShown(view.SceneObject, which ?? (_ => true)) is { } part && element(part) is { IsDestroyed: false } target
            ? PointOf(target.SceneObject)
            : null;
    }

    private static T? FindShown<T>(SceneObject node, Func<T, bool> which) where T : Component
    {
        if (!node.ActiveInHierarchy) return null;
        if (node.GetComponent<T>() is { } found && which(found)) return found;
        foreach (var child in node.Children)
        {
            if (FindShown(child, which) is { } inChild) return inChild;
        }
        return null;
    }

    /// <summary>The object at a member path of the top screen's UI view: "HubUiView.Cards[0]".</summary>
    private object? Resolve(string member)
    {
        ArgumentNullException.ThrowIfNull(member);
        object? value = Machine?.CurrentState?.BaseUiView;
        foreach (var step in member.Split('.'))
        {
            if (value is null) return null;
            var bracket = step.IndexOf('[', StringComparison.Ordinal);
            var name = bracket < 0 ? step : step[..bracket];
            value = value.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(value);
            if (bracket < 0) continue;
            var index = int.Parse(step[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture);
            value = value is System.Collections.IList list && index < list.Count ? list[index] : null;
        }
        return value;
    }

    /// <summary>A point of the window as fractions of its width and height from the bottom-left.</summary>
    public Vector2 PointAt(float x, float y) => new(Engine.Display.Width * x, Engine.Display.Height * y);

    /// <summary>The screen point at the centre of <paramref name="element"/>'s rect, through its root canvas.</summary>
    public Vector2? PointOf(SceneObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (!element.ActiveInHierarchy || element.GetComponent<RectTransform>() is not { } rect) return null;
        var canvas = FindCanvas(element);
        if (canvas is null) return null;
        rect.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        var screen = canvas.RootCanvas.WorldToScreen(centre);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Moves there, presses for a frame and lets go on the next, as a quick tap does.</summary>
    public void Tap(Vector2 point)
    {
        pointer.Position = point;
        Frame();
        pointer.Pressed = true;
        Frame();
        pointer.Pressed = false;
        Frame();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="steps"/> frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 20)
    {
        pointer.Position = from;
        pointer.Pressed = true;
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            pointer.Position = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }
        pointer.Pressed = false;
        Frame();
    }

    /// <summary>Holds a key for one frame and lets it go on the next.</summary>
    public void TapKey(KeyCode key)
    {
        pointer.Hold(key);
        Frame();
        pointer.Release(key);
        Frame();
    }

    /// <summary>Types <paramref name="text"/> in one frame, as a keyboard does into the focused field.</summary>
    public void Type(string text)
    {
        pointer.Type(text);
        Frame();
    }

    public void Screenshot(string path) => game.Window.SaveScreenshot(path);

    /// <summary>Quits as a window close does: the player is saved.</summary>
    public void Dispose() => game.Dispose();

    private void TrackLock(string screen)
    {
        if (Machine is { TouchLocker.IsLocked: true })
        {
            locked.Start();
            if (locked.Elapsed > LockLimit && StuckLock is null) StuckLock = $"touch locked for more than {LockLimit.TotalSeconds:F0} s on {screen}";
        }
        else
        {
            locked.Reset();
        }
    }

    private static Canvas? FindCanvas(SceneObject element)
    {
        for (var current = element; current is not null; current = current.Parent)
        {
            if (current.GetComponent<Canvas>() is { } canvas) return canvas;
        }
        return null;
    }
}
