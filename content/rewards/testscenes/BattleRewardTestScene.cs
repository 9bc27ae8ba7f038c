using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>
/// The battle reward choice with three champion cards popping in one after another and filling their bars: a known
/// champion (7 cards after a reward of 3, 10 needed), a new one, and one at its last level.
/// </summary>
public static class BattleRewardTestScene
{
    public const string Name = "rewards/battle-reward";

    [TestScene(Name)]
    public static void Create() => Build();

    public static BattleRewardUiView Build()
    {
        HubKit.UiCamera();
        var template = BattleRewardTemplate.Register(EngineLoop.Current.Assets);
        var view = SceneObject.Instantiate(template).GetComponent<BattleRewardUiView>()!;
        view.AddReward(Champion("Ember Knight", new CharacterRewardData { CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10 }));
        view.AddReward(Champion("Frost Archer", new CharacterRewardData { IsNewCard = true, CardAmount = 1 }));
        view.AddReward(Champion("Grove Sage", new CharacterRewardData { CardAmount = 2, CardCurrencyBalance = 40, CardCurrencyToUpgrade = 0 }));
        return view;
    }

    private static ChampionRewardViewData Champion(string name, CharacterRewardData reward) => new()
    {
        CharacterRewardData = reward,
        LocalizedCharacterName = name,
        LocalisedReward = "Choose your reward",
        RewardGuid = Guid.NewGuid().ToString(),
    };
}
