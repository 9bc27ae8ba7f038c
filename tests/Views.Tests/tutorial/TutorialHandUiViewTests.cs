/*
 * Tests the delayed hint hand: when it appears, where its two ends go and which timeline plays.
 * The constructor adds a heartbeat component and a hidden hand, then runs a frame before the test
 * begins. A test asks for a hint, advances a counted number of frames and reads the state before
 * or after the delay would end. The Hand builder is also used by TournamentTutorialUiViewTests, so
 * a change to it reaches both classes.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;

namespace Views.Tests.Tutorial;

/// <summary>Frames of 0.1 s; the hand's hint timelines are one second long.</summary>
[Collection(HeartbeatCollection.Name)]
public sealed class TutorialHandUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new(fixedDeltaTime: 0.1f);
    private TutorialHandUiView _hand = null!;
    private Transform _first = null!;
    private Transform _second = null!;

    public TutorialHandUiViewTests()
    {
        _engine.Do(() =>
        {
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            _hand = Hand(_engine);
            _first = Point("First", new Vector3(10f, 20f, 0f));
            _second = Point("Second", new Vector3(300f, 400f, 0f));
        });
        _engine.RunFrames(1);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_second_click_hint_soon_after_the_first_shows_only_the_second_after_its_own_delay()
    {
        _engine.Do(() => _hand.ShowClickHint(_first, 0.5f));
        _engine.RunFrames(2);
        _engine.Do(() => _hand.ShowClickHint(_second, 0.8f));
        // This is 0.7 s after the first request and 0.5 s after the second. The first delay of 0.5
        // s has run out, so a visible hand here would mean that the replaced hint still fired.
        _engine.RunFrames(5);
        _engine.Do(() => Assert.False(_hand.SceneObject.ActiveSelf));
        // Now 0.9 s after the second request: its 0.8 s delay is over and its timeline is still
        // running.
        _engine.RunFrames(4);
        _engine.Do(() =>
        {
            Assert.True(_hand.SceneObject.ActiveSelf);
            Assert.Equal(_second.Position, _hand.StartTransform!.Position);
            // A click hint has a single target, so both ends sit on it.
            Assert.Equal(_second.Position, _hand.EndTransform!.Position);
            Assert.Equal(DirectorState.Playing, _hand.ClickHintTimeline!.State);
        });
    }

    [Fact]
    public void Hiding_a_hint_that_waits_for_its_delay_keeps_the_hand_hidden()
    {
        _engine.Do(() => _hand.ShowDragHint(_first, _second, 0.3f));
        _engine.RunFrames(1);
        _engine.Do(_hand.HideHint);
        // Hidden at 0.1 s and read at 1.1 s. Had the hint started at 0.3 s, its one-second
        // timeline would still be playing, so Stopped shows that it never began.
        _engine.RunFrames(10);
        _engine.Do(() =>
        {
            Assert.False(_hand.SceneObject.ActiveSelf);
            Assert.False(_hand.IsWaiting);
            Assert.Equal(DirectorState.Stopped, _hand.DragHintTimeline!.State);
        });
    }

    [Fact]
    public void A_drag_hint_places_both_ends_and_plays_the_drag_timeline_only()
    {
        _engine.Do(() => _hand.ShowDragHint(_first, _second, 0.2f));
        _engine.RunFrames(4);
        _engine.Do(() =>
        {
            Assert.True(_hand.SceneObject.ActiveSelf);
            Assert.Equal(_first.Position, _hand.StartTransform!.Position);
            Assert.Equal(_second.Position, _hand.EndTransform!.Position);
            Assert.Equal(DirectorState.Playing, _hand.DragHintTimeline!.State);
            Assert.Equal(DirectorState.Stopped, _hand.ClickHintTimeline!.State);
        });
    }

    private static Transform Point(string name, Vector3 position)
    {
        var node = new SceneObject(name);
        node.Transform.Position = position;
        return node.Transform;
    }

    /// <summary>A hidden hand with one-second hint timelines and its two end transforms beside it.</summary>
    internal static TutorialHandUiView Hand(HeadlessEngine engine, SceneObject? parent = null)
    {
        // The Guid lets one engine hold several hands, as in the tournament test that builds a
        // second view.
        var asset = engine.Loop.Assets.RegisterTimeline("test/hand-" + Guid.NewGuid(), t => t.FixedDuration = 1.0);
        var node = new SceneObject("Hand");
        if (parent is not null) node.SetParent(parent, keepWorldPlacement: false);
        var hand = node.AddComponent<TutorialHandUiView>();
        TimelineDirector Director(string name)
        {
            var director = new SceneObject(name).AddComponent<TimelineDirector>();
            director.SceneObject.SetParent(node, keepWorldPlacement: false);
            // Both directors share the asset but keep separate states, which the drag test relies
            // on.
            director.Asset = asset;
            return director;
        }
        hand.ClickHintTimeline = Director("Click");
        hand.DragHintTimeline = Director("Drag");
        // The two ends have no parent, so moving the hand under another parent leaves them where
        // they are.
        hand.StartTransform = new SceneObject("Start").Transform;
        hand.EndTransform = new SceneObject("End").Transform;
        node.SetActive(false);
        return hand;
    }
}
