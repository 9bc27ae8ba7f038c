using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Rewards;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The chest screen's cards: coin, hero and champion cards with a face-down back framed by rarity, a glow and
/// reveal sound by rarity, turned face up by the flip timeline.
/// </summary>
public static class ChestCardTemplates
{
    public const string CurrencyCardKey = "chest/currency-card";
    public const string HeroCardKey = "chest/hero-card";
    public const string ChampionCardKey = "chest/champion-card";
    public const string FlipWithBarKey = "chest/card-flip-bar";
    public const string FlipKey = "chest/card-flip";
    public const string AppearKey = "chest/card-appear";
    public const string CardTrack = "Card";

    /// <summary>The appear timeline's path from the chest to the slot, bound to the card's body.</summary>
    public const string FlightTrack = "Flight";
    public const string LocatorStart = "LocatorStart";
    public const string LocatorMiddle = "LocatorMiddle";
    public const string LocatorEnd = "LocatorEnd";

    public const float FlightSeconds = 0.35f;

    /// <summary>How high over its straight path a card arcs on its way to the slot, in its holder's units.</summary>
    public const float FlightArc = 160f;
    public const string BackTrack = "Back";
    public const string FaceTrack = "Face";
    public const string IconTrack = "Icon";
    public const float FlipSeconds = 0.3f;

    /// <summary>The card templates of the three kinds of chest reward.</summary>
    public sealed record Cards(SceneTemplate Currency, SceneTemplate Hero, SceneTemplate Champion);

    public static Cards Register(AssetDatabase assets, ChestScreenAssets screenAssets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(screenAssets);
        RewardTimelines.Register(assets);
        var flip = assets.RegisterTimeline(FlipKey, t => BuildFlip(t, FlipSeconds));
        var appear = assets.RegisterTimeline(AppearKey, BuildAppear);
        var currency = assets.RegisterTemplate(CurrencyCardKey, root => BuildCurrencyCard(root, flip, appear, screenAssets));
        var flipWithBar = assets.RegisterTimeline(FlipWithBarKey, BuildFlipWithBar);
        var hero = assets.RegisterTemplate(HeroCardKey, root => BuildHeroCard(root, appear, screenAssets));
        var champion = assets.RegisterTemplate(ChampionCardKey, root => BuildChampionCard(root, flipWithBar, appear, screenAssets));
        return new Cards(currency, hero, champion);
    }

