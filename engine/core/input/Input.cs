/*
 * Forwards static calls to the input state of the calling thread's current engine, looked up again
 * on each access, so a thread without an engine gets an InvalidOperationException.
 */
using System.Numerics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>The <see cref="InputState"/> of the engine running on this thread.</summary>
public static class Input
{
    private static InputState State => EngineLoop.Current.Input;

    /// <summary>
    /// Keeps the last fed position even in a frame without a feed, when buttons, keys and text read
    /// as empty.
    /// </summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static int TouchCount => State.TouchCount;

    /// <summary>
    /// Throws unless index is below TouchCount, which is 0 or 1.
    /// </summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static bool MultiTouchEnabled
    {
        get => State.MultiTouchEnabled;
        set => State.MultiTouchEnabled = value;
    }

    /// <summary>
    /// Buttons other than 0 read as false.
    /// </summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static Vector2 MouseScrollDelta => State.MouseScrollDelta;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    public static string InputString => State.InputString;
}
