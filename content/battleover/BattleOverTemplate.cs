/*
 * Builds the result screen with both outcomes in it, each hidden and each with a timeline director
 * of its own. Build makes the two through Result, then hands each one's object and title to
 * ResultDirector, which binds them to a timeline from ResultTimeline. Playing one director
 * activates its result and pops its title, while the other outcome stays hidden. Everything a
 * controller fills or plays is stored on the view, so a part added here has to be assigned there
 * to be reached.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.BattleOver;

/// <summary>
/// The result screen: "Victory" in green or "Defeat" in red with the damage of the round, the opponent's band above
/// and the player's below (the loser's health running down), the battle's verification hash and the continue
/// button. Its won and lost timelines show their own result and pop its title.
/// </summary>
public static class BattleOverTemplate
{
    public const string Ui = "screens/battleover/ui";
    public const string ResultTrack = "Result";
    public const string TitlePopTrack = "TitlePop";
    /// <summary>
    /// Leaves 0.25 s after the title's pop, which ends at 0.35.
    /// </summary>
    public const double ResultSeconds = 0.6;

    /// <summary>
    /// Public, so code outside can find the button's place without repeating the numbers.
    /// </summary>
    public static readonly Vector2 AdvanceButtonCentre = new(540f, 170f);

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Has to precede the template, which is built on registration and may look these timelines
        // up.
        HubTimelines.Register(assets);
        return assets.RegisterTemplate(Ui, Build);
    }

    private static void Build(SceneObject root)
    {
        var view = ScreenLook.Screen<BattleOverStateUiView>(root, ScreenLook.Background.WithAlpha(0.85f));
        // Both results take the same place on the screen, so only one may be active at a time.
        var (victory, victoryTitle, victoryDamage) = Result(root, "Victory", "VICTORY", ScreenLook.MainAction, "Damage dealt");
        var (defeat, defeatTitle, defeatDamage) = Result(root, "Defeat", "DEFEAT", ScreenLook.Danger, "Damage taken");
        (view.VictoryScreen, view.VictoryScreenDamage, view.DefeatScreen, view.DefeatScreenDamage) = (victory, victoryDamage, defeat, defeatDamage);
        view.EnemyInfoPanel = BattleInfoPanelTemplate.Build(root, "EnemyPanel", new Vector2(540f, 1560f), ScreenLook.EnemySide);
        view.PlayerInfoPanel = BattleInfoPanelTemplate.Build(root, "PlayerPanel", new Vector2(540f, 560f), ScreenLook.PlayerSide);
        view.SimulationVerificationHashText = ScreenLook.Label(root, "VerificationHash", new Vector2(540f, 300f), new Vector2(1000f, 50f), HubKit.Caption, ScreenLook.SecondaryText);
        // The hash is shown character by character, with nothing in it read as markup.
        view.SimulationVerificationHashText.RichText = false;
        view.AdvanceButton = ScreenLook.Button(root, "Advance", AdvanceButtonCentre, new Vector2(560f, 150f), ScreenLook.MainAction, "Continue");
        view.PlayerWonDirector = ResultDirector(root, "PlayerWon", victory, victoryTitle);
        view.PlayerLostDirector = ResultDirector(root, "PlayerLost", defeat, defeatTitle);
    }

    /// <summary>A result, hidden until its timeline shows it: the title and the damage under its caption.</summary>
    private static (SceneObject Screen, Label Title, Label Damage) Result(SceneObject root, string name, string title, Color color, string caption)
    {
        // The children's positions count from this box's lower left corner: x = 500 is the middle
        // of its 1000 width, and the title, 160 high at y = 290, spans 210 to 370, clear of the
        // caption's 132 to 188.
        var screen = root.AddRect(name, Vector2.Zero, new Vector2(540f, 1080f), new Vector2(1000f, 400f)).SceneObject;
        var titleLabel = ScreenLook.Label(screen, "Title", new Vector2(500f, 290f), new Vector2(1000f, 160f), 128f, color, bold: true);
        titleLabel.Text = title;
        ScreenLook.Label(screen, "Caption", new Vector2(500f, 160f), new Vector2(800f, 56f), HubKit.Body, ScreenLook.SecondaryText).Text = caption;
        var damage = ScreenLook.Label(screen, "Damage", new Vector2(500f, 80f), new Vector2(600f, 100f), HubKit.Header, ScreenLook.Text, bold: true);
        // Last, once the labels are in place; the activation track turns it on again.
        screen.SetActive(false);
        return (screen, titleLabel, damage);
    }

    private static TimelineDirector ResultDirector(SceneObject root, string name, SceneObject screen, Label title)
    {
        // On a child of the root and not on the result, which is inactive until this very director
        // shows it.
        var director = HubKit.Child(root, name).AddComponent<TimelineDirector>();
        director.Asset = ResultTimeline(name);
        // Keeps the last frame after 0.6 s, so the result isn't switched off when the timeline
        // ends.
        director.WrapMode = DirectorWrapMode.Hold;
        director.SetBinding(ResultTrack, screen);
        // With a final value of 1 the curve's own values become the scale; z stays 1.
        director.GetTweenTrack(TitlePopTrack, scale => title.Transform.LocalScale = new Vector3(scale, scale, 1f)).FinalValue = 1f;
        return director;
    }

    private static TimelineAsset ResultTimeline(string name)
    {
        var timeline = new TimelineAsset($"battle-over/{name}") { FixedDuration = ResultSeconds };
        // Longer than the timeline, which holds its last frame: the result stays shown.
        timeline.AddTrack<ActivationTrack>(ResultTrack).CreateClip<ActivationClip>(0, ResultSeconds * 2);
        // The curve's time runs from 0 to 1 over the clip, so the title peaks at 1.15 after 0.6 ×
        // 0.35 = 0.21 s, settles at 1 by 0.35 s and is held there.
        timeline.AddTrack<TweenValueTrack>(TitlePopTrack)
            .CreateClip<TweenValueTrackClip>(0, 0.35, configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (0.6f, 1.15f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
        return timeline;
    }
}
