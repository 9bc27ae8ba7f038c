using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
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
    /// error. The specification configs' references to other files are then loaded and linked
    /// (<see cref="SpecificationConfigLinker"/>). The returned <see cref="Configurations"/> keeps the batch, and so every config, loaded for the run.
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
            var referenceLoaders = await SpecificationConfigLinker.LinkAsync(LoadedSpecificationConfigs(loader));
            return new Configurations(_catalogs, loader, referenceLoaders);
        }
        catch
        {
            loader.Dispose();
            throw;
        }
    }

    /// <summary>The loaded top-level specification configs, in the order of the batch.</summary>
    private IEnumerable<(AssetReference, SpecificationConfig)> LoadedSpecificationConfigs(AssetLoader loader)
    {
        var references = _catalogs.ChampionsCatalog.GetAllEntries().Select(entry => entry.SpecificationConfig)
            .Concat(_catalogs.HeroesCatalog.GetAllEntries().Select(entry => entry.SpecificationConfig))
            .Concat(_catalogs.BoardsCatalog.GetAllEntries().Select(entry => entry.SpecificationConfig))
            .Concat(_catalogs.ArtifactsCatalog.GetAllEntries().Select(entry => entry.SpecificationConfig))
            .Concat(_catalogs.SynergiesCatalog.GetAllEntries().Select(entry => entry.SynergySpecification));
        foreach (var reference in references)
        {
            if (loader.GetAsset<Asset>(reference) is SpecificationConfig config) yield return (reference, config);
        }
    }
}
