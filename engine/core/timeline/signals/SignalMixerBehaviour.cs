/*
 * Raises the signals of a track during playback: ProcessFrame tests each emitter against the
 * frame's time span and hands those passed to SignalDispatch.
 */
using Engine.Scene;

namespace Engine.Timeline;

internal sealed class SignalMixerBehaviour : PlayableBehaviour
{
    private HashSet<SignalEmitter>? _emitted;

    public SignalTrack Track { get; set; } = null!;

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (info.Kind != EvaluationKind.Playback || binding is not SceneObject target) return;
        var emitters = Track.Emitters;
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            if (!IsPassed(emitter, info)) continue;
            if (emitter.EmitOnce && !(_emitted ??= []).Add(emitter)) continue;
            // Checked for each signal, since a method just called may have destroyed the target.
            if (target.IsDestroyed) return;
            SignalDispatch.Send(target, emitter);
        }
    }

    private static bool IsPassed(SignalEmitter emitter, FrameInfo info)
    {
        // Excluding the previous time keeps adjacent frames from raising a signal twice. A wrapped
        // frame from 9.9 to 0.1 raises 9.95 and 0.05, not 5.
        var time = emitter.Time;
        if (info.IsStart) return time == info.Time || (emitter.Retroactive && time < info.Time);
        if (info.Wrapped) return time > info.PreviousTime || time <= info.Time;
        return time > info.PreviousTime && time <= info.Time;
    }
}
