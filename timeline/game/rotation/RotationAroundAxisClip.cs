using System.Numerics;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>Turns the node by <see cref="Angle"/> degrees about <see cref="Axis"/> (in its own frame) over the clip.</summary>
public sealed class RotationAroundAxisClip : TimelineClipBase
{
    public float Angle { get; set; }

    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public override TrackBehaviourBase CreateTrackBehaviour() => new RotationAroundAxisBehaviour { Angle = Angle, Axis = Axis };

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (RotationAroundAxisBehaviour)behaviour);
}

