using System.Numerics;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Where a tooltip stands against the element it points at, and where its arrow is.</summary>
public interface ITooltipSettings
{
    Vector3 Offset { get; }

    TooltipArrowPosition ArrowPosition { get; }

    Vector3 ArrowOffset { get; }
}
