namespace Engine.Timeline;

/// <summary>What an activation-like track leaves its bound object as when the graph stops.</summary>
public enum PostPlaybackState
{
    Active = 0,
    Inactive = 1,

    /// <summary>Back to the state it had when the track first saw it.</summary>
    Revert = 2,
    LeaveAsIs = 3,
}
