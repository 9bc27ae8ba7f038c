using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;
using UiSprites = Engine.UI.Sprites;

namespace Quenlark.Tessarine.Content.Chest.TestScenes;

/// <summary>
/// The chest screen after it was opened: three cards in their slots, a new hero and a pile of coins tapped and turning
/// face up, a known hero still face down in a rare frame, and the reveal-all button.
/// </summary>
public static class ChestTestScene
{
    public const string Name = "chest/chest";

    [TestScene(Name)]
    public static void Create() => Build();

    public static ChestStateUiView Build()
    {
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        ContentSprites.Register();
        HubKit.UiCamera();
        var template = ChestTemplates.Register(EngineLoop.Current.Assets);
        var chest = SceneObject.Instantiate(template).GetComponent<ChestStateUiView>()!;
        chest.SetTutorialDone(true);
        chest.SetCorrectPositionConfig(3);
        var cards = new List<RewardCardBase>
        {
            chest.InstantiateHeroRewardCard(Hero("Aldric", "Aldric", new CharacterRewardData { IsNewCard = true, CardAmount = 1, Rarity = Rarity.Legendary }, 1)),
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { CurrencyId = "coins", Amount = 250 }),
            chest.InstantiateHeroRewardCard(Hero("Seren", "Seren",
                new CharacterRewardData { CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10, Rarity = Rarity.Rare }, 2)),
        };
        chest.SetButtonState(ChestContinueButtonState.RevealAll);
        chest.ShowRewards();
        cards[0].OverlayButton.OnPointerClick(null!);
        cards[1].OverlayButton.OnPointerClick(null!);
        return chest;
    }

    private static HeroRewardViewData Hero(string id, string name, CharacterRewardData reward, int level) => new()
    {
        CharacterRewardData = reward,
        LocalizedCharacterName = name,
        HeroViewData = new HeroViewData { HeroIcon = UiSprites.Get($"portraits/heroes/{id}/body"), HeroLevel = level },
    };
}
