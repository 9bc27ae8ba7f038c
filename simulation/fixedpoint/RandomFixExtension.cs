namespace Quenlark.FixedPoint;

/// <summary><see cref="Fix"/> draws from a <see cref="SeededRandom"/>.</summary>
public static class RandomFixExtension
{
    /// <summary>A value in [0, 1), as <see cref="Fix.GetRandom(SeededRandom)"/>.</summary>
    public static Fix NextFix(this SeededRandom random) => Fix.GetRandom(random);

    /// <summary>A value whose raw lies in [min.Raw, max.Raw).</summary>
    public static Fix NextFix(this SeededRandom random, Fix min, Fix max) => Fix.GetRandom(random, min, max);
}
