using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;
using UiSprites = Engine.UI.Sprites;

namespace Quenlark.Tessarine.Content.Chest.TestScenes;

/// <summary>
/// The chest screen after it was opened: four cards in two rows, a new hero, a pile of coins and a known champion
/// tapped and turning face up, a known hero still face down in a rare frame, and the reveal-all button. The screen
/// stands once its layouts, sounds and the champion's looks have loaded, a few frames in.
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
        var looks = await SampleViewConfigs.LoadAsync(["EmberWarlord"], [], []);
        var template = ChestTemplates.Register(EngineLoop.Current.Assets, screenAssets);
        var chest = SceneObject.Instantiate(template).GetComponent<ChestStateUiView>()!;
        chest.SetTutorialDone(true);
        chest.SetCorrectPositionConfig(4);
        var cards = new List<RewardCardBase>
        {
            chest.InstantiateHeroRewardCard(Hero("Aldric", new CharacterRewardData { IsNewCard = true, CardAmount = 1, Rarity = Rarity.Legendary }, 1)),
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { CurrencyId = "coins", Amount = 250 }),
            chest.InstantiateChampionRewardCard(new ChampionRewardViewData
            {
                CharacterRewardData = new CharacterRewardData { Level = 2, CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10, Rarity = Rarity.Legendary },
                RewardChampionViewConfig = looks.Champion("EmberWarlord"),
                LocalizedCharacterName = "Ember Warlord",
            }),
            chest.InstantiateHeroRewardCard(Hero("Seren", new CharacterRewardData { CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10, Rarity = Rarity.Rare }, 2)),
        };
        chest.SetButtonState(ChestContinueButtonState.RevealAll);
        chest.ShowRewards();
        cards[0].OverlayButton.OnPointerClick(null!);
        cards[1].OverlayButton.OnPointerClick(null!);
        cards[2].OverlayButton.OnPointerClick(null!);
        Chest = chest;
    }

    private static HeroRewardViewData Hero(string id, CharacterRewardData reward, int level) => new()
    {
        CharacterRewardData = reward,
        LocalizedCharacterName = id,
        HeroViewData = new HeroViewData { HeroIcon = UiSprites.Get($"portraits/heroes/{id}/body"), HeroLevel = level },
    };
}
