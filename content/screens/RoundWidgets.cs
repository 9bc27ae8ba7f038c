using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Screens;

/// <summary>
/// The widgets the screens around a battle share: a hero's round portrait with its level badge, and a participant's
/// hero stats (name, health bar and numbers). Names are other players' words, so their labels never read tags.
/// </summary>
public static class RoundWidgets
{
    /// <summary>A round portrait of <paramref name="size"/> with the level in a badge at its lower right.</summary>
    public static HeroUiView HeroPortrait(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size, Engine.Color ring)
    {
        var root = HubKit.Rect(parent, name, anchor, position, new Vector2(size, size)).SceneObject;
        var hero = root.AddComponent<HeroUiView>();
        HubKit.Icon(root, "Ring", "ui/circle", new Vector2(0.5f, 0.5f), Vector2.Zero, size, ring);
        HubKit.Icon(root, "Back", "ui/circle", new Vector2(0.5f, 0.5f), Vector2.Zero, size - 12f, HubKit.RaisedPanel);
        hero.HeroIconImage = HubKit.Icon(root, "Icon", "ui/circle", new Vector2(0.5f, 0.5f), Vector2.Zero, size - 24f, Engine.Color.White);
        var badgeSize = MathF.Max(56f, size * 0.36f);
        var badge = HubKit.Icon(root, "LevelBadge", "ui/circle", new Vector2(1f, 0f), new Vector2(-badgeSize * 0.3f, badgeSize * 0.3f), badgeSize, HubKit.Line).SceneObject;
        hero.HeroLevelText = HubKit.Label(badge, "Level", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(badgeSize, badgeSize),
            "1", MathF.Max(HubKit.Caption, badgeSize * 0.6f), HubKit.Text, bold: true);
        return hero;
    }

    /// <summary>
    /// The hero's stats stacked for a narrow column: the name, the bar's numbers under it, and the bar with the
    /// percentage at its right; its director animates a health change.
    /// </summary>
    public static HeroStatsUiView CompactHeroStats(SceneObject parent, string name, Vector2 anchor, Vector2 position, float width)
    {
        var root = HubKit.Rect(parent, name, anchor, position, new Vector2(width, 120f)).SceneObject;
        var stats = root.AddComponent<HeroStatsUiView>();
        stats.PlayerNameText = HubKit.Label(root, "PlayerName", new Vector2(0f, 1f), new Vector2(width / 2f, -20f), new Vector2(width, 40f), "", HubKit.Body,
            HubKit.Text, TextAlignment.Left, bold: true);
        stats.PlayerNameText.RichText = false;
        stats.PlayerNameText.Overflow = TextOverflow.Ellipsis;
        stats.CurrentHealthText = HubKit.Label(root, "Health", new Vector2(0f, 0f), new Vector2(50f, 58f), new Vector2(100f, 40f), "", HubKit.Caption,
            HubKit.Text, TextAlignment.Right, bold: true);
        HubKit.Label(root, "Slash", new Vector2(0f, 0f), new Vector2(112f, 58f), new Vector2(24f, 40f), "/", HubKit.Caption, HubKit.SecondaryText, bold: true);
        stats.MaxHealthText = HubKit.Label(root, "MaxHealth", new Vector2(0f, 0f), new Vector2(174f, 58f), new Vector2(100f, 40f), "", HubKit.Caption,
            HubKit.SecondaryText, TextAlignment.Left, bold: true);
        // The percentage's column holds "100%" in bold caption text on one line.
        const float percentageWidth = 100f;
        var barWidth = width - percentageWidth - 10f;
        stats.CurrentHealthFill = HealthBar(root, barWidth, 16f, 32f, 4f);
        stats.CurrentHealthPercentageText = HubKit.Label(root, "Percentage", new Vector2(1f, 0f), new Vector2(-percentageWidth / 2f, 16f),
            new Vector2(percentageWidth, 40f), "", HubKit.Caption, HubKit.Health, TextAlignment.Right, bold: true);
        stats.CurrentHealthPercentageText.WordWrap = false;
        stats.HealthChangeDirector = HealthChangeDirector(root);
        return stats;
    }

