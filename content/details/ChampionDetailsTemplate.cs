using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>
/// The champion details panel: the picture on its origin colour in the rarity frame with the origin and class
/// icons, name and rarity, the battle numbers with the next level's gains, the ability, the card bar and the
/// upgrade button.
/// </summary>
public static class ChampionDetailsTemplate
{
    public sealed record Parts(ChampionDetailsInfoUiView Info, HeroProgressBarUiView ProgressBar, HeroUpgradeButtonUiView UpgradeButton, Label Level);

    public static Parts Build(SceneObject root)
    {
        HubKit.ScreenCanvas(root);
        var panel = HubKit.PanelRect(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 1780f), HubKit.Panel).SceneObject;
        var info = panel.AddComponent<ChampionDetailsInfoUiView>();
        var frameRect = HubKit.Rect(panel, "Picture", new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(560f, 520f)).SceneObject;
        info.ChampionRarityFrame = frameRect.AddStretched("Frame").AddImage(HubKit.Rare, "ui/panel", ImageType.Sliced);
        info.ChampionBackground = frameRect.AddStretched("Background", 10f).AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced);
        info.ChampionTexture = frameRect.AddStretched("Texture", 40f).AddImage(Color.White);
        info.ChampionTexture.PreserveAspect = true;
        info.ChampionOriginIcon = HubKit.Icon(frameRect, "Origin", "icons/star", new Vector2(0f, 1f), new Vector2(-60f, -60f), 100f, Color.White);
        info.ChampionClassIcon = HubKit.Icon(frameRect, "Class", "icons/sword", new Vector2(0f, 1f), new Vector2(-60f, -180f), 100f, Color.White);
        var badge = HubKit.PanelRect(frameRect, "LevelBadge", new Vector2(1f, 1f), new Vector2(50f, -50f), new Vector2(130f, 130f), HubKit.RaisedPanel).SceneObject;
        var level = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 90f), "", HubKit.Header, HubKit.Text, bold: true);
        info.ChampionNameText = HubKit.Label(panel, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -650f), new Vector2(900f, 90f), "", HubKit.Title, HubKit.Text, bold: true);
        info.ChampionRarityText = HubKit.Label(panel, "Rarity", new Vector2(0.5f, 1f), new Vector2(0f, -730f), new Vector2(900f, 56f), "", HubKit.Body, HubKit.Rare, bold: true);
        info.ChampionDetailsAbilityInfoUiView = BuildAbilityInfo(panel);
        var bar = DetailsWidgetTemplates.BuildProgressBar(panel, new Vector2(0f, 330f));
        var upgrade = DetailsWidgetTemplates.BuildUpgradeButton(panel, new Vector2(0f, 150f));
        return new Parts(info, bar, upgrade, level);
    }

    private static ChampionDetailsAbilityInfoUiView BuildAbilityInfo(SceneObject panel)
    {
        var grid = HubKit.PanelRect(panel, "Numbers", new Vector2(0.5f, 1f), new Vector2(0f, -960f), new Vector2(900f, 340f), HubKit.RaisedPanel).SceneObject;
        var view = grid.AddComponent<ChampionDetailsAbilityInfoUiView>();
        (view.HealthText, view.HealthUpgradeText) = Stat(grid, "Health", "icons/heart", HubKit.Health, 0, 0);
        (view.DamageText, view.DamageUpgradeText) = Stat(grid, "Damage", "icons/sword", HubKit.Text, 1, 0);
        (view.DpsText, view.DpsUpgradeText) = Stat(grid, "DPS", "icons/star", HubKit.Coins, 2, 0);
        (view.DefenseText, _) = Stat(grid, "Defense", "icons/shield", HubKit.Cards, 0, 1);
        (view.AttackSpeedText, _) = Stat(grid, "Speed", "icons/bow", HubKit.Text, 1, 1);
        (view.AttackRangeText, _) = Stat(grid, "Range", "icons/staff", HubKit.Text, 2, 1);
        view.AbilityNameText = HubKit.Label(panel, "AbilityName", new Vector2(0.5f, 1f), new Vector2(0f, -1190f), new Vector2(900f, 70f), "", HubKit.Header, HubKit.Text, bold: true);
        view.AbilityDescriptionText = HubKit.Label(panel, "AbilityDescription", new Vector2(0.5f, 1f), new Vector2(0f, -1300f), new Vector2(880f, 140f), "", HubKit.Body, HubKit.SecondaryText, TextAlignment.Top);
        return view;
    }

    /// <summary>One number of the grid: its icon, caption and value, and a "+" gain beside it where the next level adds one.</summary>
    private static (Label Value, Label Gain) Stat(SceneObject grid, string caption, string icon, Color color, int column, int row)
    {
        var cell = HubKit.Rect(grid, caption, new Vector2(0f, 1f), new Vector2(150f + column * 300f, -90f - row * 160f), new Vector2(290f, 150f)).SceneObject;
        HubKit.Icon(cell, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(40f, 0f), 64f, color);
        HubKit.Label(cell, "Caption", new Vector2(0f, 1f), new Vector2(170f, -30f), new Vector2(200f, 44f), caption, HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left);
        var value = HubKit.Label(cell, "Value", new Vector2(0f, 0f), new Vector2(170f, 50f), new Vector2(200f, 64f), "", HubKit.Header, HubKit.Text, TextAlignment.Left, bold: true);
        value.WordWrap = false;
        var gain = HubKit.Label(cell, "Gain", new Vector2(0f, 1f), new Vector2(230f, -30f), new Vector2(110f, 44f), "", HubKit.Caption, HubKit.MainAction, TextAlignment.Right, bold: true);
        gain.SceneObject.SetActive(false);
        return (value, gain);
    }
}
