using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Details.TestScenes;

/// <summary>
/// The champion details screen during a tournament with the content's own looks, filled as its controller fills it:
/// a level-2 champion of attack 10.4 at 0.75 attacks a second, which can be upgraded (the next level's gains show),
/// 3 of 5 cards, an upgrade it cannot afford, and not yet on the board. It stands once the looks have loaded.
/// </summary>
public sealed class ChampionDetailsTestScene
{
    public const string Name = "details/champion-details";

    private ChampionDetailsTestScene()
    {
    }

    /// <summary>Completes when the screen stands; faults with the load's error.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    public ChampionDetailsStateUiView View { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static ChampionDetailsTestScene Build()
    {
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        HubKit.UiCamera();
        var scene = new ChampionDetailsTestScene();
        scene.Loaded = scene.ShowAsync();
        return scene;
    }

    private async Task ShowAsync()
    {
        var looks = await SampleViewConfigs.LoadAsync(["EmberWarlord"], [], []);
        var template = ChampionDetailsTemplate.Register(EngineLoop.Current.Assets, new CurrencyCatalogEntry { Id = "coins" });
        View = SceneObject.Instantiate(template).GetComponent<ChampionDetailsStateUiView>()!;
        var spec = new ChampionSpecification
        {
            Guid = 1,
            Attack = 8,
            MaxHealth = 500,
            Defense = 12,
            AttackRange = 1,
            AttackRatePerSecond = (Fix)3 / 4,
            LevelMultipliers = new ChampionLevelMultipliersSpecification
            {
                AttackMultiplier = [1, (Fix)13 / 10, (Fix)17 / 10],
                HealthMultiplier = [1, (Fix)5 / 4, (Fix)8 / 5],
            },
        };
        View.SetLevel(2);
        View.SetUpgradeButton(isUpgradeAvailable: false, amountOfSoftCurrencyNeeded: 1200, isChampionMaxLevel: false);
        View.SetTokensNeededText(3, 5, isChampionMaxLevel: false);
        View.SetUseButton(isChampionAlreadyPlaced: false, isPlayerInTournament: true);
        View.SetCurrencyAmount(850);
        View.SetChampion(new ChampionDetailsViewData
        {
            ChampionSpecificationConfig = spec,
            LocalizedChampionName = "Ember Warlord",
            LocalizedChampionRarity = "LEGENDARY",
            ChampionLevel = 2,
            IsUpgradeAvailable = true,
        }, looks.Champion("EmberWarlord"));
        View.SetAbilityText("Strikes the nearest enemy for double damage and stuns it for a second.", "Searing Blow");
    }
}
