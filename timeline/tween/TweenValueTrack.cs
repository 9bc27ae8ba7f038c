using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Feeds a code-side value sink (<see cref="TweenTrack"/>), which a view binds with <c>GetTweenTrack</c>.</summary>
public sealed class TweenValueTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<TweenValueTrackMixerBehaviour>(graph, inputCount);
}
