namespace Engine.Audio;

public sealed partial class AudioSource
{
    /// <summary>
    /// Adds this source's part of the block of <paramref name="frames"/> stereo frames that starts at frame
    /// <paramref name="blockStart"/> of the audio clock. Gain changes are ramped over the block so that volume
    /// steps do not click; a fresh play starts at its full gain. Returns false once the source has finished, having stopped itself. Runs under the gate.
    /// </summary>
    internal bool MixInto(Span<float> output, long blockStart, int frames)
    {
        if (_paused) return true;
        var clip = _clip!;
        var first = 0;
        if (_state == VoiceState.Scheduled)
        {
            if (_startFrame >= blockStart + frames) return true;
            first = (int)Math.Max(0, _startFrame - blockStart);
            _state = VoiceState.Playing;
        }
        var last = frames;
        var endsHere = _endFrame < blockStart + frames;
        if (endsHere) last = (int)Math.Clamp(_endFrame - blockStart, first, frames);

        var groupGain = (_outputGroup ?? Mixer.Master).EffectiveGain;
        var gain = _mute ? 0f : _volume * groupGain;
        var left = gain * MathF.Min(1f, 1f - _panStereo);
        var right = gain * MathF.Min(1f, 1f + _panStereo);
        if (_fresh)
        {
            _rampLeft = left;
            _rampRight = right;
            _fresh = false;
        }
        var span = last - first;
        var finished = span > 0 && Render(clip, output, first, span, left, right);
        _rampLeft = left;
        _rampRight = right;

        if (finished || endsHere)
        {
            StopLockedFromMixer();
            return false;
        }
        return true;
    }

    /// <summary>Renders <paramref name="count"/> frames from output frame <paramref name="first"/>; true when a clip that does not loop ran out.</summary>
    private bool Render(AudioClip clip, Span<float> output, int first, int count, float left, float right)
    {
        var samples = clip.SampleArray;
        var clipFrames = clip.Frames;
        var stereo = clip.Channels == 2;
        var rate = (double)_pitch;
        var position = _positionFrames;
        var stepLeft = (left - _rampLeft) / count;
        var stepRight = (right - _rampRight) / count;
        var gainLeft = _rampLeft;
        var gainRight = _rampRight;

        for (var i = 0; i < count; i++)
        {
            if (position >= clipFrames)
            {
                if (!_loop)
                {
                    _positionFrames = clipFrames;
                    return true;
                }
                position %= clipFrames;
            }
            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1;
            if (next >= clipFrames) next = _loop ? 0 : -1;
            gainLeft += stepLeft;
            gainRight += stepRight;
            var o = (first + i) * 2;
            if (stereo)
            {
                var l0 = samples[index * 2];
                var r0 = samples[(index * 2) + 1];
                var l1 = next < 0 ? 0f : samples[next * 2];
                var r1 = next < 0 ? 0f : samples[(next * 2) + 1];
                output[o] += (l0 + ((l1 - l0) * fraction)) * gainLeft;
                output[o + 1] += (r0 + ((r1 - r0) * fraction)) * gainRight;
            }
            else
            {
                var s0 = samples[index];
                var s1 = next < 0 ? 0f : samples[next];
                var s = s0 + ((s1 - s0) * fraction);
                output[o] += s * gainLeft;
                output[o + 1] += s * gainRight;
            }
            position += rate;
        }
        if (position >= clipFrames && !_loop)
        {
            _positionFrames = clipFrames;
            return true;
        }
        _positionFrames = position >= clipFrames ? position % clipFrames : position;
        return false;
    }

    private void StopLockedFromMixer()
    {
        _state = VoiceState.Stopped;
        _paused = false;
        _endFrame = long.MaxValue;
        _positionFrames = 0;
    }
}
