using Engine.Scene;
using Engine.UI;
using Quenlark.Audio;

namespace Quenlark.Tessarine.Content.Tracks.TestScenes;

/// <summary>Fills a bar by the volume factor of the playing instance of a sound event (empty while none plays).</summary>
public sealed class VolumeMeter : Component
{
    public AudioEventData? Sound { get; set; }

    public Image? Fill { get; set; }

    protected override void LateUpdate()
    {
        if (Fill is null) return;
        var volume = 0f;
        foreach (var player in AudioEventManager.ActiveAudioEvents)
        {
            if (player.IsPlaying && player.EventDataInternal == Sound) volume = player.Volume;
        }
        Fill.FillAmount = volume;
    }
}
