using System.Globalization;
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
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The chest screen's templates: the screen (the chest, a row of card slots, the three buttons) and its chest card,
/// a coin card with a face-down back framed by rarity, turned face up by the flip timeline.
/// </summary>
public static class ChestTemplates
{
    public const string ScreenKey = "screens/chest/ui";
    public const string CurrencyCardKey = "chest/currency-card";
    public const string FlipKey = "chest/card-flip";
    public const string FlyAwayKey = "chest/items-fly-away";
    public const string AppearKey = "chest/card-appear";
    public const string ChestKey = "screens/chest/chest";
    public const string FallKey = "chest/chest-fall";
    public const string OpenKey = "chest/chest-open";
    public const string FallSpanTrack = "FallSpan";
    public const string OpenSpanTrack = "OpenSpan";
    public const string FlyAwaySpanTrack = "FlyAwaySpan";
    public const float FallSeconds = 0.35f;
    public const float OpenSeconds = 0.4f;
    public const float FlyAwaySeconds = 0.3f;
    public const string CardTrack = "Card";
    public const string BackTrack = "Back";
    public const string FaceTrack = "Face";
    public const string IconTrack = "Icon";
    public const float FlipSeconds = 0.3f;
    public const int MaxCards = 3;

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        var flip = assets.RegisterTimeline(FlipKey, t =>
        {
            // The back goes at the half-turn and the face comes, both held so the card stays face up.
            var back = t.AddTrack<ActivationTrack>(BackTrack);
            back.PostPlaybackState = PostPlaybackState.Inactive;
            back.CreateClip<ActivationClip>(0, FlipSeconds / 2, "back");
            foreach (var shown in (string[])[FaceTrack, IconTrack])
            {
                var face = t.AddTrack<ActivationTrack>(shown);
                face.PostPlaybackState = PostPlaybackState.Active;
                face.CreateClip<ActivationClip>(FlipSeconds / 2, FlipSeconds / 2, shown);
            }
        });
        var flyAway = assets.RegisterTimeline(FlyAwayKey, t =>
        {
            t.AddTrack<ActivationTrack>(FlyAwaySpanTrack).CreateClip<ActivationClip>(0, FlyAwaySeconds, "fly away");
            for (var i = 0; i < MaxCards; i++)
            {
                var index = i.ToString(CultureInfo.InvariantCulture);
                t.AddTrack<ControlTrack>(ChestStateUiView.ItemFlyAwayTrack + index);
                t.AddTrack<ControlTrack>(ChestStateUiView.ItemScaleTrack + index);
            }
        });
        var appear = assets.RegisterTimeline(AppearKey, t =>
        {
            // A reward's scale pop: 0 to 1.15 and back to 1 as the card lands in its slot.
            var pop = AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.15f), (0.3f, 1f));
            var clip = new AnimationClip("card appear").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
            t.AddTrack<AnimationTrack>(CardTrack).CreateClip<AnimationPlayableAsset>(0, 0.3, "appear", a => a.Clip = clip)
                .PostExtrapolation = ClipExtrapolation.Hold;
        });
        // The chest's drop into view and its opening; the opening's end brings the cards out.
        var fall = assets.RegisterTimeline(FallKey, t =>
        {
            var shown = t.AddTrack<ActivationTrack>("ChestActivationTrack");
            shown.PostPlaybackState = PostPlaybackState.Active;
            shown.CreateClip<ActivationClip>(0, FallSeconds, "fall");
        });
        var open = assets.RegisterTimeline(OpenKey, t => t.AddTrack<ActivationTrack>(OpenSpanTrack).CreateClip<ActivationClip>(0, OpenSeconds, "open"));
        assets.RegisterTemplate(ChestKey, BuildChest);
        var card = assets.RegisterTemplate(CurrencyCardKey, root => BuildCurrencyCard(root, flip, appear));
        return assets.RegisterTemplate(ScreenKey, root => BuildScreen(root, card, flyAway, fall, open));
    }

    /// <summary>The chest the screen opens, drawn flat in its holder.</summary>
    private static void BuildChest(SceneObject root)
    {
        HubKit.Rect(root, "Frame", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 420f));
        HubKit.Icon(root, "Chest", "icons/chest", new Vector2(0.5f, 0.5f), Vector2.Zero, 360f, HubKit.Coins);
        root.AddComponent<ChestWorldView>();
    }

    private static void BuildScreen(SceneObject root, SceneTemplate card, TimelineAsset flyAway, TimelineAsset fall, TimelineAsset open)
    {
        HubKit.ScreenCanvas(root);
        var view = root.AddComponent<ChestStateUiView>();
        HubKit.Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(1000f, 120f), "Chest", HubKit.Title, HubKit.Text, bold: true);
        view.ChestWorldViewHolder = HubKit.Rect(root, "ChestHolder", new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(420f, 420f)).SceneObject;
        view.CardsAppearStartLocator = view.ChestWorldViewHolder;

        var holder = HubKit.Rect(root, "Rewards", new Vector2(0.5f, 0.5f), new Vector2(0f, -180f), new Vector2(1000f, 500f)).SceneObject;
        view.RewardsHolder = holder;
        var slots = new List<Engine.Scene.Transform>();
        for (var i = 0; i < MaxCards; i++)
        {
            slots.Add(HubKit.Rect(holder, "Slot" + i, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 340f, 0f), RewardCardTemplates.CardSize).SceneObject.Transform);
        }
        view.RewardPositionsConfigs =
        [
            new ChestRewardPositionsConfig([slots[1]]),
            new ChestRewardPositionsConfig([slots[0], slots[2]]),
            new ChestRewardPositionsConfig(slots),
        ];
        view.CurrencyRewardUiView = card;
        view.ChampionRewardUiView = card;
        view.HeroRewardUiView = card;

        view.TapToOpenButton = HubKit.Button(root, "Tap to open", HubKit.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(620f, 176f));
        view.RevealAllButton = HubKit.Button(root, "Reveal all", HubKit.SecondaryAction, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(620f, 176f));
        view.TapToContinueButton = HubKit.Button(root, "Continue", HubKit.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(620f, 176f));
        view.ChestFallTimeline = HubKit.Child(root, "ChestFall").AddComponent<TimelineDirector>();
        view.ChestFallTimeline.Asset = fall;
        view.ChestOpenTimeline = HubKit.Child(root, "ChestOpen").AddComponent<TimelineDirector>();
        view.ChestOpenTimeline.Asset = open;
        view.ChestOpenTimeline.Stopped += _ => view.ShowRewards();
        view.ItemsFlyAwayTimeline = HubKit.Child(root, "ItemsFlyAway").AddComponent<TimelineDirector>();
        view.ItemsFlyAwayTimeline.Asset = flyAway;
        view.ItemsFlyAwayTimeline.Stopped += _ => view.FireTapToContinueButtonClickedEvent();
    }

    private static void BuildCurrencyCard(SceneObject root, TimelineAsset flip, TimelineAsset appear)
    {
        var card = (CurrencyChestRewardUiView)RewardCardTemplates.BuildCurrencyCard(root, chest: true);
        var face = root.FindChild(RewardCardTemplates.FaceName)!;
        var chestCard = HubKit.Child(root, "ChestCard").AddComponent<ChestRewardCardUiView>();
        chestCard.BackgroundPanel = face;
        chestCard.IconPanel = face.FindChild("Inner/" + RewardCardTemplates.IconName)!;
        chestCard.CardOverlayGlowImage = root.AddStretched("Glow", -8f).AddImage(Color.Clear, "ui/panel", ImageType.Sliced);
        chestCard.CardOverlayGlowImage.RaycastTarget = false;
        (chestCard.GlowColorCommon, chestCard.GlowColorRare, chestCard.GlowColorLegendary, chestCard.GlowColorMythic) =
            (HubKit.Common.WithAlpha(0.25f), HubKit.Rare.WithAlpha(0.35f), HubKit.Legendary.WithAlpha(0.45f), HubKit.Mythic.WithAlpha(0.5f));
        chestCard.CardBackPanel = BuildBack(root, appear);
        card.ChestRewardCardUiView = chestCard;

        var intro = card.IntroTimelineDirector!;
        intro.Asset = flip;
        intro.SetBinding(BackTrack, chestCard.CardBackPanel.SceneObject);
        intro.SetBinding(FaceTrack, face);
        intro.SetBinding(IconTrack, chestCard.IconPanel);
    }

    private static ChestRewardBackUiView BuildBack(SceneObject root, TimelineAsset appear)
    {
        var rect = root.AddStretched("Back");
        rect.AddImage(HubKit.Line, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var back = rect.SceneObject.AddComponent<ChestRewardBackUiView>();
        back.FrameRare = Frame(rect.SceneObject, "FrameRare", HubKit.Rare);
        back.FrameLegendary = Frame(rect.SceneObject, "FrameLegendary", HubKit.Legendary);
        back.FrameMythic = Frame(rect.SceneObject, "FrameMythic", HubKit.Mythic);
        var inner = rect.SceneObject.AddStretched("Inner", 10f);
        inner.AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        HubKit.Icon(inner.SceneObject, "Mark", "icons/star", new Vector2(0.5f, 0.5f), Vector2.Zero, 140f, HubKit.Line);
        back.LocatorStart = HubKit.Child(root, "LocatorStart");
        back.LocatorMiddle = HubKit.Child(root, "LocatorMiddle");
        back.LocatorEnd = HubKit.Child(root, "LocatorEnd");
        // On the card, not on the back, so a card tapped while it lands still finishes landing as the back goes.
        back.AppearTimeline = HubKit.Child(root, "Appear").AddComponent<TimelineDirector>();
        back.AppearTimeline.Asset = appear;
        back.AppearTimeline.SetBinding(CardTrack, root.Transform);
        return back;
    }

    private static SceneObject Frame(SceneObject back, string name, Color color)
    {
        var frame = back.AddStretched(name);
        frame.AddImage(color, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return frame.SceneObject;
    }
}
