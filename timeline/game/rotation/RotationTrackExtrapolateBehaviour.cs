namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>What the rotation track leaves its node at when the timeline stops.</summary>
public enum RotationTrackExtrapolateBehaviour
{
    /// <summary>Back to the orientation it had when the track first drove it.</summary>
    Reset = 0,

    /// <summary>The last orientation the track gave it.</summary>
    Hold = 1,
}
