using Quenlark.Tessarine.Game.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>A transition sequence of a fixed length that journals each play.</summary>
public sealed class RecordingTimeline(Journal journal, string name, float duration) : ITransitionTimeline
{
    public float PlayTimelineEntry(float withDelay)
    {
        journal.Add($"play {name}");
        return duration;
    }
}
