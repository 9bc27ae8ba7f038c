using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A tooltip body with its pointing arrow, placed against the element it points at (its parent's rect) by the side
/// of the body that the settings put the arrow on.
/// </summary>
public class TooltipUiView : Component
{
    /// <summary>The tooltip's body; the arrow is its child.</summary>
    public Image Image { get; set; } = null!;

    public Image Arrow { get; set; } = null!;

    public ITooltipSettings? Settings { get; private set; }

    /// <exception cref="ArgumentException">The view data has no tooltip settings.</exception>
    /// <exception cref="NotImplementedException">The settings name an arrow position without a placement.</exception>
    public virtual void Init(TooltipViewData viewData)
    {
        ArgumentNullException.ThrowIfNull(viewData);
        Settings = viewData.TooltipSettings ?? throw new ArgumentException("The tooltip has no settings to place it by", nameof(viewData));
        InitializeArrow(Settings);
        InitializeTooltip(Settings);
    }

    /// <summary>
    /// Moves the body sideways (a Top arrow) or up and down (a side arrow) until it lies inside <paramref name="bounds"/>
    /// where it can, moving the arrow back by as much so that it still points at the element.
    /// </summary>
    public void KeepInside(RectTransform bounds)
    {
        ArgumentNullException.ThrowIfNull(bounds);
        if (Settings is null) return;
        var body = Image.RectTransform;
        body.ApplyPlacementFromRoot();
        var inside = WorldRect(bounds);
        var rect = WorldRect(body);
        var move = Settings.ArrowPosition == TooltipArrowPosition.Top
            ? new Vector2(Shift(rect.XMin, rect.XMax, inside.XMin, inside.XMax), 0f)
            : new Vector2(0f, Shift(rect.YMin, rect.YMax, inside.YMin, inside.YMax));
        if (move == Vector2.Zero) return;
        var scale = body.Transform.LossyScale;
        var localMove = new Vector2(move.X / scale.X, move.Y / scale.Y);
        body.AnchoredPosition += localMove;
        Arrow.RectTransform.AnchoredPosition -= localMove;
    }

    private void InitializeArrow(ITooltipSettings settings)
    {
        var arrow = Arrow.RectTransform;
        Arrow.SceneObject.SetActive(true);
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TooltipPlacement.ArrowRotation(settings.ArrowPosition) * MathF.PI / 180f);
        arrow.Pivot = TooltipPlacement.ArrowPivot(settings.ArrowPosition);
        arrow.AnchorMin = arrow.AnchorMax = TooltipPlacement.ArrowAnchor(settings.ArrowPosition);
        arrow.AnchoredPosition3D = settings.ArrowOffset;
    }

    // The anchors and pivot go first, so the offset counts from the point the table names.
    private void InitializeTooltip(ITooltipSettings settings)
    {
        var body = Image.RectTransform;
        var shift = TooltipPlacement.BodyShift(settings.ArrowPosition, Arrow.RectTransform.SizeDelta);
        body.Pivot = TooltipPlacement.BodyPivot(settings.ArrowPosition);
        body.AnchorMin = body.AnchorMax = TooltipPlacement.BodyAnchor(settings.ArrowPosition);
        body.AnchoredPosition3D = shift + settings.Offset;
    }

    private static Rect WorldRect(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // The move that brings [min, max] inside [low, high]; a body wider than the bounds keeps its low edge in.
    private static float Shift(float min, float max, float low, float high)
    {
        if (max - min >= high - low) return low - min;
        if (min < low) return low - min;
        if (max > high) return high - max;
        return 0f;
    }
}
