using Engine.Animation;

namespace Engine.Timeline;

/// <summary>The node of an animation clip: which clip it samples.</summary>
public sealed class AnimationClipBehaviour : PlayableBehaviour
{
    public AnimationClip? Clip { get; internal set; }
}
