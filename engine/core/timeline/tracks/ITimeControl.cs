namespace Engine.Timeline;

/// <summary>A component that a control clip drives by time (a particle system, a custom effect).</summary>
public interface ITimeControl
{
    /// <summary>The clip became active.</summary>
    void OnControlTimeStart();

    /// <summary>The clip's local time in seconds, every evaluated frame while it is active.</summary>
    void SetTime(double time);

    /// <summary>The clip stopped being active, or the graph stopped.</summary>
    void OnControlTimeStop();
}
