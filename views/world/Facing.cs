using System.Numerics;

namespace Quenlark.Tessarine.Views.World;

/// <summary>Rotations that turn an object's +Z towards a direction, with Y kept up.</summary>
public static class Facing
{
    public static Quaternion Along(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = -MathF.Asin(Math.Clamp(direction.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }
}
