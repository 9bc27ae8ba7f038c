/*
 * Checks the reward cards shown after a battle, for champions, heroes and artifacts, while their
 * timelines run in a headless engine. The battle reward tests take their engine and loaded view
 * from HubScenes, then step a fixed number of frames and read scales, fills and texts. The hero
 * card test builds its scene directly, with no load to wait for. Frame counts matter: the early
 * ones must fall inside an animation and the later ones after its end.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Hub;

[Collection(nameof(HubScenes))]
public sealed class RewardScenesTests
{
    [Fact]
    public void The_battle_reward_cards_pop_in_one_after_another_and_end_their_fill_at_the_cards_before_and_after()
    {
        using var app = HubScenes.ContentEngine();
        var view = HubScenes.LoadBattleReward(app, artifacts: false);
        // At frame 12 the first card is growing and the third has not begun, which shows that the
        // pops are staggered and not simultaneous.
        app.RunFrames(12);
        var scales = view.Cards.Select(card => card.Transform.LocalScale.X).ToList();
        Assert.True(scales[0] > 0f, "the first card has begun its pop");
        Assert.Equal(0f, scales[2]);

        app.RunFrames(90);
        Assert.All(view.Cards, card => Assert.Equal(1f, card.Transform.LocalScale.X, 3));
        var known = (ChampionRewardUiView)view.Cards[0];
        // The current bar keeps the old amount and the new bar goes beyond it, so the gain shown
        // is 0.7 - 0.4 = 0.3 of the bar.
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
        using var app = HubScenes.ContentEngine();
        var view = HubScenes.LoadBattleReward(app, artifacts: false);
        app.RunFrames(90);
        var card = view.Cards[0];
        var order = new List<string>();
        var target = new System.Numerics.Vector3(900f, 1700f, 0f);
        var start = System.Numerics.Vector3.Zero;
        app.Do(() =>
        {
            var collection = new Engine.Scene.SceneObject("Collection");
            collection.Transform.Position = target;
            start = card.Transform.Position;
            // The argument order is end, then arrival, while the recorded order must be arrival,
            // then end; swapping the two lambdas would break the final check.
            card.PlayCollectedTimeline(collection, () => order.Add("complete"), () => order.Add("collect"));
        }).RunFrames(14);
        var halfway = card.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(halfway, target) < System.Numerics.Vector3.Distance(start, target), "the card is on its way");
        Assert.Empty(order);
        app.RunFrames(30);
        Assert.Equal(["collect", "complete"], order);
        Assert.Equal(0f, card.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_hero_cards_fill_a_known_heros_bar_and_the_double_card_shows_one_reward_twice()
    {
        using var app = new HeadlessEngine();
        (HeroRewardUiView Known, FreeHeroDuplicateUiView Free) cards = (null!, null!);
        app.Do(() => cards = HeroRewardTestScene.Build()).RunFrames(80);
        Assert.Equal(0.4f, cards.Known.CurrentProgressBar.FillAmount, 3);
        Assert.Equal(0.7f, cards.Known.NewProgressBar.FillAmount, 3);
        Assert.Equal("2", cards.Known.HeroUiView.HeroLevelText.Text);
        var (front, back) = (cards.Free.HeroRewardUiView, cards.Free.HeroRewardBackgroundUiView);
        // The double card needs two separate views that show the same reward. If both properties
        // returned one view, the name and new-card checks below would pass without proving
        // anything.
        Assert.NotSame(front, back);
        Assert.Equal(("Korga", "Korga"), (front.CardNameText.Text, back.CardNameText.Text));
        Assert.True(front.NewCardTransform.ActiveSelf && back.NewCardTransform.ActiveSelf);
    }

    [Fact]
    public void The_artifact_reward_cards_take_their_rarity_look_and_show_the_tiers_owned()
    {
        using var app = HubScenes.ContentEngine();
        var view = HubScenes.LoadBattleReward(app, artifacts: true);
        app.RunFrames(90);
        var cards = view.Cards.Cast<ArtifactRewardUiView>().ToList();
        Assert.All(cards, card => Assert.NotNull(card.ArtifactBottom.Sprite));
        Assert.True(cards[0].TextNewCard.ActiveSelf);
        Assert.Equal(1f, cards[1].ArtifactTop.Color.A);
        Assert.True(cards[1].ArtifactOrigin.SceneObject.ActiveSelf);
        Assert.True(cards[2].ArtifactClass.SceneObject.ActiveSelf);
        // Counts the tier markers that will remain, leaving out children already due for
        // destruction.
        Assert.Equal(3, cards[2].CurrentArtifactStatusView.TiersPanel!.SceneObject.Children.Count(marker => !marker.IsDestroyPending));
    }
}
