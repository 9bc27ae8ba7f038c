using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Chains the position clips: from where the object stood when the track first saw it, each clip in input order
/// starts from the result of the clips before it, and the first clip with weight decides the frame (weights do not
/// blend). With no weighted clip the object stays where it is. A UI element keeps its anchored z. When the graph
/// stops the object goes back to its original position and is measured afresh on the next play.
/// </summary>
public sealed class PositionTweenMixerBehaviour : MixerBehaviourBase
{
    private RectTransform? _targetRect;

    public Vector3 OriginalPosition { get; private set; }

    public float OriginalZPos { get; private set; }

    public Vector3 LastPosition { get; private set; }

    public Transform? Target { get; private set; }

    public bool IsLocal { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not Transform { SceneObject.IsDestroyed: false } bound) return;
        if (Target is null)
        {
            Target = bound;
            IsLocal = ((TweenPositionTrack)Track!).IsLocal;
            OriginalPosition = IsLocal ? bound.LocalPosition : bound.Position;
            _targetRect = bound.SceneObject.GetComponent<RectTransform>();
            if (_targetRect is not null) OriginalZPos = _targetRect.AnchoredPosition3D.Z;
        }
        var position = OriginalPosition;
        var sum = 0f;
        for (var i = 0; i < playable.InputCount; i++)
        {
            var weight = playable.GetInputWeight(i);
            var input = playable.GetInput(i)!;
            LastPosition = position;
            var clip = input.GetBehaviour<TrackBehaviourBase>();
            position = ((IPositionTweenBehaviour)clip).EvaluateInput(position, IsLocal, (float)clip.NormalizedTime(input));
            sum += weight;
            if (weight > 0) break;
        }
        if (sum > 0) Place(position);
    }

    public override void OnGraphStop(Playable playable)
    {
        if (Target is { SceneObject.IsDestroyed: false }) Place(OriginalPosition);
        Target = null;
    }

    public override void OnPlayableDestroy(Playable playable) => Target = null;

    private void Place(Vector3 position)
    {
        if (IsLocal) Target!.LocalPosition = position;
        else Target!.Position = position;
        if (_targetRect is null) return;
        var anchored = _targetRect.AnchoredPosition3D;
        _targetRect.AnchoredPosition3D = anchored with { Z = OriginalZPos };
    }
}
