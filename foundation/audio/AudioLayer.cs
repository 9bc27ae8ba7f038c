using Engine.Audio;

namespace Quenlark.Audio;

public sealed partial class MainAudioPlayer
{
    /// <summary>One animation layer: two sources, the current one playing and the other fading out what played before.</summary>
    public sealed class AudioLayer(AudioSource first, AudioSource second)
    {
        public AudioSource[] AudioSources { get; } = [first, second];

        /// <summary>The current source, 0 or 1.</summary>
        public int Index { get; private set; }

        public int NextIndex => 1 - Index;

        /// <summary>The fade level 0..1 of the current source.</summary>
        public float Volume { get; private set; } = 1f;

        /// <summary>Per second.</summary>
        public float FadeInSpeed { get; private set; }

        /// <summary>Per second.</summary>
        public float FadeOutSpeed { get; private set; }

        public float UserVolume { get; set; } = 1f;

        public AudioSource Current => AudioSources[Index];

        /// <summary>Plays <paramref name="clip"/> on the current source, fading in over <paramref name="fadeInTime"/> seconds; none while the application is paused or the source is gone.</summary>
        public AudioSource? Play(AudioClip clip, bool loop, bool mute, float pitch, float userVolume, float fadeInTime)
        {
            var source = Current;
            if (AppPaused || source.IsDestroyed) return null;
            FadeInSpeed = fadeInTime > 0f ? 1f / fadeInTime : 0f;
            UserVolume = userVolume;
            Volume = fadeInTime > 0f ? 0f : 1f;
            source.Clip = clip;
            source.Loop = loop;
            source.Mute = mute;
            source.Pitch = pitch;
            source.Volume = Volume * UserVolume;
            source.Play();
            return source;
        }

        /// <summary>Fades the current sound out over <paramref name="fadeOutTime"/> seconds (or stops it), and readies the other source for the next play.</summary>
        public void Stop(float fadeOutTime)
        {
            if (fadeOutTime > 0f) FadeOutSpeed = 1f / fadeOutTime;
            else Silence(Current);
            Index = NextIndex;
            Silence(Current);
        }

        public void StopAll()
        {
            foreach (var source in AudioSources) Silence(source);
            FadeOutSpeed = 0f;
        }

        public void Update(float deltaTime)
        {
            var current = Current;
            if (current.IsPlaying)
            {
                Volume = MathF.Min(1f, Volume + (FadeInSpeed * deltaTime));
                current.Volume = Volume * UserVolume;
            }
            else if (current.Clip is not null)
            {
                current.Stop();
                current.Clip = null;
            }
            if (FadeOutSpeed <= 0f) return;
            var fading = AudioSources[NextIndex];
            fading.Volume = MathF.Max(0f, fading.Volume - (FadeOutSpeed * deltaTime));
            if (fading.Volume > 0f && fading.IsPlaying) return;
            Silence(fading);
            FadeOutSpeed = 0f;
        }

        private static void Silence(AudioSource source)
        {
            source.Stop();
            source.Volume = 0f;
            source.Clip = null;
        }
    }
}
