using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Rewards;

/// <summary>
/// The reward cards' faces: a rarity frame of 10 units round a darker inner panel, the portrait or icon, the name
/// in a band at the bottom, the count of cards, and for a known character the bar of cards before and after.
/// </summary>
public static class RewardCardTemplates
{
    public static readonly Vector2 CardSize = new(300f, 440f);

    /// <summary>The object the card's whole look hangs on, under the card's own: it can fly while the card stays.</summary>
    public const string BodyName = "Body";

    /// <summary>The card's face up, on the body: its frame and everything on it.</summary>
    public const string FaceName = "Face";

    /// <summary>The card's main picture, under the face.</summary>
    public const string IconName = "Icon";
    private const float BarWidth = 260f;

    /// <summary>The champion's card face inside the portrait, in the bench card's proportions.</summary>
    private static readonly Vector2 ChampionFaceSize = new(168f, 220f);

    /// <summary>A champion or hero card on <paramref name="root"/>, framed in <paramref name="frame"/>, showing <paramref name="icon"/>.</summary>
    public static CharacterRewardUiView BuildCharacterCard(SceneObject root, Color frame, string icon, Color iconColor)
    {
        var card = Character<CharacterRewardUiView>(root, frame, out var portrait);
        HubKit.Icon(portrait, IconName, icon, new Vector2(0.5f, 0.5f), Vector2.Zero, 150f, iconColor);
        return card;
    }

