using Engine.Assets;
using Engine.Loop;
using Quenlark.Localization;
using Quenlark.Tessarine.Content;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Chest;
using Quenlark.Tessarine.Content.Home;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Matchmaking;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Content.Details;
using Quenlark.Tessarine.Content.Developer;
using Quenlark.Tessarine.Content.Messages;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Settings;
using Quenlark.Tessarine.Content.Startup;
using Quenlark.Tessarine.Content.Transitions;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Game;

/// <summary>Everything the game registers with an engine before its first scene: asset kinds, templates, timelines, sounds and scenes.</summary>
public static class GameContentSetup
{
    public static void Register(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var types = engine.Assets.Types;
        GameDataSetup.Register(engine);
        types.AddContracts(GameJsonContext.Default);
        types.Register<LocalizationAsset>();
        types.Register<ShaderVariantCollection>();
        types.PrepareContracts();

        ScreenTransitionTimelines.Register(engine.Assets);
        var popupBackground = PopupBackgroundTemplate.Register(engine.Assets);
        StartupViewTemplate.Register(engine.Assets);
        RegisterScreens(engine.Assets);
        RoundScreenTemplates.Register(engine.Assets);
        GameScenes.Register(engine, popupBackground);
    }

    /// <summary>
    /// The screen views built from loaded data (the chest's card layouts and reveal sounds), once per engine; their
    /// data stays loaded for the run.
    /// </summary>
    public static async Task RegisterDataScreensAsync(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(ChestTemplates.ScreenKey)) return;
        var chestAssets = await ChestScreenAssets.LoadAsync();
        RegisteredOnce.Template(assets, ChestTemplates.ScreenKey, a => ChestTemplates.Register(a, chestAssets));
    }

    /// <summary>The screens' views, under the keys the screen-states catalogue names.</summary>
    private static void RegisterScreens(AssetDatabase assets)
    {
        RegisteredOnce.Template(assets, MessageTemplates.MessageBoxUi, MessageTemplates.RegisterMessageBox);
        RegisteredOnce.Template(assets, MessageTemplates.NoInternetUi, MessageTemplates.RegisterNoInternet);
        RegisteredOnce.Template(assets, SettingsTemplates.SettingsUi, SettingsTemplates.RegisterSettings);
        RegisteredOnce.Template(assets, SettingsTemplates.PlayerNameUi, SettingsTemplates.RegisterPlayerName);
        RegisteredOnce.Template(assets, DeveloperMenuTemplate.Key, DeveloperMenuTemplate.Register);
        RegisteredOnce.Template(assets, DeveloperButtonTemplate.Key, DeveloperButtonTemplate.Register);
        RegisteredOnce.Template(assets, HeroSelectionScreenTemplate.Key, HeroSelectionScreenTemplate.Register);
        RegisteredOnce.Template(assets, ChestFigureTemplate.Key, ChestFigureTemplate.Register);
        TutorialScreenTemplates.Register(assets);
        TutorialOverlayTemplate.Register(assets);
        HubTimelines.Register(assets);
        SynergyTemplates.Register(assets);
        RegisteredOnce.Template(assets, MatchmakingTemplate.Ui, a => MatchmakingTemplate.Register(a, a.GetTemplate(SynergyTemplates.LeaderboardIcon)));
        // The catalogue entry is read by id only, so the template names the soft currency before the catalogues load.
        var softCurrency = new CurrencyCatalogEntry { Id = TutorialHeroSelectionStateModel.SoftCurrencyId };
        RegisteredOnce.Template(assets, HomeTemplate.UiKey, a => HomeTemplate.Register(a, softCurrency).Ui);
        // The switch timeline's event lives as long as the templates do: every hero details screen listens to it while shown.
        RegisteredOnce.Template(assets, HeroDetailsTemplate.Key, a => HeroDetailsTemplate.Register(a, softCurrency, new EventConfig()));
        RegisteredOnce.Template(assets, ChampionDetailsTemplate.Key, a => ChampionDetailsTemplate.Register(a, softCurrency));
    }
}
