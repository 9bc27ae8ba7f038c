using Engine.Timeline;

namespace Engine.Assets;

public sealed partial class AssetDatabase
{
    private readonly Dictionary<string, RegisteredTimeline> _timelines = new(StringComparer.Ordinal);

    /// <summary>Builds a timeline now with <paramref name="build"/> and registers it under <paramref name="key"/>; every load shares it.</summary>
    public TimelineAsset RegisterTimeline(string key, Action<TimelineAsset> build)
    {
        var timeline = NewTimeline(key, build);
        var built = timeline.Get();
        _timelines.Add(key, timeline);
        return built;
    }

    /// <summary>
    /// Registers a timeline under <paramref name="key"/> that <paramref name="build"/> makes on its first use (a load or
    /// <see cref="GetTimeline"/>), so a start-up that registers every screen's timelines builds only those it plays.
    /// </summary>
    public void RegisterLazyTimeline(string key, Action<TimelineAsset> build) => _timelines.Add(key, NewTimeline(key, build));

    /// <summary>The timeline registered under <paramref name="key"/>; code-built assets need no load.</summary>
    public TimelineAsset GetTimeline(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _timelines.TryGetValue(key, out var timeline)
            ? timeline.Get()
            : throw new ArgumentException($"Timeline '{key}' is not registered", nameof(key));
    }

    public bool IsTimelineRegistered(string key) => _timelines.ContainsKey(key);

    private RegisteredTimeline NewTimeline(string key, Action<TimelineAsset> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (AssetReference.ValidateKey(key) is { } problem) throw new ArgumentException(problem, nameof(key));
        if (_timelines.ContainsKey(key)) throw new ArgumentException($"Timeline '{key}' is already registered", nameof(key));
        if (_templates.ContainsKey(key)) throw new ArgumentException($"A template is already registered as '{key}'", nameof(key));
        return new RegisteredTimeline(key, build);
    }

    /// <summary>The timeline of a load: a build that fails fails the load, naming the timeline.</summary>
    private TimelineAsset LoadTimeline(string key, RegisteredTimeline timeline)
    {
        try
        {
            return timeline.Get();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new AssetLoadException(key, $"Timeline '{key}' could not be built: {error.Message}", error);
        }
    }

    /// <summary>A registered timeline, built once, when first asked for; a build that failed is tried again.</summary>
    private sealed class RegisteredTimeline(string key, Action<TimelineAsset> build)
    {
        private TimelineAsset? _built;

        public TimelineAsset Get()
        {
            if (_built is not null) return _built;
            var timeline = new TimelineAsset(key);
            build(timeline);
            return _built = timeline;
        }
    }
}
