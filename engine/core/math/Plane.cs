using System.Numerics;

namespace Engine;

/// <summary>
/// An infinite plane: the points p with dot(<see cref="Normal"/>, p) + <see cref="Distance"/> = 0. The normal is kept
/// normalized; the side it points to is the plane's front.
/// </summary>
public readonly struct Plane
{
    public Plane(Vector3 normal, Vector3 point)
    {
        if (normal == Vector3.Zero) throw new ArgumentException("A plane needs a normal", nameof(normal));
        Normal = Vector3.Normalize(normal);
        Distance = -Vector3.Dot(Normal, point);
    }

    public Plane(Vector3 normal, float distance)
    {
        if (normal == Vector3.Zero) throw new ArgumentException("A plane needs a normal", nameof(normal));
        var length = normal.Length();
        Normal = normal / length;
        Distance = distance / length;
    }

    public Vector3 Normal { get; }

    public float Distance { get; }

    /// <summary>Signed distance of <paramref name="point"/> from the plane, positive in front.</summary>
    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(Normal, point) + Distance;

    public bool GetSide(Vector3 point) => GetDistanceToPoint(point) > 0f;

    /// <summary>
    /// Where <paramref name="ray"/> meets the plane: true with the distance along the ray when it does ahead of its origin;
    /// false when it runs parallel (enter 0) or the plane lies behind it (enter is then the negative distance).
    /// </summary>
    public bool Raycast(Ray ray, out float enter)
    {
        var along = Vector3.Dot(ray.Direction, Normal);
        var from = -Vector3.Dot(ray.Origin, Normal) - Distance;
        if (MathF.Abs(along) < 1e-6f)
        {
            enter = 0f;
            return false;
        }
        enter = from / along;
        return enter > 0f;
    }
}
