using Engine.Rendering3D;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Runs the bound system along the first active clip: from the clip's start when that clip takes over, then with the
/// timeline's time. Every clip of the track gets its turn: an inactive clip never clears what a later active one
/// shows; the system is stopped, rewound and cleared only once no clip is active, and when the graph stops.
/// </summary>
public sealed class ParticleMixerBehaviour : MixerBehaviourBase
{
    private const int NoClip = -1;

    private int _drivingInput = NoClip;
    private bool _cleared;

    public ParticleSystem? Particle { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        Particle = binding as ParticleSystem is { IsDestroyed: false } system ? system : null;
        if (Particle is null) return;
        var active = NoClip;
        for (var i = 0; i < playable.InputCount && active == NoClip; i++)
        {
            if (playable.GetInputWeight(i) > 0) active = i;
        }
        if (active == NoClip)
        {
            if (!_cleared) ParticleSimulation.Clear(Particle);
            _cleared = true;
            _drivingInput = NoClip;
            return;
        }
        ParticleSimulation.Step(Particle, playable.GetInput(active)!, info, fresh: active != _drivingInput);
        _drivingInput = active;
        _cleared = false;
    }

    public override void OnGraphStop(Playable playable) => Release();

    public override void OnPlayableDestroy(Playable playable) => Release();

    private void Release()
    {
        if (Particle is { IsDestroyed: false } system) ParticleSimulation.Clear(system);
        _drivingInput = NoClip;
        _cleared = true;
    }
}
