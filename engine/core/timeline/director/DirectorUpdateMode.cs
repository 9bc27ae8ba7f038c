namespace Engine.Timeline;

/// <summary>Which clock moves a playing director's time.</summary>
public enum DirectorUpdateMode
{
    /// <summary>The frame's delta times the time scale.</summary>
    GameTime,

    /// <summary>The frame's delta as the loop was given it, ignoring the time scale (an overlay shown while the game is paused).</summary>
    UnscaledGameTime,

    /// <summary>Only the owner moves the time and evaluates.</summary>
    Manual,
}
