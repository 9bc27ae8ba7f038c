using Engine.Audio;

namespace Quenlark.Audio;

public sealed partial class MainAudioPlayer
{
    /// <summary>An engine source with the clip it is meant to play, where it was paused and whether a scene change stops it.</summary>
    public sealed class QkAudioSource(AudioSource audioSource)
    {
        /// <summary>Seconds into the clip where it was paused; 0 when it is not paused.</summary>
        public float PauseTime { get; set; }

        public AudioSource AudioSource { get; } = audioSource;

        public AudioClip? AudioClip { get; set; }

        public bool StopOnSceneChange { get; set; }

        /// <summary>Plays <see cref="AudioClip"/>: a resumed play goes on from where it was paused (a playing one is left alone), a fresh one from <paramref name="startAtTime"/>.</summary>
        public void Play(bool resumePlaying, bool stopOnSceneChange, float startAtTime)
        {
            StopOnSceneChange = stopOnSceneChange;
            var position = PauseTime;
            if (!ReferenceEquals(AudioSource.Clip, AudioClip)) AudioSource.Clip = AudioClip;
            else if (resumePlaying && AudioSource.IsPlaying) return;
            if (!resumePlaying || PauseTime == 0f) position = startAtTime;
            PauseTime = 0f;
            AudioSource.Play();
            AudioSource.Position = position;
        }

        /// <summary>Remembers where a playing source was and stops it.</summary>
        public void Pause()
        {
            if (!AudioSource.IsPlaying) return;
            PauseTime = AudioSource.Position;
            AudioSource.Stop();
        }

        /// <summary>Forgets the clip and stops.</summary>
        public void Stop()
        {
            AudioClip = null;
            AudioSource.Stop();
        }
    }
}
