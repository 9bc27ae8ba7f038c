using System.Globalization;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>
/// Where the cards of a chest with <see cref="PositionsCount"/> rewards stand: slots handed out in order, one per
/// card, and the scale of the holder of all cards. It serves one chest screen: nothing rewinds it.
/// </summary>
public sealed class ChestRewardPositionsConfig
{
    private readonly Transform[] _positions;
    private int _currentAvailablePosition = -1;

    public ChestRewardPositionsConfig(IReadOnlyList<Transform> positions, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(positions);
        _positions = [.. positions];
        Scale = scale;
    }

    public int PositionsCount => _positions.Length;

    public float Scale { get; }

    /// <summary>The next free slot, slot 0 first.</summary>
    /// <exception cref="IndexOutOfRangeException">Every slot has been handed out; the count still advances.</exception>
    public Transform GetPosition()
    {
        _currentAvailablePosition++;
        if (_currentAvailablePosition >= _positions.Length)
        {
            throw new IndexOutOfRangeException(string.Format(CultureInfo.InvariantCulture, "This config can only hold {0} positions.", _positions.Length));
        }
        return _positions[_currentAvailablePosition];
    }

    /// <summary>The first set of <paramref name="configs"/> made for exactly <paramref name="numberOfRewards"/> cards.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No set holds that many.</exception>
    public static ChestRewardPositionsConfig FindFor(IEnumerable<ChestRewardPositionsConfig> configs, int numberOfRewards)
    {
        ArgumentNullException.ThrowIfNull(configs);
        foreach (var config in configs)
        {
            if (config.PositionsCount == numberOfRewards) return config;
        }
        throw new ArgumentOutOfRangeException(nameof(numberOfRewards), numberOfRewards,
            string.Format(CultureInfo.InvariantCulture, "Positions config for {0} positions does not exist.", numberOfRewards));
    }
}
