using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class SynergyCatalogEntry : CatalogEntry
{
    /// <summary>The synergy's specification config.</summary>
    public AssetReference SynergySpecification { get; set; } = AssetReference.Unset;

    /// <summary>The synergy's view configuration.</summary>
    public AssetReference SynergyViewConfig { get; set; } = AssetReference.Unset;
}
