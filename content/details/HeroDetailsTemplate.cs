/*
 * Builds the hero details screen as a tree of scene objects and hands its parts to a
 * HeroDetailsStateUiView. Register has to run before the screen is instantiated: it puts the
 * timelines and nested templates into the asset database, then registers a callback that runs
 * Build with the currency, event and hero template it captured. Build lays out the panel first and
 * creates the timeline directors last, because they animate objects made along the way: the
 * portrait, coin, badge and exit button. Number and name labels start empty and get their content
 * through the view.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>
/// The hero details screen, top to bottom: the exit button and the coins, the hero's portrait with its level, name
/// and rarity, maximum health and army size with the next level's gains, the two abilities, the row of owned
/// heroes, the card bar, and the upgrade and select buttons side by side.
/// </summary>
public static class HeroDetailsTemplate
{
    public const string Key = "screens/herodetails/ui";

    /// <summary>Registers the screen and its timelines; its switch timeline raises <paramref name="switchEvent"/>.</summary>
    public static SceneTemplate Register(AssetDatabase assets, CurrencyCatalogEntry softCurrency, EventConfig switchEvent)
    {
        // A null switchEvent is rejected further down, by HeroDetailsTimelines.Register. The
        // timelines go in before the template because Build looks them up by key.
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        HeroDetailsTimelines.Register(assets, switchEvent);
        var clickableHero = ClickableHeroTemplate.Register(assets);
        HeroDetailsTutorialTemplate.Register(assets);
        return assets.RegisterTemplate(Key, root => Build(root, softCurrency, switchEvent, clickableHero));
    }

    private static void Build(SceneObject root, CurrencyCatalogEntry softCurrency, EventConfig switchEvent, SceneTemplate clickableHero)
    {
        HubKit.ScreenCanvas(root, sortingOrder: 10);
        var view = root.AddComponent<HeroDetailsStateUiView>();
        view.HeroDetailsUiViewCanvas = root.GetComponent<Canvas>()!;
        view.SoftCurrencyCatalogEntry = softCurrency;
        // The same EventConfig instance sits in the switch timeline's clip, so what that timeline
        // raises halfway, at 0.15 s, is the event the view holds. Two different instances would
        // break the link.
        view.SwitchHeroDetailsEvent = switchEvent;
        // Only the key is stored here; Register has already registered the tutorial template under
        // it.
        view.TutorialUiView = new AssetReference(HeroDetailsTutorialTemplate.Key);
        // A full screen: the arena the world camera still draws stays hidden around the panel's margin.
        root.AddStretched("Background").AddImage(HubKit.Background);
        // On a 1080 x 1920 canvas this leaves 20 units at the left and right and 48 above and
        // below.
        var panel = HubKit.PanelRect(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1040f, 1824f), HubKit.Panel).SceneObject;

        view.ScreenExitButton = HubKit.Button(panel, "", HubKit.RaisedPanel, new Vector2(0f, 1f), new Vector2(90f, -90f), new Vector2(120f, 120f));
        HubKit.Icon(view.ScreenExitButton.SceneObject, "Cross", "icons/cross", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), 56f, HubKit.Text);
        // Centred 200 from the right edge and 340 wide, it ends 30 short of that edge, the same
        // margin the 120-wide exit button has on the left.
        var coins = HubKit.PanelRect(panel, "Coins", new Vector2(1f, 1f), new Vector2(-200f, -90f), new Vector2(340f, 110f), HubKit.RaisedPanel).SceneObject;
        var coin = HubKit.Icon(coins, "Coin", "icons/coin", new Vector2(0f, 0.5f), new Vector2(60f, 0f), 76f, HubKit.Coins);
        // The label spans 100 to 300 of the 340-wide box and the coin icon ends at 98, so a wider
        // icon would run into a long amount.
        view.CurrencyAmount = HubKit.Label(coins, "Amount", new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(200f, 80f), "", HubKit.Header, HubKit.Coins, TextAlignment.Right, bold: true);

        var info = HeroInfoTemplate.Build(panel, out var portrait);
        view.HeroInfoUiView = info;
        // Parented to the portrait, so the badge scales with it during a hero switch, while the
        // level-up timeline scales the badge alone.
        var badge = HubKit.PanelRect(portrait, "LevelBadge", new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(130f, 130f), HubKit.RaisedPanel).SceneObject;
        HubKit.Icon(badge, "Shield", "icons/shield", new Vector2(0.5f, 0.5f), Vector2.Zero, 110f, HubKit.Line);
        view.LevelText = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 90f), "", HubKit.Header, HubKit.Text, bold: true);

        view.HeroSelectionPanelUiView = BuildSelectionPanel(panel, clickableHero);
        view.HeroProgressBarUiView = DetailsWidgetTemplates.BuildProgressBar(panel, new Vector2(0f, 345f));
        view.HeroUpgradeButtonUiView = DetailsWidgetTemplates.BuildUpgradeButton(panel, new Vector2(-240f, 160f));

        // Both intros play the same timeline asset but through separate directors, one for each
        // field of the view.
        view.IntroScalingTimeline = Director(panel, "Intro", HeroDetailsTimelines.IntroKey, panel);
        view.TutorialIntroTimeLine = Director(panel, "TutorialIntro", HeroDetailsTimelines.IntroKey, panel);
        view.SwitchHeroDetailsTimeline = Director(panel, "Switch", HeroDetailsTimelines.SwitchKey, portrait);
        view.CoinsCurrencySpendTimeline = Director(panel, "Coins", HeroDetailsTimelines.CoinsKey, coin.SceneObject);
        view.LevelUpgradeTimeline = Director(panel, "LevelUp", HeroDetailsTimelines.LevelUpKey, badge);
        // Director binds only the target track. The signals at 0.3, 0.5 and 0.7 s name methods of
        // HeroInfoUiView, so their track needs the object carrying that component.
        view.LevelUpgradeTimeline.SetBinding(HeroDetailsTimelines.SignalTrack, info.SceneObject);
        view.TutorialLevelUpgradeTimeline = Director(panel, "TutorialLevelUp", HeroDetailsTimelines.LevelUpKey, badge);
        // Bindings belong to the director, so the tutorial's copy needs its own.
        view.TutorialLevelUpgradeTimeline.SetBinding(HeroDetailsTimelines.SignalTrack, info.SceneObject);
        view.TutorialExitButtonTimeline = Director(panel, "TutorialExit", HeroDetailsTimelines.ExitButtonKey, view.ScreenExitButton.SceneObject);
    }

    /// <summary>The row of owned heroes above the card bar, and the select button beside the upgrade button.</summary>
    private static HeroSelectionPanelUiView BuildSelectionPanel(SceneObject panel, SceneTemplate clickableHero)
    {
        // 980 wide in the 1040 panel, which leaves 30 on each side; the height follows the
        // clickable hero's own size.
        var row = HubKit.Rect(panel, "HeroSelection", new Vector2(0.5f, 0f), new Vector2(0f, 520f), new Vector2(980f, ClickableHeroTemplate.Size.Y)).SceneObject;
        var selection = row.AddComponent<HeroSelectionPanelUiView>();
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 30f;
        layout.ChildAlignment = LayoutAlignment.MiddleCenter;
        // The row is built empty. The view gets it as the holder together with the hero template,
        // and the layout group centres whatever children it receives, 30 apart.
        selection.HeroHolder = row;
        selection.ClickableHeroUiViewTemplate = clickableHero;

        // A child of the panel and not of the row, so the row's layout group does not move it in
        // among the heroes.
        selection.SelectHeroButton = HubKit.Button(panel, "", HubKit.SecondaryAction, new Vector2(0.5f, 0f), new Vector2(250f, 160f), new Vector2(420f, 176f));
        // Relies on HubKit.Button naming its text child "Label"; renaming it there would make this
        // lookup fail with a null reference.
        selection.SelectHeroButtonText = selection.SelectHeroButton.SceneObject.FindChild("Label")!.GetComponent<Label>()!;
        selection.SelectHeroButtonText.FontSize = HubKit.Body;
        selection.SelectHeroButtonTextStyle = selection.SelectHeroButtonText.SceneObject.AddComponent<TextStyleComponent>();
        selection.SelectHeroButtonTextStyle.UseFontAlignment = false;
        selection.DefaultTextStyle = HubKit.TextStyle(panel, "SelectStyle", HubKit.Text);
        selection.HeroAlreadySelectedTextStyle = HubKit.TextStyle(panel, "SelectedStyle", HubKit.DisabledText);
        return selection;
    }

    /// <summary>
    /// The key must already be registered in the asset database of the parent's engine. Only the
    /// "Target" track is bound here; a timeline with further bound tracks needs a SetBinding call
    /// afterwards.
    /// </summary>
    private static TimelineDirector Director(SceneObject parent, string name, string timeline, SceneObject target) =>
        HubKit.Director(parent, name, parent.Engine.Assets.GetTimeline(timeline), HeroDetailsTimelines.TargetTrack, target);
}
