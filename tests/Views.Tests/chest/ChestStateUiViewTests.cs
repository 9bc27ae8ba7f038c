/*
 * Runs ChestStateUiView on a headless engine and checks how it deals cards into slots, counts
 * flips, switches its buttons, dresses a card by rarity and binds the fly-away timeline. Test
 * bodies run inside _engine.Do and, apart from the rarity and mythic tests, build their view with
 * Chest, which registers templates and instantiates one. Where cards are dealt,
 * SetCorrectPositionConfig comes first, because the chosen layout supplies the slots.
 * CurrencyCard, Flip, Child and Button assemble the smallest object tree that the views are given
 * here.
 */
using Engine;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Views.Tests.Chest;

public sealed class ChestStateUiViewTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets its own engine,
    /// and Dispose ends it before the next instance needs one.
    /// </summary>
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Cards_come_face_down_into_their_slots_and_join_the_collected_cards()
    {
        _engine.Do(() =>
        {
            var chest = Chest(out var slots);
            // The layout for 2 is the one Chest gives both slots and a scale of 0.8, which is
            // where the scale expected further down comes from.
            chest.SetCorrectPositionConfig(2);
            var first = chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = 40 });
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = 60 });

            Assert.Same(slots[0].SceneObject, first.SceneObject.Parent);
            var flip = chest.ChestRewardUiViews[0].ChestRewardCardUiView;
            // Face down means the face and icon objects are inactive while the card back is
            // active.
            Assert.False(flip.BackgroundPanel.ActiveSelf);
            Assert.False(flip.IconPanel.ActiveSelf);
            Assert.True(flip.CardBackPanel.SceneObject.ActiveSelf);
            Assert.Equal(2, chest.ShowRewardCollectedData.Cards.Count);
            Assert.Equal(0.5f, chest.ShowRewardCollectedData.InitialDelay);
            Assert.Equal(new System.Numerics.Vector3(0.8f), chest.RewardsHolder.Transform.LocalScale);
            // Measures how high the back's middle locator stands above the slot in world units.
            // The fixture sets no height on either, so a value between 1.2 and 2 has to come from
            // dealing the card.
            var middle = flip.CardBackPanel.LocatorMiddle.Transform.Position.Y - slots[0].Position.Y;
            Assert.InRange(middle, 1.2f, 2f);
        });
    }

    [Fact]
    public void Flipping_the_last_card_moves_on_once_whichever_way_the_cards_were_flipped()
    {
        _engine.Do(() =>
        {
            var chest = Chest(out _);
            var revealed = 0;
            chest.OnAllRewardsRevealed += () => revealed++;
            chest.SetCorrectPositionConfig(2);
            var first = chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = 40 });
            var second = chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = 60 });

            // One of two cards is now flipped, so the event must still be waiting.
            first.OverlayButton.OnPointerClick(null!);
            Assert.Equal(0, revealed);
            // The first card is tapped a second time before the other is touched. The count is
            // read only after both taps, so three taps on two cards must add up to exactly one
            // event.
            first.OverlayButton.OnPointerClick(null!);
            second.OverlayButton.OnPointerClick(null!);
            Assert.Equal(1, revealed);
            Assert.True(chest.TapToContinueButton.SceneObject.ActiveSelf);

            // With everything flipped already, neither revealing all nor another tap may raise the
            // event again, so the counter stays at 1.
            chest.RevealAllCards();
            second.OverlayButton.OnPointerClick(null!);
            Assert.Equal(1, revealed);
        });
    }

    [Fact]
    public void Reveal_all_then_a_tap_raises_the_revealed_event_once()
    {
        _engine.Do(() =>
        {
            var chest = Chest(out _);
            var revealed = 0;
            chest.OnAllRewardsRevealed += () => revealed++;
            chest.SetCorrectPositionConfig(2);
            var first = chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = 40 });
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = 60 });
            chest.RevealAllCards();
            // The count is checked only after this tap, so the test fixes the total of one event
            // and not which of the two calls raises it.
            first.OverlayButton.OnPointerClick(null!);
            Assert.Equal(1, revealed);
            // Covers the second card too, which was never tapped and can only have been marked by
            // RevealAllCards.
            Assert.All(chest.ChestRewardUiViews, card => Assert.True(card.ChestRewardCardUiView.WasIntroAlreadyPlayed));
        });
    }

    [Fact]
    public void A_missing_layout_and_a_card_too_many_are_refused()
    {
        _engine.Do(() =>
        {
            var chest = Chest(out _);
            // The fixture has layouts for one and two positions only, so 5 finds none.
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => chest.SetCorrectPositionConfig(5));
            // Only the start is compared because ArgumentOutOfRangeException may append the
            // parameter name and the actual value to its message.
            Assert.StartsWith("Positions config for 5 positions does not exist.", error.Message, StringComparison.Ordinal);
            // The refused layout leaves the view usable: a valid one can still be chosen and
            // filled. Two cards take both slots, and the third is the one refused.
            chest.SetCorrectPositionConfig(2);
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData());
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData());
            var full = Assert.Throws<IndexOutOfRangeException>(() => chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData()));
            Assert.Equal("This config can only hold 2 positions.", full.Message);
        });
    }

    [Theory]
    [InlineData(ChestContinueButtonState.Disabled, false, false, false)]
    [InlineData(ChestContinueButtonState.TapToOpen, true, false, false)]
    [InlineData(ChestContinueButtonState.RevealAll, false, true, false)]
    [InlineData(ChestContinueButtonState.TapToContinue, false, false, true)]
    public void Each_button_state_shows_its_one_button(ChestContinueButtonState state, bool open, bool revealAll, bool next)
    {
        _engine.Do(() =>
        {
            var chest = Chest(out _);
            // Starts from a state that shows a button, so the Disabled, RevealAll and
            // TapToContinue rows also prove that the open button is switched off again. The
            // TapToOpen row sets the same state twice and must keep its button.
            chest.SetButtonState(ChestContinueButtonState.TapToOpen);
            chest.SetButtonState(state);
            // Comparing tuples checks the three buttons together, so a failure prints the whole
            // combination instead of the first mismatch.
            Assert.Equal(
                (open, revealAll, next),
                (chest.TapToOpenButton.SceneObject.ActiveSelf, chest.RevealAllButton.SceneObject.ActiveSelf, chest.TapToContinueButton.SceneObject.ActiveSelf));
        });
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Tap_to_open_points_the_hand_at_the_chest_only_during_the_tutorial(bool tutorialDone, bool handShown)
    {
        _engine.Do(() =>
        {
            var chest = Chest(out _);
            // Chest leaves the hand and its target unset, so both are supplied here before the
            // state change that uses them.
            chest.TutorialHand = Child(chest.SceneObject, "Hand").AddComponent<TutorialHandUiView>();
            chest.TutorialHandPosition = chest.ChestWorldViewHolder.Transform;
            // The flag has to be in place before TapToOpen is set, since that change is what
            // decides whether the hand waits.
            chest.SetTutorialDone(tutorialDone);
            chest.SetButtonState(ChestContinueButtonState.TapToOpen);
            Assert.Equal(handShown, chest.TutorialHand.IsWaiting);
            // Leaving TapToOpen must end the wait. This matters in the row where the hand was
            // showing; in the other it was already false.
            chest.SetButtonState(ChestContinueButtonState.RevealAll);
            Assert.False(chest.TutorialHand.IsWaiting);
        });
    }

    [Theory]
    [InlineData(Rarity.Common, false, false)]
    [InlineData(Rarity.Rare, true, false)]
    [InlineData(Rarity.Legendary, false, true)]
    public void A_card_takes_the_look_of_its_rarity(Rarity rarity, bool rareFrame, bool legendaryEffects)
    {
        _engine.Do(() =>
        {
            // The card view is built on a bare object, without a chest or template, because
            // SetCardRarity needs only the parts Flip assigns.
            var flip = Flip(new SceneObject("Card"));
            flip.SetCardRarity(rarity);
            Assert.Equal(rareFrame, flip.CardBackPanel.FrameRare!.ActiveSelf);
            Assert.Equal(legendaryEffects, flip.LegendaryEffects!.ActiveSelf);
            // Repeats the colours Flip assigns per rarity. The overlay, the card back and the
            // flare particles must all take the same one, so for Rare all three are blue.
            var glow = rarity switch { Rarity.Rare => Color.Blue, Rarity.Legendary => Color.Yellow, _ => Color.Gray };
            Assert.Equal(glow, flip.CardOverlayGlowImage.Color);
            Assert.Equal(glow, flip.CardBackPanel.CardGlowImage!.Color);
            Assert.Equal(glow, flip.FlipFlareParticles!.StartColor);
        });
    }

    [Fact]
    public void A_mythic_card_flips_with_the_mythic_timeline_only_when_it_has_one()
    {
        _engine.Do(() =>
        {
            var plain = Flip(new SceneObject("Card"));
            var intro = plain.SceneObject.AddComponent<TimelineDirector>();
            plain.SetIntroTimeline(intro);
            // This card has no FlipMythicTimeline, so the intro set above must survive the change
            // of rarity.
            plain.SetCardRarity(Rarity.Mythic);
            Assert.Same(intro, plain.IntroTimeline);

            var mythic = Flip(new SceneObject("Mythic card"));
            // Starts from the same intro as the plain card, so finding the mythic timeline
            // afterwards shows that SetCardRarity replaced it. That timeline is assigned first
            // because the choice is made during the call.
            mythic.SetIntroTimeline(intro);
            mythic.FlipMythicTimeline = new SceneObject("Mythic flip").AddComponent<TimelineDirector>();
            mythic.SetCardRarity(Rarity.Mythic);
            Assert.Same(mythic.FlipMythicTimeline, mythic.IntroTimeline);
        });
    }

    [Fact]
    public void Sending_the_cards_away_binds_each_to_its_numbered_tracks()
    {
        _engine.Do(() =>
        {
            var chest = Chest(out _);
            var flyAway = new TimelineAsset("tests/fly-away");
            // The number ending a track name is the card's index in dealing order. The asset has
            // no fly-away track for card 1 and no scale track for card 0, so HideCards also has to
            // get by without them.
            var fly0 = flyAway.AddTrack<ControlTrack>("ItemFlyAwayTrack0");
            var scale1 = flyAway.AddTrack<ControlTrack>("ItemScaleTrack1");
            chest.ItemsFlyAwayTimeline.Asset = flyAway;
            chest.SetCorrectPositionConfig(2);
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData());
            chest.InstantiateCurrencyRewardCard(new CurrencyRewardViewData());
            chest.HideCards();
            // The binding is the transform of the flip view below the card, not that of the card's
            // root object.
            Assert.Same(chest.ChestRewardUiViews[0].ChestRewardCardUiView.Transform, chest.ItemsFlyAwayTimeline.GetGenericBinding(fly0));
            Assert.Same(chest.ChestRewardUiViews[1].ChestRewardCardUiView.Transform, chest.ItemsFlyAwayTimeline.GetGenericBinding(scale1));
        });
    }

    /// <summary>
    /// Builds a chest with two slots and returns it with their transforms. The template's builder
    /// writes to the captured chest and found, so both are usable only after it has run; a second
    /// run would append two more slots to the same list.
    /// </summary>
    private ChestStateUiView Chest(out List<Transform> slots)
    {
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        ChestStateUiView chest = null!;
        var found = new List<Transform>();
        // A fresh GUID in each key keeps template names distinct however often the helper is
        // called on one engine.
        var card = _engine.Loop.Assets.RegisterTemplate("tests/chest-card-" + Guid.NewGuid(), CurrencyCard);
        var template = _engine.Loop.Assets.RegisterTemplate("tests/chest-" + Guid.NewGuid(), root =>
        {
            root.AddComponent<RectTransform>();
            chest = root.AddComponent<ChestStateUiView>();
            chest.TapToOpenButton = Button(root, "Open");
            chest.RevealAllButton = Button(root, "Reveal all");
            chest.TapToContinueButton = Button(root, "Continue");
            chest.ChestWorldViewHolder = Child(root, "Chest holder");
            chest.RewardsHolder = Child(root, "Rewards");
            for (var i = 0; i < 2; i++)
            {
                var slot = Child(chest.RewardsHolder, "Slot" + i);
                // Slots stand 2 units apart along X, at 0 and 2, both at height 0.
                slot.Transform.Position = new System.Numerics.Vector3(i * 2f, 0f, 0f);
                found.Add(slot.Transform);
            }
            // Must follow the loop, since it reads found[0]. The one-card layout shares the first
            // slot at full scale, and the two-card layout takes the whole list at 0.8.
            chest.RewardPositionsConfigs = [new ChestRewardPositionsConfig([found[0]], 1f), new ChestRewardPositionsConfig(found, 0.8f)];
            chest.ChestFallTimeline = root.AddComponent<TimelineDirector>();
            chest.ChestOpenTimeline = Child(root, "Open timeline").AddComponent<TimelineDirector>();
            chest.ItemsFlyAwayTimeline = Child(root, "Fly away").AddComponent<TimelineDirector>();
            chest.CardsAppearStartLocator = Child(root, "Start");
            // One template serves all three reward kinds, as the tests deal currency cards only.
            chest.CurrencyRewardUiView = card;
            chest.ChampionRewardUiView = card;
            chest.HeroRewardUiView = card;
        });
        SceneObject.Instantiate(template);
        slots = found;
        return chest;
    }

    /// <summary>
    /// Template builder for a currency card. The flip view sits on a child object, so its transform
    /// differs from the card's own.
    /// </summary>
    private static void CurrencyCard(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        var card = root.AddComponent<CurrencyChestRewardUiView>();
        card.OverlayButton = Button(root, "Overlay");
        card.AmountText = root.AddStretched("Amount").AddLabel("", 40f, Color.White);
        card.IntroTimelineDirector = Child(root, "Intro").AddComponent<TimelineDirector>();
        card.ChestRewardCardUiView = Flip(Child(root, "Flip"));
    }

    private static ChestRewardCardUiView Flip(SceneObject root)
    {
        var flip = root.AddComponent<ChestRewardCardUiView>();
        flip.BackgroundPanel = Child(root, "Face");
        flip.IconPanel = Child(root, "Icon");
        flip.CardOverlayGlowImage = root.AddStretched("Glow").AddImage(Color.White);
        flip.LegendaryEffects = Child(root, "Legendary");
        flip.FlipFlareParticles = Child(root, "Flare").AddComponent<ParticleSystem>();
        (flip.GlowColorCommon, flip.GlowColorRare, flip.GlowColorLegendary, flip.GlowColorMythic) = (Color.Gray, Color.Blue, Color.Yellow, Color.Magenta);
        var back = Child(root, "Back").AddComponent<ChestRewardBackUiView>();
        back.LocatorStart = Child(back.SceneObject, "Locator start");
        back.LocatorMiddle = Child(back.SceneObject, "Locator middle");
        back.LocatorEnd = Child(back.SceneObject, "Locator end");
        back.FrameRare = Child(back.SceneObject, "Rare");
        back.AppearTimeline = back.SceneObject.AddComponent<TimelineDirector>();
        back.CardGlowImage = Child(back.SceneObject, "Back glow").AddComponent<SpriteRenderer>();
        flip.CardBackPanel = back;
        return flip;
    }

    /// <summary>
    /// With keepWorldPlacement false the new object is placed relative to its parent instead of
    /// being held at its world position.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorldPlacement: false);
        return child;
    }

    /// <summary>
    /// Puts Button and then ButtonComponent on one stretched object, and returns the latter because
    /// the views hold that type.
    /// </summary>
    private static ButtonComponent Button(SceneObject root, string name)
    {
        var rect = root.AddStretched(name);
        rect.SceneObject.AddComponent<Button>();
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }
}
