using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class BoardCatalogEntry : CatalogEntry
{
    /// <summary>The board's view configuration.</summary>
    public AssetReference ViewConfig { get; set; } = AssetReference.Unset;

    /// <summary>The board's specification config.</summary>
    public AssetReference SpecificationConfig { get; set; } = AssetReference.Unset;
}
