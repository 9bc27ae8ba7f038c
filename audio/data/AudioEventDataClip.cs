using Engine.Audio;

namespace Quenlark.Audio;

/// <summary>One candidate clip of a sound description, with its delay, weight, factors, start points and musical timing.</summary>
public sealed class AudioEventDataClip
{
    /// <summary>The clip, written in data as its key.</summary>
    public AudioClip? ClipReference { get; set; }

    /// <summary>Seconds added to the start delay of every play that starts with this clip.</summary>
    public float Delay { get; set; }

    /// <summary>Weight in the <see cref="EPlayMode.Probability"/> mode.</summary>
    public float Probability { get; set; } = 100f;

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>Seconds into the clip at which a play may start.</summary>
    public List<float> StartPoints { get; set; } = [];

    public float BeatsPerMinute { get; set; }

    /// <summary>Seconds of musical lead-in at the clip's start.</summary>
    public float LeadInLength { get; set; }

    /// <summary>Seconds of lead-out at the clip's end.</summary>
    public float LeadOutLength { get; set; }

    public AudioClip? Clip => ClipReference;

    /// <summary>0 without start points, else one of them with even odds.</summary>
    public float GetRandomStartPoint() => StartPoints.Count == 0 ? 0f : StartPoints[AudioRandom.Range(0, StartPoints.Count)];

    /// <summary>Seconds of one bar of four beats; positive infinity at 0 beats per minute.</summary>
    public float GetBeatsPerMinuteTimer() => 60f / BeatsPerMinute * 4f;

    public override string ToString() => Clip?.Name ?? "none";
}