    /// <summary>Name over a health bar, the bar's numbers beside it and the percentage at its right; its director animates a health change.</summary>
    public static HeroStatsUiView HeroStats(SceneObject parent, string name, Vector2 anchor, Vector2 position, float width,
        TextAlignment nameAlignment = TextAlignment.Left)
    {
        var root = HubKit.Rect(parent, name, anchor, position, new Vector2(width, 150f)).SceneObject;
        var stats = root.AddComponent<HeroStatsUiView>();
        // The name runs up to the health numbers, which start 325 units from the right.
        var nameWidth = width - 330f;
        stats.PlayerNameText = HubKit.Label(root, "PlayerName", new Vector2(0f, 1f), new Vector2(nameWidth / 2f, -28f), new Vector2(nameWidth, 56f), "", HubKit.Body,
            HubKit.Text, nameAlignment, bold: true);
        stats.PlayerNameText.RichText = false;
        // A long name keeps to its line rather than running into the bar.
        stats.PlayerNameText.Overflow = TextOverflow.Ellipsis;
        // The percentage's column holds "100%" in bold body text on one line (about 136 units), clear of the bar.
        const float percentageWidth = 150f;
        var barWidth = width - percentageWidth - 16f;
        stats.CurrentHealthFill = HealthBar(root, barWidth, 40f, 48f, 6f);
        // The numbers sit above the bar's right end, clear of the fill whatever its length.
        stats.CurrentHealthText = HubKit.Label(root, "Health", new Vector2(1f, 1f), new Vector2(-260f, -30f), new Vector2(130f, 44f), "", HubKit.Caption,
            HubKit.Text, TextAlignment.Right, bold: true);
        HubKit.Label(root, "Slash", new Vector2(1f, 1f), new Vector2(-180f, -30f), new Vector2(24f, 44f), "/", HubKit.Caption, HubKit.SecondaryText, bold: true);
        stats.MaxHealthText = HubKit.Label(root, "MaxHealth", new Vector2(1f, 1f), new Vector2(-100f, -30f), new Vector2(130f, 44f), "", HubKit.Caption,
            HubKit.SecondaryText, TextAlignment.Left, bold: true);
        stats.CurrentHealthPercentageText = HubKit.Label(root, "Percentage", new Vector2(1f, 0f), new Vector2(-percentageWidth / 2f, 40f),
            new Vector2(percentageWidth, 56f), "", HubKit.Body, HubKit.Health, bold: true);
        stats.CurrentHealthPercentageText.WordWrap = false;
        stats.HealthChangeDirector = HealthChangeDirector(root);
        return stats;
    }

    /// <summary>A health bar along the bottom of <paramref name="root"/>, centred at <paramref name="centreY"/>; its skewed fill.</summary>
    private static SkewedRectangleComponent HealthBar(SceneObject root, float width, float centreY, float height, float inset)
    {
        var bar = HubKit.PanelRect(root, "HealthBar", new Vector2(0f, 0f), new Vector2(width / 2f, centreY), new Vector2(width, height), HubKit.HealthBack).SceneObject;
        var fill = bar.AddStretched("Fill", inset).SceneObject.AddComponent<SkewedRectangleComponent>();
        fill.Color = HubKit.Health;
        fill.SkewAngle = 12f;
        return fill;
    }

    /// <summary>The director that animates a health change, playing its timeline once the stats wake.</summary>
    private static TimelineDirector HealthChangeDirector(SceneObject root)
    {
        var director = root.AddComponent<TimelineDirector>();
        director.Asset = HubTimelines.Get(HubTimelines.HealthChange);
        director.PlayOnAwake = true;
        return director;
    }
}
