/*
 * Turns the callbacks of a playable graph into text that a test can compare. The track builds a
 * mixer node that points back at it, while each clip's node is created from a template that holds
 * the track's own log list, so mixer and clips write to one list in call order. The mixer's
 * behaviour has its track set, and so it also describes its inputs for each processed frame.
 */
using Engine.Scene;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

/// <summary>A track whose mixer and clip nodes write every callback to <see cref="Log"/> as "name:Callback".</summary>
public sealed class RecordingTrack : TrackAsset
{
    public List<string> Log { get; } = [];

    /// <summary>Per frame the mixer saw, "time weight0 weight1 ..." in input order.</summary>
    public List<string> Frames { get; } = [];

    /// <summary>Adds a recording clip named <paramref name="name"/> that logs into this track.</summary>
    public TimelineClip Add(string name, double start, double duration) =>
        CreateClip<RecordingClip>(start, duration, name, c => c.Template.Log = Log);

    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        Playable.Create(graph, new RecordingBehaviour { Name = "mixer", Track = this }, inputCount);
}

public sealed class RecordingClip : ClipAsset
{
    /// <summary>Copied into each graph.</summary>
    public RecordingBehaviour Template { get; } = new();

    public override ClipCapabilities Capabilities => ClipCapabilities.Blending | ClipCapabilities.Extrapolation | ClipCapabilities.ClipIn | ClipCapabilities.SpeedMultiplier;

    public override Playable CreateNode(PlayableGraph graph, SceneObject owner) => Playable.Create(graph, Template);

    /// <summary>
    /// The log prefix is taken from the clip here, not in Add; until this has run the template's
    /// name is empty.
    /// </summary>
    protected override void OnTimingChanged(TimelineClip clip) => Template.Name = clip.DisplayName;
}

public sealed class RecordingBehaviour : PlayableBehaviour
{
    public string Name { get; set; } = "";

    public RecordingTrack? Track { get; set; }

    public List<string>? Log { get; set; }

    public int FramesProcessed { get; private set; }

    /// <summary>
    /// The track's log wins over the list given directly. With neither set, the callback is dropped
    /// silently.
    /// </summary>
    private void Note(Playable playable, string callback) => (Track?.Log ?? Log)?.Add($"{Name}:{callback}");

    public override void OnPlayableCreate(Playable playable) => Note(playable, "Create");

    public override void OnPlayableDestroy(Playable playable) => Note(playable, "Destroy");

    public override void OnGraphStart(Playable playable) => Note(playable, "GraphStart");

    public override void OnGraphStop(Playable playable) => Note(playable, "GraphStop");

    public override void OnBehaviourPlay(Playable playable, FrameInfo info) => Note(playable, "Play");

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => Note(playable, "Pause");

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        FramesProcessed++;
        // Clip behaviours have no track, so they count the frame and stop here.
        if (Track is null) return;
        var weights = Enumerable.Range(0, playable.InputCount).Select(i => $"{playable.GetInputWeight(i):0.##}@{playable.GetInput(i)!.Time:0.##}");
        Track.Frames.Add($"{info.Time:0.##}: {string.Join(" ", weights)}");
    }
}