    /// <summary>
    /// The card flies face down from the chest over the raised middle locator into its slot, growing as it comes and
    /// popping to 1.15 and back to 1 as it lands.
    /// </summary>
    private static void BuildAppear(TimelineAsset timeline)
    {
        var half = FlightSeconds / 2f;
        // In the card's own space, where the locators are: a card shrunk away by the fly-away mid-flight has no world space.
        var flight = timeline.AddTrack<TweenPositionTrack>(FlightTrack);
        flight.IsLocal = true;
        flight.CreateClip<PositionTweenClip>(0, half, "rise", c =>
        {
            (c.Start.ExposedName, c.End.ExposedName) = (LocatorStart, LocatorMiddle);
            c.YExtrapolation = AnimationCurve.EaseInOut((0f, 0f), (1f, FlightArc));
        });
        flight.CreateClip<PositionTweenClip>(half, half, "land", c =>
        {
            (c.Start.ExposedName, c.End.ExposedName) = (LocatorMiddle, LocatorEnd);
            c.YExtrapolation = AnimationCurve.EaseInOut((0f, FlightArc), (1f, 0f));
        }).PostExtrapolation = ClipExtrapolation.Hold;
        var pop = AnimationCurve.EaseInOut((0f, 0.3f), (FlightSeconds, 1f), (FlightSeconds + 0.1f, 1.15f), (FlightSeconds + 0.2f, 1f));
        var clip = new AnimationClip("card appear").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
        timeline.AddTrack<AnimationTrack>(CardTrack).CreateClip<AnimationPlayableAsset>(0, FlightSeconds + 0.2, "appear", a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
    }

    /// <summary>
    /// The back goes at the half-turn and the face comes, both held so the card stays face up; the face's clips last
    /// to <paramref name="length"/>, the end of the whole flip, as an activation clip shows its object only while it runs.
    /// </summary>
    private static void BuildFlip(TimelineAsset timeline, double length)
    {
        var back = timeline.AddTrack<ActivationTrack>(BackTrack);
        back.PostPlaybackState = PostPlaybackState.Inactive;
        back.CreateClip<ActivationClip>(0, FlipSeconds / 2, "back");
        foreach (var shown in (string[])[FaceTrack, IconTrack])
        {
            var face = timeline.AddTrack<ActivationTrack>(shown);
            face.PostPlaybackState = PostPlaybackState.Active;
            face.CreateClip<ActivationClip>(FlipSeconds / 2, length - FlipSeconds / 2, shown);
        }
    }

    /// <summary>The flip of a character card, whose bar fills once the face is up.</summary>
    private static void BuildFlipWithBar(TimelineAsset timeline)
    {
        BuildFlip(timeline, FlipSeconds + HubTimelines.FillSeconds * 2);
        timeline.AddTrack<SequenceTrack>(RewardTimelines.BarFillTrack).CreateClip<SequenceClip>(FlipSeconds, HubTimelines.FillSeconds * 2, "fill")
            .PostExtrapolation = ClipExtrapolation.Hold;
    }

    private static void BuildCurrencyCard(SceneObject root, TimelineAsset flip, TimelineAsset appear, ChestScreenAssets sounds)
    {
        var card = (CurrencyChestRewardUiView)RewardCardTemplates.BuildCurrencyCard(root, chest: true);
        var face = RewardCardTemplates.Body(root).FindChild(RewardCardTemplates.FaceName)!;
        card.ChestRewardCardUiView = AttachFlip(root, face.FindChild("Inner/" + RewardCardTemplates.IconName)!, card.IntroTimelineDirector!, flip, appear, sounds);
    }

    private static void BuildHeroCard(SceneObject root, TimelineAsset appear, ChestScreenAssets sounds)
    {
        var card = (HeroChestRewardUiView)RewardCardTemplates.BuildHeroCard(root, HubKit.Line, chest: true);
        // Each hero card mutes its own "new" flourish, so it gets its own copy of the flip to mute.
        var flip = new TimelineAsset(FlipKey + "/hero");
        BuildFlipWithBar(flip);
        var pop = AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.15f), (0.3f, 1f));
        var clip = new AnimationClip("new pop").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
        flip.AddTrack<AnimationTrack>(HeroChestRewardUiView.HeroNewTrack).CreateClip<AnimationPlayableAsset>(FlipSeconds, 0.3, "new", a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
        var intro = card.IntroTimelineDirector!;
        card.ChestRewardCardUiView = AttachFlip(root, card.CardBackgroundImage.SceneObject, intro, flip, appear, sounds);
        intro.SetBinding(HeroChestRewardUiView.HeroNewTrack, card.NewCardTransform.Transform);
        intro.SetBinding(RewardTimelines.BarFillTrack, card.ProgressBarFillTimeline);
    }

    private static void BuildChampionCard(SceneObject root, TimelineAsset flip, TimelineAsset appear, ChestScreenAssets sounds)
    {
        var card = (ChampionChestRewardUiView)RewardCardTemplates.BuildChampionCard(root, HubKit.Line, chest: true);
        var intro = card.IntroTimelineDirector!;
        card.ChestRewardCardUiView = AttachFlip(root, card.CardBackgroundImage.SceneObject, intro, flip, appear, sounds);
        intro.SetBinding(RewardTimelines.BarFillTrack, card.ProgressBarFillTimeline);
    }

