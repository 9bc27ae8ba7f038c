/*
 * Checks the behaviour shared by reward cards (progress bars, new label, clicks, collecting) and
 * how the battle reward widget adds cards and binds their intros to timeline tracks. `Champion`
 * makes the data, `CharacterCard` wires a single card, and `BattleReward` builds a widget whose
 * card templates call `CharacterCard` in turn. `CharacterCard` is also used by the champion card
 * tests, so parts added there reach both classes. The tests work inside `_engine.Do`, and logged
 * errors are read from the engine afterwards.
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

public sealed class RewardCardsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The balance already includes the reward, so the bar starts at balance minus amount. With 7,
    /// 3 and 10 it runs from 4 / 10 = 0.4 to 0.7. Both ends are kept within 0 and 1: 12 / 10 ends
    /// at 1, and 2 - 3 = -1 starts at 0. When nothing more is needed (0), both ends are 1 and the
    /// caption is "MAX". The caption itself is not capped, hence "12 / 10".
    /// </summary>
    [Theory]
    [InlineData(7, 3, 10, 0.4f, 0.7f, "7 / 10")]
    [InlineData(12, 3, 10, 0.9f, 1f, "12 / 10")]
    [InlineData(2, 3, 10, 0f, 0.2f, "2 / 10")]
    [InlineData(4, 1, 0, 1f, 1f, "MAX")]
    public void A_known_card_tweens_its_bars_to_the_cards_before_and_after_the_reward(
        int balance, int amount, int needed, float current, float fresh, string caption)
    {
        _engine.Do(() =>
        {
            var card = CharacterCard();
            card.Init(Champion(new CharacterRewardData { CardCurrencyBalance = balance, CardAmount = amount, CardCurrencyToUpgrade = needed }));

            Assert.Equal(caption, card.ProgressBarText.Text);
            // `Init` only prepares the tweens: the image is still empty here, and the target
            // values are found on the tween tracks.
            Assert.Equal(0f, card.CurrentProgressBar.FillAmount);
            Assert.Equal(current, card.ProgressBarCurrentTweenTrack!.FinalValue, 5);
            Assert.Equal(fresh, card.ProgressBarNewTweenTrack!.FinalValue, 5);
            Assert.False(float.IsNaN(card.ProgressBarNewTweenTrack.FinalValue));
            Assert.True(card.ProgressBarTransform.ActiveSelf);
        });
    }

    [Fact]
    public void A_new_card_hides_its_bar_and_shows_the_new_label()
    {
        _engine.Do(() =>
        {
            var card = CharacterCard();
            card.Init(Champion(new CharacterRewardData { IsNewCard = true, CardAmount = 2 }));
            Assert.False(card.ProgressBarTransform.ActiveSelf);
            Assert.True(card.NewCardTransform.ActiveSelf);
            Assert.Equal("x 2", card.CardsReceivedText.Text);
        });
    }

    [Fact]
    public void A_click_raises_the_card_and_its_data()
    {
        _engine.Do(() =>
        {
            var card = CharacterCard();
            var data = Champion(new CharacterRewardData());
            // Starts as null, so the comparison below also fails when the click raises no event.
            card.Init(data);
            (RewardCardBase, IRewardViewData)? clicked = null;
            card.OnClicked += (sender, viewData) => clicked = (sender, viewData);
            // Calls the button's handler directly, so the test does not depend on layout or on
            // what a pointer would hit.
            card.OverlayButton.OnPointerClick(new Engine.UI.Events.PointerEventData());
            Assert.Equal((card, (IRewardViewData)data), clicked);
        });
    }

    [Fact]
    public void Without_a_collect_timeline_the_card_completes_then_collects_at_once()
    {
        _engine.Do(() =>
        {
            var card = CharacterCard();
            var order = new List<string>();
            // `CharacterCard` sets no collect timeline, so both callbacks must run before this
            // call returns. No frame is run in between, and the list records their order.
            card.PlayCollectedTimeline(new SceneObject("Target"), () => order.Add("complete"), () => order.Add("collect"));
            Assert.Equal(["complete", "collect"], order);
        });
    }

    [Fact]
    public void Battle_reward_cards_bind_their_intro_to_the_track_of_their_place()
    {
        _engine.Do(() =>
        {
            var widget = BattleReward(out var timeline);
            // This extra child in the holder shows that a card's place is its index among the
            // cards and not among the holder's children. Counting children would shift the first
            // card to the second track.
            widget.RewardHolder.AddStretched("Decoration");
            widget.AddReward(Champion(new CharacterRewardData()));
            widget.AddReward(Champion(new CharacterRewardData()));

            var director = widget.TransitionInTimeline;
            // Tracks are listed in the order `BattleReward` adds them, so index 0 is
            // "RewardTimelineTrack1" and belongs to the first card.
            Assert.Same(widget.Cards[0].IntroTimeline, director.GetGenericBinding(timeline.RootTracks[0]));
            Assert.Same(widget.Cards[1].IntroTimeline, director.GetGenericBinding(timeline.RootTracks[1]));
        });
    }

    [Fact]
    public void A_card_without_a_track_is_reported()
    {
        // The error is expected here, so the engine must be told beforehand not to fail on it.
        _engine.FailOnLoggedErrors = false;
        _engine.Do(() =>
        {
            var widget = BattleReward(out _);
            // Three cards meet two tracks. The third is still added to `Cards`, and the missing
            // track is only logged.
            for (var i = 0; i < 3; i++) widget.AddReward(Champion(new CharacterRewardData()));
            Assert.Equal(3, widget.Cards.Count);
        });
        // `Assert.Single` also proves that the first two cards, which do have tracks, logged
        // nothing.
        var error = Assert.Single(_engine.LoggedErrors);
        Assert.Contains("RewardTimelineTrack3", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_currency_reward_is_not_a_battle_reward()
    {
        _engine.Do(() =>
        {
            var widget = BattleReward(out _);
            var error = Assert.Throws<ArgumentException>(() => widget.AddReward(new CurrencyRewardViewData()));
            Assert.StartsWith("IRewardData type not supported.", error.Message, StringComparison.Ordinal);
            // `Assert.Throws` accepts the exact type only, so a null reward must give a plain
            // `ArgumentException`; an `ArgumentNullException` would fail the test.
            Assert.Throws<ArgumentException>(() => widget.AddReward(null));
        });
    }

    [Fact]
    public void A_currency_card_shows_its_amount()
    {
        _engine.Do(() =>
        {
            var root = UiObjects.CreateCanvas("Card").SceneObject;
            var card = root.AddComponent<CurrencyRewardUiView>();
            card.OverlayButton = root.AddComponent<ButtonComponent>();
            card.AmountText = root.AddStretched("Amount").AddLabel("", 40f, Color.White);
            card.Init(new CurrencyRewardViewData { Amount = 1250 });
            // The amount is written without a thousands separator.
            Assert.Equal("1250", card.AmountText.Text);
        });
    }

    private static ChampionRewardViewData Champion(CharacterRewardData reward) =>
        new() { CharacterRewardData = reward, LocalizedCharacterName = "Ember", LocalisedReward = "Take a champion" };

    /// <summary>Wires a character card's parts: <paramref name="card"/> when given (a derived card), else a new plain one.</summary>
    internal static CharacterRewardUiView CharacterCard(SceneObject? parent = null, CharacterRewardUiView? card = null)
    {
        // A caller that passes `card` should pass that card's scene object as `parent` too.
        // Otherwise the parts would be built on a new canvas, apart from the card they are
        // assigned to.
        var root = parent ?? UiObjects.CreateCanvas("Card").SceneObject;
        card ??= root.AddComponent<CharacterRewardUiView>();
        card.OverlayButton = root.AddComponent<ButtonComponent>();
        card.NewCardTransform = root.AddStretched("New").SceneObject;
        card.CardNameText = root.AddStretched("Name").AddLabel("", 40f, Color.White);
        card.ProgressBarText = root.AddStretched("Progress").AddLabel("", 40f, Color.White);
        card.CardsReceivedText = root.AddStretched("Received").AddLabel("", 40f, Color.White);
        card.CardBackgroundImage = root.AddStretched("Background").AddImage(Color.White);
        card.ProgressBarTransform = root.AddStretched("Bar").SceneObject;
        card.CurrentProgressBar = root.AddStretched("Current").AddImage(Color.White);
        card.NewProgressBar = root.AddStretched("New bar").SceneObject.AddComponent<ImageSlicedFillComponent>();
        card.ProgressBarFillTimeline = root.AddComponent<TimelineDirector>();
        card.IntroTimelineDirector = root.AddStretched("Intro").SceneObject.AddComponent<TimelineDirector>();
        return card;
    }

    private BattleRewardUiView BattleReward(out TimelineAsset timeline)
    {
        var root = UiObjects.CreateCanvas("Battle reward").SceneObject;
        var widget = root.AddComponent<BattleRewardUiView>();
        widget.RewardHolder = root.AddStretched("Holder").SceneObject;
        widget.BattleRewardTitleText = root.AddStretched("Title").AddLabel("", 40f, Color.White);
        timeline = new TimelineAsset("tests/battle-reward-in");
        // Track names count from 1 while cards count from 0, so the card at index 2 looks for
        // "RewardTimelineTrack3". Exactly two tracks are added, and the missing-track test relies
        // on that.
        timeline.AddTrack<ControlTrack>("RewardTimelineTrack1");
        timeline.AddTrack<ControlTrack>("RewardTimelineTrack2");
        widget.TransitionInTimeline = root.AddComponent<TimelineDirector>();
        widget.TransitionInTimeline.Asset = timeline;
        // The Guid gives each registration a name of its own, so building another widget does not
        // reuse an earlier one. The builder wires a full character card on the root it is given.
        widget.ChampionCardTemplate = _engine.Loop.Assets.RegisterTemplate("tests/champion-card-" + Guid.NewGuid(), r => CharacterCard(r));
        // No test in this class adds an artifact reward, so both slots can share one template.
        widget.ArtifactCardTemplate = widget.ChampionCardTemplate;
        return widget;
    }
}
