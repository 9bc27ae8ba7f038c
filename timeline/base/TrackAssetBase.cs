using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>Base of the library's tracks: a new clip starts one second long, and each track builds its own mixer.</summary>
public abstract class TrackAssetBase : TrackAsset
{
    protected override void OnClipAdded(TimelineClip clip)
    {
        base.OnClipAdded(clip);
        clip.Duration = 1;
        OnClipCreated(clip);
    }

    protected virtual void OnClipCreated(TimelineClip clip)
    {
    }

    /// <summary>A mixer node of a new <typeparamref name="T"/> whose <see cref="MixerBehaviourBase.Track"/> is this track.</summary>
    protected Playable CreateMixer<T>(PlayableGraph graph, int inputCount) where T : MixerBehaviourBase, new()
    {
        var mixer = Playable.Create<T>(graph, inputCount);
        mixer.GetBehaviour<T>().Track = this;
        return mixer;
    }
}
