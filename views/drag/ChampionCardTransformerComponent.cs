using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// Turns the pointer's height over the bench into a card scale. The reference band runs from a lower height to the
/// top of <see cref="TransformationPoint"/>; a normalised height above 1 means the pointer has left the bench.
/// </summary>
public sealed class ChampionCardTransformerComponent : Component
{
    private readonly Vector3[] _corners = new Vector3[4];

    /// <summary>Cached band in screen pixels: x the lower reference height, y the upper.</summary>
    public Vector2 ChampionTransformation { get; private set; }

    public RectTransform? TransformationPoint { get; set; }

    /// <summary>The lower reference as a share of the band's top height.</summary>
    public float BottomOffset { get; set; } = 0.5f;

    /// <summary>Card scale by normalised height.</summary>
    public AnimationCurve Curve { get; set; } = AnimationCurve.Linear((0f, 1f), (1f, 0.5f));

    /// <summary>Null for an overlay canvas, whose world units are screen pixels.</summary>
    public Camera? UiCamera { get; set; }

    public void Initialize() => ChampionTransformation = GetBaseYPosition();

    /// <summary>
    /// The band from the rect's top-left and bottom-right corners: its lower reference is (top - bottom) times
    /// <see cref="BottomOffset"/> measured from the screen's bottom edge, not from the rect's bottom.
    /// </summary>
    public Vector2 GetBaseYPosition()
    {
        if (TransformationPoint is null) return ChampionTransformation;
        TransformationPoint.ApplyPlacementFromRoot();
        TransformationPoint.GetWorldCorners(_corners);
        var top = RectTransformUtility.WorldToScreenPoint(UiCamera, _corners[1]).Y;
        var bottom = RectTransformUtility.WorldToScreenPoint(UiCamera, _corners[3]).Y;
        return new Vector2((top - bottom) * BottomOffset, top);
    }

    /// <summary>0 at the lower reference, 1 at the top of the band; above the band the value exceeds 1.</summary>
    public float GetNormalizedDragPosition(float position)
    {
        var band = ChampionTransformation;
        var height = band.Y - band.X;
        return height == 0f ? 0f : (position - band.X) / height;
    }

    public Vector3 GetCardScale(float normalizedDragPosition)
    {
        var scale = Curve.Evaluate(normalizedDragPosition);
        return new Vector3(scale, scale, scale);
    }
}
