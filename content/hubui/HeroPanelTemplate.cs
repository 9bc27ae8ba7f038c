using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>The hub's hero panel shared by Home and the tournament: name, level badge, health bar with its numbers, and the level-up star.</summary>
public static class HeroPanelTemplate
{
    public static readonly Vector2 Size = new(984f, 230f);

    /// <summary>Builds the panel under <paramref name="parent"/>, centred at <paramref name="position"/> from the top.</summary>
    public static HubUiView Build(SceneObject parent, Vector2 position)
    {
        var panel = HubKit.PanelRect(parent, "HeroPanel", new Vector2(0.5f, 1f), position, Size, HubKit.Panel).SceneObject;
        // The whole panel is the hero details button.
        panel.GetComponent<Image>()!.RaycastTarget = true;
        var hub = panel.AddComponent<HubUiView>();
        panel.AddComponent<Button>();
        hub.HeroDetailsButton = panel.AddComponent<ButtonComponent>();

        var badge = HubKit.PanelRect(panel, "LevelBadge", new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(150f, 150f), HubKit.RaisedPanel).SceneObject;
        HubKit.Icon(badge, "Shield", "icons/shield", new Vector2(0.5f, 0.5f), Vector2.Zero, 120f, HubKit.Line);
        var details = panel.AddComponent<HeroDetailsUiView>();
        details.HeroLevel = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 90f), "1", HubKit.Header, HubKit.Text, bold: true);
        details.HeroNameText = HubKit.Label(panel, "HeroName", new Vector2(0f, 1f), new Vector2(520f, -55f), new Vector2(640f, 70f), "", HubKit.Header, HubKit.Text, TextAlignment.Left, bold: true);
        details.HeroLevelUpObject = HubKit.Icon(panel, "LevelUp", "icons/star", new Vector2(1f, 1f), new Vector2(-60f, -60f), 72f, HubKit.Coins).SceneObject;
        details.PlayerNameAndLevel = badge;
        details.StatsUiView = BuildStats(panel);
        hub.HeroDetailsUiView = details;
        return hub;
    }

    private static HeroStatsUiView BuildStats(SceneObject panel)
    {
        var statsRoot = HubKit.Rect(panel, "Stats", new Vector2(0f, 0f), new Vector2(560f, 75f), new Vector2(700f, 130f)).SceneObject;
        var stats = statsRoot.AddComponent<HeroStatsUiView>();
        stats.PlayerNameText = HubKit.Label(statsRoot, "PlayerName", new Vector2(0f, 1f), new Vector2(150f, -22f), new Vector2(300f, 44f), "", HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left);
        var bar = HubKit.PanelRect(statsRoot, "HealthBar", new Vector2(0f, 0f), new Vector2(260f, 45f), new Vector2(520f, 56f), HubKit.HealthBack).SceneObject;
        var fill = bar.AddStretched("Fill", 6f).SceneObject.AddComponent<SkewedRectangleComponent>();
        fill.Color = HubKit.Health;
        fill.SkewAngle = 12f;
        stats.CurrentHealthFill = fill;
        HubKit.Icon(statsRoot, "Heart", "icons/heart", new Vector2(0f, 0f), new Vector2(-20f, 45f), 56f, HubKit.Health);
        // The numbers sit above the bar's right end, clear of the fill whatever its length.
        stats.CurrentHealthText = HubKit.Label(statsRoot, "Health", new Vector2(0f, 1f), new Vector2(380f, -22f), new Vector2(160f, 44f), "", HubKit.Caption, HubKit.Text, TextAlignment.Right, bold: true);
        HubKit.Label(statsRoot, "Slash", new Vector2(0f, 1f), new Vector2(472f, -22f), new Vector2(24f, 44f), "/", HubKit.Caption, HubKit.SecondaryText, bold: true);
        stats.MaxHealthText = HubKit.Label(statsRoot, "MaxHealth", new Vector2(0f, 1f), new Vector2(566f, -22f), new Vector2(160f, 44f), "", HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left, bold: true);
        stats.CurrentHealthPercentageText = HubKit.Label(statsRoot, "Percentage", new Vector2(1f, 0f), new Vector2(-40f, 45f), new Vector2(140f, 56f), "", HubKit.Body, HubKit.Health, bold: true);
        stats.HealthChangeDirector = statsRoot.AddComponent<TimelineDirector>();
        return stats;
    }
}