    /// <summary>Gives a card its chest flip: the glow by rarity, the face-down back, and the intro that turns the face up.</summary>
    private static ChestRewardCardUiView AttachFlip(SceneObject root, SceneObject iconPanel, TimelineDirector intro, TimelineAsset flip, TimelineAsset appear,
        ChestScreenAssets sounds)
    {
        var body = RewardCardTemplates.Body(root);
        var face = body.FindChild(RewardCardTemplates.FaceName)!;
        // On the card's own object: the fly-away timeline moves the object the flip is on.
        var chestCard = root.AddComponent<ChestRewardCardUiView>();
        chestCard.BackgroundPanel = face;
        chestCard.IconPanel = iconPanel;
        chestCard.CardOverlayGlowImage = body.AddStretched("Glow", -8f).AddImage(Color.Clear, "ui/panel", ImageType.Sliced);
        chestCard.CardOverlayGlowImage.RaycastTarget = false;
        // A halo round the card, behind its face, so the face keeps its own colours.
        chestCard.CardOverlayGlowImage.SceneObject.SetAsFirstSibling();
        (chestCard.GlowColorCommon, chestCard.GlowColorRare, chestCard.GlowColorLegendary, chestCard.GlowColorMythic) =
            (HubKit.Common.WithAlpha(0.25f), HubKit.Rare.WithAlpha(0.35f), HubKit.Legendary.WithAlpha(0.45f), HubKit.Mythic.WithAlpha(0.5f));
        (chestCard.FlipSoundCommon, chestCard.FlipSoundRare, chestCard.FlipSoundLegendary, chestCard.FlipSoundMythic) =
            (sounds.FlipSoundCommon, sounds.FlipSoundRare, sounds.FlipSoundLegendary, sounds.FlipSoundMythic);
        chestCard.CardBackPanel = BuildBack(root, body, appear);
        // Unseen in its slot until its back flies in from the chest.
        body.Transform.LocalScale = new Vector3(0f, 0f, 1f);

        intro.Asset = flip;
        intro.SetBinding(BackTrack, chestCard.CardBackPanel.SceneObject);
        intro.SetBinding(FaceTrack, face);
        intro.SetBinding(IconTrack, chestCard.IconPanel);
        return chestCard;
    }

    /// <summary>
    /// The face-down back on the card's body. Its flight moves the body and not the card, so the locators, which
    /// stay on the card, hold still while the body flies past them.
    /// </summary>
    private static ChestRewardBackUiView BuildBack(SceneObject root, SceneObject body, TimelineAsset appear)
    {
        var rect = body.AddStretched("Back");
        rect.AddImage(HubKit.Line, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var back = rect.SceneObject.AddComponent<ChestRewardBackUiView>();
        back.FrameRare = Frame(rect.SceneObject, "FrameRare", HubKit.Rare);
        back.FrameLegendary = Frame(rect.SceneObject, "FrameLegendary", HubKit.Legendary);
        back.FrameMythic = Frame(rect.SceneObject, "FrameMythic", HubKit.Mythic);
        var inner = rect.SceneObject.AddStretched("Inner", 10f);
        inner.AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        HubKit.Icon(inner.SceneObject, "Mark", "icons/star", new Vector2(0.5f, 0.5f), Vector2.Zero, 140f, HubKit.Line);
        back.LocatorStart = HubKit.Child(root, LocatorStart);
        back.LocatorMiddle = HubKit.Child(root, LocatorMiddle);
        back.LocatorEnd = HubKit.Child(root, LocatorEnd);
        // On the card, not on the back, so a card tapped while it lands still finishes landing as the back goes.
        var director = HubKit.Child(root, "Appear").AddComponent<TimelineDirector>();
        director.Asset = appear;
        director.SetBinding(CardTrack, body.Transform);
        director.SetBinding(FlightTrack, body.Transform);
        director.SetReferenceValue(LocatorStart, back.LocatorStart.Transform);
        director.SetReferenceValue(LocatorMiddle, back.LocatorMiddle.Transform);
        director.SetReferenceValue(LocatorEnd, back.LocatorEnd.Transform);
        back.AppearTimeline = director;
        return back;
    }

    private static SceneObject Frame(SceneObject back, string name, Color color)
    {
        var frame = back.AddStretched(name);
        frame.AddImage(color, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return frame.SceneObject;
    }
}
