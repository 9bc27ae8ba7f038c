using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>The tooltip placement of one element, set in its template.</summary>
public sealed class TooltipSettingsComponent : Component, ITooltipSettings
{
    public Vector3 Offset { get; set; }

    public TooltipArrowPosition ArrowPosition { get; set; }

    public Vector3 ArrowOffset { get; set; }
}
