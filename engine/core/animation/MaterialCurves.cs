using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>A clip's curves for one shader property of an object's renderer: a float, or up to four colour channels.</summary>
internal sealed class MaterialCurves(string name, bool isColor)
{
    public string Name { get; } = name;

    public bool IsColor { get; } = isColor;

    public int PropertyId { get; } = Shader.PropertyToID(name);

    public AnimationCurve?[] Curves { get; } = new AnimationCurve?[4];

    /// <summary>Writes to the first renderer's own material copy; an object without a renderer is left alone.</summary>
    public static void ApplyAll(List<MaterialCurves> all, SceneObject node, float time, float weight)
    {
        var renderer = node.GetComponent<Renderer>();
        if (renderer is null) return;
        var material = renderer.Material;
        foreach (var entry in all)
        {
            if (!entry.IsColor)
            {
                var current = material.GetFloat(entry.PropertyId);
                if (entry.Curves[0] is { } curve) material.SetFloat(entry.PropertyId, current + (curve.Evaluate(time) - current) * weight);
                continue;
            }
            var color = material.GetColor(entry.PropertyId);
            material.SetColor(entry.PropertyId, new Color(
                Blend(color.R, entry.Curves[0], time, weight),
                Blend(color.G, entry.Curves[1], time, weight),
                Blend(color.B, entry.Curves[2], time, weight),
                Blend(color.A, entry.Curves[3], time, weight)));
        }
    }

    private static float Blend(float current, AnimationCurve? curve, float time, float weight) =>
        curve is null ? current : current + (curve.Evaluate(time) - current) * weight;
}
