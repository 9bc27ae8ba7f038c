using Engine.Scene;

namespace Engine.Timeline;

/// <summary>
/// Drives the object of <see cref="SourceGameObject"/> while the clip is active: shows it (when
/// <see cref="ControlActivation"/> is set), plays its directors at the clip's local time under manual control, and
/// runs its particle systems (children included) along with the clip: on by the frame's delta while the timeline
/// plays, simulated afresh to the local time when it is evaluated without playing. When the clip ends it stops and
/// clears them and hides the object.
/// </summary>
public sealed class ControlClip : ClipAsset
{
    /// <summary>The object to drive, resolved through the director's reference table.</summary>
    public ExposedReference<SceneObject> SourceGameObject { get; } = new();

    public bool ControlActivation { get; set; } = true;

    public override ClipCapabilities Capabilities => ClipCapabilities.ClipIn | ClipCapabilities.SpeedMultiplier;

    public override Playable CreateNode(PlayableGraph graph, SceneObject owner)
    {
        var node = Playable.Create<ControlBehaviour>(graph);
        var behaviour = node.GetBehaviour<ControlBehaviour>();
        behaviour.Source = SourceGameObject.Resolve(graph.Resolver);
        behaviour.ControlActivation = ControlActivation;
        return node;
    }
}
