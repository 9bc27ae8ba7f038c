using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Chest.TestScenes;

/// <summary>
/// The chest screen as it is opened: the chest drops onto its stage and throws its lid back, and four cards fly out
/// into two rows, a new legendary hero, a pile of coins and a known
/// champion tapped and turning face up, a known rare hero still face down in a rare frame, and the reveal-all button.
/// The screen stands once its layouts, sounds and the characters' looks have loaded, a few frames in.
/// </summary>
public sealed class ChestTestScene
{
    public const string Name = "chest/chest";

    private ChestTestScene()
    {
    }

    /// <summary>Completes when the screen stands; faults with the load's error.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    public ChestStateUiView Chest { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static ChestTestScene Build()
    {
        var engine = EngineLoop.Current;
        if (!engine.Assets.Types.IsRegistered(nameof(ChestRewardLayoutsConfig))) GameDataSetup.Register(engine);
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        HubKit.UiCamera();
        var scene = new ChestTestScene();
        scene.Loaded = scene.LoadAsync();
        return scene;
    }

    private async Task LoadAsync()
    {
        var screenAssets = await ChestScreenAssets.LoadAsync();
        var looks = await SampleViewConfigs.LoadAsync(["EmberWarlord"], [], [], ["Ysolde", "Korga"]);
        var template = ChestTemplates.Register(EngineLoop.Current.Assets, screenAssets);
        var chest = SceneObject.Instantiate(template).GetComponent<ChestStateUiView>()!;
        chest.SetTutorialDone(true);
        var assets = EngineLoop.Current.Assets;
        var figure = assets.IsLoaded(BattleViewTemplates.ChestKey)
            ? assets.GetTemplate(BattleViewTemplates.ChestKey)
            : assets.RegisterTemplate(BattleViewTemplates.ChestKey, BattleViewTemplates.Chest);
        var chestFigure = chest.InstantiateChestWorldView(figure);
        chest.PlayChestFallAnimation(chestFigure);
        chest.SetCorrectPositionConfig(4);
        var cards = new List<RewardCardBase>
        {
            chest.InstantiateHeroRewardCard(Hero(looks, "Ysolde", new CharacterRewardData { IsNewCard = true, CardAmount = 1, Rarity = Rarity.Legendary }, 1)),
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { CurrencyId = "coins", Amount = 250 }),
            chest.InstantiateChampionRewardCard(new ChampionRewardViewData
            {
                CharacterRewardData = new CharacterRewardData { Level = 2, CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10, Rarity = Rarity.Legendary },
                RewardChampionViewConfig = looks.Champion("EmberWarlord"),
                LocalizedCharacterName = "Ember Warlord",
            }),
            chest.InstantiateHeroRewardCard(Hero(looks, "Korga", new CharacterRewardData { CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10, Rarity = Rarity.Rare }, 2)),
        };
        // Tapped open as soon as it lands: the open timeline lets the cards out as the lid goes up.
        chest.SetButtonState(ChestContinueButtonState.RevealAll);
        chest.ChestFallTimeline.Stopped += _ => chest.PlayChestOpenAnimation(chestFigure);
        cards[0].OverlayButton.OnPointerClick(null!);
        cards[1].OverlayButton.OnPointerClick(null!);
        cards[2].OverlayButton.OnPointerClick(null!);
        Chest = chest;
    }

    private static HeroRewardViewData Hero(SampleViewConfigs looks, string id, CharacterRewardData reward, int level) => new()
    {
        CharacterRewardData = reward,
        RewardHeroViewConfig = looks.Hero(id),
        LocalizedCharacterName = id,
        HeroViewData = new HeroViewData { HeroIcon = looks.Hero(id).HeroIconBodySquare, HeroLevel = level },
    };
}
