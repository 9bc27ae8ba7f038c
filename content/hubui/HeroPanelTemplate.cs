/*
 * Builds the hero panel in a wide and a compact layout that fill the same view types, so code
 * using the returned view need not know which one it has. Each builder makes the panel, which is
 * itself the details button, then the level badge and name, and last a stats block from its own
 * helper. Positions are centres measured from an anchor corner or edge, so moving or resizing one
 * element means checking its neighbours by hand.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>
/// The hub's hero panel: name, level badge, health bar with its numbers, and the level-up star. Home shows it across
/// the screen; the tournament a compact one in the left column, clear of the opponent's hero standing above the board.
/// </summary>
public static class HeroPanelTemplate
{
    public static readonly Vector2 Size = new(984f, 230f);

    public static readonly Vector2 CompactSize = new(410f, 230f);

    /// <summary>Builds the panel under <paramref name="parent"/>, centred at <paramref name="position"/> from the top.</summary>
    public static HubUiView Build(SceneObject parent, Vector2 position)
    {
        // The anchor is the top centre, so y is negative going down. Home passes -340, which with
        // a height of 230 places the panel from 225 to 455 units below the top.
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
        // The label runs from 200 to 840 units across the panel, between the badge, which ends at
        // 185, and the level-up star, which starts at 888.
        details.HeroNameText = HubKit.Label(panel, "HeroName", new Vector2(0f, 1f), new Vector2(520f, -55f), new Vector2(640f, 70f), "", HubKit.Header, HubKit.Text, TextAlignment.Left, bold: true);
        details.HeroLevelUpObject = HubKit.Icon(panel, "LevelUp", "icons/star", new Vector2(1f, 1f), new Vector2(-60f, -60f), 72f, HubKit.Coins).SceneObject;
        // This field receives only the badge, with its shield and level number; the player's name
        // is a label in the stats block.
        details.PlayerNameAndLevel = badge;
        details.StatsUiView = BuildStats(panel);
        hub.HeroDetailsUiView = details;
        return hub;
    }

    /// <summary>
    /// The compact panel under <paramref name="parent"/>, its top-left corner at <paramref name="topLeft"/> from the
    /// top-left: badge and name, the player's name, the health numbers and the bar, each on its own line.
    /// </summary>
    public static HubUiView BuildCompact(SceneObject parent, Vector2 topLeft)
    {
        // Turns the corner into the centre that PanelRect expects by adding half the size, with y
        // negated because down is negative: a corner at (20, -30) gives a centre at (225, -145).
        var panel = HubKit.PanelRect(parent, "HeroPanel", new Vector2(0f, 1f), topLeft + new Vector2(CompactSize.X, -CompactSize.Y) / 2f, CompactSize, HubKit.Panel).SceneObject;
        panel.GetComponent<Image>()!.RaycastTarget = true;
        var hub = panel.AddComponent<HubUiView>();
        panel.AddComponent<Button>();
        hub.HeroDetailsButton = panel.AddComponent<ButtonComponent>();

        var badge = HubKit.PanelRect(panel, "LevelBadge", new Vector2(0f, 1f), new Vector2(75f, -65f), new Vector2(110f, 110f), HubKit.RaisedPanel).SceneObject;
        HubKit.Icon(badge, "Shield", "icons/shield", new Vector2(0.5f, 0.5f), Vector2.Zero, 90f, HubKit.Line);
        var details = panel.AddComponent<HeroDetailsUiView>();
        details.HeroLevel = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 70f), "1", HubKit.Body, HubKit.Text, bold: true);
        // Spans 144 to 400 of the panel's 410 units, just right of the badge, which ends at 130.
        // Longer names are cut with an ellipsis, as there is no room to grow.
        details.HeroNameText = HubKit.Label(panel, "HeroName", new Vector2(0f, 1f), new Vector2(272f, -42f), new Vector2(256f, 56f), "", HubKit.Body, HubKit.Text, TextAlignment.Left, bold: true);
        details.HeroNameText.Overflow = TextOverflow.Ellipsis;
        // Sits on the badge's corner, not the panel's as in the wide layout, because the name
        // takes up the space at the top right.
        details.HeroLevelUpObject = HubKit.Icon(badge, "LevelUp", "icons/star", new Vector2(1f, 1f), new Vector2(-4f, -4f), 48f, HubKit.Coins).SceneObject;
        details.PlayerNameAndLevel = badge;
        details.StatsUiView = BuildCompactStats(panel);
        hub.HeroDetailsUiView = details;
        return hub;
    }

    /// <summary>
    /// Stacks three lines in a block 130 units high: the player's name at the top, the health
    /// numbers around 72 and the bar around 25 from the bottom.
    /// </summary>
    private static HeroStatsUiView BuildCompactStats(SceneObject panel)
    {
        var statsRoot = HubKit.Rect(panel, "Stats", new Vector2(0f, 0f), new Vector2(205f, 70f), new Vector2(390f, 130f)).SceneObject;
        var stats = statsRoot.AddComponent<HeroStatsUiView>();
        // The block starts 10 units into the panel, so this label's left edge at 134 falls on 144
        // there, in line with the hero's name above.
        stats.PlayerNameText = HubKit.Label(statsRoot, "PlayerName", new Vector2(0f, 1f), new Vector2(262f, -20f), new Vector2(256f, 40f), "", HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left);
        stats.PlayerNameText.Overflow = TextOverflow.Ellipsis;
        // Right-aligned and ending at 170, where the slash begins; the maximum starts at 194,
        // where the slash ends, and is left-aligned. The two numbers therefore close up on the
        // slash however many digits they have.
        stats.CurrentHealthText = HubKit.Label(statsRoot, "Health", new Vector2(0f, 0f), new Vector2(110f, 72f), new Vector2(120f, 40f), "", HubKit.Caption, HubKit.Text, TextAlignment.Right, bold: true);
        HubKit.Label(statsRoot, "Slash", new Vector2(0f, 0f), new Vector2(182f, 72f), new Vector2(24f, 40f), "/", HubKit.Caption, HubKit.SecondaryText, bold: true);
        stats.MaxHealthText = HubKit.Label(statsRoot, "MaxHealth", new Vector2(0f, 0f), new Vector2(254f, 72f), new Vector2(120f, 40f), "", HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left, bold: true);
        HubKit.Icon(statsRoot, "Heart", "icons/heart", new Vector2(0f, 0f), new Vector2(25f, 25f), 44f, HubKit.Health);
        var bar = HubKit.PanelRect(statsRoot, "HealthBar", new Vector2(0f, 0f), new Vector2(165f, 25f), new Vector2(230f, 40f), HubKit.HealthBack).SceneObject;
        var fill = bar.AddStretched("Fill", 5f).SceneObject.AddComponent<SkewedRectangleComponent>();
        fill.Color = HubKit.Health;
        fill.SkewAngle = 12f;
        stats.CurrentHealthFill = fill;
        // Takes 288 to 388 of the block's 390 units, leaving a gap of 8 after the bar, which ends
        // at 280.
        stats.CurrentHealthPercentageText = HubKit.Label(statsRoot, "Percentage", new Vector2(1f, 0f), new Vector2(-52f, 25f), new Vector2(100f, 44f), "", HubKit.Caption, HubKit.Health,
            TextAlignment.Right, bold: true);
        stats.CurrentHealthPercentageText.WordWrap = false;
        stats.HealthChangeDirector = statsRoot.AddComponent<TimelineDirector>();
        return stats;
    }

    /// <summary>
    /// Has two lines, unlike the compact block: the player's name shares the upper one with the
    /// health numbers, and the bar lies below.
    /// </summary>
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
        // The negative x puts most of the heart left of the block; its last 8 units overlap the
        // start of the bar, and it is built after the bar to lie on top.
        HubKit.Icon(statsRoot, "Heart", "icons/heart", new Vector2(0f, 0f), new Vector2(-20f, 45f), 56f, HubKit.Health);
        // The numbers sit above the bar's right end, clear of the fill whatever its length.
        stats.CurrentHealthText = HubKit.Label(statsRoot, "Health", new Vector2(0f, 1f), new Vector2(380f, -22f), new Vector2(160f, 44f), "", HubKit.Caption, HubKit.Text, TextAlignment.Right, bold: true);
        // Fills 460 to 484, between the right-aligned current health and the left-aligned maximum,
        // so moving one of the three means moving the others.
        HubKit.Label(statsRoot, "Slash", new Vector2(0f, 1f), new Vector2(472f, -22f), new Vector2(24f, 44f), "/", HubKit.Caption, HubKit.SecondaryText, bold: true);
        stats.MaxHealthText = HubKit.Label(statsRoot, "MaxHealth", new Vector2(0f, 1f), new Vector2(566f, -22f), new Vector2(160f, 44f), "", HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left, bold: true);
        // Starts at 590, clear of the bar's end at 520, and runs 30 units past the block's right
        // edge, which still leaves it inside the panel.
        stats.CurrentHealthPercentageText = HubKit.Label(statsRoot, "Percentage", new Vector2(1f, 0f), new Vector2(-40f, 45f), new Vector2(140f, 56f), "", HubKit.Body, HubKit.Health, bold: true);
        stats.HealthChangeDirector = statsRoot.AddComponent<TimelineDirector>();
        return stats;
    }
}
