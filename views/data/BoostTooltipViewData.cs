using Engine.UI;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>The tooltip of an artifact or a synergy.</summary>
public sealed class BoostTooltipViewData : TooltipViewData
{
    /// <summary>An artifact's tooltip when true, a synergy's when false.</summary>
    public bool IsArtifactTooltip { get; set; }

    public string? Name { get; set; }

    public string? Description { get; set; }

    public string? LevelText { get; set; }

    /// <summary>An artifact's tier, or a synergy's tier plus one.</summary>
    public int Level { get; set; }

    public Sprite? Icon { get; set; }
}
