using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline.ClipAssets.PauseTimeline;

/// <summary>A clip that halts the timeline when the playhead reaches it; placed on any track that takes plain clips.</summary>
public sealed class PauseTimelineAsset : ClipAsset
{
    public override Playable CreateNode(PlayableGraph graph, SceneObject owner)
    {
        var node = Playable.Create<PauseTimelineBehaviour>(graph);
        node.GetBehaviour<PauseTimelineBehaviour>().Graph = graph;
        return node;
    }
}
