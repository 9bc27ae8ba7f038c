using Engine.Headless;
using Quenlark.Tessarine.Content.Chest.TestScenes;
using Quenlark.Tessarine.Content.Details.TestScenes;
using Quenlark.Tessarine.Content.Home.TestScenes;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline.Utils;

namespace Content.Tests.Hub;

/// <summary>Whole screens with timers and timelines, run on their own so their frames never interleave with another scene test's.</summary>
[CollectionDefinition(nameof(HubTestScenesTests), DisableParallelization = true)]
public sealed class HubScenesCollection;

[Collection(nameof(HubTestScenesTests))]
public sealed class HubTestScenesTests
{
    [Fact]
    public void Home_shows_the_balance_and_the_heros_health()
    {
        using var app = new HeadlessEngine();
        HomeStateUiView home = null!;
        app.Do(() => home = HomeTestScene.Build()).RunFrames(5);
        Assert.Equal("1250", home.CurrencyPanelUiView.GoldBalanceText.Text);
        var stats = home.HubUiView.HeroDetailsUiView.StatsUiView;
        Assert.Equal(("500", "1250", "40%"), (stats.CurrentHealthText.Text, stats.MaxHealthText.Text, stats.CurrentHealthPercentageText.Text));
        Assert.True(home.StartMatchmakingButton.Enabled);
    }

    [Fact]
    public void The_battle_reward_cards_pop_in_one_after_another_and_end_their_fill_at_the_cards_before_and_after()
    {
        using var app = new HeadlessEngine();
        BattleRewardUiView view = null!;
        app.Do(() => view = BattleRewardTestScene.Build()).RunFrames(12);
        var scales = view.Cards.Select(card => card.Transform.LocalScale.X).ToList();
        Assert.True(scales[0] > 0f, "the first card has begun its pop");
        Assert.Equal(0f, scales[2]);

        app.RunFrames(90);
        Assert.All(view.Cards, card => Assert.Equal(1f, card.Transform.LocalScale.X, 3));
        var known = (CharacterRewardUiView)view.Cards[0];
        Assert.Equal(0.4f, known.CurrentProgressBar.FillAmount, 3);
        Assert.Equal(0.7f, known.NewProgressBar.FillAmount, 3);
        Assert.Equal("MAX", ((CharacterRewardUiView)view.Cards[2]).ProgressBarText.Text);
    }

    [Fact]
    public void The_champion_details_show_the_numbers_of_its_level()
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            var parts = ChampionDetailsTestScene.Build();
            var numbers = parts.Info.ChampionDetailsAbilityInfoUiView;
            Assert.Equal(("10", "0.75", "8"), (numbers.DamageText.Text, numbers.AttackSpeedText.Text, numbers.DpsText.Text));
            Assert.Equal("3 / 5", parts.ProgressBar.CardDuplicatesToUpgrade.Text);
        });
    }

    [Fact]
    public void Tapped_chest_cards_turn_face_up_and_the_others_stay_face_down()
    {
        using var app = ContentEngine();
        var chest = LoadChest(app);
        app.RunFrames(60);
        var cards = chest.ChestRewardUiViews.Select(card => card.ChestRewardCardUiView).ToList();
        Assert.True(cards[0].BackgroundPanel.ActiveInHierarchy);
        Assert.True(cards[0].IconPanel.ActiveInHierarchy);
        Assert.False(cards[0].CardBackPanel.SceneObject.ActiveSelf);
        Assert.False(cards[2].BackgroundPanel.ActiveSelf);
        Assert.All(chest.ShowRewardCollectedData.Cards, card => Assert.Equal(System.Numerics.Vector3.One, card.Transform.LocalScale));
        Assert.True(cards[2].CardBackPanel.SceneObject.ActiveSelf);
        Assert.NotNull(cards[0].FlipSound);
    }

    [Fact]
    public void Each_hero_chest_card_keeps_its_own_new_flourish_and_fills_its_bar_once_face_up()
    {
        using var app = ContentEngine();
        var chest = LoadChest(app);
        app.Do(chest.RevealAllCards).RunFrames(90);
        var fresh = (HeroChestRewardUiView)chest.ChestRewardUiViews[0];
        var known = (HeroChestRewardUiView)chest.ChestRewardUiViews[2];
        // The known hero was set up last; muting its flourish must not mute the new hero's.
        Assert.False(fresh.IntroTimeline!.GetTrack<Engine.Timeline.TrackAsset>(HeroChestRewardUiView.HeroNewTrack).Muted);
        Assert.True(known.IntroTimeline!.GetTrack<Engine.Timeline.TrackAsset>(HeroChestRewardUiView.HeroNewTrack).Muted);
        Assert.True(known.ChestRewardCardUiView.BackgroundPanel.ActiveInHierarchy);
        Assert.Equal(0.4f, known.CurrentProgressBar.FillAmount, 3);
        Assert.Equal(0.7f, known.NewProgressBar.FillAmount, 3);
    }

    [Fact]
    public void Opening_lets_the_cards_out_and_continuing_sends_them_away_before_the_screen_moves_on()
    {
        using var app = ContentEngine();
        var chest = LoadChest(app);
        var continued = 0;
        app.Do(() =>
        {
            chest.RewardsHolder.SetActive(false);
            chest.ChestOpenTimeline.Play();
            chest.OnTapToContinueButtonClicked += () => continued++;
        }).RunFrames(40);
        Assert.True(chest.RewardsHolder.ActiveSelf, "the open timeline let the cards out");

        app.Do(chest.HideCards).RunFrames(10);
        Assert.Equal(0, continued);
        var card = chest.ChestRewardUiViews[0].ChestRewardCardUiView;
        Assert.True(card.Transform.LocalPosition.Y > 0f, "the first card rises");
        app.RunFrames(60);
        Assert.Equal(1, continued);
        Assert.All(chest.ChestRewardUiViews, c => Assert.Equal(0f, c.ChestRewardCardUiView.Transform.LocalScale.X, 3));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_chest_has_a_layout_for_every_reward_count_it_can_give(int rewards)
    {
        using var app = ContentEngine();
        var chest = LoadChest(app);
        app.Do(() =>
        {
            chest.SetCorrectPositionConfig(rewards);
            Assert.Equal(rewards, chest.SelectedPositionsConfig!.PositionsCount);
        });
    }

    private static HeadlessEngine ContentEngine() => new(contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));

    private static ChestStateUiView LoadChest(HeadlessEngine app)
    {
        ChestTestScene scene = null!;
        app.Do(() => scene = ChestTestScene.Build());
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        return scene.Chest;
    }
}
