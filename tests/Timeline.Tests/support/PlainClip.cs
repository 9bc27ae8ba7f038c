using Engine.Scene;
using Engine.Timeline;

namespace Timeline.Tests.Support;

/// <summary>A clip asset with no behaviour, for tracks that take plain clips.</summary>
public sealed class PlainClip : ClipAsset
{
    public override Playable CreateNode(PlayableGraph graph, SceneObject owner) => Playable.Create(graph);
}
