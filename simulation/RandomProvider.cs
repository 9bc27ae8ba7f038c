using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation;

/// <summary>Draws from one seeded generator; every draw consumes the generator's sequence.</summary>
public sealed class RandomProvider : IRandomProvider
{
    private readonly SeededRandom _random;

    public RandomProvider(SeededRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        _random = random;
    }

    public Fix GetValue() => _random.NextFix();

    public Fix GetValue(Fix minValue, Fix maxValue) => _random.NextFix(minValue, maxValue);

    /// <summary>Drawn as a raw fixed-point value between the two integers shifted to 16.16, then truncated.</summary>
    public int GetValue(int minValue, int maxValue) =>
        Fix.FromRaw(_random.Next(minValue << Fix.FractionalBits, maxValue << Fix.FractionalBits)).AsInt;
}
