namespace Engine.Timeline;

/// <summary>What a playing director does when its time reaches the timeline's duration.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stays playing on the last frame: the time holds at the duration and no stopped event is raised.</summary>
    Hold,

    /// <summary>Goes on from the start.</summary>
    Loop,

    /// <summary>Shows the last frame, then stops: the time goes back to 0 and stopped is raised.</summary>
    None,
}
