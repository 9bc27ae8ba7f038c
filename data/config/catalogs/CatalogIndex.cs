using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>
/// The root of the game's content: the screen-states catalogue written inside it, and the keys of the seven
/// catalogues that start-up loads in one batch.
/// </summary>
public sealed class CatalogIndex : DataAsset
{
    public ScreenStatesCatalog ScreenStatesCatalog { get; init; } = new();

    public AssetReference ChampionsCatalog { get; init; } = AssetReference.Unset;

    public AssetReference HeroesCatalog { get; init; } = AssetReference.Unset;

    public AssetReference BoardsCatalog { get; init; } = AssetReference.Unset;

    public AssetReference ArtifactsCatalog { get; init; } = AssetReference.Unset;

    public AssetReference CurrenciesCatalog { get; init; } = AssetReference.Unset;

    public AssetReference SynergiesCatalog { get; init; } = AssetReference.Unset;

    public AssetReference ChestsCatalog { get; init; } = AssetReference.Unset;
}
