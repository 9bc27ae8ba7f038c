namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>The random draws of the reward rolls; tests replace it with a scripted sequence.</summary>
public interface IRandomRange
{
    /// <summary>A whole number from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>; the lower bound when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A number between the two bounds, both of them possible.</summary>
    float Range(float minInclusive, float maxInclusive);
}
