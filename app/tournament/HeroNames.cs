using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The name a hero is shown with, from its view configuration, translated.</summary>
public static class HeroNames
{
    /// <exception cref="InvalidOperationException">The hero's view configuration did not load.</exception>
    public static async Task<string> LoadLocalizedNameAsync(HeroCatalogEntry hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        using var loader = new AssetLoader();
        loader.AddAssetReference(hero.ViewConfig);
        await loader.LoadAsync();
        var config = loader.Status == AssetLoaderStatus.Succeeded ? loader.GetAsset<HeroViewConfig>(hero.ViewConfig) : null;
        if (config is null) throw new InvalidOperationException($"The view configuration of hero {hero.Id} did not load", loader.OperationException);
        var key = config.HeroNameKey ?? "";
        return Localizer.Instance?.GetText(key) ?? key;
    }
}
