/*
 * Keeps named sets of parameter values in dB and fades the mixer's parameters towards one of them.
 * TransitionTo records the current values and the start frame; Render then calls AdvanceTransition
 * before it works out the group gains, so a fade moves once per block on the audio clock. One
 * transition runs at a time, its state guarded by Gate.
 */
namespace Engine.Audio;

public sealed partial class AudioMixer
{
    private readonly List<AudioMixerSnapshot> _snapshots = [];
    private AudioMixerSnapshot? _transitionTarget;
    /// <summary>
    /// Start values, index for index with the target's Parameters; the buffer only grows, so it can
    /// be longer than they are.
    /// </summary>
    private float[] _transitionFrom = [];
    private long _transitionStart;
    private long _transitionFrames;

    public IReadOnlyList<AudioMixerSnapshot> Snapshots => _snapshots;

    /// <summary>Adds a snapshot named <paramref name="name"/> holding <paramref name="values"/> (dB) for exposed parameters of this mixer.</summary>
    public AudioMixerSnapshot AddSnapshot(string name, IReadOnlyDictionary<string, float> values)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(values);
        lock (Gate)
        {
            if (_snapshots.Exists(s => s.Name == name)) throw new ArgumentException($"The mixer already has a snapshot '{name}'", nameof(name));
            foreach (var (parameter, value) in values)
            {
                if (!_parameters.ContainsKey(parameter)) throw new ArgumentException($"The mixer exposes no parameter '{parameter}'", nameof(values));
                if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(values), value, $"Snapshot value of '{parameter}' must be a finite number of dB");
            }
            var snapshot = new AudioMixerSnapshot(this, name, [.. values.Keys], [.. values.Values]);
            _snapshots.Add(snapshot);
            return snapshot;
        }
    }

    public AudioMixerSnapshot? FindSnapshot(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Gate) return _snapshots.Find(s => s.Name == name);
    }

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        lock (Gate)
        {
            var count = snapshot.Parameters.Length;
            if (_transitionFrom.Length < count) _transitionFrom = new float[count];
            // Starting from the current values lets a new transition replace a running one without
            // a jump.
            for (var i = 0; i < count; i++) _transitionFrom[i] = _parameters[snapshot.Parameters[i]];
            _transitionTarget = snapshot;
            _transitionStart = _renderedFrames;
            // Half a second gives 24000 frames; a non-finite, zero or negative time gives 0, which
            // applies the target at once.
            _transitionFrames = float.IsFinite(seconds) && seconds > 0f ? (long)(seconds * AudioClip.SampleRate) : 0;
            if (_transitionFrames == 0) AdvanceTransition(_renderedFrames);
        }
    }

    /// <summary>Sets the transition's parameters for the block starting at <paramref name="blockStart"/>; under <see cref="Gate"/>.</summary>
    private void AdvanceTransition(long blockStart)
    {
        if (_transitionTarget is not { } target) return;
        var t = _transitionFrames <= 0 ? 1f : Math.Clamp((blockStart - _transitionStart) / (float)_transitionFrames, 0f, 1f);
        for (var i = 0; i < target.Parameters.Length; i++)
        {
            // Fading from 0 to -20 dB over 24000 frames, a block starting 12000 frames in has t =
            // 0.5 and sets -10 dB.
            _parameters[target.Parameters[i]] = _transitionFrom[i] + ((target.Values[i] - _transitionFrom[i]) * t);
        }
        // Once the target is cleared, later blocks no longer overwrite values set through
        // SetFloat.
        if (t >= 1f) _transitionTarget = null;
    }
}
