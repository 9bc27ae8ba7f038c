using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class StartupStateController
{
    /// <summary>
    /// The run's read-only game data: the catalogues, then the configurations they name, then the price lists and
    /// the battle reward list from their text assets, then the two tutorials linked to the catalogues.
    /// </summary>
    private async Task<ApplicationContext> LoadApplicationContextAsync()
    {
        var view = View;
        using var startupAssets = new AssetLoader();
        startupAssets.AddAssetReference(view.CatalogIndex);
        startupAssets.AddAssetReference(view.ChampionUpgradePricelistJson);
        startupAssets.AddAssetReference(view.HeroUpgradePricelistJson);
        startupAssets.AddAssetReference(view.BattleRewardListJson);
        startupAssets.AddAssetReference(view.TutorialChoiceOneConfig);
        startupAssets.AddAssetReference(view.TutorialChoiceTwoConfig);
        await startupAssets.LoadAsync();

        var catalogs = await new CatalogLoader(Take<CatalogIndex>(startupAssets, view.CatalogIndex)).LoadAllCatalogsAsync();
        var configurations = await new ConfigurationLoader(catalogs).LoadConfigurationsAsync();
        var linkedViewAssets = await LinkViewConfigsAsync(catalogs, configurations);
        var championPrices = new CharacterUpgradePriceList(Take<TextAsset>(startupAssets, view.ChampionUpgradePricelistJson).Text);
        var heroPrices = new CharacterUpgradePriceList(Take<TextAsset>(startupAssets, view.HeroUpgradePricelistJson).Text);
        var battleRewards = new BattleRewardList(Take<TextAsset>(startupAssets, view.BattleRewardListJson).Text);
        var tutorials = new TutorialConfigurations(
            catalogs.Link(Take<TutorialConfig>(startupAssets, view.TutorialChoiceOneConfig)),
            catalogs.Link(Take<TutorialConfig>(startupAssets, view.TutorialChoiceTwoConfig)));
        return new ApplicationContext
        {
            Configurations = configurations,
            Catalogs = catalogs,
            ChampionUpgradePriceList = championPrices,
            HeroUpgradePriceList = heroPrices,
            BattleRewardList = battleRewards,
            TutorialConfigurations = tutorials,
            EventsDispatcher = stateArgs!.ApplicationEventsDispatcher,
            LinkedViewAssets = linkedViewAssets,
        };
    }

    /// <summary>
    /// Points the view configurations at the shared assets they name. The configuration batch loaded them and keeps
    /// them for the run, so the links made here hold for every later load of them.
    /// </summary>
    private static Task<AssetLoader> LinkViewConfigsAsync(Catalogs catalogs, Configurations configurations)
    {
        var linked = catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Where(r => r.IsKeyValid)
            .Distinct()
            .Select(reference => (Key: reference, Config: configurations.GetLoadedConfig<Asset>(reference) as ILinkedViewConfig))
            .Where(pair => pair.Config is not null)
            .Select(pair => (pair.Key, pair.Config!));
        return ViewConfigLinker.LinkAsync(linked);
    }

    private static T Take<T>(AssetLoader loader, AssetReference reference) where T : class =>
        loader.GetAsset<T>(reference) ?? throw new InvalidDataException($"Start-up asset '{reference.Key}' is not a {typeof(T).Name}");
}
