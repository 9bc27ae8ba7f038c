using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Base of the library's clips. It keeps its own copy of its clip's timing (seconds, written whenever the clip is
/// placed) and hands it to the behaviour of every node it builds: <see cref="CreateTrackBehaviour"/> makes or returns
/// the behaviour, the timing overwrites whatever it held, and <see cref="CreateScriptNode"/> wraps it into the node
/// (a template behaviour is copied there, so each graph works on its own).
/// </summary>
public abstract class TimelineClipBase : ClipAsset
{
    public float ClipDuration { get; set; }

    public float StartTime { get; set; }

    public float EndTime { get; set; }

    public override ClipCapabilities Capabilities => ClipCapabilities.Extrapolation;

    public abstract TrackBehaviourBase CreateTrackBehaviour();

    /// <summary>Wraps <paramref name="behaviour"/> into the clip's node; a behaviour of another class is an invalid-cast error.</summary>
    public abstract Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour);

    public sealed override Playable CreateNode(PlayableGraph graph, SceneObject owner)
    {
        var behaviour = CreateTrackBehaviour();
        behaviour.ClipDuration = ClipDuration;
        behaviour.StartTime = StartTime;
        behaviour.EndTime = EndTime;
        return CreateScriptNode(graph, behaviour);
    }

    protected override void OnTimingChanged(TimelineClip clip)
    {
        ClipDuration = (float)clip.Duration;
        StartTime = (float)clip.Start;
        EndTime = (float)clip.End;
    }

    /// <summary>For logs only.</summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}, {1}: {2}, {3}: {4}, {5}: {6}, {7}: {8}",
        base.ToString(), "clipDuration", ClipDuration, "startTime", StartTime, "endTime", EndTime, "clipCaps", Capabilities);
}
