namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>The game's random range over the process-wide unseeded generator; never reproducible.</summary>
public sealed class SharedRandomRange : IRandomRange
{
    private static readonly RandomRange Shared = new(Random.Shared);

    public static SharedRandomRange Instance { get; } = new();

    private SharedRandomRange()
    {
    }

    public int Range(int minInclusive, int maxExclusive) => Shared.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => Shared.Range(minInclusive, maxInclusive);
}
