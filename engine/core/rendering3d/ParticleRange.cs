namespace Engine.Rendering3D;

/// <summary>A value drawn anew for each particle, uniformly between <see cref="Min"/> and <see cref="Max"/>; a single number is a fixed value.</summary>
public readonly record struct ParticleRange(float Min, float Max)
{
    public static implicit operator ParticleRange(float value) => new(value, value);
}
