using Engine.Rendering3D;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>How the particle tracks make a system follow the timeline's time instead of running by itself.</summary>
internal static class ParticleSimulation
{
    /// <summary>
    /// While time runs, the system goes on by the frame's delta; when the timeline is evaluated without playing (a
    /// scrub, a jump) or the clip has just begun to drive it, it is simulated afresh from its start to the clip's
    /// local time. Both give the same particles, the simulation being seeded and in fixed steps.
    /// </summary>
    public static void Step(ParticleSystem system, Playable clipNode, FrameInfo info, bool fresh)
    {
        if (info.DeltaTime > 0 && !fresh) system.Simulate(info.DeltaTime, withChildren: true, restart: false);
        else system.Simulate((float)Math.Max(0, clipNode.Time), withChildren: true, restart: true);
    }

    /// <summary>Stops emitting, rewinds to 0 and clears, children included.</summary>
    public static void Clear(ParticleSystem system)
    {
        system.Stop(withChildren: true, ParticleStopBehavior.StopEmitting);
        system.Simulate(0f, withChildren: true, restart: true);
    }
}
