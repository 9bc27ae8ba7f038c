using Engine.Scene;

namespace Engine.Timeline;

/// <summary>
/// The evaluation graph a director builds from its timeline: a root node fed by one mixer per unmuted track, each
/// mixer fed by one node per clip. The graph reads the director's bindings every frame, so a binding changed while it
/// plays takes effect at once; the muted flags are read only when it is built. Main thread only.
/// </summary>
public sealed class PlayableGraph
{
    private readonly List<Playable> _nodes = [];
    private readonly List<CompiledTrack> _tracks = [];
    private double _lastTime;

    internal PlayableGraph(TimelineDirector director, int muteVersion)
    {
        Director = director;
        MuteVersion = muteVersion;
    }

    public TimelineDirector Director { get; }

    /// <summary>The object of the director that owns the graph.</summary>
    public SceneObject Owner => Director.SceneObject;

    /// <summary>Where exposed references of the clips are looked up: the director's table.</summary>
    public IExposedReferenceTable Resolver => Director;

    public bool IsValid { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The root node: its speed scales how fast the director's time runs.</summary>
    public Playable Root { get; private set; } = null!;

    public int RootCount => 1;

    internal int MuteVersion { get; }

    public Playable GetRoot(int index) =>
        index == 0 ? Root : throw new ArgumentOutOfRangeException(nameof(index), index, "A timeline graph has one root");

    /// <summary>Starts playing: every node's graph start in creation order, then behaviour play for the active nodes.</summary>
    public void Play()
    {
        EnsureValid();
        if (IsPlaying) return;
        IsPlaying = true;
        var info = new FrameInfo(Director.Time, Director.Time, 0, 1, EvaluationKind.Playback, false, true);
        for (var i = 0; i < _nodes.Count && IsPlaying; i++) _nodes[i].Behaviour?.OnGraphStart(_nodes[i]);
        for (var i = 0; i < _nodes.Count && IsPlaying; i++)
        {
            if (_nodes[i].IsActive) _nodes[i].Behaviour?.OnBehaviourPlay(_nodes[i], info);
        }
    }

    /// <summary>Stops playing and halts the director (it counts as paused): behaviour pause for the active nodes, then graph stop for all.</summary>
    public void Stop()
    {
        if (!StopPlaying()) return;
        Director.GraphHalted(this);
    }

    /// <summary>Evaluates the director's current time with <paramref name="deltaTime"/> handed to the nodes; time does not move.</summary>
    public void Evaluate(float deltaTime)
    {
        EnsureValid();
        var kind = IsPlaying && deltaTime > 0 ? EvaluationKind.Playback : EvaluationKind.Evaluate;
        EvaluateAt(Director.Time, kind == EvaluationKind.Playback ? _lastTime : Director.Time, deltaTime, kind, false, false);
    }

    internal void Adopt(Playable node) => _nodes.Add(node);

    internal void Build(TimelineAsset timeline)
    {
        var mixers = new List<Playable>();
        foreach (var output in timeline.Outputs)
        {
            if (!output.Track.IsMutedInHierarchy) Compile(output.Track, output.Track, mixers);
        }
        Root = Playable.Create(this, mixers.Count);
        for (var i = 0; i < mixers.Count; i++) Root.ConnectInput(i, mixers[i], 1);
    }

    internal void EvaluateAt(double time, double previousTime, float deltaTime, EvaluationKind kind, bool wrapped, bool isStart)
    {
        EnsureValid();
        _lastTime = time;
        var info = new FrameInfo(time, previousTime, deltaTime, 1, kind, wrapped, isStart);
        foreach (var track in _tracks)
        {
            if (!IsValid) return;
            track.Schedule(time, this, info);
            if (!IsValid) return;
            track.Process(this, info, Director.GetGenericBinding(track.BindingTrack));
        }
    }

    internal void NotifyPlayState(Playable node, bool playing, FrameInfo info)
    {
        if (playing) node.Behaviour?.OnBehaviourPlay(node, info);
        else node.Behaviour?.OnBehaviourPause(node, info);
    }

    /// <summary>Stops (when playing) and destroys every node, in creation order.</summary>
    internal void Destroy()
    {
        if (!IsValid) return;
        StopPlaying();
        IsValid = false;
        foreach (var node in _nodes) node.Behaviour?.OnPlayableDestroy(node);
    }

    private bool StopPlaying()
    {
        if (!IsValid || !IsPlaying) return false;
        IsPlaying = false;
        var info = new FrameInfo(Director.Time, Director.Time, 0, 1, EvaluationKind.Playback, false, false);
        foreach (var node in _nodes)
        {
            if (node.IsActive) node.Behaviour?.OnBehaviourPause(node, info);
        }
        foreach (var node in _nodes) node.Behaviour?.OnGraphStop(node);
        return true;
    }

    private void Compile(TrackAsset track, TrackAsset bindingTrack, List<Playable> mixers)
    {
        var clips = ClipsByStart(track.Clips);
        var mixer = track.CreateMixer(this, Owner, clips.Length);
        if (mixer.InputCount < clips.Length)
            throw new InvalidOperationException($"Track '{track.Name}' made a mixer with {mixer.InputCount} inputs for {clips.Length} clips");
        var nodes = new Playable[clips.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            nodes[i] = clips[i].Asset.CreateNode(this, Owner);
            nodes[i].IsActive = false;
            nodes[i].Duration = clips[i].ToLocalTime(clips[i].End);
            mixer.ConnectInput(i, nodes[i]);
        }
        _tracks.Add(new CompiledTrack(track, bindingTrack, mixer, clips, nodes));
        mixers.Add(mixer);
        foreach (var child in track.Children)
        {
            if (!child.Muted) Compile(child, bindingTrack, mixers);
        }
    }

    /// <summary>
    /// The clips in start order, ties in track order: an insertion sort into the one array the compiled track keeps,
    /// since a one-shot effect builds its graph on every play and a sort's key and index buffers would be garbage.
    /// </summary>
    private static TimelineClip[] ClipsByStart(IReadOnlyList<TimelineClip> source)
    {
        var clips = new TimelineClip[source.Count];
        for (var i = 0; i < clips.Length; i++)
        {
            var clip = source[i];
            var at = i;
            for (; at > 0 && clips[at - 1].Start > clip.Start; at--) clips[at] = clips[at - 1];
            clips[at] = clip;
        }
        return clips;
    }

    private void EnsureValid()
    {
        if (!IsValid) throw new InvalidOperationException("The graph has been destroyed");
    }
}
