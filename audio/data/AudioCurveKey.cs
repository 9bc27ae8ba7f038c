namespace Quenlark.Audio;

/// <summary>One key of an <see cref="AudioCurve"/>.</summary>
public readonly record struct AudioCurveKey(float Time, float Value);
