using Engine.Audio;

namespace Quenlark.Audio;

/// <summary>What a caller watching a sound event sees; its player refreshes it at the start and the end of each update.</summary>
public sealed class AudioEventInfo
{
    public EAudioEventState EventState { get; set; }

    /// <summary>The clip on the event's main source.</summary>
    public AudioClip? CurrentClip { get; set; }
}
