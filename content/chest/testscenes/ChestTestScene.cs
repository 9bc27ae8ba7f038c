using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Chest.TestScenes;

/// <summary>
/// The chest screen after it was opened: three cards in their slots, the first two tapped and turning face up, the
/// third still face down in a rare frame, and the reveal-all button.
/// </summary>
public static class ChestTestScene
{
    public const string Name = "chest/chest";

    [TestScene(Name)]
    public static void Create() => Build();

    public static ChestStateUiView Build()
    {
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        HubKit.UiCamera();
        var template = ChestTemplates.Register(EngineLoop.Current.Assets);
        var chest = SceneObject.Instantiate(template).GetComponent<ChestStateUiView>()!;
        chest.SetTutorialDone(true);
        chest.SetCorrectPositionConfig(3);
        var cards = new[] { 120, 250, 600 }.Select(amount => chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { CurrencyId = "coins", Amount = amount })).ToList();
        chest.ChestRewardUiViews[2].ChestRewardCardUiView.SetCardRarity(Rarity.Rare);
        chest.SetButtonState(ChestContinueButtonState.RevealAll);
        chest.ShowRewards();
        cards[0].OverlayButton.OnPointerClick(null!);
        cards[1].OverlayButton.OnPointerClick(null!);
        return chest;
    }
}
