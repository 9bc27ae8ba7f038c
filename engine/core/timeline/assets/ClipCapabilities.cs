namespace Engine.Timeline;

/// <summary>What the authoring side may change on a clip of a given kind; the values are a data contract.</summary>
[Flags]
public enum ClipCapabilities
{
    None = 0,
    Looping = 1,
    Extrapolation = 2,
    ClipIn = 4,
    SpeedMultiplier = 8,
    Blending = 16,
}
