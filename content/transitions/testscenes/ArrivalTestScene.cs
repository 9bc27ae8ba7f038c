/*
 * Builds a test scene in which one timeline drives two things at once: the card's panel rising
 * from below the screen and a champion walking along the board. Build takes the timeline from the
 * engine's assets, or has Author write it on first use, then sets up the arena and the card and
 * binds the panel and the champion to the tracks. Tracks and bindings meet only by name, so Author
 * and Build must use the same track constants.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Headless;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Transitions.TestScenes;

/// <summary>
/// A transition timeline playing over the arena: a round card slides up from below the screen into its place while a
/// champion walks across the player's half. The timeline holds its last frame, so the scene settles there.
/// </summary>
public static class ArrivalTestScene
{
    public const string Name = "transitions/arrival";
    public const string TimelineKey = "test/transitions/arrival";
    public const string FigureTrack = "Figure";

    /// <summary>When the champion sets off, and the seconds it takes from <see cref="WalkFrom"/> to <see cref="WalkTo"/>.</summary>
    public const float WalkStart = 0.2f;
    /// <summary>
    /// The walk ends at 0.2 + 1.2 = 1.4 s, inside the 1.5 s that Author fixes as the length; a
    /// longer walk needs that length and the activation clip raised too.
    /// </summary>
    public const float WalkSeconds = 1.2f;

    /// <summary>
    /// Both ends share the second tile index because the walk clip animates X alone; a different
    /// index in WalkTo would not be reached.
    /// </summary>
    public static readonly Vector3 WalkFrom = BoardFigure.TileCenter(1, 2);
    public static readonly Vector3 WalkTo = BoardFigure.TileCenter(6, 2);

    [TestScene(Name)]
    public static void Create() => Build();

    /// <summary>Builds the scene in the current engine and starts its timeline; returns the director.</summary>
    public static TimelineDirector Build()
    {
        var engine = EngineLoop.Current;
        // The key is registered once per asset database, so a second Build in the same engine
        // reuses the timeline.
        var timeline = engine.Assets.IsTimelineRegistered(TimelineKey) ? engine.Assets.GetTimeline(TimelineKey) : engine.Assets.RegisterTimeline(TimelineKey, Author);

        ArenaCamera.Build(new SceneObject("ArenaCamera"));
        BoardFigure.Build(new SceneObject("Board"));
        var champion = new SceneObject("Champion");
        ChampionFigure.Build(champion, new ChampionLook(ArenaColors.Ember, ArenaSide.Player, WeaponKind.Blade, Tier: 2));
        // Supplies the Y and Z that the walk clip leaves alone, and the place where the champion
        // waits until WalkStart.
        champion.Transform.Position = WalkFrom;

        var panel = BuildCard();

        var director = new SceneObject("Stage").AddComponent<TimelineDirector>();
        director.WrapMode = DirectorWrapMode.Hold;
        director.Asset = timeline;
        // The slide moves a transform, while the activation track switches a whole object, hence
        // the two forms of the same panel. All bindings are set before Play.
        director.SetBinding(ScreenTransitionTimelines.PanelTrack, panel.Transform);
        director.SetBinding(ScreenTransitionTimelines.PanelActivationTrack, panel);
        director.SetBinding(FigureTrack, champion.Transform);
        director.Play();
        return director;
    }

    private static SceneObject BuildCard()
    {
        var canvas = UiObjects.CreateCanvas("Overlay");
        var panel = canvas.SceneObject.AddStretched(ScreenTransitionTimelines.PanelTrack);
        var card = panel.SceneObject.AddRect("Card", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(960, 420));
        card.AddImage(ArenaColors.Panel);
        var title = card.SceneObject.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(880, 90)).AddLabel("Round 3", 64, Color.FromHex("#F4F6FB"));
        title.FontStyle = FontStyle.Bold;
        card.SceneObject.AddRect("Caption", new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(880, 70)).AddLabel("Your champion takes the field", 44, Color.FromHex("#AEB6CC"));
        card.SceneObject.AddRect("Accent", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(880, 12)).AddImage(ArenaColors.Player);
        // The panel is returned rather than the card: the timeline brings the panel's local Y to
        // 0, and the card keeps its own offset of 330 from the bottom edge inside it.
        return panel.SceneObject;
    }

    private static void Author(TimelineAsset timeline)
    {
        var slide = new AnimationClip("card in").SetCurve("", AnimatedProperty.LocalPositionY,
            AnimationCurve.EaseInOut((0f, -ScreenTransitionTimelines.Offscreen), (ScreenTransitionTimelines.Seconds, 0f)));
        timeline.AddTrack<AnimationTrack>(ScreenTransitionTimelines.PanelTrack)
            .CreateClip<AnimationPlayableAsset>(0, ScreenTransitionTimelines.Seconds, "card in", a => a.Clip = slide)
            .PostExtrapolation = ClipExtrapolation.Hold;
        // Covers the full 1.5 s, so the panel is still shown on the last frame, where the director
        // holds.
        timeline.AddTrack<ActivationTrack>(ScreenTransitionTimelines.PanelActivationTrack).CreateClip<ActivationClip>(0, 1.5, "shown");

        var walk = new AnimationClip("walk").SetCurve("", AnimatedProperty.LocalPositionX, AnimationCurve.EaseInOut((0f, WalkFrom.X), (WalkSeconds, WalkTo.X)));
        timeline.AddTrack<AnimationTrack>(FigureTrack).CreateClip<AnimationPlayableAsset>(WalkStart, WalkSeconds, "walk", a => a.Clip = walk)
            .PostExtrapolation = ClipExtrapolation.Hold;
        timeline.FixedDuration = 1.5;
    }
}
