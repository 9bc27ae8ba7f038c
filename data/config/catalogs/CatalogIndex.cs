using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>
/// The root of the game's content: the screen-states catalogue written inside it, and the keys of the seven
/// catalogues that start-up loads in one batch.
/// </summary>
public sealed class CatalogIndex : DataAsset
{
    public ScreenStatesCatalog ScreenStatesCatalog { get; set; } = new();

    public AssetReference ChampionsCatalog { get; set; } = AssetReference.Unset;

    public AssetReference HeroesCatalog { get; set; } = AssetReference.Unset;

    public AssetReference BoardsCatalog { get; set; } = AssetReference.Unset;

    public AssetReference ArtifactsCatalog { get; set; } = AssetReference.Unset;

    public AssetReference CurrenciesCatalog { get; set; } = AssetReference.Unset;

    public AssetReference SynergiesCatalog { get; set; } = AssetReference.Unset;

    public AssetReference ChestsCatalog { get; set; } = AssetReference.Unset;
}
