namespace Quenlark.Audio;

/// <summary>A keyframed float curve of a sound description, straight between its keys and flat beyond the first and the last.</summary>
public sealed class AudioCurve
{
    public AudioCurve()
    {
    }

    public AudioCurve(params AudioCurveKey[] keys) => Keys = [.. keys];

    /// <summary>The keys in time order.</summary>
    public List<AudioCurveKey> Keys { get; set; } = [];

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Count == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            var right = keys[i];
            if (time > right.Time) continue;
            var left = keys[i - 1];
            var span = right.Time - left.Time;
            return span <= 0f ? right.Value : left.Value + ((right.Value - left.Value) * (time - left.Time) / span);
        }
        return keys[^1].Value;
    }
}
