namespace Engine.Timeline;

/// <summary>
/// The code of one graph node. The graph calls, per node: <see cref="OnPlayableCreate"/> when the node is made;
/// <see cref="OnGraphStart"/> and <see cref="OnGraphStop"/> when the graph starts and stops playing;
/// <see cref="OnBehaviourPlay"/> and <see cref="OnBehaviourPause"/> when the node starts and stops playing (a clip's
/// node plays while its clip is active and the graph plays; a mixer plays with the graph); every evaluated frame,
/// <see cref="PrepareFrame"/> then <see cref="ProcessFrame"/> (a clip's node only while its clip is active, its mixer
/// always, the clips before their mixer); <see cref="OnPlayableDestroy"/> when the graph is destroyed.
/// </summary>
public abstract class PlayableBehaviour
{
    public virtual void OnPlayableCreate(Playable playable)
    {
    }

    public virtual void OnPlayableDestroy(Playable playable)
    {
    }

    public virtual void OnGraphStart(Playable playable)
    {
    }

    public virtual void OnGraphStop(Playable playable)
    {
    }

    public virtual void OnBehaviourPlay(Playable playable, FrameInfo info)
    {
    }

    public virtual void OnBehaviourPause(Playable playable, FrameInfo info)
    {
    }

    public virtual void PrepareFrame(Playable playable, FrameInfo info)
    {
    }

    /// <summary>Applies the node's effect; <paramref name="binding"/> is the object bound to its track (the frame's player data), or null.</summary>
    public virtual void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
    }

    /// <summary>The copy a node gets of a template behaviour, so each graph works on its own; a shallow copy by default.</summary>
    protected internal virtual PlayableBehaviour CopyForGraph() => (PlayableBehaviour)MemberwiseClone();
}
