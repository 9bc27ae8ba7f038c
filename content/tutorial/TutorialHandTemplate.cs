/*
 * Builds a pointing hand from plain images and gives it two looping hints, one for dragging and
 * one for clicking. Register adds the two timelines, and Build lays out the hand and makes a
 * director for each. The clips hold no positions: they name a start and an end reference, which
 * each director resolves to the hand's StartTransform and EndTransform, so placing those two
 * points aims both hints. Both directors bind the same pointer and ring, so playing them together
 * would have them write to the same transforms. Neither is started here.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The tutorial's pointing hand: a white finger and palm with a soft ring at the fingertip, which is the hand's
/// pivot. Its drag hint slides it from the start to the end point and back to the start again; its click hint taps
/// in place with a pop of the ring. Both loop until the hint is hidden.
/// </summary>
public static class TutorialHandTemplate
{
    public const string DragHintKey = "timelines/tutorial/hand-drag";
    public const string ClickHintKey = "timelines/tutorial/hand-click";
    public const string PointerTrack = "PointerTrack";
    public const string PressTrack = "PressTrack";
    /// <summary>
    /// The clips look up their end points by these two names, so the values set in Director must
    /// use the same ones.
    /// </summary>
    public const string StartReference = "start";
    public const string EndReference = "end";
    /// <summary>
    /// Has to stay above HeroDetailsTutorialTemplate.SortingOrder, which is 50, or that layer would
    /// cover the hand.
    /// </summary>
    public const int SortingOrder = 100;

    private static readonly Color s_hand = Color.FromHex("#F4F6FB");
    private static readonly Color s_edge = Color.FromHex("#AEB6CC");

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // The two timelines are registered together, so testing one key answers for both and Build
        // can call this each time.
        if (assets.IsTimelineRegistered(DragHintKey)) return;
        assets.RegisterLazyTimeline(DragHintKey, AuthorDrag);
        assets.RegisterLazyTimeline(ClickHintKey, AuthorClick);
    }

    /// <summary>Builds a hidden hand under <paramref name="parent"/>.</summary>
    public static TutorialHandUiView Build(SceneObject parent, AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Comes before the Director calls, which need the timelines. They fetch them from
        // root.Engine.Assets, so the database passed in must be that same one.
        Register(assets);
        var root = parent.AddStretched("TutorialHand").SceneObject;
        // Its own canvas keeps the hand above the dim and above the elements lifted over it.
        var canvas = root.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, SortingOrder);
        var hand = root.AddComponent<TutorialHandUiView>();
        // Both points must exist before the directors are made, because Director reads them from
        // the hand once, when it sets the references.
        hand.StartTransform = Point(root, "HintStart");
        hand.EndTransform = Point(root, "HintEnd");

        var pointer = root.AddRect("Pointer", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f));
        var ring = pointer.SceneObject.AddRect("Ring", new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 120f));
        ring.AddImage(s_hand.WithAlpha(0.35f), "ui/circle").RaycastTarget = false;
        // The grey edge is 8 units wider and taller than the white finger and is added before it,
        // so it shows as a thin outline. The finger's top lies at -80 + 84 = 4, just above the
        // pointer's origin, which is why that origin acts as the fingertip.
        Shape(pointer, "FingerEdge", new Vector2(0f, -82f), new Vector2(64f, 176f), s_edge, "ui/panel");
        Shape(pointer, "Finger", new Vector2(0f, -80f), new Vector2(56f, 168f), s_hand, "ui/panel");
        Shape(pointer, "PalmEdge", new Vector2(28f, -196f), new Vector2(168f, 168f), s_edge, "ui/circle");
        // The palm reaches up to -194 + 80 = -114 and the finger down to -80 - 84 = -164, so they
        // overlap and read as one hand.
        Shape(pointer, "Palm", new Vector2(28f, -194f), new Vector2(160f, 160f), s_hand, "ui/circle");

        hand.DragHintTimeline = Director(root, "DragHint", DragHintKey, pointer.Transform, ring.Transform, hand);
        hand.ClickHintTimeline = Director(root, "ClickHint", ClickHintKey, pointer.Transform, ring.Transform, hand);
        root.SetActive(false);
        return hand;
    }

    /// <summary>
    /// Makes an empty marker that only carries a position. Until they are moved, the two markers
    /// lie in the same spot and a drag hint has no distance to cover.
    /// </summary>
    private static Transform Point(SceneObject root, string name)
    {
        var point = new SceneObject(name);
        point.SetParent(root, keepWorldPlacement: false);
        return point.Transform;
    }

    private static void Shape(RectTransform pointer, string name, Vector2 position, Vector2 size, Color color, string sprite)
    {
        var rect = pointer.SceneObject.AddRect(name, new Vector2(0.5f), position, size);
        // Raycasts are off so that a touch passes through the hand to the button it points at. The
        // panel sprite is sliced to keep its corners when stretched to a long finger; the circles
        // have square sizes and need no slicing.
        rect.AddImage(color, sprite, sprite == "ui/panel" ? ImageType.Sliced : ImageType.Simple).RaycastTarget = false;
    }

    private static TimelineDirector Director(SceneObject root, string name, string key, Transform pointer, Transform ring, TutorialHandUiView hand)
    {
        var node = new SceneObject(name);
        node.SetParent(root, keepWorldPlacement: false);
        var director = node.AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(key);
        director.WrapMode = DirectorWrapMode.Loop;
        director.SetReferenceValue(StartReference, hand.StartTransform);
        director.SetReferenceValue(EndReference, hand.EndTransform);
        director.SetBinding(PointerTrack, pointer);
        director.SetBinding(PressTrack, ring);
        return director;
    }

    private static void AuthorDrag(TimelineAsset timeline)
    {
        var track = timeline.AddTrack<TweenPositionTrack>(PointerTrack);
        // A tween from a reference to itself keeps the hand still. The three clips meet without
        // gaps: rest to 0.35 s, slide to 1.45 s, rest to 2.0 s, where the loop puts the hand
        // straight back at the start.
        track.CreateClip<PositionTweenClip>(0, 0.35, "rest at start", c => (c.Start.ExposedName, c.End.ExposedName) = (StartReference, StartReference));
        track.CreateClip<PositionTweenClip>(0.35, 1.1, "slide", c =>
        {
            (c.Start.ExposedName, c.End.ExposedName) = (StartReference, EndReference);
            c.Interpolation = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f));
        });
        track.CreateClip<PositionTweenClip>(1.45, 0.55, "rest at end", c => (c.Start.ExposedName, c.End.ExposedName) = (EndReference, EndReference));
        // The press ends at 0.05 + 0.25 = 0.3 s, before the slide sets off at 0.35 s.
        Press(timeline, 0.05, 0.25, pressIn: true);
        timeline.FixedDuration = 2.0;
    }

    private static void AuthorClick(TimelineAsset timeline)
    {
        // The clip still runs from start to end, so the hand taps in place only while both points
        // lie together; set apart, it would drift between them.
        timeline.AddTrack<TweenPositionTrack>(PointerTrack)
            .CreateClip<PositionTweenClip>(0, 1.0, "tap", c => (c.Start.ExposedName, c.End.ExposedName) = (StartReference, EndReference));
        Press(timeline, 0.2, 0.35, pressIn: false);
        timeline.FixedDuration = 1.0;
    }

    /// <summary>The fingertip ring pops (1 to 1.15 and back) as the finger presses.</summary>
    private static void Press(TimelineAsset timeline, double start, double duration, bool pressIn)
    {
        // The pressIn flag only picks the clip's name; the motion is the same for both hints.
        timeline.AddTrack<TweenScaleTrack>(PressTrack).CreateClip<ScaleTweenClip>(start, duration, pressIn ? "press" : "tap", c =>
        {
            (c.StartScale, c.EndScale) = (Vector2.One, new Vector2(1.15f));
            c.XInterpolation = c.YInterpolation = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 1f), (1f, 0f));
        });
    }
}
