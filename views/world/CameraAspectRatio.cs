using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.Scene;
using Quenlark.Tessarine.Views.Utils;

namespace Quenlark.Tessarine.Views.World;

/// <summary>
/// Fits the arena camera to the screen's shape: on a screen narrower than the reference the vertical field of view
/// widens by the aspect scale, so the board keeps its width on screen.
/// </summary>
public sealed class CameraAspectRatio : Component
{
    private Camera? _referenceCamera;

    /// <summary>Width by height.</summary>
    public Vector2 ReferenceAspectRatio { get; set; } = new(9f, 16f);

    public float ReferenceFov { get; set; } = 1f;

    public bool MatchWidth { get; set; }

    public bool AdaptFov { get; set; }

    /// <summary>How much of the scale is applied, by scale.</summary>
    public AnimationCurve Amount { get; set; } = AnimationCurve.Linear((0.5f, 1f), (1f, 1f), (1.5f, 1f));

    public bool ClampScale { get; set; }

    public void UpdateToAspectRatio(float stateFov)
    {
        var scale = AspectRatioUtility.GetAspectRatioScale(ReferenceAspectRatio, MatchWidth);
        if (ClampScale) scale = MathF.Max(scale, 1f);
        if (!AdaptFov || _referenceCamera is null) return;
        var amount = Amount.Evaluate(scale);
        _referenceCamera.FieldOfView = stateFov + (scale * stateFov - stateFov) * amount;
    }

    public void OverrideFovForState(float fov) => UpdateToAspectRatio(fov);

    protected override void Awake()
    {
        _referenceCamera = GetComponent<Camera>();
        UpdateToAspectRatio(ReferenceFov);
    }
}
