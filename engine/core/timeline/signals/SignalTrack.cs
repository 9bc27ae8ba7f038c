using Engine.Scene;

namespace Engine.Timeline;

/// <summary>
/// A track of signals bound to a scene object. While the director plays, each signal whose time the playhead passes
/// (after the previous frame's time, up to and including this frame's) reaches its method once; a jump, a forced
/// frame or an evaluation of a stopped director raises nothing. A signal exactly at the time playback starts is raised.
/// </summary>
public sealed class SignalTrack : TrackAsset
{
    private readonly List<SignalEmitter> _emitters = [];

    public IReadOnlyList<SignalEmitter> Emitters => _emitters;

    public override double ContentEnd => Math.Max(base.ContentEnd, _emitters.Count == 0 ? 0 : _emitters.Max(e => e.Time));

    public SignalEmitter AddSignal(double time, string method, object? argument = null)
    {
        if (!double.IsFinite(time) || time < 0)
            throw new ArgumentOutOfRangeException(nameof(time), time, "A signal's time must be a finite number of seconds at or above 0");
        ArgumentException.ThrowIfNullOrEmpty(method);
        var emitter = new SignalEmitter(this, time, method, argument);
        _emitters.Add(emitter);
        Timeline.ContentChanged();
        return emitter;
    }

    protected internal override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount)
    {
        var mixer = Playable.Create<SignalMixerBehaviour>(graph, inputCount);
        mixer.GetBehaviour<SignalMixerBehaviour>().Track = this;
        return mixer;
    }
}
