/*
 * Loads the chest screen into an engine of its own for each test and follows the reward cards
 * through flying in, turning face up and being sent away. Each test starts one step, runs a
 * counted number of frames and reads active states, scales, positions and bar fills. The frame
 * counts depend on the lengths of the chest and card timelines and have to move with them. The
 * shared collection name keeps these tests from running in parallel with others of that
 * collection.
 */
using Quenlark.Tessarine.Content.Chest;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline.Utils;

namespace Content.Tests.Hub;

[Collection(nameof(HubScenes))]
public sealed class ChestSceneTests
{
    [Fact]
    public void Tapped_chest_cards_turn_face_up_and_the_others_stay_face_down()
    {
        using var app = HubScenes.ContentEngine();
        var chest = HubScenes.LoadChest(app);
        app.RunFrames(150);
        var cards = chest.ChestRewardUiViews.Select(card => card.ChestRewardCardUiView).ToList();
        Assert.True(cards[0].BackgroundPanel.ActiveInHierarchy);
        Assert.True(cards[0].IconPanel.ActiveInHierarchy);
        // A turned card swaps its panels: the back goes off as the background and icon come on.
        // Card 3 was not turned and must show the reverse.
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
        using var app = HubScenes.ContentEngine();
        var chest = HubScenes.LoadChest(app);
        // Turns all the cards at once and leaves time for the progress bars, which fill after the
        // turn.
        app.Do(chest.RevealAllCards).RunFrames(160);
        var fresh = (HeroChestRewardUiView)chest.ChestRewardUiViews[0];
        var known = (HeroChestRewardUiView)chest.ChestRewardUiViews[3];
        // The known hero was set up last; muting its flourish must not mute the new hero's.
        Assert.False(fresh.IntroTimeline!.GetTrack<Engine.Timeline.TrackAsset>(HeroChestRewardUiView.HeroNewTrack).Muted);
        Assert.True(known.IntroTimeline!.GetTrack<Engine.Timeline.TrackAsset>(HeroChestRewardUiView.HeroNewTrack).Muted);
        Assert.True(known.ChestRewardCardUiView.BackgroundPanel.ActiveInHierarchy);
        // The current bar keeps the old share at 0.4 while the new bar goes on to 0.7, so the gain
        // shows between them.
        Assert.Equal(0.4f, known.CurrentProgressBar.FillAmount, 3);
        Assert.Equal(0.7f, known.NewProgressBar.FillAmount, 3);
    }

    [Fact]
    public void Opening_lets_the_cards_out_and_continuing_sends_them_away_before_the_screen_moves_on()
    {
        using var app = HubScenes.ContentEngine();
        var chest = HubScenes.LoadChest(app);
        var continued = 0;
        app.Do(() =>
        {
            // The holder is switched off first, so it can only be active later if the open
            // timeline switched it on.
            chest.RewardsHolder.SetActive(false);
            chest.ChestOpenTimeline.Play();
            chest.OnTapToContinueButtonClicked += () => continued++;
        }).RunFrames(40);
        Assert.True(chest.RewardsHolder.ActiveSelf, "the open timeline let the cards out");

        // Ten frames in, the first card is already rising but the continue event must wait until
        // the cards are gone.
        app.Do(chest.HideCards).RunFrames(10);
        Assert.Equal(0, continued);
        var card = chest.ChestRewardUiViews[0].ChestRewardCardUiView;
        Assert.True(card.Transform.LocalPosition.Y > 0f, "the first card rises");
        app.RunFrames(60);
        Assert.Equal(1, continued);
        // The cards are not required to be inactive, only shrunk to nothing.
        Assert.All(chest.ChestRewardUiViews, c => Assert.Equal(0f, c.ChestRewardCardUiView.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void A_card_flies_face_down_from_the_chest_into_its_slot()
    {
        using var app = HubScenes.ContentEngine();
        var chest = HubScenes.LoadChest(app);
        app.RunFrames(130);
        var card = chest.ChestRewardUiViews[3].ChestRewardCardUiView;
        // The flight moves the parent of the card's back, while the card itself stays in its slot
        // and marks the goal.
        var body = card.CardBackPanel.SceneObject.Parent!.Transform;
        var slot = card.Transform.Position;
        var from = chest.CardsAppearStartLocator.Transform.Position;
        // Starts the flight again from its beginning, whatever the earlier 130 frames have played,
        // and stops six frames into it.
        app.Do(() => card.CardBackPanel.AppearTimeline.PlayFromStart(rebuildGraph: false)).RunFrames(6);
        // The two bounds catch the card in mid-flight: more than 100 units above its slot, yet
        // below the start height plus the arc.
        Assert.True(body.Position.Y > slot.Y + 100f, "on its way down from the chest");
        Assert.True(body.Position.Y < from.Y + ChestCardTemplates.FlightArc, "below the top of its arc");
        app.RunFrames(40);
        Assert.Equal(slot.X, body.Position.X, 1);
        Assert.Equal(slot.Y, body.Position.Y, 1);
        Assert.Equal(1f, body.LocalScale.X, 3);
        Assert.True(card.CardBackPanel.SceneObject.ActiveInHierarchy, "still face down");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_chest_has_a_layout_for_every_reward_count_it_can_give(int rewards)
    {
        using var app = HubScenes.ContentEngine();
        var chest = HubScenes.LoadChest(app);
        app.Do(() =>
        {
            // The layout chosen for a count must hold exactly that many positions, so a fallback
            // to a larger or smaller one fails.
            chest.SetCorrectPositionConfig(rewards);
            Assert.Equal(rewards, chest.SelectedPositionsConfig!.PositionsCount);
        });
    }
}
