/*
 * Sorts its keys once at construction, so evaluation can scan forward for the first key at or past
 * a time.
 */
namespace Engine.Rendering3D;

/// <summary>A colour along 0..1 given by keys, blended linearly between them and held past the ends.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key", nameof(keys));
        // OrderBy is stable, so keys sharing a time keep their given order and make a hard step.
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static Gradient Between(Color start, Color end) => new((0f, start), (1f, end));

    public Color Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            // Between keys at 0.2 and 0.6, time 0.3 blends 0.1 / 0.4, a quarter of the way.
            var span = keys[i].Time - keys[i - 1].Time;
            return span <= 0f ? keys[i].Color : Color.LerpUnclamped(keys[i - 1].Color, keys[i].Color, (time - keys[i - 1].Time) / span);
        }
        return keys[^1].Color;
    }
}
