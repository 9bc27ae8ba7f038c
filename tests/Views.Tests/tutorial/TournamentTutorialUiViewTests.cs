/*
 * Tests which parts of the screen the tournament tutorial blocks and when its hand hint appears.
 * The constructor wires a view with a hand and six blockers, leaves the blockers off and runs one
 * frame, so the view's own start decides the state that the tests begin from. Active turns the
 * blockers into a string of names for the gesture tests to compare. The hint tests advance frames
 * of 0.1 s to get past a delay and then read the hand's position, parent or active flag.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;

namespace Views.Tests.Tutorial;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. TutorialHandUiViewTests
/// is in the same collection and also adds a heartbeat component.
/// </summary>
[Collection(HeartbeatCollection.Name)]
public sealed class TournamentTutorialUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new(fixedDeltaTime: 0.1f);
    private TournamentTutorialUiView _view = null!;

    public TournamentTutorialUiViewTests()
    {
        _engine.Do(() =>
        {
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            var node = new SceneObject("Tutorial");
            _view = node.AddComponent<TournamentTutorialUiView>();
            _view.TutorialHandUiView = TutorialHandUiViewTests.Hand(_engine, node);
            SceneObject Blocker(string name)
            {
                var blocker = new SceneObject(name);
                blocker.SetParent(node, keepWorldPlacement: false);
                // Off from the outset, so a blocker found on later was switched on by the view.
                blocker.SetActive(false);
                return blocker;
            }
            _view.InvisibleRaycastTop = Blocker("Top");
            _view.InvisibleRaycastTopMiddle = Blocker("TopMiddle");
            _view.InvisibleRaycastBottom = Blocker("Bottom");
            _view.InvisibleRaycastLeft = Blocker("Left");
            _view.InvisibleRaycastRight = Blocker("Right");
            _view.InvisibleRaycastFull = Blocker("Full");
            _view.FirstChampionCard = new SceneObject("FirstCard").Transform;
            _view.BattleButton = new SceneObject("BattleButton").Transform;
            (_view.BattleButtonHintDelay1, _view.BattleButtonHintDelay2, _view.BattleButtonHintDelay3) = (0.5f, 1.5f, 2.5f);
        });
        _engine.RunFrames(1);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_whole_screen_swallows_touches_until_a_gesture_opens()
    {
        _engine.Do(() =>
        {
            Assert.Equal("Full", Active());
            _view.SetTouchEnabled(true);
            Assert.Equal("", Active());
            _view.SetTouchEnabled(false);
            Assert.Equal("Full", Active());
        });
    }

    [Fact]
    public void A_lesson_opened_in_the_frame_the_layer_is_made_keeps_its_opening_when_the_layer_starts()
    {
        SceneObject full = null!;
        _engine.Do(() =>
        {
            var node = new SceneObject("LateTutorial");
            var view = node.AddComponent<TournamentTutorialUiView>();
            view.TutorialHandUiView = TutorialHandUiViewTests.Hand(_engine, node);
            full = new SceneObject("LateFull");
            full.SetParent(node, keepWorldPlacement: false);
            full.SetActive(false);
            view.InvisibleRaycastFull = full;
            // The hint is asked for before a frame has run, so the view's start comes after it. A
            // start that blocked the whole screen regardless would switch LateFull on and cut off
            // the lesson just opened.
            view.PlayArtifactTooltipHint(new SceneObject("Artifact").Transform);
        });
        _engine.RunFrames(2);

        Assert.False(full.ActiveSelf);
    }

    [Fact]
    public void A_champion_drag_leaves_the_board_and_bench_open_and_a_battle_button_hint_the_bottom_too()
    {
        _engine.Do(() =>
        {
            _view.EnableChampionDragGesture(false);
            Assert.Equal("Top TopMiddle Bottom Left Right", Active());
            _view.EnableStartBattleButtonGesture(true);
            // Coming from the drag layout, this call has to switch Bottom, Left and Right off.
            Assert.Equal("Top TopMiddle", Active());
            _view.EnableChampionDragGesture(true);
            // Bottom comes back on. With true in place of false, Left and Right are missing from
            // the list.
            Assert.Equal("Top TopMiddle Bottom", Active());
            _view.PlayTooltipHint(_view.BattleButton!, 0f);
            Assert.Equal("Top TopMiddle", Active());
        });
    }

    [Fact]
    public void Enabling_side_blockers_never_switches_one_off()
    {
        _engine.Do(() =>
        {
            _view.EnableSideInvisibleRaycasts(false, false);
            // These flags are the opposite of the first call's. If they turned a blocker off, its
            // name would be missing from the list, where Full also remains from the start.
            _view.EnableSideInvisibleRaycasts(true, true);
            Assert.Equal("Top TopMiddle Bottom Left Right Full", Active());
        });
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 2.5f)]
    public void Each_tutorial_battle_has_its_own_battle_button_hint_delay(int battle, float delay) =>
        _engine.Do(() => Assert.Equal(delay, _view.GetBattleButtonHintDelay(battle)));

    /// <summary>
    /// The fixture sets delays for battles 1 to 3 only. Assert.Throws accepts the exact exception
    /// type, so even a derived one would fail.
    /// </summary>
    [Fact]
    public void A_battle_button_hint_for_a_fourth_battle_is_refused() =>
        _engine.Do(() => Assert.Throws<NotImplementedException>(() => _view.PlayBattleButtonHintAnimation(4, false)));

    [Fact]
    public void The_drag_hint_runs_from_the_first_bench_card_to_the_tile_point_after_its_delay()
    {
        var tile = new Vector3(120f, 340f, 0f);
        _engine.Do(() =>
        {
            _view.FirstChampionCard!.Position = new Vector3(50f, 60f, 0f);
            _view.PlayDragFirstChampionHintAnimation(tile, false);
        });
        // Twelve frames make 1.2 s, which must outlast the drag hint's delay; the fixture does not
        // set that delay.
        _engine.RunFrames(12);
        _engine.Do(() =>
        {
            var hand = _view.TutorialHandUiView!;
            Assert.True(hand.SceneObject.ActiveSelf);
            Assert.Equal(new Vector3(50f, 60f, 0f), hand.StartTransform!.Position);
            Assert.Equal(tile, hand.EndTransform!.Position);
            Assert.Equal("Top TopMiddle Bottom Left Right", Active());
        });
    }

    [Fact]
    public void The_hero_button_hint_draws_in_the_hero_lessons_layer_until_the_hand_is_hidden()
    {
        UpgradeHeroTutorialUiView lesson = null!;
        _engine.Do(() =>
        {
            lesson = new SceneObject("HeroLesson").AddComponent<UpgradeHeroTutorialUiView>();
            lesson.HeroHintPosition = new SceneObject("HeroHint").Transform;
            lesson.HeroHintPosition.Position = new Vector3(7f, 8f, 0f);
            _view.UpgradeHeroButtonHintDelay = 0.5f;
            _view.PlayHeroButtonHintAnimation(lesson);
            // The hand changes parent at once, not when the delay ends.
            Assert.Same(lesson.SceneObject, _view.TutorialHandUiView!.SceneObject.Parent);
        });
        // Three frames are 0.3 s, short of the 0.5 s delay; the four that follow bring it to 0.7
        // s.
        _engine.RunFrames(3);
        _engine.Do(() => Assert.False(_view.TutorialHandUiView!.SceneObject.ActiveSelf));
        _engine.RunFrames(4);
        _engine.Do(() =>
        {
            var hand = _view.TutorialHandUiView!;
            Assert.True(hand.SceneObject.ActiveSelf);
            Assert.Equal(new Vector3(7f, 8f, 0f), hand.StartTransform!.Position);
            _view.HideHand();
            // Hiding must also give the hand back to the view, or it would stay in the hero
            // lesson's layer.
            Assert.Same(_view.SceneObject, hand.SceneObject.Parent);
            Assert.False(hand.SceneObject.ActiveSelf);
        });
    }

    /// <summary>
    /// Names come out in the array's order, not in the order of switching, so the expected strings
    /// depend on it. ActiveSelf reads a blocker's own flag, and with none on the result is an empty
    /// string.
    /// </summary>
    private string Active() => string.Join(' ', new[]
    {
        _view.InvisibleRaycastTop, _view.InvisibleRaycastTopMiddle, _view.InvisibleRaycastBottom,
        _view.InvisibleRaycastLeft, _view.InvisibleRaycastRight, _view.InvisibleRaycastFull,
    }.Where(b => b!.ActiveSelf).Select(b => b!.Name));
}
