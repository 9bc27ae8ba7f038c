using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>
/// The champion details screen: the picture on its origin colour in the rarity frame with the origin and class
/// icons and the level, name and rarity, the battle numbers with the next level's gains, the ability, the coins,
/// the card bar, the upgrade and use buttons, and the close button at the top right.
/// </summary>
public static class ChampionDetailsTemplate
{
    public const string Key = "screens/championdetails/ui";
    public const string LevelUpKey = "details/champion-level-up";

    /// <summary>The level-up's track, bound to the level badge.</summary>
    public const string BadgeTrack = "Badge";

    /// <summary>The level-up's signal track, bound to the screen's own object.</summary>
    public const string SignalTrack = "Signals";

    /// <summary>When the level-up asks for the new numbers: as the badge swells.</summary>
    public const double UpdateSeconds = 0.2;

    public static SceneTemplate Register(AssetDatabase assets, CurrencyCatalogEntry softCurrency)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (!assets.IsTimelineRegistered(LevelUpKey))
        {
            assets.RegisterLazyTimeline(LevelUpKey, t =>
            {
                var pop = AnimationCurve.EaseInOut((0f, 1f), (0.2f, 1.3f), (0.4f, 1f));
                var clip = new AnimationClip("badge pop").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
                t.AddTrack<AnimationTrack>(BadgeTrack).CreateClip<AnimationPlayableAsset>(0, 0.4, "pop", a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
                t.AddTrack<SignalTrack>(SignalTrack).AddSignal(UpdateSeconds, nameof(ChampionDetailsStateUiView.SignalUpdateViewReceived));
            });
        }
        return assets.RegisterTemplate(Key, root => BuildScreen(root, softCurrency, assets));
    }

    private static void BuildScreen(SceneObject root, CurrencyCatalogEntry softCurrency, AssetDatabase assets)
    {
        HubSprites.Register();
        HubKit.ScreenCanvas(root, sortingOrder: 10);
        var view = root.AddComponent<ChampionDetailsStateUiView>();
        view.SoftCurrencyCatalogEntry = softCurrency;
        // The veil dims the screen below and takes the taps meant for it while the popup is open.
        root.AddStretched("Veil").AddImage(Color.Black.WithAlpha(PopupBackgroundTemplate.DimAlpha));
        var panel = HubKit.PanelRect(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 1780f), HubKit.Panel).SceneObject;
        var (info, badge, level) = BuildInfo(panel);
        view.ChampionDetailsInfoUiView = info;
        view.LevelText = level;
        view.ProgressBarUiView = DetailsWidgetTemplates.BuildProgressBar(panel, new Vector2(0f, 330f));
        view.UpgradeButtonUiView = DetailsWidgetTemplates.BuildUpgradeButton(panel, new Vector2(-220f, 150f));
        // The widget's button shows the price and the tint; its tap is the screen's.
        view.UpgradeButton = view.UpgradeButtonUiView.UpgradeButton;

