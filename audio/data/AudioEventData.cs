using System.Text.Json.Serialization;

namespace Quenlark.Audio;

/// <summary>
/// A sound event: its candidate clips, how one is chosen and looped, how loud and high it plays, its fades, how many
/// copies may sound at once and the one-shots that start with it and after it. A new one plays its chosen clip once
/// at volume and pitch 1 with no fades, no delay and no instance limit.
/// </summary>
public sealed class AudioEventData : AbstractAudioEventData
{
    public List<AudioEventDataClip> AudioDefinitions { get; set; } = [];

    public AudioSourceData SourceData { get; set; } = new();

    public EPlayMode PlayMode { get; set; } = EPlayMode.Sequential;

    public ELoopMode LoopMode { get; set; } = ELoopMode.OneShot;

    public EPriority Priority { get; set; } = EPriority.Normal;

    /// <summary>The most instances that may exist at once; 0 is no limit.</summary>
    public int InstanceLimit { get; set; }

    public StealInstance StealInstance { get; set; } = StealInstance.Dont;

    public List<CustomPlayModeEntry> CustomPlayModeList { get; set; } = [];

    /// <summary>
    /// Above 0, with an instance limit, a new play is refused while a playing copy has played less than this fraction
    /// of its clip.
    /// </summary>
    public float OverlappingLimitRelativeLength { get; set; }

    /// <summary>Range of the initial volume factor, drawn on every play.</summary>
    public AudioMinMax Volume { get; set; } = new();

    /// <summary>Range of the initial pitch factor, drawn on every play.</summary>
    public AudioMinMax Pitch { get; set; } = new();

    public AudioEventDataFade FadeInOut { get; set; } = new();

    /// <summary>Only the curves count: the loop cycle's cross-fades last the clips' lead-out and lead-in.</summary>
    public AudioEventDataFade CrossFade { get; set; } = new();

    public EAudioEventDataAttributes Attributes { get; set; } = EAudioEventDataAttributes.None;

    /// <summary>Played once as a separate one-shot each time this event starts fresh.</summary>
    public AudioEventData? Intro { get; set; }

    /// <summary>Played once as a separate one-shot when a stop of this event starts a fade-out.</summary>
    public AudioEventData? Outro { get; set; }

    /// <summary>Run-time state on the shared asset: the live instances the manager made from it.</summary>
    [JsonIgnore]
    public int InstanceCounterInternal { get; set; }

    [JsonIgnore]
    public int InstanceCounter
    {
        get => InstanceCounterInternal;
        set => InstanceCounterInternal = value;
    }

    /// <summary>The name a debugging view shows: set by code, or the asset's key.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "AudioEventData";

    public override AudioEventData GetAudioEventData() => this;

    public override string ToString() => Name;
}
