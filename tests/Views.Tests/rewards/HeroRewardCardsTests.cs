/*
 * Checks that a hero card from a chest mutes or unmutes its "new hero" track, shares its intro
 * timeline with the flip card, and shows the hero's level. `HeroChestCard` wires a full card by
 * hand and also hands out the track, so the test can read its `Muted` flag after `Init`.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Rewards;

public sealed class HeroRewardCardsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// `Muted` is expected to be the opposite of `isNew`: the flourish stays in the timeline for a
    /// known hero but is silenced.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_chest_hero_card_plays_the_new_flourish_only_for_a_new_hero(bool isNew, bool muted)
    {
        _engine.Do(() =>
        {
            var card = HeroChestCard(out var heroNew);
            card.Init(new HeroRewardViewData
            {
                CharacterRewardData = new CharacterRewardData { IsNewCard = isNew, CardAmount = 2, CardCurrencyBalance = 4, CardCurrencyToUpgrade = 8 },
                LocalizedCharacterName = "Frost Warden",
                HeroViewData = new HeroViewData { HeroLevel = 4 },
            });
            Assert.Equal(muted, heroNew.Muted);
            // The flip card must refer to the very same timeline object as the card, so identity
            // is compared and not just equality.
            Assert.Same(card.IntroTimeline, card.ChestRewardCardUiView.IntroTimeline);
            Assert.Equal("4", card.HeroUiView.HeroLevelText.Text);
        });
    }

    private static HeroChestRewardUiView HeroChestCard(out TrackAsset heroNew)
    {
        var root = UiObjects.CreateCanvas("Card").SceneObject;
        var card = root.AddComponent<HeroChestRewardUiView>();
        card.OverlayButton = root.AddComponent<ButtonComponent>();
        Label Text(string name) => root.AddStretched(name).AddLabel("", 40f, Color.White);
        card.NewCardTransform = root.AddStretched("New").SceneObject;
        card.CardNameText = Text("Name");
        card.ProgressBarText = Text("Progress");
        card.CardsReceivedText = Text("Received");
        card.CardBackgroundImage = root.AddStretched("Background").AddImage(Color.White);
        card.ProgressBarTransform = root.AddStretched("Bar").SceneObject;
        card.CurrentProgressBar = root.AddStretched("Current").AddImage(Color.White);
        card.NewProgressBar = root.AddStretched("New bar").SceneObject.AddComponent<ImageSlicedFillComponent>();
        card.ProgressBarFillTimeline = root.AddComponent<TimelineDirector>();
        var intro = new TimelineAsset("tests/hero-card-intro");
        // The track takes its name from the view's own constant, so the fixture keeps matching if
        // that name changes. Under a different name `Init` would have no such track to mute.
        heroNew = intro.AddTrack<ActivationTrack>(HeroChestRewardUiView.HeroNewTrack);
        card.IntroTimelineDirector = root.AddStretched("Intro").SceneObject.AddComponent<TimelineDirector>();
        // The card reaches the track only through this asset, so it has to be assigned before
        // `Init` runs.
        card.IntroTimelineDirector.Asset = intro;
        var hero = root.AddStretched("Hero").SceneObject.AddComponent<HeroUiView>();
        hero.HeroIconImage = hero.SceneObject.AddComponent<Image>();
        hero.HeroLevelText = Text("HeroLevel");
        card.HeroUiView = hero;
        // The flip card sits on a scene object of its own, outside the card's canvas.
        card.ChestRewardCardUiView = new SceneObject("Flip").AddComponent<ChestRewardCardUiView>();
        return card;
    }
}
