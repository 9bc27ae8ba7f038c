/*
 * Shows the 2D tween tracks: a number that counts up and pops, and a card that flies in an arc.
 * Build creates the UI and connects it to the timeline that Author writes, in three ways:
 * transforms bound by track name, anchors passed as named references, and a callback that receives
 * the counter's value. These are in place before Play. The timeline then loops, with the count and
 * the flight starting together and the pop following the count.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tracks.TestScenes;

/// <summary>A coin counter counting up with a scale pop, and a card flying along an arc between two anchors.</summary>
public static class TweensTestScene
{
    public const string Name = "tracks/tweens";
    public const string TimelineKey = "test/tracks/tweens";
    public const string CoinsTrack = "Coins";
    public const string PopTrack = "Pop";
    public const string CardTrack = "Card";
    public const int FinalCoins = 1250;

    [TestScene(Name)]
    public static void Create() => Build();

    public static TimelineDirector Build()
    {
        TrackSceneKit.UiCamera();
        var canvas = TrackSceneKit.Overlay("Tweens", "A counter counts up, a card flies along a curve");
        var root = canvas.SceneObject;

        var counter = root.AddRect("Counter", new Vector2(0.5f, 1f), new Vector2(0, -460), new Vector2(640, 200));
        counter.AddImage(ArenaColors.Panel);
        var coins = counter.SceneObject.AddRect("Value", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 120)).AddLabel("0", 96, ArenaColors.Coins);
        coins.FontStyle = FontStyle.Bold;

        // The two anchors are bare rectangles that just mark positions. The card below starts at
        // the same point as the first, so it does not jump when its clip begins at 0.2 s.
        var from = root.AddRect("From", new Vector2(0.5f, 0.5f), new Vector2(-300, -520), new Vector2(10, 10)).Transform;
        var to = root.AddRect("To", new Vector2(0.5f, 0.5f), new Vector2(300, -520), new Vector2(10, 10)).Transform;
        var card = root.AddRect("Card", new Vector2(0.5f, 0.5f), new Vector2(-300, -520), new Vector2(300, 400));
        card.AddImage(ArenaColors.RaisedPanel);
        card.SceneObject.AddRect("Band", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(300, 100)).AddImage(ArenaColors.Player);
        card.SceneObject.AddRect("Name", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(280, 60)).AddLabel("Ember", 44, TrackSceneKit.Text);

        var director = TrackSceneKit.Director(TimelineKey, Author);
        // These names must equal the ExposedName values in Author, or the flight clip cannot find
        // its ends.
        director.SetReferenceValue("from", from);
        director.SetReferenceValue("to", to);
        // The whole panel is bound and not just the label, so background and number grow together.
        director.SetBinding(PopTrack, counter.Transform);
        director.SetBinding(CardTrack, card.Transform);
        // Runs with each value from the track and writes a whole number with a thousands
        // separator, so 1250 becomes "1,250". Halves go to the even neighbour, 1234.5 to "1,234",
        // and the invariant culture keeps the text the same under any system language.
        var sink = director.GetTweenTrack(CoinsTrack, value =>
            coins.Text = Math.Round(value, MidpointRounding.ToEven).ToString("N0", CultureInfo.InvariantCulture));
        sink.StartValue = 0;
        sink.FinalValue = FinalCoins;
        director.Play();
        return director;
    }

    private static void Author(TimelineAsset timeline)
    {
        // Counts from 0.2 to 1.8 s. Hold keeps the final number on screen for the rest of the
        // loop.
        timeline.AddTrack<TweenValueTrack>(CoinsTrack).CreateClip<TweenValueTrackClip>(0.2, 1.6, "count up", c =>
            c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f))).PostExtrapolation = ClipExtrapolation.Hold;
        // Begins at 1.8 s, just as the count ends, so the two times must move together. The curve
        // goes up and back within 0.3 s, from 1 to 1.15 to 1, so the panel ends at its normal size
        // without a hold.
        timeline.AddTrack<TweenScaleTrack>(PopTrack).CreateClip<ScaleTweenClip>(1.8, 0.3, "pop", c =>
        {
            (c.StartScale, c.EndScale) = (Vector2.One, new Vector2(1.15f));
            c.XInterpolation = c.YInterpolation = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 1f), (1f, 0f));
        });
        var card = timeline.AddTrack<TweenPositionTrack>(CardTrack);
        // Positions are taken in the parent's space, which works because the card and both anchors
        // have the same parent.
        card.IsLocal = true;
        card.CreateClip<PositionTweenClip>(0.2, 2, "arc", c =>
        {
            c.Start.ExposedName = "from";
            c.End.ExposedName = "to";
            c.Interpolation = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f));
            // Lifts the card off the straight line between the anchors. Both lie at the same
            // height, so this curve alone makes the arc: 420 units up at the middle of the flight,
            // at 1.2 s, and 0 at either end.
            c.YExtrapolation = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 420f), (1f, 0f));
        }).PostExtrapolation = ClipExtrapolation.Hold;
        // The flight ends at 2.2 s, which leaves 1.3 s to see the final state before the loop
        // restarts.
        timeline.FixedDuration = 3.5;
    }
}
