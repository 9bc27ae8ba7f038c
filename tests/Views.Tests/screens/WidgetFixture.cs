/*
 * Builds hero, health and text widgets with their required parts assigned, plus the view and
 * participant data to fill them. `Stats` and `Animates` belong together: the first creates a
 * health timeline with a single track, and the second looks at that track's binding. Objects are
 * placed through `ScreenFixture`, with labels at the default position because they are read and
 * not clicked.
 */
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Screens;

/// <summary>The small widgets the round screens are made of, bare, and the participants they show.</summary>
internal static class WidgetFixture
{
    public static HeroUiView Hero(SceneObject parent, string name)
    {
        var root = ScreenFixture.Marker(parent, name);
        var hero = root.AddComponent<HeroUiView>();
        hero.HeroIconImage = ScreenFixture.Marker(root, "Icon").AddComponent<Image>();
        hero.HeroLevelText = ScreenFixture.Label(root, "Level", default);
        return hero;
    }

    public static HeroStatsUiView Stats(SceneObject parent, string name)
    {
        var root = ScreenFixture.Marker(parent, name);
        var stats = root.AddComponent<HeroStatsUiView>();
        stats.PlayerNameText = ScreenFixture.Label(root, "Name", default);
        stats.CurrentHealthText = ScreenFixture.Label(root, "Health", default);
        stats.MaxHealthText = ScreenFixture.Label(root, "MaxHealth", default);
        stats.CurrentHealthPercentageText = ScreenFixture.Label(root, "Percentage", default);
        stats.CurrentHealthFill = Bar(root, "Fill");
        var health = new TimelineAsset($"tests/{name}/health") { FixedDuration = 1 };
        // Keep this the only track: `Animates` calls `Single` on the asset's outputs, which throws
        // when there are none or several. The name comes from the view's constant, so the two stay
        // in step.
        health.AddTrack<Quenlark.Timeline.TweenValueTrack>(HeroStatsUiView.HealthTweenValueTrack);
        stats.HealthChangeDirector = Director(root, "HealthChange", health);
        return stats;
    }

    /// <summary>Whether the stats' health tween is set up (it is only when the change is animated).</summary>
    public static bool Animates(HeroStatsUiView stats)
    {
        var director = stats.HealthChangeDirector;
        // The track exists from the start, so its presence says nothing. The sign of an animated
        // change is that the director has something bound to it.
        return director.GetGenericBinding(director.Asset!.Outputs.Single().Track) is not null;
    }

    public static SkewedRectangleComponent Bar(SceneObject parent, string name) =>
        ScreenFixture.Marker(parent, name).AddComponent<SkewedRectangleComponent>();

    public static TimelineDirector Director(SceneObject parent, string name, TimelineAsset? asset = null)
    {
        var director = ScreenFixture.Marker(parent, name).AddComponent<TimelineDirector>();
        // Without an asset the director gets an empty timeline of fixed length 1, so code that
        // reads `Asset` finds one.
        director.Asset = asset ?? new TimelineAsset($"tests/{name}") { FixedDuration = 1 };
        return director;
    }

    public static TextBaseStyleComponent Style(SceneObject parent, string name)
    {
        var holder = ScreenFixture.Marker(parent, name);
        var style = holder.AddComponent<TextBaseStyleComponent>();
        // The label shares the style component's object, so one marker carries both.
        style.Style = holder.AddComponent<Label>();
        return style;
    }

    /// <summary>
    /// Only the level is set; other fields keep their defaults, so a test that needs them must fill
    /// them in.
    /// </summary>
    public static HeroViewData HeroView(int level) => new() { HeroLevel = level };

    /// <summary>A participant whose hero stands at <paramref name="healthRatio"/> after losing <paramref name="healthLost"/> of 1000 in the last battle.</summary>
    public static TournamentPlayerData Participant(string name, float healthRatio, float healthLost = 0f, bool isCurrentPlayer = false) => new()
    {
        Id = name,
        PlayerName = name,
        IsCurrentPlayer = isCurrentPlayer,
        Army = new ArmyData { Hero = new HeroData { Id = "hero", Level = 1, MaxHealth = 1000f, HealthRatio = healthRatio, HealthLostInLastBattle = healthLost } },
    };
}
