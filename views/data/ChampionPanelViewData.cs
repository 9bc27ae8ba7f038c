namespace Quenlark.Tessarine.Views.Data;

/// <summary>One bench card's drag state.</summary>
public sealed class ChampionPanelViewData
{
    public string? ChampionId { get; set; }

    public bool Draggable { get; set; }
}
