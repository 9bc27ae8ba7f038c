using Engine.Loop;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace ScreenStack.Tests.Support;

/// <summary>Timeline entries of a fixed length for transition tests; each journals "play {name}" when it starts.</summary>
public static class TransitionTimelines
{
    private static int s_count;

    /// <summary>Makes a director playing an empty timeline of <paramref name="seconds"/>; call on the engine's thread.</summary>
    public static TimelineEntry Make(Journal journal, string name, double seconds)
    {
        var key = $"test/transitions/{name.Replace(' ', '-')}-{Interlocked.Increment(ref s_count)}";
        var timeline = EngineLoop.Current.Assets.RegisterTimeline(key, t => t.FixedDuration = seconds);
        var director = new SceneObject(name).AddComponent<TimelineDirector>();
        director.Asset = timeline;
        director.Played += _ => journal.Add($"play {name}");
        return new TimelineEntry(director, null);
    }
}
