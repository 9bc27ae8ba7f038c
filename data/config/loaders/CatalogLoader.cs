using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Loads the seven catalogues that the index names, in one batch, at start-up.</summary>
public sealed class CatalogLoader
{
    private readonly CatalogIndex _catalogIndex;

    public CatalogLoader(CatalogIndex catalogIndex)
    {
        ArgumentNullException.ThrowIfNull(catalogIndex);
        _catalogIndex = catalogIndex;
    }

    /// <summary>
    /// Loads the catalogues in the batch order boards, champions, heroes, artifacts, currencies, synergies, chests,
    /// checks them and links their entries to each other. The batch is released when the routine ends, with a result
    /// or an error; the catalogues stay with the returned holder. A failure faults the task.
    /// </summary>
    public async Task<Catalogs> LoadAllCatalogsAsync()
    {
        using var loader = new AssetLoader();
        loader.AddAssetReference(_catalogIndex.BoardsCatalog);
        loader.AddAssetReference(_catalogIndex.ChampionsCatalog);
        loader.AddAssetReference(_catalogIndex.HeroesCatalog);
        loader.AddAssetReference(_catalogIndex.ArtifactsCatalog);
        loader.AddAssetReference(_catalogIndex.CurrenciesCatalog);
        loader.AddAssetReference(_catalogIndex.SynergiesCatalog);
        loader.AddAssetReference(_catalogIndex.ChestsCatalog);
        await loader.LoadAsync();

        var catalogs = new Catalogs
        {
            BoardsCatalog = Take<BoardsCatalog>(loader, _catalogIndex.BoardsCatalog),
            ChampionsCatalog = Take<ChampionsCatalog>(loader, _catalogIndex.ChampionsCatalog),
            HeroesCatalog = Take<HeroesCatalog>(loader, _catalogIndex.HeroesCatalog),
            ArtifactsCatalog = Take<ArtifactsCatalog>(loader, _catalogIndex.ArtifactsCatalog),
            CurrenciesCatalog = Take<CurrenciesCatalog>(loader, _catalogIndex.CurrenciesCatalog),
            SynergiesCatalog = Take<SynergiesCatalog>(loader, _catalogIndex.SynergiesCatalog),
            ChestsCatalog = Take<ChestsCatalog>(loader, _catalogIndex.ChestsCatalog),
        };
        catalogs.LinkCatalogs();
        return catalogs;
    }

    private static T Take<T>(AssetLoader loader, AssetReference reference) where T : class =>
        loader.GetAsset<T>(reference) ?? throw new InvalidDataException($"Catalogue '{reference.Key}' did not load");
}
