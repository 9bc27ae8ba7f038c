using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>What a tooltip points at and how it stands against it.</summary>
public class TooltipViewData
{
    public Transform? Source { get; set; }

    public ITooltipSettings? TooltipSettings { get; set; }
}
