/*
 * Plays two battle reward scenes and a chest scene in a headless UI, clicking with the mouse and
 * checking what the player ends up with. Load builds a reward scene and waits for it to be ready
 * with its three cards shown; the chest test does its own waiting because it uses a different
 * scene type. Each test then clicks a card or the collect button, runs frames until
 * CollectingFinished reaches one, and only then reads balances, visibility and blockers. Balances
 * that are compared must be read before the click.
 */
using Tessarine.Testing;
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;

namespace Presentation.Tests.Rewards;

/// <summary>The reward offer scenes at 540 x 960, claimed with the mouse.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class RewardOfferSceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own bed and
    /// no scene or balance carries over.
    /// </summary>
    private readonly UiTestBed _ui = new(540, 960, Path.Combine(AppContext.BaseDirectory, "assets"));

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Clicking_a_champion_card_claims_it_and_flies_it_to_the_bench()
    {
        var scene = Load(battle: 2);
        var card = scene.View.BattleRewardUiView.Cards[1];
        var reward = (ChampionBattleReward)scene.Model.Rewards[1];
        // Champion cards are counted as a balance of the champion's upgrade currency, so a balance
        // of 4 and a CardAmount of 3 must end at 7.
        var currency = reward.ChampionCatalogEntry!.UpgradeCurrency!.Id!;
        var before = scene.Player.GetCurrencyBalance(currency);

        Click(card.Transform.Position);
        _ui.Headless.RunUntil(() => scene.CollectingFinished == 1, maxFrames: 600);

        Assert.Equal(before + reward.RewardData!.CardAmount, scene.Player.GetCurrencyBalance(currency));
        Assert.False(scene.View.BattleRewardUiView.SceneObject.ActiveSelf);
        Assert.False(scene.View.FullRaycastBlocker.ActiveSelf);
        Assert.True(scene.View.HubUiView.ChampionPanelUiView.GetChampionCardTransform(reward.ChampionCatalogEntry.Id!)!.Visible);
    }

    [Fact]
    public void Clicking_an_artifact_card_adds_it_to_the_army()
    {
        var scene = Load(battle: 3);
        var reward = (ArtifactBattleReward)scene.Model.Rewards[0];
        var before = scene.Player.GetArtifactCount(reward.ArtifactCatalogEntry!.Id!);

        Click(scene.View.BattleRewardUiView.Cards[0].Transform.Position);
        _ui.Headless.RunUntil(() => scene.CollectingFinished == 1, maxFrames: 600);

        Assert.Equal(before + 1, scene.Player.GetArtifactCount(reward.ArtifactCatalogEntry.Id!));
    }

    [Fact]
    public void Collecting_a_chest_flies_one_coin_card_the_hero_cards_and_the_new_champion_and_counts_the_coins_up()
    {
        ChestCollectedScene scene = null!;
        _ui.Do(() => scene = ChestCollectedScene.Build());
        _ui.Headless.RunUntil(() => scene.IsReady || scene.Loaded.IsFaulted, maxFrames: 600);
        if (scene.Loaded.IsFaulted) throw scene.Loaded.Exception!.InnerException!;
        _ui.RunFrames(5);

        Click(scene.Collect!.Transform.Position);
        _ui.Headless.RunUntil(() => scene.CollectingFinished == 1, maxFrames: 600);
        // The wait above ends on CollectingFinished and does not look at the gold text, so these
        // frames give the text time to finish counting up.
        _ui.RunFrames(90);

        Assert.Equal(3, scene.Data.Cards.Count);
        // The balance is compared as text, and the invariant culture keeps the expected digits
        // independent of the machine's settings.
        Assert.Equal((240 + ChestCollectedScene.Coins).ToString(System.Globalization.CultureInfo.InvariantCulture), scene.Home.CurrencyPanelUiView.GoldBalanceText.Text);
        Assert.True(scene.Home.HubUiView.ChampionPanelUiView.GetChampionCardTransform(ChestCollectedScene.NewChampionId)!.Visible);
        Assert.False(scene.Home.FullRaycastBlocker.ActiveSelf);
    }

    /// <summary>
    /// Waits for either readiness or a faulted load, then rethrows the inner exception so that a
    /// failed load reports its own cause and not a later null or card count.
    /// </summary>
    private RewardOfferScene Load(int battle)
    {
        RewardOfferScene scene = null!;
        _ui.Do(() => scene = RewardOfferScene.Build(battle));
        _ui.Headless.RunUntil(() => scene.IsReady || scene.Loaded.IsFaulted, maxFrames: 600);
        if (scene.Loaded.IsFaulted) throw scene.Loaded.Exception!.InnerException!;
        // The cards' intros pop them in.
        _ui.RunFrames(90);
        Assert.Equal(3, scene.View.BattleRewardUiView.Cards.Count);
        return scene;
    }

    /// <summary>
    /// Drops Z and divides by the reference scale, because the bed takes clicks in reference units:
    /// at a scale of 2, a card at (300, 800) is clicked at (150, 400).
    /// </summary>
    private void Click(Vector3 world) => _ui.Click(new Vector2(world.X, world.Y) / _ui.ReferenceScale);
}
