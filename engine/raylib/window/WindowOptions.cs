namespace Engine.Raylib;

/// <summary>How the window opens: a resizable portrait window of 540 x 960 titled "Tessarine" at 60 frames a second unless told otherwise.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Tessarine";

    public int TargetFrameRate { get; init; } = 60;

    public bool Resizable { get; init; } = true;

    /// <summary>Opens the window hidden (tests that only read pixels).</summary>
    public bool Hidden { get; init; }
}
