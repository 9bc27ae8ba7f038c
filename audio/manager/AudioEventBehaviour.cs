using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>Plays its sound event while it is enabled, on a pooled one-shot player; disabling it fades the sound out.</summary>
public sealed class AudioEventBehaviour : Component
{
    public AbstractAudioEventData? AudioEventData { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>The player in use, or none.</summary>
    public AudioEvent? AudioEvent { get; private set; }

    protected override void OnEnable()
    {
        if (AudioEventData is null) return;
        var player = AudioEventManager.CreateAudioEvent(AudioEventData.GetAudioEventData(), null, EAudioEventAttributes.AutoDelete);
        if (player is null) return;
        AudioEvent = player;
        player.OnEventDestroy += OnAudioEventDelete;
        player.Volume = Volume;
        player.Pitch = Pitch;
        player.Play();
    }

    protected override void OnDisable()
    {
        if (AudioEvent is not { } player) return;
        player.OnEventDestroy -= OnAudioEventDelete;
        player.Stop(false);
        player.Release();
        AudioEvent = null;
    }

    public void OnAudioEventDelete(AudioEvent ae)
    {
        ae.OnEventDestroy -= OnAudioEventDelete;
        AudioEvent = null;
    }
}
