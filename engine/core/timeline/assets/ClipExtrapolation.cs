namespace Engine.Timeline;

/// <summary>What a clip does in the gap before its start or after its end.</summary>
public enum ClipExtrapolation
{
    /// <summary>The clip is inactive outside its own span.</summary>
    None,

    /// <summary>The clip stays active at its first or last local time until the neighbouring clip (or the timeline's edge).</summary>
    Hold,
}
