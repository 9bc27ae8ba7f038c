using System.Numerics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>
/// One engine's input for the current frame. A backend (the window, a test's script) calls <see cref="Feed"/> at
/// the start of every frame; what it feeds holds for that frame only, and a later feed in the same frame (a script
/// standing in for the window's mouse) replaces the earlier one. The mouse stands in for touch 0: Began in the
/// frame the button goes down, Moved or Stationary while it is held, Ended in the frame it comes up, then no touch.
/// </summary>
public sealed class InputState
{
    private readonly EngineLoop _engine;
    private readonly HashSet<KeyCode> _held = [];
    private readonly HashSet<KeyCode> _previous = [];
    private readonly HashSet<KeyCode> _repeated = [];
    private readonly Touch[] _touch = new Touch[1];
    private int _fedFrame = -1;
    private bool _wasPressed;
    private bool _pressedBeforeFrame;
    private Vector2 _positionBeforeFrame;
    private string _typed = "";
    private float _scroll;

    internal InputState(EngineLoop engine) => _engine = engine;

    public Vector2 MousePosition { get; private set; }

    /// <summary>Accepted and ignored: the desktop has one pointer.</summary>
    public bool MultiTouchEnabled { get; set; }

    private bool Current => _fedFrame == _engine.Time.FrameCount;

    public int TouchCount => Current && _touch[0].FingerId == 0 && (_wasPressed || _touch[0].Phase == TouchPhase.Ended) ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= TouchCount) throw new ArgumentOutOfRangeException(nameof(index), index, "There is no touch of that index this frame");
        return _touch[0];
    }

    public bool GetMouseButton(int button) => button == 0 && Current && _wasPressed;

    public bool GetMouseButtonDown(int button) => button == 0 && TouchCount == 1 && _touch[0].Phase == TouchPhase.Began;

    public bool GetMouseButtonUp(int button) => button == 0 && TouchCount == 1 && _touch[0].Phase == TouchPhase.Ended;

    /// <summary>Wheel movement this frame, in notches (positive away from the player).</summary>
    public Vector2 MouseScrollDelta => Current ? new Vector2(0f, _scroll) : Vector2.Zero;

    public bool GetKey(KeyCode key) => Current && _held.Contains(key);

    /// <summary>The key went down this frame, or is held and the system's key repeat fired (so a held Backspace keeps deleting).</summary>
    public bool GetKeyDown(KeyCode key) => Current && _held.Contains(key) && (!_previous.Contains(key) || _repeated.Contains(key));

    public bool GetKeyUp(KeyCode key) => Current && !_held.Contains(key) && _previous.Contains(key);

    /// <summary>The characters typed this frame, in order ('\b' for a backspace is not included: read the key).</summary>
    public string InputString => Current ? _typed : "";

    /// <summary>
    /// This frame's input: the pointer, the keys held now, the text typed since the last frame and the held keys whose
    /// key repeat fired since then.
    /// </summary>
    public void Feed(PointerSample pointer, IEnumerable<KeyCode> keysHeld, string typed, IEnumerable<KeyCode>? keysRepeated = null)
    {
        ArgumentNullException.ThrowIfNull(keysHeld);
        _repeated.Clear();
        if (keysRepeated is not null)
        {
            foreach (var key in keysRepeated) _repeated.Add(key);
        }
        if (!Current)
        {
            // The first feed of the frame: what the last frame ended with is what this frame's changes are measured from.
            _pressedBeforeFrame = _wasPressed && _fedFrame >= 0;
            _positionBeforeFrame = MousePosition;
            _previous.Clear();
            foreach (var key in _held) _previous.Add(key);
        }
        var previouslyPressed = _pressedBeforeFrame;
        var delta = pointer.Position - _positionBeforeFrame;
        _held.Clear();
        foreach (var key in keysHeld) _held.Add(key);
        _typed = typed ?? "";
        _scroll = pointer.Scroll;
        MousePosition = pointer.Position;
        TouchPhase? phase = (previouslyPressed, pointer.Pressed) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (true, false) => TouchPhase.Ended,
            _ => null,
        };
        _touch[0] = phase is { } p ? new Touch(0, pointer.Position, p == TouchPhase.Began ? Vector2.Zero : delta, p) : new Touch(-1, pointer.Position, Vector2.Zero, TouchPhase.Canceled);
        _wasPressed = pointer.Pressed;
        _fedFrame = _engine.Time.FrameCount;
    }
}
