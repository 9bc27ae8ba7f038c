/*
 * Opens the tutorial screens from their test scenes and checks what they show and which clicks
 * they report. A test starts with Show, which builds the scene, waits for its screen and returns
 * it as the expected view type. After that, reads and subscriptions go through Do on the test's
 * own bed, and RunFrames gives animations time to pass. The hero details test depends on exact
 * frame counts, so it skips the settling frames that the others use.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Content.Tutorial.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Content.Tests.Tutorial;

/// <summary>The tutorial screens' templates over the content's own cards, driven as a player would, on the 1080 x 1920 reference.</summary>
public sealed class TutorialScreensTests : IDisposable
{
    /// <summary>
    /// The cards are loaded from the assets folder beside the test binaries, so that folder has to
    /// be present in the output.
    /// </summary>
    private static readonly string s_contentRoot = Path.Combine(AppContext.BaseDirectory, "assets");
    private readonly UiTestBed _bed = new(contentRoot: s_contentRoot);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_new_champion_continues_on_a_tap_anywhere_and_its_bench_card_shows_when_it_closes()
    {
        var screen = Show<ChampionIntroductionTutorialStateUiView>(TutorialScreensTestScenes.ChampionIntroduction);
        var continues = 0;
        _bed.Do(() =>
        {
            screen.OnContinueButtonClicked += () => continues++;
            Assert.True(screen.SceneObject.FindChild("TapToContinue")!.ActiveSelf);
        });
        // Well away from the middle of the screen, to show that the place of the tap does not
        // matter.
        _bed.Click(new Vector2(900f, 1500f));
        Assert.Equal(1, continues);
        // The card is expected to be hidden while the screen is open, so the search takes in
        // inactive objects as well.
        var bench = _bed.Engine.Scenes.Find("Tournament")!.FindInChildren<ChampionCardUiView>(includeInactive: true)!;
        _bed.Do(() =>
        {
            Assert.False(bench.Visible);
            screen.SceneObject.Destroy();
        });
        // The card is looked at one frame after Destroy, not in the same callback, so that the
        // closing can take effect.
        _bed.RunFrames(1);
        Assert.True(bench.Visible);
    }

    [Fact]
    public void The_synergy_screen_shows_the_activated_synergy_and_reports_continue()
    {
        var screen = Show<SynergyTutorialStateUiView>(TutorialScreensTestScenes.Synergy);
        var continues = 0;
        _bed.Do(() =>
        {
            screen.OnClickContinue += () => continues++;
            Assert.NotNull(screen.SynergyUiView!.ViewConfig);
            Assert.Equal(3, screen.SynergyUiView.SynergyTiersHolder.SceneObject.Children.Count);
        });
        // Continue sits 420 above the bottom, in the middle.
        _bed.Click(new Vector2(540f, 420f)).Click(new Vector2(900f, 1500f));
        // Two clicks but one report: unlike the new champion screen, this one must ignore the tap
        // at (900, 1500), away from its button.
        Assert.Equal(1, continues);
    }

    [Fact]
    public void The_first_rewards_show_both_panels_and_a_tap_anywhere_shrinks_the_layer_away()
    {
        var layer = Show<BattleRewardTutorialUiView>(TutorialScreensTestScenes.BattleReward);
        _bed.Do(() =>
        {
            Assert.True(layer.ChampionRewardsPanel!.ActiveSelf);
            Assert.True(layer.ArtifactRewardsPanel!.ActiveSelf);
            // Exactly one card in each place: an empty place fails just as a doubled card does.
            Assert.All(layer.CardPositions, place => Assert.Single(place.SceneObject.Children));
        });
        _bed.Click(new Vector2(900f, 1500f)).RunFrames(30);
        // The layer must be gone after the shrink, not merely scaled down or hidden.
        Assert.True(layer.IsDestroyed);
    }

    [Fact]
    public void The_free_hero_cards_show_the_hero_on_both_cards_and_continue_closes_the_popup()
    {
        var popup = Show<TutorialOverlayStateUiView>(TutorialScreensTestScenes.FreeHeroes);
        var closes = 0;
        _bed.Do(() =>
        {
            popup.OnCloseButtonClicked += () => closes++;
            Assert.False(popup.HasOverlayBackground);
            Assert.True(popup.Background!.SceneObject.ActiveSelf);
            // One popup view serves both lessons, and its active parts tell them apart: here the
            // more-units part is off, in the more-units test the free-hero part is.
            Assert.False(popup.HeroMoreUnitsScreen!.SceneObject.ActiveSelf);
            Assert.Equal("Aldric", popup.FreeHeroDuplicates!.HeroRewardUiView.CardNameText.Text);
            Assert.Equal("Aldric", popup.FreeHeroDuplicates.HeroRewardBackgroundUiView.CardNameText.Text);
        });
        // Continue sits 300 above the bottom, in the middle.
        _bed.Click(new Vector2(540f, 300f));
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_more_units_lesson_dims_around_its_hole_instead_of_the_background()
    {
        var popup = Show<TutorialOverlayStateUiView>(TutorialScreensTestScenes.MoreUnits);
        _bed.Do(() =>
        {
            Assert.False(popup.Background!.SceneObject.ActiveSelf);
            Assert.True(popup.TutorialOverlayMeshComponent!.SceneObject.ActiveSelf);
            Assert.True(popup.HeroMoreUnitsScreen!.SceneObject.ActiveSelf);
            Assert.False(popup.FreeHeroDuplicates!.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void The_collected_hero_card_flies_into_the_bar_then_the_upgrade_button_comes_above_the_dim_with_the_hand_on_it()
    {
        // The frame counts below run from the moment the layer is shown; the default 30 settling
        // frames would shift them all.
        var layer = Show<HeroDetailsTutorialUiView>(TutorialScreensTestScenes.HeroDetails, settleFrames: 0);
        var finished = 0;
        _bed.Do(() => layer.OnCollectedRewardTimeLineFinishes += () => finished++);
        _bed.RunFrames(45);
        _bed.Do(() =>
        {
            // At frame 45 the card image is already gone, but the finish event must not have
            // fired: the timeline runs on after the card lands.
            Assert.False(layer.CollectedRewardImage!.SceneObject.ActiveSelf);
            Assert.Equal(0, finished);
        });
        _bed.RunFrames(60);
        _bed.Do(() =>
        {
            Assert.Equal(1, finished);
            // Frame 105. Single throws unless the overlay holds exactly one child, so this shows
            // that the button, and nothing else, has been put under the overlay object.
            Assert.NotNull(layer.TutorialOverlayScreen!.SceneObject.Children.Single().GetComponent<ButtonComponent>());
        });
        // The hand is given until frame 235 to appear, well after the button has been raised.
        _bed.RunFrames(130);
        _bed.Do(() => Assert.True(layer.TutorialHand!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Runs the build action and finds the scene component in the same callback, then waits up to
    /// 600 frames for its screen to appear before the settling frames run.
    /// </summary>
    private T Show<T>(Action build, int settleFrames = 30) where T : Component
    {
        TutorialScreensTestScenes scene = null!;
        _bed.Do(() =>
        {
            build();
            scene = _bed.Engine.Scenes.Find("TutorialScreens")!.GetComponent<TutorialScreensTestScenes>()!;
        });
        _bed.Headless.RunUntil(() => scene.Shown is not null, maxFrames: 600);
        _bed.RunFrames(settleFrames);
        // IsType wants exactly T: a derived view fails, and so does a null left by a screen that
        // never appeared.
        return Assert.IsType<T>(scene.Shown);
    }
}
