using Engine.Timeline;

namespace Quenlark.Timeline.Utils;

/// <summary>Base of the library's mixers: the track that built it.</summary>
public abstract class MixerBehaviourBase : PlayableBehaviour
{
    public TrackAssetBase? Track { get; set; }
}
