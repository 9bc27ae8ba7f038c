using Engine.Timeline;

namespace Engine.Assets;

public sealed partial class AssetDatabase
{
    private readonly Dictionary<string, TimelineAsset> _timelines = new(StringComparer.Ordinal);

    /// <summary>Builds a timeline now with <paramref name="build"/> and registers it under <paramref name="key"/>; every load shares it.</summary>
    public TimelineAsset RegisterTimeline(string key, Action<TimelineAsset> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (AssetReference.ValidateKey(key) is { } problem) throw new ArgumentException(problem, nameof(key));
        if (_timelines.ContainsKey(key)) throw new ArgumentException($"Timeline '{key}' is already registered", nameof(key));
        if (_templates.ContainsKey(key)) throw new ArgumentException($"A template is already registered as '{key}'", nameof(key));
        var timeline = new TimelineAsset(key);
        build(timeline);
        _timelines.Add(key, timeline);
        return timeline;
    }

    /// <summary>The timeline registered under <paramref name="key"/>; code-built assets need no load.</summary>
    public TimelineAsset GetTimeline(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _timelines.TryGetValue(key, out var timeline)
            ? timeline
            : throw new ArgumentException($"Timeline '{key}' is not registered", nameof(key));
    }

    public bool IsTimelineRegistered(string key) => _timelines.ContainsKey(key);
}
