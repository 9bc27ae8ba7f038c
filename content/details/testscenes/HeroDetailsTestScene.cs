/*
 * Puts up the hero details screen with fixed sample values, for viewing without the rest of the
 * game. Build sets up what the screen relies on (heartbeat, sprites, camera), registers and
 * instantiates the template, then fills the view and starts its intro. Create is the test scene
 * entry and drops the view that Build returns to other callers. An engine loop must be current,
 * since its asset database receives the template.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;
using Quenlark.Timers;
using UiSprites = Engine.UI.Sprites;

namespace Quenlark.Tessarine.Content.Details.TestScenes;

/// <summary>
/// The hero details screen with sample data, filled as its controller fills it: a level-3 hero who leads the army,
/// at 3 of 5 cards, whose 800-coin upgrade the player's 1250 coins can pay, beside the two other heroes owned.
/// </summary>
public static class HeroDetailsTestScene
{
    public const string Name = "details/hero-details";

    [TestScene(Name)]
    public static void Create() => Build();

    public static HeroDetailsStateUiView Build()
    {
        var assets = EngineLoop.Current.Assets;
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        // Comes before the UiSprites.Get calls below, which look up portraits by name.
        ContentSprites.Register();
        HubKit.UiCamera();
        var template = HeroDetailsTemplate.Register(assets, new CurrencyCatalogEntry { Id = "coins" }, new EventConfig());
        var view = SceneObject.Instantiate(template).GetComponent<HeroDetailsStateUiView>()!;
        view.HideElements();
        view.SetHero(new HeroViewConfig { HeroIconBodySquare = UiSprites.Get("portraits/heroes/Aldric/body") }, new HeroInfoViewData
        {
            HeroName = "Aldric",
            HeroRarity = "RARE",
            HeroLevel = 3,
            MaxHealth = 1250,
            HealthIncreaseInNextLevel = 150,
            MaximumNumberOfChampionUnits = 5,
            AdditionalChampionUnitsInNextLevel = 1,
            PassiveAbilityText = "Champions next to Aldric gain 10% defense.",
            TriggeredAbilityText = "Raises a shield over the front row for 3 seconds.",
        }, canUpgradeHero: true);
        // Level 3 is also given to SetHero above and to Aldric's entry in the row below; change
        // all three together.
        var data = new HeroDetailsData
        {
            HeroLevel = 3,
            IsUpgradeAvailable = true,
            IsSelectedHeroActive = true,
            UpgradeCurrencyNeeded = 800,
            CurrentDuplicates = 3,
            DuplicatesNeeded = 5,
            SelectButtonText = "Selected",
            IsFirstTimeCalled = true,
        };
        // The last argument is the player's coins; it only happens to equal the sample hero's
        // maximum health.
        view.Init(data, [Hero("Aldric", 3, true, true), Hero("Seren", 2, false, false), Hero("Korga", 1, false, false)], 1250);
        view.PlayIntroScalingTimeline();
        return view;
    }

    /// <summary>
    /// The id doubles as the portrait's folder name, so it must match a registered head sprite.
    /// </summary>
    private static HeroDetailsViewData Hero(string id, int level, bool active, bool upgradable) =>
        new(new HeroViewData { HeroLevel = level, HeroIcon = UiSprites.Get($"portraits/heroes/{id}/head") }, active, id, upgradable);
}
