namespace Logic.Tests.Support;

/// <summary>A shuffle generator whose <c>Next(min, max)</c> gives min (keeping the order) unless scripted; records each range asked.</summary>
public sealed class ScriptedRandom(params int[] draws) : Random
{
    private readonly Queue<int> _draws = new(draws);

    public List<(int Min, int Max)> Calls { get; } = [];

    public override int Next(int minValue, int maxValue)
    {
        Calls.Add((minValue, maxValue));
        return _draws.TryDequeue(out var draw) ? draw : minValue;
    }
}
