namespace Quenlark.Audio;

/// <summary>A random range of a sound description: <see cref="Value"/> is drawn anew on every read.</summary>
public sealed class AudioMinMax
{
    public AudioMinMax()
        : this(0f, 1f, 1f, 1f)
    {
    }

    public AudioMinMax(float minLimit, float maxLimit, float min, float max)
    {
        MinLimit = minLimit;
        MaxLimit = maxLimit;
        Min = min;
        Max = max;
    }

    /// <summary>Bounds for editing the range; the sound system never reads them.</summary>
    public float MinLimit { get; set; }

    public float MaxLimit { get; set; }

    public float Min { get; set; }

    public float Max { get; set; }

    /// <summary>A uniformly random number from <see cref="Min"/> to <see cref="Max"/>, both ends possible.</summary>
    public float Value => AudioRandom.Range(Min, Max);
}
