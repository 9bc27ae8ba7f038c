using Engine.Assets;

namespace Engine.Timeline;

/// <summary>
/// A timeline: root tracks in order, each with its clips and child tracks. Built once by a C# builder registered under
/// an asset key and shared by every director that plays it. Its sub-objects get instance ids from the key in the order
/// they were added (the timeline itself is ordinal 0).
/// </summary>
public sealed class TimelineAsset : Asset
{
    private readonly List<TrackAsset> _tracks = [];
    private int _nextOrdinal = 1;
    private double? _contentEnd;

    public TimelineAsset(string key)
    {
        if (AssetReference.ValidateKey(key) is { } problem) throw new ArgumentException(problem, nameof(key));
        Key = key;
        Name = key[(key.LastIndexOf('/') + 1)..];
        InstanceId = AssetInstanceId.For(key, 0);
    }

    public string Key { get; }

    /// <summary>The last segment of the key.</summary>
    public string Name { get; }

    public IReadOnlyList<TrackAsset> RootTracks => _tracks;

    /// <summary>Seconds; when null the duration is the last end of any track's content.</summary>
    public double? FixedDuration { get; set; }

    public double Duration => FixedDuration ?? (_contentEnd ??= _tracks.Count == 0 ? 0 : AllTracks().Max(t => t.ContentEnd));

    /// <summary>Changes whenever a track's muted flag does, so a director knows its graph leaves out the wrong tracks.</summary>
    public int MuteVersion { get; private set; }

    /// <summary>
    /// The outputs in track order, depth first: every track that takes a binding, members of groups included. The
    /// sub-tracks of an output are not outputs of their own; they share their parent's binding.
    /// </summary>
    public IEnumerable<TimelineOutput> Outputs
    {
        get
        {
            foreach (var track in OutputTracks(_tracks)) yield return new TimelineOutput(track.Name, track);
        }
    }

    /// <summary>Every track, depth first, parents before their children.</summary>
    public IEnumerable<TrackAsset> AllTracks()
    {
        var pending = new Stack<TrackAsset>(_tracks.AsEnumerable().Reverse());
        while (pending.Count > 0)
        {
            var track = pending.Pop();
            yield return track;
            for (var i = track.Children.Count - 1; i >= 0; i--) pending.Push(track.Children[i]);
        }
    }

    /// <summary>Adds a track named <paramref name="name"/> at the end of the root tracks, or of <paramref name="parent"/>'s children.</summary>
    public T AddTrack<T>(string name, TrackAsset? parent = null) where T : TrackAsset, new()
    {
        ArgumentNullException.ThrowIfNull(name);
        if (parent is not null && parent.Timeline != this)
            throw new ArgumentException($"Track '{parent.Name}' belongs to another timeline", nameof(parent));
        var track = new T();
        Adopt(track);
        track.Attach(this, name, parent);
        if (parent is null) _tracks.Add(track);
        ContentChanged();
        return track;
    }

    internal void Adopt(Asset part) => part.InstanceId = AssetInstanceId.For(Key, _nextOrdinal++);

    internal void MutedFlagsChanged() => MuteVersion++;

    /// <summary>A clip or marker moved or was added: the duration is measured again on its next read.</summary>
    internal void ContentChanged() => _contentEnd = null;

    public override string ToString() => Name;

    private static IEnumerable<TrackAsset> OutputTracks(IEnumerable<TrackAsset> tracks)
    {
        foreach (var track in tracks)
        {
            if (track.IsOutput)
            {
                yield return track;
                continue;
            }
            foreach (var member in OutputTracks(track.Children)) yield return member;
        }
    }
}
