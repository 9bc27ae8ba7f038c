using Engine.Assets;
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>
/// A track of a timeline: a name, a muted flag, clips in the order they were added, and child tracks (the members
/// of a group, or the sub-tracks of a track, which are evaluated right after it with its binding). The muted flag
/// belongs to the asset, so it is shared by every director that plays the timeline, and is read when a director
/// builds its graph.
/// </summary>
public abstract class TrackAsset : Asset
{
    private readonly List<TimelineClip> _clips = [];
    private readonly List<TrackAsset> _children = [];
    private bool _muted;

    public string Name { get; private set; } = "";

    public TimelineAsset Timeline { get; private set; } = null!;

    /// <summary>The group or track this one sits under; null for a root track.</summary>
    public TrackAsset? Parent { get; private set; }

    public IReadOnlyList<TimelineClip> Clips => _clips;

    public IReadOnlyList<TrackAsset> Children => _children;

    public bool Muted
    {
        get => _muted;
        set
        {
            if (_muted == value) return;
            _muted = value;
            Timeline.MutedFlagsChanged();
        }
    }

    /// <summary>Whether the track takes a binding of its own; a group only gathers other tracks.</summary>
    public virtual bool IsOutput => true;

    /// <summary>The last end of its clips and of anything else it places on the timeline, in seconds.</summary>
    public virtual double ContentEnd => _clips.Count == 0 ? 0 : _clips.Max(c => c.End);

    /// <summary>Muted itself or under a muted parent.</summary>
    public bool IsMutedInHierarchy => _muted || (Parent?.IsMutedInHierarchy ?? false);

    /// <summary>Adds a clip of a new <typeparamref name="T"/>; <paramref name="configure"/> fills the asset's own fields.</summary>
    public TimelineClip CreateClip<T>(double start, double duration, string? displayName = null, Action<T>? configure = null)
        where T : ClipAsset, new()
    {
        var asset = new T();
        configure?.Invoke(asset);
        return AddClip(asset, start, duration, displayName);
    }

    /// <summary>Adds a clip holding <paramref name="asset"/>: the clip-added hook runs, then the given timing is applied.</summary>
    public TimelineClip AddClip(ClipAsset asset, double start, double duration, string? displayName = null)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var clip = new TimelineClip(this, asset, displayName ?? asset.GetType().Name);
        Timeline.Adopt(asset);
        _clips.Add(clip);
        OnClipAdded(clip);
        clip.Start = start;
        clip.Duration = duration;
        return clip;
    }

    /// <summary>The hook of a clip that was just added, before the builder sets its timing.</summary>
    protected internal virtual void OnClipAdded(TimelineClip clip)
    {
    }

    /// <summary>Builds the track's mixer node with one input per clip; the default mixer carries no behaviour.</summary>
    protected internal virtual Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        Playable.Create(graph, inputCount);

    internal void Attach(TimelineAsset timeline, string name, TrackAsset? parent)
    {
        Timeline = timeline;
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
    }

    public override string ToString() => Name;
}
