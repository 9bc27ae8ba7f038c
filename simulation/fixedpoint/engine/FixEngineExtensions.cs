using System.Numerics;

namespace Quenlark.FixedPoint.Engine;

/// <summary>The boundary between board vectors and the engine's float scene vectors: board X, Y are scene x, z.</summary>
public static class FixEngineExtensions
{
    /// <summary>The scene position (X, 0, Y); for views only.</summary>
    public static Vector3 ToVector3(this FixVec2 v) => new(v.X.AsFloatUnsafe, 0f, v.Y.AsFloatUnsafe);

    /// <summary>
    /// The board vector of a scene position's x and z; the height is dropped. The floats widen to double exactly, so
    /// equal floats give equal results on every device.
    /// </summary>
    /// <exception cref="OverflowException">x or z is outside [-2^31, 2^31) or not a number.</exception>
    public static FixVec2 ToFixVec2(this Vector3 p) => new((Fix)(FixConst)(double)p.X, (Fix)(FixConst)(double)p.Z);
}
