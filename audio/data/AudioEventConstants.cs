namespace Quenlark.Audio;

/// <summary>Tuning offsets of the sound event player in seconds, both 0.</summary>
public static class AudioEventConstants
{
    /// <summary>Taken off the start of the next clip of a loop cycle when the two clips have no lead-in or lead-out to overlap.</summary>
    public const double StichingOverlappingOffset = 0.0;

    /// <summary>Brings the start of a delayed stop's fade-out earlier.</summary>
    public const double FadeCompensation = 0.0;
}
