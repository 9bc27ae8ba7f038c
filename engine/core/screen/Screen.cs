using Engine.Loop;

namespace Engine;

/// <summary>The <see cref="Display"/> of the engine running on this thread, in pixels with the origin at the bottom-left.</summary>
public static class Screen
{
    public static Display Current => EngineLoop.Current.Display;

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Rect SafeArea => Current.SafeArea;

    /// <summary>Raised with the new width and height after the current engine's screen changed.</summary>
    public static event Action<int, int>? Resized
    {
        add => Current.Resized += value;
        remove => Current.Resized -= value;
    }
}
