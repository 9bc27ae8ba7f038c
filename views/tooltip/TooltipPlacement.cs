using System.Numerics;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>How a tooltip body and its arrow stand by the side the arrow is on.</summary>
public static class TooltipPlacement
{
    /// <summary>The arrow's turn about the view axis, in degrees: its art points left.</summary>
    public static float ArrowRotation(TooltipArrowPosition position) => position switch
    {
        TooltipArrowPosition.Top => 90f,
        TooltipArrowPosition.Right => 180f,
        TooltipArrowPosition.Left => 0f,
        _ => throw Unknown(position),
    };

    public static Vector2 ArrowPivot(TooltipArrowPosition position) => position switch
    {
        TooltipArrowPosition.Top => new Vector2(0f, 0.5f),
        TooltipArrowPosition.Right or TooltipArrowPosition.Left => new Vector2(1f, 0.5f),
        _ => throw Unknown(position),
    };

    /// <summary>Where on the body the arrow sits.</summary>
    public static Vector2 ArrowAnchor(TooltipArrowPosition position) => position switch
    {
        TooltipArrowPosition.Top => new Vector2(0.5f, 1f),
        TooltipArrowPosition.Right => new Vector2(1f, 0.75f),
        TooltipArrowPosition.Left => new Vector2(0f, 0.75f),
        _ => throw Unknown(position),
    };

    public static Vector2 BodyPivot(TooltipArrowPosition position) => position switch
    {
        TooltipArrowPosition.Top => new Vector2(0.5f, 1f),
        TooltipArrowPosition.Right => new Vector2(1f, 0.75f),
        TooltipArrowPosition.Left => new Vector2(0f, 0.75f),
        _ => throw Unknown(position),
    };

    /// <summary>Where on the element it points at the body hangs.</summary>
    public static Vector2 BodyAnchor(TooltipArrowPosition position) => position switch
    {
        TooltipArrowPosition.Top => new Vector2(0.5f, 0f),
        TooltipArrowPosition.Right => new Vector2(0f, 0.75f),
        TooltipArrowPosition.Left => new Vector2(1f, 0.75f),
        _ => throw Unknown(position),
    };

    /// <summary>The arrow's extent as it stands: a Top arrow is turned, so its width and height swap.</summary>
    public static Vector3 ArrowSize(TooltipArrowPosition position, Vector2 arrowRectSize) => position switch
    {
        TooltipArrowPosition.Right or TooltipArrowPosition.Left => new Vector3(arrowRectSize.X, arrowRectSize.Y, 0f),
        TooltipArrowPosition.Top => new Vector3(arrowRectSize.Y, arrowRectSize.X, 0f),
        _ => throw Unknown(position),
    };

    /// <summary>How far the body moves off the element to make room for the arrow: the arrow's length, away from the element.</summary>
    public static Vector3 BodyShift(TooltipArrowPosition position, Vector2 arrowRectSize)
    {
        var size = ArrowSize(position, arrowRectSize);
        return position switch
        {
            TooltipArrowPosition.Left => Vector3.UnitX * size.X,
            TooltipArrowPosition.Right => -Vector3.UnitX * size.X,
            TooltipArrowPosition.Top => -Vector3.UnitY * size.Y,
            _ => throw Unknown(position),
        };
    }

    private static NotImplementedException Unknown(TooltipArrowPosition position) => new($"No tooltip placement for the arrow position {position}");
}
