namespace Quenlark.Audio;

/// <summary>One fade envelope of a sound description: durations in seconds and the volume curves over fade progress 0..1.</summary>
public sealed class AudioEventDataFade
{
    public AudioMinMax FadeInTime { get; set; } = new(0f, 10f, 0f, 0f);

    public AudioMinMax FadeOutTime { get; set; } = new(0f, 10f, 0f, 0f);

    public AudioCurve FadeInCurve { get; set; } = new(new AudioCurveKey(0f, 0f), new AudioCurveKey(1f, 1f));

    public AudioCurve FadeOutCurve { get; set; } = new(new AudioCurveKey(0f, 1f), new AudioCurveKey(1f, 0f));
}
