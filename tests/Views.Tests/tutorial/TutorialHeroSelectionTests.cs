/*
 * Tests the hero choice screen and the transition component that plays the chosen hero's timeline.
 * The constructor builds a screen with two buttons and two one-second timelines, activates it once
 * it is wired, and records each reported hero together with the timeline states at that moment.
 * The button tests click and read that record. Transition builds the second component on its own,
 * for the tests of which timeline plays and of how the object detaches and is later destroyed.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Tutorial;

public sealed class TutorialHeroSelectionTests : IDisposable
{
    /// <summary>
    /// The two positions are 480 apart and the buttons 400 wide, so a click on one cannot land on
    /// the other.
    /// </summary>
    private static readonly Vector2 s_heroOne = new(300f, 900f);
    private static readonly Vector2 s_heroTwo = new(780f, 900f);
    private readonly UiTestBed _bed = new();
    private readonly List<string> _events = [];
    private TutorialHeroSelectionStateUiView _view = null!;
    private readonly HeroCatalogEntry _one = new() { Id = "hero-one" };
    private readonly HeroCatalogEntry _two = new() { Id = "hero-two" };

    public TutorialHeroSelectionTests()
    {
        _bed.Do(() =>
        {
            var root = UiObjects.CreateCanvas("HeroSelection").SceneObject;
            // Activated only after the fields are set, so the screen has its buttons when it is
            // enabled.
            root.SetActive(false);
            _view = root.AddComponent<TutorialHeroSelectionStateUiView>();
            (_view.HeroChoiceOne, _view.HeroChoiceTwo) = (_one, _two);
            _view.SelectHeroOne = Button(root, "One", s_heroOne);
            _view.SelectHeroTwo = Button(root, "Two", s_heroTwo);
            _view.HeroOnePickedTimeline = Director(root, "OnePicked");
            _view.HeroTwoPickedTimeline = Director(root, "TwoPicked");
            // The states are read inside the handler, at the moment of the report. Read after the
            // click, they could not show that the timeline had started first.
            _view.OnHeroButtonClicked += hero =>
                _events.Add($"{hero?.Id} one:{_view.HeroOnePickedTimeline!.State} two:{_view.HeroTwoPickedTimeline!.State}");
            root.SetActive(true);
        });
        _bed.RunFrames(1);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_tap_on_a_hero_plays_its_picked_timeline_before_reporting_that_hero()
    {
        _bed.Click(s_heroOne);
        Assert.Equal(["hero-one one:Playing two:Stopped"], _events);
        _bed.Click(s_heroTwo);
        // Picking hero two does not stop hero one's timeline, which is still running at the second
        // click.
        Assert.Equal("hero-two one:Playing two:Playing", _events[1]);
    }

    [Fact]
    public void A_disabled_screen_does_not_listen_to_its_buttons()
    {
        _bed.Do(() => _view.Enabled = false);
        _bed.Click(s_heroOne);
        Assert.Empty(_events);
    }

    [Fact]
    public void The_intro_timelines_signal_reports_the_transition_completed()
    {
        var completed = 0;
        _bed.Do(() =>
        {
            _view.OnSceneTransitionCompleted += () => completed++;
            // Calls the signal's target directly, so no intro timeline is needed; the event must
            // fire exactly once.
            _view.DispatchStartTransitionCompletedEvent();
        });
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData("one", "OneSelected")]
    [InlineData("copy of one", "TwoSelected")]
    [InlineData("two", "TwoSelected")]
    [InlineData("none", "TwoSelected")]
    public void The_transition_plays_hero_one_only_for_hero_ones_own_entry(string choice, string played)
    {
        HeroSelectionTransitionUiView transition = null!;
        _bed.Do(() => transition = Transition());
        _bed.RunFrames(1);
        _bed.Do(() =>
        {
            // The copy has hero one's Id but is another object, and it must play hero two: the Id
            // alone does not make a match. A null entry falls to hero two as well.
            var entry = choice switch
            {
                "one" => _one,
                "copy of one" => new HeroCatalogEntry { Id = _one.Id },
                "two" => _two,
                _ => null,
            };
            transition.PlaySelectedHero(entry);
            // Single throws unless exactly one timeline plays, so this also shows that the other
            // one stayed still.
            var playing = new[] { transition.HeroOneSelected!, transition.HeroTwoSelected! }.Single(d => d.State == DirectorState.Playing);
            Assert.Equal(played, playing.SceneObject.Name);
        });
    }

    [Fact]
    public void A_detached_transition_outlives_the_screen_and_goes_when_its_timeline_stops()
    {
        HeroSelectionTransitionUiView transition = null!;
        _bed.Do(() =>
        {
            transition = Transition();
            transition.SceneObject.SetParent(_view.SceneObject, keepWorldPlacement: false);
            var target = new SceneObject("Target");
            target.Transform.Position = new Vector3(100f, 200f, 0f);
            target.Transform.LocalScale = new Vector3(2f);
            // UnParent must cut the link to the screen and take over the target's position and
            // scale. Without the cut, destroying the screen below would take the transition with
            // it.
            transition.UnParent(target.Transform);
            Assert.Null(transition.SceneObject.Parent);
            Assert.Equal(new Vector3(100f, 200f, 0f), transition.Transform.Position);
            Assert.Equal(new Vector3(2f), transition.Transform.LocalScale);
            _view.SceneObject.Destroy();
        });
        _bed.RunFrames(2);
        _bed.Do(() =>
        {
            Assert.False(transition.SceneObject.IsDestroyed);
            transition.PlayHeroTwoSelected();
        });
        // Enough frames for the one-second timeline to reach its end, since its stop is what
        // removes the object.
        _bed.RunFrames(90);
        _bed.Do(() => Assert.True(transition.SceneObject.IsDestroyed));
    }

    private HeroSelectionTransitionUiView Transition()
    {
        var node = new SceneObject("Transition");
        node.SetActive(false);
        var transition = node.AddComponent<HeroSelectionTransitionUiView>();
        transition.HeroOneSelected = Director(node, "OneSelected");
        transition.HeroTwoSelected = Director(node, "TwoSelected");
        // PlaySelectedHero is measured against this entry, so it has to be the same object that
        // the test passes for hero one.
        transition.HeroOneCatalogEntry = _one;
        node.SetActive(true);
        return transition;
    }

    private static ButtonComponent Button(SceneObject root, string name, Vector2 position)
    {
        var rect = root.AddRect(name, Vector2.Zero, position, new Vector2(400f, 400f));
        rect.AddImage(Color.White);
        rect.SceneObject.AddComponent<Button>();
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    private TimelineDirector Director(SceneObject parent, string name)
    {
        var node = new SceneObject(name);
        node.SetParent(parent, keepWorldPlacement: false);
        var director = node.AddComponent<TimelineDirector>();
        // The key has no Guid, so a repeated name finds the timeline already registered and reuses
        // it.
        var key = "test/hero-selection/" + name;
        director.Asset = _bed.Engine.Assets.IsTimelineRegistered(key)
            ? _bed.Engine.Assets.GetTimeline(key)
            : _bed.Engine.Assets.RegisterTimeline(key, t => t.FixedDuration = 1.0);
        return director;
    }
}
