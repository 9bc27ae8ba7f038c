namespace Engine.Timeline;

/// <summary>
/// One track as built into a graph: its mixer, its clips sorted by start (stable) with their nodes as the mixer's
/// inputs in that order, and the window in which each clip is active (its own span, widened by hold extrapolation to
/// the neighbouring clip or the timeline's edge). Both ends of a span are inside it, so two clips that touch are
/// both active at the instant they meet.
/// </summary>
internal sealed class CompiledTrack
{
    private readonly TimelineClip[] _clips;
    private readonly Playable[] _nodes;
    private readonly double[] _activeFrom;
    private readonly double[] _activeTo;

    public CompiledTrack(TrackAsset track, TrackAsset bindingTrack, Playable mixer, TimelineClip[] clips, Playable[] nodes)
    {
        Track = track;
        BindingTrack = bindingTrack;
        Mixer = mixer;
        _clips = clips;
        _nodes = nodes;
        _activeFrom = new double[clips.Length];
        _activeTo = new double[clips.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            var clip = clips[i];
            // Hold widens a clip's window into the gap beside it, never narrows it when a neighbour overlaps.
            _activeFrom[i] = clip.PreExtrapolation == ClipExtrapolation.Hold ? Math.Min(clip.Start, i > 0 ? clips[i - 1].End : 0) : clip.Start;
            _activeTo[i] = clip.PostExtrapolation == ClipExtrapolation.Hold
                ? Math.Max(clip.End, i + 1 < clips.Length ? clips[i + 1].Start : double.PositiveInfinity)
                : clip.End;
        }
    }

    public TrackAsset Track { get; }

    /// <summary>The output whose binding this track receives: itself, or the output it is a sub-track of.</summary>
    public TrackAsset BindingTrack { get; }

    public Playable Mixer { get; }

    /// <summary>Sets every input's weight and local time for <paramref name="time"/>; reports the nodes that became active or inactive.</summary>
    public void Schedule(double time, PlayableGraph graph, FrameInfo info)
    {
        for (var i = 0; i < _clips.Length; i++)
        {
            var clip = _clips[i];
            var node = _nodes[i];
            var active = time >= _activeFrom[i] && time <= _activeTo[i];
            var inSpan = time >= clip.Start && time <= clip.End;
            var clamped = Math.Clamp(time, clip.Start, clip.End);
            node.SetTime(clip.ToLocalTime(clamped));
            Mixer.SetInputWeight(i, !active ? 0 : inSpan ? clip.EaseWeight(time) : 1);
            if (active == node.IsActive) continue;
            node.IsActive = active;
            if (graph.IsPlaying) graph.NotifyPlayState(node, active, info.WithWeight(Mixer.GetInputWeight(i)));
        }
    }

    /// <summary>Prepares and processes the active clips, then the mixer; stops early when the graph is destroyed meanwhile.</summary>
    public void Process(PlayableGraph graph, FrameInfo info, object? binding)
    {
        Mixer.Behaviour?.PrepareFrame(Mixer, info);
        for (var i = 0; i < _nodes.Length && graph.IsValid; i++)
        {
            if (_nodes[i].IsActive) _nodes[i].Behaviour?.PrepareFrame(_nodes[i], info.WithWeight(Mixer.GetInputWeight(i)));
        }
        for (var i = 0; i < _nodes.Length && graph.IsValid; i++)
        {
            if (_nodes[i].IsActive) _nodes[i].Behaviour?.ProcessFrame(_nodes[i], info.WithWeight(Mixer.GetInputWeight(i)), binding);
        }
        if (graph.IsValid) Mixer.Behaviour?.ProcessFrame(Mixer, info, binding);
    }
}
