namespace Engine.Animation;

/// <summary>What a curve of an <see cref="AnimationClip"/> drives on the scene object it is bound to.</summary>
public enum AnimatedPropertyKind
{
    LocalPosition,
    /// <summary>Local rotation as Euler angles in degrees, applied Z, then X, then Y; an axis without a curve is 0.</summary>
    LocalEulerAngles,
    LocalScale,
    /// <summary>The object's active flag: on at 0.5 and above.</summary>
    Active,
    /// <summary>A float property of the object's renderer material (its own instance copy).</summary>
    MaterialFloat,
    /// <summary>One channel (0 red, 1 green, 2 blue, 3 alpha) of a colour property of the object's renderer material.</summary>
    MaterialColor,
}
