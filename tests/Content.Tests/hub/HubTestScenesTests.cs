/*
 * Runs whole hub screens in a headless engine and checks home, battle rewards, champion and hero
 * details, and the chest. A test builds its scene inside app.Do, waits for the scene's Loaded task
 * where it has one, then alternates RunFrames with assertions. In the animation tests the frame
 * counts are part of the expectation, because they place a check before, during or after a
 * timeline step. ContentEngine, LoadBattleReward and LoadChest hold the repeated setup, and the
 * two loaders return a view only once loading has succeeded.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.Chest.TestScenes;
using Quenlark.Tessarine.Content.Details.TestScenes;
using Quenlark.Tessarine.Content.Home.TestScenes;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;

namespace Content.Tests.Hub;

/// <summary>Whole screens with timers and timelines, run on their own so their frames never interleave with another scene test's.</summary>
[CollectionDefinition(nameof(HubTestScenesTests), DisableParallelization = true)]
public sealed class HubScenesCollection;

/// <summary>
/// The collection name must equal the one in the CollectionDefinition above, or these tests lose
/// its DisableParallelization setting.
/// </summary>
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
        // The third text follows from the first two: 500 / 1250 = 0.4, or 40%.
        Assert.Equal(("500", "1250", "40%"), (stats.CurrentHealthText.Text, stats.MaxHealthText.Text, stats.CurrentHealthPercentageText.Text));
        Assert.True(home.StartMatchmakingButton.Enabled);
    }

    [Fact]
    public void The_battle_reward_cards_pop_in_one_after_another_and_end_their_fill_at_the_cards_before_and_after()
    {
        using var app = ContentEngine();
        var view = LoadBattleReward(app, artifacts: false);
        // Twelve frames land inside the stagger: the first card has already grown while the third
        // is still at zero. Changing the pop timing or this count can move the check out of that
        // window.
        app.RunFrames(12);
        var scales = view.Cards.Select(card => card.Transform.LocalScale.X).ToList();
        Assert.True(scales[0] > 0f, "the first card has begun its pop");
        Assert.Equal(0f, scales[2]);

        // After 102 frames in total the pops and fills must be over. The known champion's two bars
        // then rest at different amounts, 0.4 for the progress before the reward and 0.7 for the
        // progress after it.
        app.RunFrames(90);
        Assert.All(view.Cards, card => Assert.Equal(1f, card.Transform.LocalScale.X, 3));
        var known = (ChampionRewardUiView)view.Cards[0];
        Assert.Equal(0.4f, known.CurrentProgressBar.FillAmount, 3);
        Assert.Equal(0.7f, known.NewProgressBar.FillAmount, 3);
        Assert.Equal("MAX", ((ChampionRewardUiView)view.Cards[2]).ProgressBarText.Text);
        var fresh = (ChampionRewardUiView)view.Cards[1];
        Assert.Equal(2, fresh.SynergyPanelUiView.GetNumberOfUiViews());
        Assert.NotNull(fresh.ChampionCardInstanceUiView.IconCardFrame!.Sprite);
    }

    [Fact]
    public void A_taken_card_flies_to_the_collection_reports_its_arrival_and_then_its_end()
    {
        using var app = ContentEngine();
        var view = LoadBattleReward(app, artifacts: false);
        app.RunFrames(90);
        var card = view.Cards[0];
        var order = new List<string>();
        var target = new System.Numerics.Vector3(900f, 1700f, 0f);
        var start = System.Numerics.Vector3.Zero;
        app.Do(() =>
        {
            var collection = new Engine.Scene.SceneObject("Collection");
            // The target must be placed before the timeline is started, and the card's start
            // position read before it moves, since the halfway check compares distances from both.
            collection.Transform.Position = target;
            start = card.Transform.Position;
            // The end callback is the first argument and the arrival callback the second, the
            // reverse of the order in which they must fire.
            card.PlayCollectedTimeline(collection, () => order.Add("complete"), () => order.Add("collect"));
        }).RunFrames(14);
        // Fourteen frames in, the card need only be nearer the target than it was at the start,
        // with neither callback run. Thirty frames later both have run, once each, and the card
        // has shrunk to nothing.
        var halfway = card.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(halfway, target) < System.Numerics.Vector3.Distance(start, target), "the card is on its way");
        Assert.Empty(order);
        app.RunFrames(30);
        Assert.Equal(["collect", "complete"], order);
        Assert.Equal(0f, card.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_artifact_reward_cards_take_their_rarity_look_and_show_the_tiers_owned()
    {
        using var app = ContentEngine();
        var view = LoadBattleReward(app, artifacts: true);
        app.RunFrames(90);
        var cards = view.Cards.Cast<ArtifactRewardUiView>().ToList();
        Assert.All(cards, card => Assert.NotNull(card.ArtifactBottom.Sprite));
        Assert.True(cards[0].TextNewCard.ActiveSelf);
        Assert.Equal(1f, cards[1].ArtifactTop.Color.A);
        Assert.True(cards[1].ArtifactOrigin.SceneObject.ActiveSelf);
        Assert.True(cards[2].ArtifactClass.SceneObject.ActiveSelf);
        // Markers waiting to be destroyed can still be listed as children, so they are left out
        // and only the three lasting ones count.
        Assert.Equal(3, cards[2].CurrentArtifactStatusView.TiersPanel!.SceneObject.Children.Count(marker => !marker.IsDestroyPending));
    }

    [Fact]
    public void The_champion_details_show_the_numbers_of_its_level_and_the_level_up_asks_for_the_new_ones()
    {
        using var app = ContentEngine();
        ChampionDetailsTestScene scene = null!;
        app.Do(() => scene = ChampionDetailsTestScene.Build());
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        var view = scene.View;
        var numbers = view.ChampionDetailsInfoUiView.ChampionDetailsAbilityInfoUiView;
        // The numbers belong together: 10 damage at 0.75 attacks per second is 7.5, and the text
        // expected is the whole number 8.
        Assert.Equal(("10", "0.75", "8"), (numbers.DamageText.Text, numbers.AttackSpeedText.Text, numbers.DpsText.Text));
        Assert.Equal("3 / 5", view.ProgressBarUiView.CardDuplicatesToUpgrade.Text);
        Assert.NotNull(view.ChampionDetailsInfoUiView.ChampionTexture.Sprite);

        var updates = 0;
        app.Do(() =>
        {
            // Subscribed before the effects start so that no signal is missed. The exact count of
            // one also catches a timeline that raises the signal twice.
            view.OnUpdateViewSignalReceived += () => updates++;
            view.PlayUpgradeHeroEffects();
        }).RunFrames(30);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void The_hero_switch_shows_the_new_heros_numbers_at_its_middle_and_the_level_up_reveals_them_one_by_one()
    {
        using var app = new HeadlessEngine();
        HeroDetailsStateUiView view = null!;
        var info = new HeroInfoViewData { HeroName = "Seren", HeroRarity = "RARE", MaxHealth = 900, MaximumNumberOfChampionUnits = 4, HeroLevel = 2 };
        app.Do(() =>
        {
            view = HeroDetailsTestScene.Build();
            view.SetHero(new HeroViewConfig(), info, canUpgradeHero: true);
            // The new hero is handed over before the switch plays. At frame 4 the name is already
            // Seren but the health still reads the old 1250; by frame 24 the timeline has passed
            // its middle and shows 900 and 4.
            view.PlaySwitchHeroTimeLine();
        }).RunFrames(4);
        Assert.Equal(("Seren", "1250"), (view.HeroInfoUiView.HeroName.Text, view.HeroInfoUiView.MaxHealthText.Text));
        app.RunFrames(20);
        Assert.Equal(("900", "4"), (view.HeroInfoUiView.MaxHealthText.Text, view.HeroInfoUiView.MaximumNumberOfChampionUnitsText.Text));

        app.Do(() =>
        {
            // As the controller maps them: each signal re-applies one part of the hero last given.
            view.HeroInfoUiView.OnUpgradeHpRequestSignalReceived += view.SetHeroHp;
            view.HeroInfoUiView.OnUpgradeArmyRequestSignalReceived += view.SetHeroArmy;
            // SetHero supplies the values that the two handlers will apply later, so it has to
            // come before the effects play. The texts must not jump to them at once, which the
            // next check relies on.
            view.SetHero(new HeroViewConfig(), new HeroInfoViewData { HeroName = "Seren", MaxHealth = 1000, MaximumNumberOfChampionUnits = 5, HeroLevel = 3 }, true);
            view.PlayUpgradeHeroEffects();
        }).RunFrames(24);
        // At frame 24 the health signal has fired and the army signal has not, giving 1000 beside
        // the old 4. Twelve frames later the army text follows with 5.
        Assert.Equal(("1000", "4"), (view.HeroInfoUiView.MaxHealthText.Text, view.HeroInfoUiView.MaximumNumberOfChampionUnitsText.Text));
        app.RunFrames(12);
        Assert.Equal("5", view.HeroInfoUiView.MaximumNumberOfChampionUnitsText.Text);
    }

    [Fact]
    public void Tapped_chest_cards_turn_face_up_and_the_others_stay_face_down()
    {
        using var app = ContentEngine();
        var chest = LoadChest(app);
        app.RunFrames(75);
        var cards = chest.ChestRewardUiViews.Select(card => card.ChestRewardCardUiView).ToList();
        // A face-up panel is checked with ActiveInHierarchy, which also needs its parents active.
        // A face-down one is checked with ActiveSelf, so an inactive parent cannot make that check
        // pass by accident.
        Assert.True(cards[0].BackgroundPanel.ActiveInHierarchy);
        Assert.True(cards[0].IconPanel.ActiveInHierarchy);
        Assert.False(cards[0].CardBackPanel.SceneObject.ActiveSelf);
        Assert.False(cards[3].BackgroundPanel.ActiveSelf);
        Assert.All(chest.ShowRewardCollectedData.Cards, card => Assert.Equal(System.Numerics.Vector3.One, card.Transform.LocalScale));
        Assert.True(cards[3].CardBackPanel.SceneObject.ActiveSelf);
        var champion = (ChampionChestRewardUiView)chest.ChestRewardUiViews[2];
        Assert.True(champion.ChestRewardCardUiView.BackgroundPanel.ActiveInHierarchy);
        Assert.Equal(0.7f, champion.NewProgressBar.FillAmount, 3);
        Assert.NotNull(cards[0].FlipSound);
    }

    [Fact]
    public void Each_hero_chest_card_keeps_its_own_new_flourish_and_fills_its_bar_once_face_up()
    {
        using var app = ContentEngine();
        var chest = LoadChest(app);
        // RevealAllCards turns up the cards that loading left face down, such as index 3, whose
        // bars are read below. The 90 frames give the flip and the fill time to finish.
        app.Do(chest.RevealAllCards).RunFrames(90);
        var fresh = (HeroChestRewardUiView)chest.ChestRewardUiViews[0];
        var known = (HeroChestRewardUiView)chest.ChestRewardUiViews[3];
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
            // Hidden by hand first, so that finding the holder active after 40 frames proves that
            // the timeline switched it on.
            chest.RewardsHolder.SetActive(false);
            chest.ChestOpenTimeline.Play();
            chest.OnTapToContinueButtonClicked += () => continued++;
        }).RunFrames(40);
        Assert.True(chest.RewardsHolder.ActiveSelf, "the open timeline let the cards out");

        // Ten frames into the exit the first card has risen but the continue event has not been
        // raised. The test taps nothing: HideCards itself must lead to the event, exactly once,
        // within the next 60 frames, with the cards scaled to zero.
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
            // The chosen layout must have as many positions as there are rewards, so a count of 4
            // may not fall back to a layout for 6.
            chest.SetCorrectPositionConfig(rewards);
            Assert.Equal(rewards, chest.SelectedPositionsConfig!.PositionsCount);
        });
    }

    /// <summary>
    /// Points the engine at the assets folder beside the test binaries. Tests whose scene has no
    /// Loaded task to wait for use a plain HeadlessEngine instead.
    /// </summary>
    private static HeadlessEngine ContentEngine() => new(contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>
    /// Builds the scene on the engine, then runs until its load task completes or the limit of 200
    /// is reached. The view is returned only after the load has succeeded, so callers count their
    /// frames from a loaded screen.
    /// </summary>
    private static BattleRewardUiView LoadBattleReward(HeadlessEngine app, bool artifacts)
    {
        BattleRewardTestScene scene = null!;
        app.Do(() => scene = BattleRewardTestScene.Build(artifacts));
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        // A load that is still pending fails here as well, but without a message, because a task
        // has an Exception only once it has faulted.
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        return scene.View;
    }

    /// <summary>
    /// Follows the same steps as LoadBattleReward for the chest scene. Callers start their own
    /// frame counts after this returns, so frames spent on loading are not part of them.
    /// </summary>
    private static ChestStateUiView LoadChest(HeadlessEngine app)
    {
        ChestTestScene scene = null!;
        app.Do(() => scene = ChestTestScene.Build());
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        return scene.Chest;
    }
}
