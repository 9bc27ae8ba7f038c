using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Loads, at start-up, every specification, view and model config the catalogue entries name, and keeps them for the run.</summary>
public sealed class ConfigurationLoader
{
    private readonly Catalogs _catalogs;

    public ConfigurationLoader(Catalogs catalogs)
    {
        ArgumentNullException.ThrowIfNull(catalogs);
        _catalogs = catalogs;
    }

    /// <summary>
    /// Loads one batch, added in this order: for every champion its specification, view and model configs; for
    /// every hero, then every board, then every artifact its specification and view configs; for every synergy its
    /// specification and view configs. A reference already in the batch is skipped; an unset one is an argument
    /// error. The returned <see cref="Configurations"/> keeps the batch, and so every config, loaded for the run.
    /// </summary>
    public async Task<Configurations> LoadConfigurationsAsync()
    {
        var loader = new AssetLoader();
        try
        {
            foreach (var champion in _catalogs.ChampionsCatalog.GetAllEntries())
            {
                loader.AddAssetReference(champion.SpecificationConfig);
                loader.AddAssetReference(champion.ViewConfig);
                loader.AddAssetReference(champion.ModelConfig);
            }
            foreach (var hero in _catalogs.HeroesCatalog.GetAllEntries())
            {
                loader.AddAssetReference(hero.SpecificationConfig);
                loader.AddAssetReference(hero.ViewConfig);
            }
            foreach (var board in _catalogs.BoardsCatalog.GetAllEntries())
            {
                loader.AddAssetReference(board.SpecificationConfig);
                loader.AddAssetReference(board.ViewConfig);
            }
            foreach (var artifact in _catalogs.ArtifactsCatalog.GetAllEntries())
            {
                loader.AddAssetReference(artifact.SpecificationConfig);
                loader.AddAssetReference(artifact.ViewConfig);
            }
            foreach (var synergy in _catalogs.SynergiesCatalog.GetAllEntries())
            {
                loader.AddAssetReference(synergy.SynergySpecification);
                loader.AddAssetReference(synergy.SynergyViewConfig);
            }
            await loader.LoadAsync();
            return new Configurations(_catalogs, loader);
        }
        catch
        {
            loader.Dispose();
            throw;
        }
    }
}
