namespace Engine.Audio;

/// <summary>
/// The device when no sound card is open (a server, CI, the tests): it renders the mixer into nothing, as fast as
/// the given clock moves, so the audio clock, scheduled starts and ends and clip ends happen as they would aloud.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int BlockFrames = 1024;

    private readonly AudioMixer _mixer;
    private readonly TimeProvider _clock;
    private readonly long _startTimestamp;
    private readonly long _startFrame;
    private readonly float[] _scratch = new float[BlockFrames * 2];

    public SilentAudioDevice(AudioMixer mixer, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        ArgumentNullException.ThrowIfNull(clock);
        _mixer = mixer;
        _clock = clock;
        _startTimestamp = clock.GetTimestamp();
        _startFrame = mixer.RenderedFrames;
    }

    public string Name => "silent";

    public bool IsAudible => false;

    public void Pump()
    {
        var due = _startFrame + (long)(_clock.GetElapsedTime(_startTimestamp).TotalSeconds * AudioClip.SampleRate);
        for (var behind = due - _mixer.RenderedFrames; behind > 0; behind = due - _mixer.RenderedFrames)
            _mixer.Render(_scratch.AsSpan(0, (int)Math.Min(behind, BlockFrames) * 2));
    }

    public void Dispose()
    {
    }
}
