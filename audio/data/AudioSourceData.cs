using Engine.Audio;

namespace Quenlark.Audio;

/// <summary>The audio source settings of a sound description, copied onto both sources of its player.</summary>
public sealed class AudioSourceData
{
    /// <summary>The mixer group the sound feeds; none feeds the master group.</summary>
    public AudioMixerGroup? MixerGroup { get; set; }

    public bool BypassEffects { get; set; }

    public bool BypassListenerEffects { get; set; }

    public bool BypassReverbZones { get; set; }

    public float DopplerLevel { get; set; }

    public float PanStereo { get; set; }

    public float SpatialBlend { get; set; }

    public float Spread { get; set; }

    /// <summary>Kept with the description; not applied to the sources.</summary>
    public float ReverbZoneMix { get; set; } = 0.5f;

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; } = 100f;

    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Linear;

    /// <summary>Kept with the description; not applied to the sources.</summary>
    public AudioCurve RolloffCurve { get; set; } = new(new AudioCurveKey(0f, 1f), new AudioCurveKey(1f, 0f));

    /// <summary>Kept with the description; not applied to the sources.</summary>
    public AudioCurve ReverbZoneMixCurve { get; set; } = new(new AudioCurveKey(0f, 1f), new AudioCurveKey(1f, 1f));

    /// <summary>Kept with the description; not applied to the sources.</summary>
    public AudioCurve SpatialBlendCurve { get; set; } = new(new AudioCurveKey(0f, 0f), new AudioCurveKey(1f, 0f));

    /// <summary>Kept with the description; not applied to the sources.</summary>
    public AudioCurve SpreadCurve { get; set; } = new(new AudioCurveKey(0f, 1f), new AudioCurveKey(1f, 1f));

    /// <summary>Copies the applied settings onto <paramref name="source"/>, in a fixed order, the output group last.</summary>
    public void ApplyTo(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.DopplerLevel = DopplerLevel;
        source.MaxDistance = MaxDistance;
        source.MinDistance = MinDistance;
        source.PanStereo = PanStereo;
        source.SpatialBlend = SpatialBlend;
        source.Spread = Spread;
        source.BypassEffects = BypassEffects;
        source.BypassListenerEffects = BypassListenerEffects;
        source.BypassReverbZones = BypassReverbZones;
        source.RolloffMode = RolloffMode;
        source.OutputGroup = MixerGroup;
    }
}
