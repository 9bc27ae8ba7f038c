using Engine.Timeline;
using Quenlark.Audio;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.PlayAudioEvent;

/// <summary>
/// The sound of one clip. A trigger plays once per playback of the timeline, however long its clip; a continuous
/// sound holds a player while its clip has weight. A player the manager takes back (the sound ended) is forgotten at
/// once, so the clip never drives a player that has since been handed to another sound.
/// </summary>
public sealed class PlayAudioEventBehaviour : TrackBehaviourBase
{
    public AudioEventData? EventData { get; set; }

    public bool IsTrigger { get; set; } = true;

    /// <summary>Stop the sound with its fade-out when the clip or the timeline stops, instead of letting it play out.</summary>
    public bool StopWithTimeline { get; set; }

    /// <summary>The player now in use, or none.</summary>
    public AudioEvent? AudioEvent { get; private set; }

    public bool WasTriggered { get; private set; }

    /// <summary>The held player's volume factor (clamped 0..1 by the player); nothing without a player.</summary>
    public float Volume
    {
        set
        {
            if (AudioEvent is not null) AudioEvent.Volume = value;
        }
    }

    /// <summary>Starts the sound unless a player is held or a trigger has fired in this playback; a refused play still counts as fired.</summary>
    public void Play()
    {
        if (AudioEvent is not null || (IsTrigger && WasTriggered) || EventData is null) return;
        WasTriggered = true;
        var player = AudioEventManager.CreateAudioEvent(EventData, null, EAudioEventAttributes.AutoDelete);
        if (player is null) return;
        AudioEvent = player;
        player.OnEventDestroy += Forget;
        player.Play();
    }

    /// <summary>Lets go of the player, stopping it with its fade-out first when it plays and <see cref="StopWithTimeline"/> is set.</summary>
    public void Stop()
    {
        if (AudioEvent is not { } player) return;
        Forget(player);
        if (!player.IsPlaying || !StopWithTimeline) return;
        player.Stop(false);
        player.Release();
    }

    public override void OnGraphStop(Playable playable) => WasTriggered = false;

    protected override PlayableBehaviour CopyForGraph()
    {
        var copy = (PlayAudioEventBehaviour)base.CopyForGraph();
        copy.AudioEvent = null;
        copy.WasTriggered = false;
        return copy;
    }

    private void Forget(AudioEvent player)
    {
        player.OnEventDestroy -= Forget;
        if (AudioEvent == player) AudioEvent = null;
    }
}