        view.StartDummyMatchButton = HubKit.Button(panel, "", HubKit.RaisedPanel, new Vector2(1f, 1f), new Vector2(-80f, -80f), new Vector2(110f, 110f));
        HubKit.Icon(view.StartDummyMatchButton.SceneObject, "Cross", "icons/cross", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), 56f, HubKit.Text);
        view.UseButton = HubKit.Button(panel, "Use", HubKit.SecondaryAction, new Vector2(0.5f, 0f), new Vector2(270f, 150f), new Vector2(380f, 176f));
        view.UseButton.BackgroundColor = Color.White;
        view.UseButton.SceneObject.GetComponent<Image>()!.Sprite = Engine.UI.Sprites.Get(HubSprites.SecondaryButton);
        var useText = view.UseButton.SceneObject.FindChild("Label")!;
        view.UseButtonText = useText.AddComponent<TextStyleComponent>();
        view.UseButtonText.UseFontAlignment = false;
        view.EnabledUseButtonTextStyle = HubKit.TextStyle(panel, "UseStyle", HubKit.Text);
        view.DisabledUseButtonTextStyle = HubKit.TextStyle(panel, "PlacedStyle", HubKit.DisabledText);

        var coins = HubKit.PanelRect(panel, "Coins", new Vector2(0.5f, 0f), new Vector2(0f, 440f), new Vector2(340f, 96f), HubKit.RaisedPanel).SceneObject;
        HubKit.Icon(coins, "Coin", HubSprites.Coin, new Vector2(0f, 0.5f), new Vector2(60f, 0f), 68f, Color.White);
        view.CurrencyAmountText = HubKit.Label(coins, "Amount", new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(200f, 80f), "", HubKit.Header, HubKit.Coins, TextAlignment.Right, bold: true);

        view.LevelUpgradeTimeline = HubKit.Child(panel, "LevelUp").AddComponent<TimelineDirector>();
        view.LevelUpgradeTimeline.Asset = assets.GetTimeline(LevelUpKey);
        view.LevelUpgradeTimeline.SetBinding(BadgeTrack, badge);
        view.LevelUpgradeTimeline.SetBinding(SignalTrack, root);
        view.TutorialHandUiView = TutorialHandTemplate.Build(root, assets);
        view.UpgradeButtonHintPosition = view.UpgradeButton.Transform;
    }

    /// <summary>The picture, name, rarity, numbers and ability; gives the level badge and its text too.</summary>
    private static (ChampionDetailsInfoUiView Info, SceneObject Badge, Label Level) BuildInfo(SceneObject panel)
    {
        var info = panel.AddComponent<ChampionDetailsInfoUiView>();
        var frameRect = HubKit.Rect(panel, "Picture", new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(480f, 440f)).SceneObject;
        // White: the rarity's frame sprite brings its own colour.
        info.ChampionRarityFrame = frameRect.AddStretched("Frame").AddImage(Color.White, "ui/panel", ImageType.Sliced);
        info.ChampionBackground = frameRect.AddStretched("Background", 10f).AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced);
        info.ChampionTexture = frameRect.AddStretched("Texture", 30f).AddImage(Color.White);
        info.ChampionTexture.PreserveAspect = true;
        info.ChampionOriginIcon = HubKit.Icon(frameRect, "Origin", "icons/star", new Vector2(0f, 1f), new Vector2(-60f, -60f), 100f, Color.White);
        info.ChampionClassIcon = HubKit.Icon(frameRect, "Class", "icons/sword", new Vector2(0f, 1f), new Vector2(-60f, -180f), 100f, Color.White);
        var badge = HubKit.PanelRect(frameRect, "LevelBadge", new Vector2(1f, 1f), new Vector2(30f, -50f), new Vector2(130f, 130f), HubKit.RaisedPanel).SceneObject;
        var level = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 90f), "", HubKit.Header, HubKit.Text, bold: true);
        info.ChampionNameText = HubKit.Label(panel, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -580f), new Vector2(900f, 90f), "", HubKit.Title, HubKit.Text, bold: true);
        info.ChampionRarityText = HubKit.Label(panel, "Rarity", new Vector2(0.5f, 1f), new Vector2(0f, -655f), new Vector2(900f, 56f), "", HubKit.Body, HubKit.SecondaryText, bold: true);
        info.ChampionDetailsAbilityInfoUiView = BuildAbilityInfo(panel);
        return (info, badge, level);
    }

    private static ChampionDetailsAbilityInfoUiView BuildAbilityInfo(SceneObject panel)
    {
        var grid = HubKit.PanelRect(panel, "Numbers", new Vector2(0.5f, 1f), new Vector2(0f, -865f), new Vector2(900f, 330f), HubKit.RaisedPanel).SceneObject;
        var view = grid.AddComponent<ChampionDetailsAbilityInfoUiView>();
        (view.HealthText, view.HealthUpgradeText) = Stat(grid, "Health", "icons/heart", HubKit.Health, 0, 0);
        (view.DamageText, view.DamageUpgradeText) = Stat(grid, "Damage", "icons/sword", HubKit.Text, 1, 0);
        (view.DpsText, view.DpsUpgradeText) = Stat(grid, "DPS", "icons/star", HubKit.Coins, 2, 0);
        (view.DefenseText, _) = Stat(grid, "Defense", "icons/shield", HubKit.Cards, 0, 1);
        (view.AttackSpeedText, _) = Stat(grid, "Speed", "icons/bow", HubKit.Text, 1, 1);
        (view.AttackRangeText, _) = Stat(grid, "Range", "icons/staff", HubKit.Text, 2, 1);
        view.AbilityNameText = HubKit.Label(panel, "AbilityName", new Vector2(0.5f, 1f), new Vector2(0f, -1085f), new Vector2(900f, 70f), "", HubKit.Header, HubKit.Text, bold: true);
        view.AbilityDescriptionText = HubKit.Label(panel, "AbilityDescription", new Vector2(0.5f, 1f), new Vector2(0f, -1190f), new Vector2(880f, 140f), "", HubKit.Body, HubKit.SecondaryText, TextAlignment.Top);
        return view;
    }

    /// <summary>One number of the grid: its icon, caption and value, and a "+" gain at the caption line's end where the next level adds one.</summary>
    private static (Label Value, Label Gain) Stat(SceneObject grid, string caption, string icon, Color color, int column, int row)
    {
        var cell = HubKit.Rect(grid, caption, new Vector2(0f, 1f), new Vector2(150f + column * 300f, -85f - row * 155f), new Vector2(290f, 150f)).SceneObject;
        HubKit.Icon(cell, "Icon", icon, new Vector2(0f, 0f), new Vector2(40f, 50f), 64f, color);
        HubKit.Label(cell, "Caption", new Vector2(0f, 1f), new Vector2(108f, -30f), new Vector2(200f, 44f), caption, HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left);
        var value = HubKit.Label(cell, "Value", new Vector2(0f, 0f), new Vector2(170f, 50f), new Vector2(200f, 64f), "", HubKit.Header, HubKit.Text, TextAlignment.Left, bold: true);
        value.WordWrap = false;
        // The caption starts above the icon and the gain ends short of the next column: the gains of a row line up, clear of
        // the longest caption and of the value below.
        var gain = HubKit.Label(cell, "Gain", new Vector2(0f, 1f), new Vector2(215f, -30f), new Vector2(110f, 44f), "", HubKit.Caption, HubKit.MainAction, TextAlignment.Right, bold: true);
        gain.SceneObject.SetActive(false);
        return (value, gain);
    }
}
