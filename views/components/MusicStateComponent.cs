using Engine.Scene;
using Quenlark.Audio;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A screen's music: what plays while it is shown, how it meets the music already playing, and when it stops on the way out.</summary>
public sealed class MusicStateComponent : Component
{
    public AudioEventData? MusicEventData { get; set; }

    public MusicPlayMode PlayMode { get; set; }

    /// <summary>Seconds.</summary>
    public float DelayToPlay { get; set; }

    public List<StopMusicTransitionEntry> StopMusicTrigger { get; } = [];

    /// <summary>The trigger of the first entry naming the destination state's type (ordinal); Default when none does.</summary>
    public StopMusicTransitionTrigger GetStopMusicTransitionTrigger(IStateBase to)
    {
        ArgumentNullException.ThrowIfNull(to);
        var name = to.GetType().Name;
        foreach (var entry in StopMusicTrigger)
        {
            if (string.Equals(entry.StateName, name, StringComparison.Ordinal)) return entry.Trigger;
        }
        return StopMusicTransitionTrigger.Default;
    }
}
