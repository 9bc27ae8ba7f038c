using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ChestCatalogEntry : CatalogEntry
{
    /// <summary>The chest's reward table, a <see cref="Chest.ChestModelConfig"/>.</summary>
    public AssetReference ModelConfig { get; set; } = AssetReference.Unset;

    /// <summary>The chest's view configuration.</summary>
    public AssetReference ViewConfig { get; set; } = AssetReference.Unset;
}
