using Engine.Audio;

namespace Quenlark.Audio;

public static partial class AudioMixerExtension
{
    /// <summary>A mixer and one of its exposed parameters; two keys match for the same mixer object and equal names.</summary>
    public sealed class AudioMixerGroupKey
    {
        public AudioMixer? Mixer { get; private set; }

        public string? Name { get; private set; }

        public bool Matches(AudioMixer mixer, string name) => ReferenceEquals(Mixer, mixer) && string.Equals(Name, name, StringComparison.Ordinal);

        internal void Set(AudioMixer mixer, string name)
        {
            Mixer = mixer;
            Name = name;
        }
    }

    /// <summary>The counted mute of one parameter.</summary>
    public sealed class AudioMixerGroupState
    {
        public AudioMixerGroupKey Key { get; } = new();

        public int MutedRefCount { get; internal set; }

        public bool IsMuted() => MutedRefCount > 0;

        /// <summary>The first mute sets -80 dB, the last unmute 0 dB, blended over 0.75 s unless <paramref name="instant"/>; an unmute with no mute left sets 0 dB.</summary>
        public void Mute(bool mute, bool instant)
        {
            var blend = instant ? 0f : DefaultBlendTime;
            if (mute)
            {
                MutedRefCount++;
                if (MutedRefCount == 1) SetFloat(Key.Mixer!, Key.Name!, ParameterValueMin, blend);
                return;
            }
            MutedRefCount--;
            if (MutedRefCount > 0) return;
            MutedRefCount = 0;
            SetFloat(Key.Mixer!, Key.Name!, ParameterValueMax, blend);
        }
    }

    /// <summary>One running blend of one parameter, in dB and seconds.</summary>
    public sealed class ParameterObject
    {
        public AudioMixerGroupKey Key { get; } = new();

        public float TargetValue { get; internal set; }

        public float BlendTime { get; internal set; }

        public float BlendTimer { get; internal set; }

        public float StartValue { get; internal set; }
    }
}