    /// <summary>A card of hero cards: the hero's portrait with its level in a badge at the top left; in a chest it is the chest's kind of card.</summary>
    public static HeroRewardUiView BuildHeroCard(SceneObject root, Color frame, bool chest = false)
    {
        var card = chest ? Character<HeroChestRewardUiView>(root, frame, out var portrait) : Character<HeroRewardUiView>(root, frame, out portrait);
        var hero = portrait.AddComponent<HeroUiView>();
        hero.HeroIconImage = portrait.AddStretched(IconName, 8f).AddImage(Color.White);
        hero.HeroIconImage.PreserveAspect = true;
        hero.HeroIconImage.RaycastTarget = false;
        // Without its sprite the image would paint a white block; it shows once the hero's icon is given.
        hero.HeroIconImage.Enabled = false;
        var badge = HubKit.PanelRect(portrait, "LevelBadge", new Vector2(0f, 1f), new Vector2(30f, -30f), new Vector2(76f, 76f), HubKit.RaisedPanel).SceneObject;
        hero.HeroLevelText = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 60f), "", HubKit.Caption, HubKit.Text, bold: true);
        card.HeroUiView = hero;
        return card;
    }

    /// <summary>
    /// The tutorial's double hero card on <paramref name="root"/>: the card, and its copy behind it turned a little,
    /// both showing the same reward.
    /// </summary>
    public static FreeHeroDuplicateUiView BuildFreeHeroDuplicate(SceneObject root, Color frame)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rect = root.GetComponent<RectTransform>() ?? root.AddComponent<RectTransform>();
        rect.SizeDelta = CardSize;
        var view = root.AddComponent<FreeHeroDuplicateUiView>();
        var copy = root.AddRect("Copy", new Vector2(0.5f, 0.5f), new Vector2(-26f, 12f), CardSize).SceneObject;
        copy.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 7f * MathF.PI / 180f);
        view.HeroRewardBackgroundUiView = BuildHeroCard(copy, frame);
        var card = root.AddRect("Card", new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize).SceneObject;
        view.HeroRewardUiView = BuildHeroCard(card, frame);
        return view;
    }

    /// <summary>
    /// A card of champion cards: the champion's small card face in the portrait, and under the card the synergies a
    /// new champion would raise; in a chest it is the chest's kind of card.
    /// </summary>
    public static ChampionRewardUiView BuildChampionCard(SceneObject root, Color frame, bool chest = false)
    {
        var card = chest ? Character<ChampionChestRewardUiView>(root, frame, out var portrait) : Character<ChampionRewardUiView>(root, frame, out portrait);
        var faceHolder = HubKit.Rect(portrait, "CardFace", new Vector2(0.5f, 0.5f), Vector2.Zero, ChampionFaceSize).SceneObject;
        card.ChampionCardInstanceUiView = ChampionCardTemplate.Face(faceHolder, IconName);
        card.SynergyPanelUiView = SynergyTemplates.BuildPanel(Body(root), "Synergies", new Vector2(0.5f, 0f), new Vector2(0f, -150f),
            new Vector2(SynergyTemplates.EntrySize.X, 270f), clickable: false);
        // The entries are wider than a card; scaled down they stay under their own card.
        card.SynergyPanelUiView.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return card;
    }

    private static T Character<T>(SceneObject root, Color frame, out SceneObject portrait) where T : CharacterRewardUiView, new()
    {
        var face = Face(root, frame);
        var card = root.AddComponent<T>();
        card.OverlayButton = Overlay(root);
        card.CardBackgroundImage = HubKit.PanelRect(face, "Portrait", new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(240f, 220f), HubKit.RaisedPanel)
            .SceneObject.GetComponent<Image>()!;
        portrait = card.CardBackgroundImage.SceneObject;
        card.CardsReceivedText = HubKit.Label(face, "Received", new Vector2(1f, 1f), new Vector2(-60f, -50f), new Vector2(110f, 50f), "", HubKit.Body, HubKit.Text, bold: true);
        var band = HubKit.PanelRect(face, "NameBand", new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(280f, 64f), frame.WithAlpha(0.35f)).SceneObject;
        // One line in the band: the longest names fit at a little under the caption size.
        card.CardNameText = HubKit.Label(band, "Name", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(270f, 60f), "", 30f, HubKit.Text, bold: true);
        card.CardNameText.WordWrap = false;

        var bar = HubKit.PanelRect(face, "ProgressBar", new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(BarWidth + 12f, 56f), HubKit.CardsBack).SceneObject;
        card.ProgressBarTransform = bar;
        card.NewProgressBar = BarFill(bar, "New", HubKit.Cards).SceneObject.AddComponent<ImageSlicedFillComponent>();
        card.NewProgressBar.OriginalWidth = BarWidth;
        card.CurrentProgressBar = HubKit.FillImage(bar, "Current", Color.FromHex("#2C6CB0"));
        card.ProgressBarText = HubKit.Label(bar, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BarWidth, 50f), "", HubKit.Caption, HubKit.Text, bold: true);

        var isNew = HubKit.PanelRect(face, "NewLabel", new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(160f, 56f), HubKit.MainAction).SceneObject;
        HubKit.Label(isNew, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 50f), "NEW", HubKit.Caption, HubKit.Text, bold: true);
        card.NewCardTransform = isNew;

        card.ProgressBarFillTimeline = HubKit.Child(root, "ProgressBarFill").AddComponent<TimelineDirector>();
        card.ProgressBarFillTimeline.Asset = HubTimelines.Get(HubTimelines.CardBarFill);
        card.IntroTimelineDirector = HubKit.Child(root, "Intro").AddComponent<TimelineDirector>();
        RewardTimelines.AddCollectFlight(root, card);
        return card;
    }

    /// <summary>A card of coins; in a chest it is the chest's kind of card, which the caller gives its flip.</summary>
    public static CurrencyRewardUiView BuildCurrencyCard(SceneObject root, bool chest = false)
    {
        var face = Face(root, HubKit.Coins);
        var card = chest ? root.AddComponent<CurrencyChestRewardUiView>() : root.AddComponent<CurrencyRewardUiView>();
        card.OverlayButton = Overlay(root);
        HubKit.Icon(face, IconName, "icons/coin", new Vector2(0.5f, 1f), new Vector2(0f, -160f), 190f, HubKit.Coins);
        card.AmountText = HubKit.Label(face, "Amount", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(260f, 90f), "", HubKit.Header, HubKit.Coins, bold: true);
        card.IntroTimelineDirector = HubKit.Child(root, "Intro").AddComponent<TimelineDirector>();
        RewardTimelines.AddCollectFlight(root, card);
        return card;
    }

    /// <summary>The card's body, made the first time it is asked for, with the card sized to <see cref="CardSize"/>.</summary>
    internal static SceneObject Body(SceneObject root)
    {
        if (root.FindChild(BodyName) is { } body) return body;
        var rect = root.GetComponent<RectTransform>() ?? root.AddComponent<RectTransform>();
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, CardSize.X);
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, CardSize.Y);
        return root.AddStretched(BodyName).SceneObject;
    }

    private static SceneObject Face(SceneObject root, Color frame)
    {
        var face = Body(root).AddStretched(FaceName).SceneObject;
        face.AddStretched("Frame").AddImage(frame, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var inner = face.AddStretched("Inner", 10f);
        inner.AddImage(HubKit.Panel, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return inner.SceneObject;
    }

    /// <summary>The invisible button over the whole card that takes its tap.</summary>
    internal static ButtonComponent Overlay(SceneObject root)
    {
        var overlay = Body(root).AddStretched("Overlay");
        overlay.AddImage(Color.Clear);
        overlay.SceneObject.AddComponent<Button>();
        return overlay.SceneObject.AddComponent<ButtonComponent>();
    }

    private static Image BarFill(SceneObject bar, string name, Color color)
    {
        var rect = bar.AddRect(name, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(BarWidth, 44f), new Vector2(0f, 0.5f));
        var image = rect.AddImage(color, "ui/panel", ImageType.Sliced);
        image.RaycastTarget = false;
        return image;
    }
}
