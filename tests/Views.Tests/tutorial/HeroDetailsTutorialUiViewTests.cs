/*
 * Exercises the tutorial layer over the hero details screen: the flight of a collected card, and
 * the lessons that lift the upgrade and exit buttons above the dim and point a hand at them. The
 * constructor builds both canvases, passes the screen's buttons, exit timeline and bar to Init,
 * and runs one frame. Tests call the layer's methods and timeline signals directly, and step
 * frames where the hand's delay matters. Lifting a button changes its parent, so world positions
 * and parents are what the asserts compare.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timers;
using static Views.Tests.Tutorial.TutorialRewardCardFixture;

namespace Views.Tests.Tutorial;

/// <summary>Frames of 0.1 s over a hero details screen with an upgrade and an exit button and the tutorial layer above it.</summary>
[Collection(HeartbeatCollection.Name)]
public sealed class HeroDetailsTutorialUiViewTests : IDisposable
{
    /// <summary>
    /// With 0.1 s per frame, frame counts turn into time directly: 15 frames are 1.5 s. Changing
    /// this value would shift the delay checks below.
    /// </summary>
    private readonly HeadlessEngine _engine = new(fixedDeltaTime: 0.1f);
    private HeroDetailsTutorialUiView _layer = null!;
    private ButtonComponent _upgrade = null!;
    private ButtonComponent _exit = null!;
    private TimelineDirector _exitTimeline = null!;
    private HeroProgressBarUiView _bar = null!;
    /// <summary>
    /// Remembered so that the test can tell whether the button returned to this very object.
    /// </summary>
    private SceneObject _upgradeParent = null!;

    public HeroDetailsTutorialUiViewTests()
    {
        _engine.Do(() =>
        {
            // Supplies the heartbeat that the timers run on. It is created before the layer, so it
            // is there when the layer is set up.
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            var screen = UiObjects.CreateCanvas("HeroDetails").SceneObject;
            _upgradeParent = screen.AddRect("Footer", new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(900f, 300f)).SceneObject;
            // Placed off the footer's centre, so a button that lost its place when changing
            // parents would not end up in the right spot by chance.
            _upgrade = _upgradeParent.AddRect("Upgrade", new Vector2(0.5f), new Vector2(120f, 10f), new Vector2(300f, 120f)).SceneObject.AddComponent<ButtonComponent>();
            _exit = screen.AddRect("Exit", new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(120f, 120f)).SceneObject.AddComponent<ButtonComponent>();
            // The exit button and its timeline start hidden, because showing them is part of the
            // exit lesson.
            _exit.SceneObject.SetActive(false);
            _exitTimeline = Director(screen, "TutorialExit");
            _exitTimeline.SceneObject.SetActive(false);
            _bar = screen.AddStretched("Bar").SceneObject.AddComponent<HeroProgressBarUiView>();
            _bar.HeroBarUpgradeTimeline = Director(_bar.SceneObject, "BarUpgrade");

            var root = UiObjects.CreateCanvas("HeroDetailsTutorial", sortingOrder: 10).SceneObject;
            _layer = root.AddComponent<HeroDetailsTutorialUiView>();
            _layer.TutorialOverlayScreen = root.AddStretched("AboveDim").Transform;
            _layer.CollectedRewardImage = root.AddStretched("Flying").Transform;
            // The two end points are free-standing objects at the origin, so the positions read
            // later must come from ShowRewardCollected.
            _layer.CollectedRewardStartPosition = new SceneObject("From").Transform;
            _layer.CollectedRewardEndPosition = new SceneObject("To").Transform;
            _layer.CollectedRewardTimeline = Director(root, "Collect");
            // The hero card hangs under the flying image, so hiding the image hides the card with
            // it.
            _layer.HeroRewardUiView = HeroCard(_layer.CollectedRewardImage.SceneObject, "Card");
            _layer.TutorialHand = TutorialHandUiViewTests.Hand(_engine, root);
            _layer.UpgradeButtonHintPosition = root.AddRect("UpgradeHint", new Vector2(0.5f), new Vector2(100f, -500f), new Vector2(10f, 10f)).Transform;
            _layer.CloseButtonHintPosition = root.AddRect("CloseHint", new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(10f, 10f)).Transform;
            _layer.Init(_exit, _upgrade, _exitTimeline, _bar);
        });
        _engine.RunFrames(1);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_collected_card_flies_between_the_given_points_then_fills_the_bar_and_reports_when_it_is_full()
    {
        var finished = 0;
        _engine.Do(() =>
        {
            _layer.OnCollectedRewardTimeLineFinishes += () => finished++;
            _layer.ShowRewardCollected(HeroCards("Frost Warden", 3), new Vector3(10f, 20f, 0f), new Vector3(300f, 900f, 0f));
            Assert.Equal(new Vector3(10f, 20f, 0f), _layer.CollectedRewardStartPosition!.Position);
            Assert.Equal(new Vector3(300f, 900f, 0f), _layer.CollectedRewardEndPosition!.Position);
            Assert.Equal(DirectorState.Playing, _layer.CollectedRewardTimeline!.State);
            Assert.Equal("Frost Warden", _layer.HeroRewardUiView!.CardNameText.Text);

            // Stands in for the signal at the end of the flight: the card disappears and the bar
            // starts to fill, but nothing is reported yet. The second signal, also called by hand,
            // is what raises the finished event, so the order of these two calls matters.
            _layer.OnCollectFreeDuplicatesSignal();
            Assert.False(_layer.CollectedRewardImage!.SceneObject.ActiveSelf);
            Assert.Equal(DirectorState.Playing, _bar.HeroBarUpgradeTimeline!.State);
            Assert.Equal(0, finished);
            _layer.OnFillHeroUpgradeBarSignal();
            Assert.Equal(1, finished);
        });
    }

    [Fact]
    public void The_upgrade_button_comes_above_the_dim_in_place_with_the_hand_after_its_delay_and_goes_back_under_its_parent()
    {
        Vector3 before = default;
        _engine.Do(() =>
        {
            // The world position is taken before the move, since the anchored position would mean
            // something else under a different parent.
            before = _upgrade.Transform.Position;
            _layer.SetUpgradeButtonToFront();
            Assert.Same(_layer.TutorialOverlayScreen!.SceneObject, _upgrade.SceneObject.Parent);
            Assert.Equal(before, _upgrade.Transform.Position);
        });
        // After 1.5 s the hand must still be hidden, and after six more frames, 2.1 s in total, it
        // must be visible. The delay therefore has to end between those two moments.
        _engine.RunFrames(15);
        _engine.Do(() => Assert.False(_layer.TutorialHand!.SceneObject.ActiveSelf));
        _engine.RunFrames(6);
        _engine.Do(() =>
        {
            Assert.True(_layer.TutorialHand!.SceneObject.ActiveSelf);
            Assert.Equal(_layer.UpgradeButtonHintPosition!.Position, _layer.TutorialHand.StartTransform!.Position);
            // Returning the button has to undo the whole lesson: old parent, old place and no
            // hand.
            _layer.ReturnUpgradeButton();
            Assert.Same(_upgradeParent, _upgrade.SceneObject.Parent);
            Assert.Equal(before, _upgrade.Transform.Position);
            Assert.False(_layer.TutorialHand.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void The_exit_lesson_shows_the_exit_button_above_the_dim_and_points_at_it()
    {
        _engine.Do(() =>
        {
            // Brings the button forward without starting the hand, which needs the separate call
            // below.
            _layer.SetExitButtonToFront();
            Assert.True(_exit.SceneObject.ActiveSelf);
            Assert.True(_exitTimeline.SceneObject.ActiveSelf);
            Assert.Same(_layer.TutorialOverlayScreen!.SceneObject, _exit.SceneObject.Parent);
            _layer.StartTutorialHandAtExitButton();
        });
        // The wait of 2.2 s gives the hand time to appear.
        _engine.RunFrames(22);
        _engine.Do(() =>
        {
            Assert.True(_layer.TutorialHand!.SceneObject.ActiveSelf);
            Assert.Equal(_layer.CloseButtonHintPosition!.Position, _layer.TutorialHand.EndTransform!.Position);
            // Hide has to take the hand away even though no button is handed back first.
            _layer.Hide();
            Assert.False(_layer.TutorialHand.SceneObject.ActiveSelf);
        });
    }
}
