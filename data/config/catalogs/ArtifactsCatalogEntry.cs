/*
 * Pairs an artifact's id and asset references with the rarity by which ArtifactsCatalog filters.
 */
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ArtifactsCatalogEntry : CatalogEntry
{
    /// <summary>The artifact's view configuration.</summary>
    public AssetReference ViewConfig { get; set; } = AssetReference.Unset;

    /// <summary>The artifact's specification config.</summary>
    public AssetReference SpecificationConfig { get; set; } = AssetReference.Unset;

    /// <summary>
    /// Stays Common, the enum's zero value, when never set.
    /// </summary>
    public Rarity Rarity { get; set; }
}
