namespace Engine.Timeline;

public enum EvaluationKind
{
    /// <summary>The director plays and time runs.</summary>
    Playback,

    /// <summary>A frame shown without playing: a jump, a forced first or last frame, an evaluation of a stopped director.</summary>
    Evaluate,
}
