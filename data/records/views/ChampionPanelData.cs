using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Data;

/// <summary>One champion card of the panel below the board; a value, copied on assignment.</summary>
public struct ChampionPanelData
{
    public ChampionCatalogEntry? CatalogEntry { get; set; }

    /// <summary>The player's level of the champion.</summary>
    public int Level { get; set; }

    public bool IsUpgradable { get; set; }

    /// <summary>Whether the card is drawn on a separate screen layer above the others.</summary>
    public bool RenderOnSeparateCanvas { get; set; }

    /// <summary>When the player obtained the champion; the panel shows the newest first.</summary>
    public DateTime ObtainedAt { get; set; }

    public readonly string? ChampionId => CatalogEntry?.Id;
}
