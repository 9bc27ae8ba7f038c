using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Utils;

/// <summary>Scales its object once, when created, so that it keeps its proportion on screens of another aspect than the reference.</summary>
public sealed class AspectRatioScaleComponent : Component
{
    public float ScaleMultiplier { get; set; } = 1f;

    public Vector2 AspectRatioReference { get; set; } = new(16f, 9f);

    public bool MatchWidth { get; set; } = true;

    /// <summary>0 keeps the unit scale, 1 takes the full correction.</summary>
    public float ScaleRatio { get; set; }

    /// <summary>Never grows the object: a correction below 1 is raised to 1.</summary>
    public bool ClampScale { get; set; }

    public void UpdateAspectRatioScale()
    {
        var scale = AspectRatioUtility.GetAspectRatioScale(AspectRatioReference, MatchWidth);
        if (ClampScale) scale = Math.Clamp(scale, 1f, float.MaxValue);
        Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.One / scale, Math.Clamp(ScaleRatio, 0f, 1f)) * ScaleMultiplier;
    }

    protected override void Awake() => UpdateAspectRatioScale();
}
