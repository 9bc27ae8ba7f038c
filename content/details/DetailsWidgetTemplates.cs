/*
 * Builds two widgets under a parent given by the caller: a card progress bar and an upgrade button
 * with its price. Each method creates the scene objects, stores the parts in a view component on
 * the widget's root and returns that view for the caller to keep. Texts and fills get only
 * starting values here, so the numbers have to be written through the returned view.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>The widgets both details screens share: the duplicate-card bar and the upgrade button with its coin price.</summary>
public static class DetailsWidgetTemplates
{
    private static readonly Vector2 BarSize = new(760f, 64f);

    public static HeroProgressBarUiView BuildProgressBar(SceneObject parent, Vector2 position)
    {
        // The root is 100 units wider than the bar, 860 in all, which leaves room for the card
        // icon on the left. The bar's centre is at 100 + 380 = 480, so it runs from 100 to 860 and
        // ends flush with the root.
        var root = HubKit.Rect(parent, "ProgressBar", new Vector2(0.5f, 0f), position, BarSize + new Vector2(100f, 0f)).SceneObject;
        var bar = root.AddComponent<HeroProgressBarUiView>();
        bar.CardsProgressBarImage = HubKit.Icon(root, "Cards", "icons/copy", new Vector2(0f, 0.5f), new Vector2(40f, 0f), 72f, HubKit.Cards);
        var back = HubKit.PanelRect(root, "Back", new Vector2(0f, 0.5f), new Vector2(100f + BarSize.X / 2f, 0f), BarSize, HubKit.CardsBack).SceneObject;
        // The two fills lie over each other on the same back, as do the two labels below, so only
        // one of each pair should be active at a time.
        bar.HeroCurrentProgressBar = HubKit.FillImage(back, "Current", HubKit.Cards);
        bar.HeroMaxProgressBar = HubKit.FillImage(back, "Full", HubKit.MainAction);
        bar.CardDuplicatesToUpgrade = HubKit.Label(back, "Count", new Vector2(0.5f, 0.5f), Vector2.Zero, BarSize, "", HubKit.Body, HubKit.Text, bold: true);
        bar.MaxHeroLevelText = HubKit.Label(back, "MaxLevel", new Vector2(0.5f, 0.5f), Vector2.Zero, BarSize, "MAX LEVEL", HubKit.Body, HubKit.Text, bold: true);
        // Until the first numbers arrive the bar reads as empty, never as a hero already at its top level.
        bar.HeroCurrentProgressBar.FillAmount = 0f;
        bar.HeroMaxProgressBar.SceneObject.SetActive(false);
        bar.MaxHeroLevelText.SceneObject.SetActive(false);
        return bar;
    }

    public static HeroUpgradeButtonUiView BuildUpgradeButton(SceneObject parent, Vector2 position)
    {
        // The button and coin sprites are fetched by name below, so they must be registered first.
        HubSprites.Register();
        var root = HubKit.Rect(parent, "Upgrade", new Vector2(0.5f, 0f), position, new Vector2(560f, 240f)).SceneObject;
        var view = root.AddComponent<HeroUpgradeButtonUiView>();
        view.AboveUpgradeButtonText = HubKit.Label(root, "Above", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(560f, 56f), "Upgrade", HubKit.Body, HubKit.SecondaryText);
        // The button fills the lowest 176 of the root's 240 units, and the caption spans 182 to
        // 238, leaving 6 units between them.
        view.UpgradeButton = HubKit.Button(root, "", HubKit.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 88f), new Vector2(520f, 176f));
        // Painted in their own colours, so the white tint of an affordable upgrade keeps them green and gold.
        view.UpgradeButtonBaseImage = view.UpgradeButton.SceneObject.GetComponent<Image>()!;
        view.UpgradeButtonBaseImage.Sprite = Engine.UI.Sprites.Get(HubSprites.MainButton);
        view.UpgradeButtonBaseImage.Color = Color.White;
        view.UpgradeButtonCoinImage = HubKit.Icon(view.UpgradeButton.SceneObject, "Coin", HubSprites.Coin, new Vector2(0.5f, 0.5f), new Vector2(-130f, 3f), 88f, Color.White);
        view.UpgradeButtonText = HubKit.Label(view.UpgradeButton.SceneObject, "Price", new Vector2(0.5f, 0.5f), new Vector2(50f, 3f), new Vector2(260f, 90f), "", HubKit.Header, HubKit.Text, TextAlignment.Left, bold: true);
        // The style component sits on the price label's own object, while the two styles it can
        // take are separate children of the root.
        view.UpgradePriceText = view.UpgradeButtonText.SceneObject.AddComponent<TextStyleComponent>();
        view.UpgradePriceText.UseFontAlignment = false;
        view.DefaultTextStyle = HubKit.TextStyle(root, "DefaultStyle", HubKit.Text);
        view.HeroAlreadyUpgradedTextStyle = HubKit.TextStyle(root, "UnaffordableStyle", HubKit.DisabledText);
        view.LevelUpImage = HubKit.Icon(view.UpgradeButton.SceneObject, "LevelUp", "icons/star", new Vector2(1f, 1f), new Vector2(-10f, -10f), 64f, HubKit.Coins).SceneObject;
        return view;
    }
}
