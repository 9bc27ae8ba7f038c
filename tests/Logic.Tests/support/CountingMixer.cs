using Quenlark.Tessarine.Logic.Models;

namespace Logic.Tests.Support;

/// <summary>A mixer whose parameters are muted by count, the way the game's mixer extension counts them.</summary>
public sealed class CountingMixer : IMixerMutes
{
    public Dictionary<string, int> MuteCounts { get; } = new(StringComparer.Ordinal);

    public List<(string Parameter, bool Mute, bool Instant)> Calls { get; } = [];

    public bool IsMuted(string parameterName) => MuteCounts.GetValueOrDefault(parameterName) > 0;

    public void Mute(string parameterName, bool mute, bool instant)
    {
        Calls.Add((parameterName, mute, instant));
        var count = MuteCounts.GetValueOrDefault(parameterName);
        MuteCounts[parameterName] = mute ? count + 1 : Math.Max(0, count - 1);
    }
}
