using Quenlark.Tessarine.Logic.Economy;

namespace Logic.Tests.Support;

/// <summary>
/// Answers every draw from its scripts, in order, and records each call. An integer draw with no script left gives
/// the lower bound; a float draw with no script left gives the lower bound too. A scripted value outside the
/// asked range fails the test, so a script cannot hide a wrong range.
/// </summary>
public sealed class ScriptedRandomRange(IEnumerable<int>? ints = null, IEnumerable<float>? floats = null) : IRandomRange
{
    private readonly Queue<int> _ints = new(ints ?? []);
    private readonly Queue<float> _floats = new(floats ?? []);

    public List<(int Min, int Max)> IntCalls { get; } = [];

    public List<(float Min, float Max)> FloatCalls { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        IntCalls.Add((minInclusive, maxExclusive));
        if (!_ints.TryDequeue(out var value)) return minInclusive;
        if (value < minInclusive || (value >= maxExclusive && maxExclusive > minInclusive))
            throw new InvalidOperationException($"Scripted {value} lies outside [{minInclusive}, {maxExclusive})");
        return value;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        FloatCalls.Add((minInclusive, maxInclusive));
        if (!_floats.TryDequeue(out var value)) return minInclusive;
        if (value < Math.Min(minInclusive, maxInclusive) || value > Math.Max(minInclusive, maxInclusive))
            throw new InvalidOperationException($"Scripted {value} lies outside [{minInclusive}, {maxInclusive}]");
        return value;
    }
}
