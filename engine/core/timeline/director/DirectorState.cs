namespace Engine.Timeline;

public enum DirectorState
{
    Stopped,
    Playing,

    /// <summary>Halted with its graph and time kept, by <see cref="TimelineDirector.Pause"/> or by a node stopping the graph.</summary>
    Paused,
}
