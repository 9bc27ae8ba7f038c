/*
 * Registers two templates, the intro's screen and the object with its world view, and makes the
 * timeline that animates the screen. Register hands Build to the asset database; Build lays out
 * the labels and bands, then ties the timeline from Intro to them. The two halves meet only
 * through the track name constants: Intro creates a track under a name and Build binds a setter or
 * an object to that name, so both must change together.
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
using Quenlark.Tessarine.Game.ScreenStack;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.BattleIntro;

/// <summary>
/// The versus intro over the arena: the tournament's titles, the opponent's band at the top and the player's at
/// the bottom with a "VS" between. Its intro, the screen's coming in, fades the bands in, pops the "VS" and signals
/// when the heroes are to take their places; the screen leads on to the battle once it has played.
/// </summary>
public static class BattleIntroTemplate
{
    public const string Ui = "screens/battleintro/ui";
    public const string World = "screens/battleintro/world";
    /// <summary>
    /// Keys between Intro, which creates the tracks, and Build, which looks them up.
    /// </summary>
    public const string BandsFadeTrack = "BandsFade";
    public const string VersusPopTrack = "VersusPop";
    public const string SignalsTrack = "Signals";
    /// <summary>
    /// Seconds from the start: after the bands' fade ends at 0.3 and during the pop. It has to stay
    /// below IntroSeconds for the timeline to reach it.
    /// </summary>
    public const double PrepareHeroesAt = 0.35;
    public const double IntroSeconds = 0.9;

    public static (SceneTemplate Ui, SceneTemplate World) Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Goes first because templates are built as they are registered, so a hub timeline looked
        // up during Build is already there.
        HubTimelines.Register(assets);
        return (assets.RegisterTemplate(Ui, Build), assets.RegisterTemplate(World, root => root.AddComponent<BattleIntroStateWorldView>()));
    }

    private static void Build(SceneObject root)
    {
        var view = ScreenLook.Screen<BattleIntroStateUiView>(root, Color.Clear);
        view.LeagueText = ScreenLook.Label(root, "League", new Vector2(540f, 1800f), new Vector2(800f, 56f), HubKit.Body, ScreenLook.Coin, bold: true);
        view.TournamentTypeText = ScreenLook.Label(root, "TournamentType", new Vector2(540f, 1730f), new Vector2(1000f, 80f), HubKit.Header, ScreenLook.Text, bold: true);
        var bands = root.AddStretched("Bands").SceneObject;
        // One group over both bands lets a single alpha fade them together. The titles and the
        // "VS" hang from the root, outside it, and are not faded.
        var group = bands.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        view.OpponentPanelUiVIew = BattleInfoPanelTemplate.Build(bands, "OpponentPanel", new Vector2(540f, 1440f), ScreenLook.EnemySide);
        view.PlayerPanelUiVIew = BattleInfoPanelTemplate.Build(bands, "PlayerPanel", new Vector2(540f, 420f), ScreenLook.PlayerSide);
        // Halfway between the bands: (1440 + 420) / 2 = 930.
        var versus = ScreenLook.Label(root, "Versus", new Vector2(540f, 930f), new Vector2(400f, 200f), 150f, ScreenLook.Coin, bold: true);
        versus.Text = "VS";
        // The pop starts only at 0.3 s; without this the "VS" could stand at full size until then.
        versus.Transform.LocalScale = Vector3.Zero;

        var intro = HubKit.Child(root, "Intro").AddComponent<TimelineDirector>();
        // Set before the tracks are fetched, as their names come from this asset.
        intro.Asset = Intro();
        root.AddComponent<StateTransitionComponent>().DefaultIn = new TimelineEntry(intro, []);
        // The signal names a method of the view, and the view is a component of the root, so the
        // root receives it.
        intro.SetBinding(SignalsTrack, root);
        intro.GetTweenTrack(BandsFadeTrack, alpha => group.Alpha = alpha).FinalValue = 1f;
        intro.GetTweenTrack(VersusPopTrack, scale => versus.Transform.LocalScale = new Vector3(scale, scale, 1f)).FinalValue = 1f;
    }

    private static TimelineAsset Intro()
    {
        var timeline = new TimelineAsset("battle-intro/intro") { FixedDuration = IntroSeconds };
        timeline.AddTrack<TweenValueTrack>(BandsFadeTrack)
            .CreateClip<TweenValueTrackClip>(0, 0.3, configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
        // 0 -> 1.15 -> 1: the pop of a reward, on the "VS".
        timeline.AddTrack<TweenValueTrack>(VersusPopTrack)
            .CreateClip<TweenValueTrackClip>(0.3, 0.35, configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (0.6f, 1.15f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
        // Using nameof keeps the signal's name in step with the view's method when that is
        // renamed.
        timeline.AddTrack<SignalTrack>(SignalsTrack).AddSignal(PrepareHeroesAt, nameof(BattleIntroStateUiView.OnPrepareHeroesForIntroAnimationSignal));
        return timeline;
    }
}
