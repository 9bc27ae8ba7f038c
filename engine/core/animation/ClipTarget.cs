/*
 * Collects animation curves into slots by property and component, then plays them onto a scene
 * object at a given time and weight. Set fills the slots and must run before Apply for a curve to
 * have effect; Apply only reads them. Each weighted write starts from the object's present value,
 * so repeated calls build on what earlier ones left.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>The curves of one clip that drive one object, grouped so a sample reads and writes each property once.</summary>
internal sealed class ClipTarget(string path)
{
    private readonly AnimationCurve?[] _position = new AnimationCurve?[3];
    private readonly AnimationCurve?[] _euler = new AnimationCurve?[3];
    private readonly AnimationCurve?[] _scale = new AnimationCurve?[3];
    private readonly List<MaterialCurves> _material = [];
    private AnimationCurve? _active;

    public string Path { get; } = path;

    /// <summary>
    /// A second curve for the same property and component replaces the first.
    /// </summary>
    public void Set(AnimatedProperty property, AnimationCurve curve)
    {
        switch (property.Kind)
        {
            case AnimatedPropertyKind.LocalPosition: _position[property.Component] = curve; break;
            case AnimatedPropertyKind.LocalEulerAngles: _euler[property.Component] = curve; break;
            case AnimatedPropertyKind.LocalScale: _scale[property.Component] = curve; break;
            case AnimatedPropertyKind.Active: _active = curve; break;
            case AnimatedPropertyKind.MaterialFloat:
            case AnimatedPropertyKind.MaterialColor:
                // Name and kind must both match, so a float and a colour of one name get separate
                // entries; a colour's channels share one.
                var entry = _material.Find(m => m.Name == property.ShaderProperty && m.IsColor == (property.Kind == AnimatedPropertyKind.MaterialColor));
                if (entry is null)
                {
                    entry = new MaterialCurves(property.ShaderProperty, property.Kind == AnimatedPropertyKind.MaterialColor);
                    _material.Add(entry);
                }
                entry.Curves[property.Component] = curve;
                break;
            default:
                throw new NotImplementedException($"Animated property kind {property.Kind} is not handled");
        }
    }

    public void Apply(SceneObject node, float time, float weight)
    {
        var transform = node.Transform;
        if (Any(_position)) transform.LocalPosition = Blend(transform.LocalPosition, _position, time, weight);
        if (Any(_scale)) transform.LocalScale = Blend(transform.LocalScale, _scale, time, weight);
        if (Any(_euler))
        {
            // Unlike position and scale, where an axis without a curve keeps its present value, a
            // missing angle counts as 0 degrees once any of the three has a curve.
            var degrees = new Vector3(Value(_euler[0], time), Value(_euler[1], time), Value(_euler[2], time)) * (MathF.PI / 180f);
            var target = Quaternion.CreateFromYawPitchRoll(degrees.Y, degrees.X, degrees.Z);
            transform.LocalRotation = weight >= 1f ? target : Quaternion.Slerp(transform.LocalRotation, target, weight);
        }
        // On/off cannot be blended: below half weight the object's state is left alone, otherwise
        // the curve's value is cut at 0.5.
        if (_active is not null && weight >= 0.5f) node.SetActive(_active.Evaluate(time) >= 0.5f);
        if (_material.Count > 0) MaterialCurves.ApplyAll(_material, node, time, weight);
    }

    private static bool Any(AnimationCurve?[] curves) => curves[0] is not null || curves[1] is not null || curves[2] is not null;

    private static float Value(AnimationCurve? curve, float time) => curve?.Evaluate(time) ?? 0f;

    /// <summary>
    /// Moves each curved axis by the weighted share of its distance: from 2 towards 10 at weight
    /// 0.25 gives 4.
    /// </summary>
    private static Vector3 Blend(Vector3 current, AnimationCurve?[] curves, float time, float weight)
    {
        if (curves[0] is { } x) current.X += (x.Evaluate(time) - current.X) * weight;
        if (curves[1] is { } y) current.Y += (y.Evaluate(time) - current.Y) * weight;
        if (curves[2] is { } z) current.Z += (z.Evaluate(time) - current.Z) * weight;
        return current;
    }
}
