using System.Numerics;
using System.Text;
using Engine.Input;
using Engine.Loop;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Reads the window's mouse, keys and typed characters once a frame into the engine's input state. Raylib's mouse
/// position runs from the top-left; the engine's from the bottom-left, so y is flipped here.
/// </summary>
internal sealed class RaylibInput(EngineLoop engine)
{
    private readonly List<KeyCode> _held = [];
    private readonly List<KeyCode> _repeated = [];
    private readonly HashSet<KeyboardKey> _pressedSinceLastFrame = [];
    private readonly StringBuilder _typed = new();

    /// <summary>Where the screen starts in the window when it is pillarboxed, in window pixels.</summary>
    public int ViewportX { get; set; }

    public void Poll()
    {
        _held.Clear();
        _repeated.Clear();
        // A key pressed and released between two frames is only in Raylib's queue of presses; it counts as held for this frame.
        _pressedSinceLastFrame.Clear();
        for (var key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed()) _pressedSinceLastFrame.Add((KeyboardKey)key);
        foreach (var (key, raylib) in KeyMap.Keys)
        {
            if (!RL.IsKeyDown(raylib) && !_pressedSinceLastFrame.Contains(raylib)) continue;
            _held.Add(key);
            if (RL.IsKeyPressedRepeat(raylib)) _repeated.Add(key);
        }
        _typed.Clear();
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) _typed.Append(char.ConvertFromUtf32(c));
        var mouse = RL.GetMousePosition();
        var position = new Vector2(mouse.X - ViewportX, engine.Display.Height - mouse.Y);
        engine.Input.Feed(new PointerSample(position, RL.IsMouseButtonDown(MouseButton.Left), RL.GetMouseWheelMove()), _held, _typed.ToString(), _repeated);
    }
}
