/*
 * Identifies what a clip curve drives as a value that can be compared, built through ready-made
 * transform and active-flag values or through factories for material properties. Being a record
 * struct, it compares kind, component and shader name together, and AnimationClip.SetCurve relies
 * on that to replace the curve already bound to the same property at the same path. The x, y and z
 * of a position are therefore separate properties with a curve each.
 */
namespace Engine.Animation;

/// <summary>
/// The property a clip curve drives: a kind, the vector component or colour channel (0 to 3) it drives, and for
/// material properties the shader property's name.
/// </summary>
public readonly record struct AnimatedProperty
{
    private AnimatedProperty(AnimatedPropertyKind kind, int component, string shaderProperty)
    {
        Kind = kind;
        Component = component;
        ShaderProperty = shaderProperty;
    }

    public AnimatedPropertyKind Kind { get; }

    public int Component { get; }

    /// <summary>
    /// Empty for the transform and active kinds; the material factories refuse a null or empty
    /// name.
    /// </summary>
    public string ShaderProperty { get; }

    public static AnimatedProperty LocalPositionX { get; } = new(AnimatedPropertyKind.LocalPosition, 0, "");
    public static AnimatedProperty LocalPositionY { get; } = new(AnimatedPropertyKind.LocalPosition, 1, "");
    public static AnimatedProperty LocalPositionZ { get; } = new(AnimatedPropertyKind.LocalPosition, 2, "");
    public static AnimatedProperty LocalEulerX { get; } = new(AnimatedPropertyKind.LocalEulerAngles, 0, "");
    public static AnimatedProperty LocalEulerY { get; } = new(AnimatedPropertyKind.LocalEulerAngles, 1, "");
    public static AnimatedProperty LocalEulerZ { get; } = new(AnimatedPropertyKind.LocalEulerAngles, 2, "");
    public static AnimatedProperty LocalScaleX { get; } = new(AnimatedPropertyKind.LocalScale, 0, "");
    public static AnimatedProperty LocalScaleY { get; } = new(AnimatedPropertyKind.LocalScale, 1, "");
    public static AnimatedProperty LocalScaleZ { get; } = new(AnimatedPropertyKind.LocalScale, 2, "");
    public static AnimatedProperty Active { get; } = new(AnimatedPropertyKind.Active, 0, "");

    /// <summary>
    /// The component is fixed at 0, so two calls with the same name give equal values.
    /// </summary>
    public static AnimatedProperty MaterialFloat(string shaderProperty) =>
        new(AnimatedPropertyKind.MaterialFloat, 0, RequireName(shaderProperty));

    public static AnimatedProperty MaterialColor(string shaderProperty, int channel)
    {
        // Channels 0 to 3 pass and 4 throws; the range is tested before the name.
        ArgumentOutOfRangeException.ThrowIfNegative(channel);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channel, 3);
        return new(AnimatedPropertyKind.MaterialColor, channel, RequireName(shaderProperty));
    }

    /// <summary>
    /// Returns its argument so that the check fits inside the constructor call.
    /// </summary>
    private static string RequireName(string shaderProperty)
    {
        ArgumentException.ThrowIfNullOrEmpty(shaderProperty);
        return shaderProperty;
    }
}
