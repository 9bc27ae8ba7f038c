using System.Numerics;
using Engine.Input;
using Engine.Loop;

namespace Tessarine.Testing.Window.Game;

/// <summary>
/// The scripted player's hand on the window: after the window has polled the real mouse and keyboard each frame,
/// this feeds the engine's input what the script holds instead, through the same entry the window uses, so the UI's
/// event system sees it as it sees a player.
/// </summary>
public sealed class WindowPointer
{
    private readonly EngineLoop engine;
    private readonly HashSet<KeyCode> keys = [];
    private string typed = "";

    public WindowPointer(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
        var windowPoll = engine.InputPoller;
        engine.InputPoller = () =>
        {
            windowPoll?.Invoke();
            engine.Input.Feed(new PointerSample(Position, Pressed), keys, typed);
            typed = "";
        };
    }

    /// <summary>Screen pixels from the bottom-left, as the window reports the mouse.</summary>
    public Vector2 Position { get; set; }

    public bool Pressed { get; set; }

    public void Hold(KeyCode key) => keys.Add(key);

    public void Release(KeyCode key) => keys.Remove(key);

    /// <summary>Text the keyboard types in the next frame.</summary>
    public void Type(string text) => typed = text ?? "";

    public EngineLoop Engine => engine;
}
