/*
 * Holds the template and offset that AttachedParticleClip fills in and
 * AttachedParticleMixerBehaviour reads each frame.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class AttachedParticleBehaviour : TrackBehaviourBase
{
    public SceneTemplate? Template { get; set; }

    public Vector3 Offset { get; set; }
}
