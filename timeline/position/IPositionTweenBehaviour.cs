using System.Numerics;

namespace Quenlark.Timeline;

/// <summary>A position clip's behaviour: the position it yields at progress <c>time</c>, given where the clips before it left the object.</summary>
public interface IPositionTweenBehaviour
{
    Vector3 EvaluateInput(Vector3 lastPosition, bool isLocal, float time);
}
