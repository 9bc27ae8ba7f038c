/*
 * Animates a uniform scale on the timeline. Each ScaleClip creates a node that carries its two end
 * values, and the track's mixer reads those nodes every frame and writes the result to the bound
 * scene object.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timeline;

namespace ScreenStack.Tests.Scenes;

/// <summary>Scales its bound scene object across each of its clips, easing out: the test scene's entrance and exit.</summary>
internal sealed class ScaleTrack : TrackAsset
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        Playable.Create<ScaleMixerBehaviour>(graph, inputCount);
}

/// <summary>One scale move, from <see cref="From"/> to <see cref="To"/> (uniform scale).</summary>
internal sealed class ScaleClip : ClipAsset
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    public override Playable CreateNode(PlayableGraph graph, SceneObject owner) =>
        Playable.Create(graph, new ScaleBehaviour { From = From, To = To });
}

/// <summary>
/// Only carries the clip's values; ScaleMixerBehaviour does the scaling.
/// </summary>
internal sealed class ScaleBehaviour : PlayableBehaviour
{
    public float From { get; set; }

    public float To { get; set; }
}

internal sealed class ScaleMixerBehaviour : PlayableBehaviour
{
    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not SceneObject { IsDestroyed: false } target) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            // Weight only decides whether a clip counts; it does not blend, so among several
            // active clips the last one sets the scale.
            if (playable.GetInputWeight(i) <= 0f || playable.GetInput(i) is not { Behaviour: ScaleBehaviour clip } node) continue;
            // A clip without length counts as finished, which also avoids dividing by zero.
            var progress = node.Duration > 0 ? Math.Clamp((float)(node.Time / node.Duration), 0f, 1f) : 1f;
            // Cubic ease-out: at progress 0.5 this gives 1 - 0.125 = 0.875, so a move from 0.9 to
            // 1 has already reached 0.9875.
            var eased = 1f - MathF.Pow(1f - progress, 3f);
            target.Transform.LocalScale = new Vector3(clip.From + (clip.To - clip.From) * eased);
        }
    }
}
