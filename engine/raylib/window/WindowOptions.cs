namespace Engine.Raylib;

/// <summary>How the window opens: a resizable portrait window of 540 x 960 titled "Tessarine" at 60 frames a second unless told otherwise.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Tessarine";

    public int TargetFrameRate { get; init; } = 60;

    public bool Resizable { get; init; } = true;

    /// <summary>
    /// The band kept clear at the top and the bottom of the screen, in units of the 1080-wide reference layout, as a
    /// phone's notch and home bar would; the window reports the rest as the safe area.
    /// </summary>
    public float SafeAreaInset { get; init; } = 48f;

    /// <summary>Opens the window hidden (tests that only read pixels).</summary>
    public bool Hidden { get; init; }
}
