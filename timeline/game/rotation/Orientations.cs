using System.Numerics;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>The orientation arithmetic the rotation clips share.</summary>
internal static class Orientations
{
    /// <summary>The normalised linear blend, with the fraction clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    /// <summary>Euler angles in degrees, applied about Z, then X, then Y.</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(Radians(degrees.Y), Radians(degrees.X), Radians(degrees.Z));

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), Radians(degrees));

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);
}
