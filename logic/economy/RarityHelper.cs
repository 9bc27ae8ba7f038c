using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Logic.Economy;

public static class RarityHelper
{
    /// <summary>
    /// Draws r from [0, sum of the weights] and walks the rarities in the given order, adding each weight to a running
    /// total: the first rarity whose total reaches r wins. With all weights 0 the draw is 0 and the first rarity wins.
    /// </summary>
    /// <exception cref="Exception">No rarity qualifies: an empty map, or negative weights.</exception>
    public static Rarity GenerateRarityWithWeights(IEnumerable<KeyValuePair<Rarity, float>> availableWeightedRarities, IRandomRange randomRange)
    {
        ArgumentNullException.ThrowIfNull(availableWeightedRarities);
        ArgumentNullException.ThrowIfNull(randomRange);
        var weights = availableWeightedRarities as IReadOnlyCollection<KeyValuePair<Rarity, float>> ?? [.. availableWeightedRarities];
        var sum = 0f;
        foreach (var (_, weight) in weights) sum += weight;
        var draw = randomRange.Range(0f, sum);
        var runningTotal = 0f;
        foreach (var (rarity, weight) in weights)
        {
            runningTotal += weight;
            if (runningTotal >= draw) return rarity;
        }
        throw new Exception();
    }
}
