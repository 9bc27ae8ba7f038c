using Engine.Assets;
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>The content of one clip: it builds the clip's node each time a director builds its graph.</summary>
public abstract class ClipAsset : Asset
{
    /// <summary>Which of ease, clip-in, speed and extrapolation a clip of this kind may use.</summary>
    public virtual ClipCapabilities Capabilities => ClipCapabilities.None;

    /// <summary>Builds the clip's node in <paramref name="graph"/>; <paramref name="owner"/> is the director's object.</summary>
    public abstract Playable CreateNode(PlayableGraph graph, SceneObject owner);

    /// <summary>Called whenever the clip's start or duration is set, so a clip can keep its own copy of its timing.</summary>
    protected internal virtual void OnTimingChanged(TimelineClip clip)
    {
    }
}
