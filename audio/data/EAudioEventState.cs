namespace Quenlark.Audio;

/// <summary>Flags of a live sound event.</summary>
[Flags]
public enum EAudioEventState
{
    Stopped = 0,
    Playing = 1,
    Paused = 2,
    Stopping = 4,
    DelayedPlay = 8,
    DelayedStop = 16,
    DelayedFade = 32,
    CrossFade = 64,
}
