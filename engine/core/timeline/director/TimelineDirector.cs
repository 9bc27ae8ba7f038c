using Engine.Scene;

namespace Engine.Timeline;

/// <summary>
/// Plays one timeline on its scene object: builds the evaluation graph, moves the time each frame by its update mode,
/// and evaluates. Two rules decide when the graph is built and what the end of the timeline does:
/// <list type="bullet">
/// <item>A stopped director builds its graph afresh on <see cref="Play()"/> (and on <see cref="Evaluate"/>) unless it
/// holds one built since the last change of a muted flag of its timeline, so a track muted before Play is left out,
/// while a graph rebuilt on purpose just before (a rebinding, a transition's muted tracks) is the one that plays.</item>
/// <item>At the end, <see cref="DirectorWrapMode.Hold"/> keeps playing at the last time without raising stopped;
/// <see cref="DirectorWrapMode.None"/> evaluates the last frame, then stops: the time goes back to 0 and
/// <see cref="Stopped"/> is raised.</item>
/// </list>
/// Play evaluates the start frame at once; the time first moves in the next frame.
/// </summary>
public sealed partial class TimelineDirector : Component
{
    private TimelineAsset? _asset;
    private PlayableGraph? _graph;
    private DirectorState _state;
    private double _time;
    private int _startFrame = -1;

    public event Action<TimelineDirector>? Played;

    public event Action<TimelineDirector>? Paused;

    /// <summary>Raised once each time the director stops from playing or paused: by <see cref="Stop"/> or at the end with wrap mode None.</summary>
    public event Action<TimelineDirector>? Stopped;

    /// <summary>The timeline to play; changing it stops the director.</summary>
    public TimelineAsset? Asset
    {
        get => _asset;
        set
        {
            if (_asset == value) return;
            Stop();
            DestroyGraph();
            _asset = value;
        }
    }

    public DirectorWrapMode WrapMode { get; set; } = DirectorWrapMode.None;

    public DirectorUpdateMode TimeUpdateMode { get; set; } = DirectorUpdateMode.GameTime;

    /// <summary>Plays whenever the component becomes enabled while stopped.</summary>
    public bool PlayOnAwake { get; set; }

    public DirectorState State => _state;

    /// <summary>The graph now built, or null.</summary>
    public PlayableGraph? Graph => _graph;

    /// <summary>
    /// Seconds of timeline time; set it to jump (nothing between the old and the new time is raised). It hides the
    /// component's engine clock, which the director reads as <c>Engine.Time</c>.
    /// </summary>
    public new double Time
    {
        get => _time;
        set
        {
            if (!double.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A director's time must be finite");
            _time = value;
        }
    }

    /// <summary>The timeline's duration in seconds; 0 without a timeline.</summary>
    public double Duration => _asset?.Duration ?? 0;

    /// <summary>Starts from the current time, or resumes a paused director.</summary>
    public void Play()
    {
        if (_asset is null) throw new InvalidOperationException($"The director on '{SceneObject.Name}' has no timeline to play");
        if (_state == DirectorState.Playing) return;
        if (_state == DirectorState.Paused)
        {
            Resume();
            return;
        }
        var graph = CurrentGraph();
        _state = DirectorState.Playing;
        graph.Play();
        _startFrame = Engine.Time.FrameCount;
        if (_state == DirectorState.Playing) Played?.Invoke(this);
        if (_graph == graph && graph.IsPlaying) graph.EvaluateAt(_time, _time, 0, EvaluationKind.Playback, false, true);
    }

    /// <summary>Plays <paramref name="asset"/> from the current time; another timeline playing is stopped first.</summary>
    public void Play(TimelineAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        Asset = asset;
        Play();
    }

    /// <summary>Halts a playing director, keeping its graph and time.</summary>
    public void Pause()
    {
        if (_state == DirectorState.Playing) _graph?.Stop();
    }

    public void Resume()
    {
        if (_state != DirectorState.Paused || _graph is null) return;
        _state = DirectorState.Playing;
        _graph.Play();
        if (_state == DirectorState.Playing) Played?.Invoke(this);
    }

    /// <summary>Stops and destroys the graph; the time goes back to 0. Raises <see cref="Stopped"/> when it was playing or paused.</summary>
    public void Stop()
    {
        var wasRunning = _state != DirectorState.Stopped;
        _state = DirectorState.Stopped;
        DestroyGraph();
        _time = 0;
        if (wasRunning) Stopped?.Invoke(this);
    }

    /// <summary>Shows the current time at once without playing; a director without a graph builds one.</summary>
    public void Evaluate()
    {
        if (_asset is null) return;
        CurrentGraph().EvaluateAt(_time, _time, 0, EvaluationKind.Evaluate, false, false);
    }

    /// <summary>Builds the graph again from the timeline (muted flags read now); a playing director plays on with it.</summary>
    public void RebuildGraph()
    {
        DestroyGraph();
        if (_asset is null) return;
        _graph = BuildGraph(_asset);
        if (_state == DirectorState.Playing) _graph.Play();
    }

    internal void GraphHalted(PlayableGraph graph)
    {
        if (graph != _graph || _state != DirectorState.Playing) return;
        _state = DirectorState.Paused;
        Paused?.Invoke(this);
    }

    private PlayableGraph CurrentGraph()
    {
        var asset = _asset!;
        if (_graph is { IsValid: true } graph && (_state != DirectorState.Stopped || graph.MuteVersion == asset.MuteVersion)) return graph;
        DestroyGraph();
        _graph = BuildGraph(asset);
        return _graph;
    }

    private PlayableGraph BuildGraph(TimelineAsset asset)
    {
        var graph = new PlayableGraph(this, asset.MuteVersion);
        try
        {
            graph.Build(asset);
        }
        catch
        {
            graph.Destroy();
            throw;
        }
        return graph;
    }

    private void DestroyGraph()
    {
        var graph = _graph;
        _graph = null;
        graph?.Destroy();
    }
}
