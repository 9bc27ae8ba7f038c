/*
 * Runs screen changes through a ScreenMachine and checks which tutorial checkpoints the screens'
 * trackers send. The constructor maps each test controller type to a tracker factory and starts
 * the analytics service on the machine, so a test only has to present states or click a hero and
 * then read Checkpoints. The nested controllers, view and tracker subclasses supply what the
 * tracker base classes leave open, such as the hero button event and the number of the overlay's
 * screen.
 */
using Analytics.Tests.Support;
using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config.Catalogs;
using Tessarine.Testing;

namespace Analytics.Tests.Tutorial;

[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialScreenTrackerTests : IDisposable
{
    private readonly AnalyticsBed _bed = new();
    private readonly InstantLoader _loader = new();
    /// <summary>
    /// The same view is handed to each HeroSelectionController, so a test can click it and still
    /// inspect its listeners after the screen has gone.
    /// </summary>
    private readonly HeroPickView _heroView = new();
    private readonly ScreenMachine _machine;

    public TutorialScreenTrackerTests()
    {
        // Only hero selection gets a view here; the trackers of the other screens have to work
        // with a null UiView.
        _loader.ViewsFor = state => new StateContext { UiView = state is HeroSelectionController ? _heroView : null };
        _machine = new ScreenMachine(new ScreenMachineSettings { Loader = _loader });
        var table = new ScreenTrackerTable()
            .Add<HeroSelectionController>(s => new HeroSelectionTracker(s.EventFactory, s.TutorialFlowTracker))
            .Add<IntroController>(s => new ChampionIntroductionTutorialScreenTracker<IntroController, IStateUiView>(s.EventFactory, s.TutorialFlowTracker))
            .Add<OverlayController>(s => new OverlayTracker(s.EventFactory, s.TutorialFlowTracker))
            .Add<SynergyLessonController>(s => new SynergyTutorialScreenTracker<SynergyLessonController, IStateUiView>(s.EventFactory, s.TutorialFlowTracker));
        // Started before a test presents its first state, so that the first screen is tracked as
        // well.
        _bed.StartService(_machine, table);
    }

    public void Dispose() => _bed.Dispose();

    private IReadOnlyList<(string? Name, string? P5)> Checkpoints =>
        _bed.Events("tutorial-info", "tutorial").Select(e => (AnalyticsBed.Member(e, "p1"), AnalyticsBed.Member(e, "p5"))).ToList();

    [Fact]
    public void Hero_selection_sends_hero_shown_then_the_chosen_hero_and_lets_go_of_the_view_when_destroyed()
    {
        _bed.Do(() =>
        {
            _machine.PresentState(new HeroSelectionController(), null);
            _heroView.Click(new HeroCatalogEntry { Id = "Ana" });
            // Presenting the next screen takes hero selection away, which is what makes its
            // tracker unsubscribe; HasListeners is checked after this.
            _machine.PresentState(new IntroController(), null);
        });

        Assert.Equal([("hero-shown", null), ("hero-selected", "Ana"), ("champion-information", null)], Checkpoints);
        Assert.False(_heroView.HasListeners);
    }

    /// <summary>
    /// Screen 2 has no checkpoint: its null turns into an empty expected list, so the test also
    /// covers sending nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "hero-duplicates")]
    [InlineData(1, "upgrade-units-information")]
    [InlineData(2, null)]
    public void The_overlay_sends_the_checkpoint_of_its_screen(int screen, string? expected)
    {
        _bed.Do(() => _machine.PresentState(new OverlayController(), new OverlayArgs(screen)));

        Assert.Equal(expected is null ? [] : [expected], Checkpoints.Select(c => c.Name));
    }

    [Fact]
    public void The_synergy_lesson_sends_its_checkpoint_once_however_often_it_is_shown()
    {
        _bed.Do(() =>
        {
            _machine.PresentState(new SynergyLessonController(), null);
            // A new controller instance, but the checkpoint is no longer above the last one sent,
            // so it is refused.
            _machine.PresentState(new SynergyLessonController(), null);
        });

        Assert.Equal(["synergy-information"], Checkpoints.Select(c => c.Name));
    }

    [Fact]
    public void A_failing_hero_button_handler_is_logged_and_the_tap_goes_on()
    {
        // The next click is meant to log an error, so the engine must be told beforehand not to
        // fail the test for it.
        _bed.Desktop.Engine.FailOnLoggedErrors = false;
        _bed.Do(() => _machine.PresentState(new HeroSelectionController(), null));

        // The null hero makes the tracker's handler fail. An exception that got out of the handler
        // would come straight back through Click, so reaching the asserts shows that it was
        // caught.
        _bed.Do(() => _heroView.Click(null!));

        Assert.NotEmpty(_bed.Desktop.Engine.LoggedErrors);
        Assert.Equal(["hero-shown"], Checkpoints.Select(c => c.Name));
    }

    public sealed class HeroPickView : IStateUiView
    {
        public event Action<HeroCatalogEntry>? OnHeroButtonClicked;

        /// <summary>
        /// The event's delegate becomes null again once the last handler is removed, so this turns
        /// false only after a matching unsubscribe.
        /// </summary>
        public bool HasListeners => OnHeroButtonClicked is not null;

        public Canvas? Canvas => null;

        public Transform Transform => throw new NotSupportedException("A test view has no scene object");

        public void SetVisible(bool visible)
        {
        }

        /// <summary>
        /// Handlers run synchronously inside this call, and with no subscriber the click does
        /// nothing.
        /// </summary>
        public void Click(HeroCatalogEntry hero) => OnHeroButtonClicked?.Invoke(hero);
    }

    /// <summary>
    /// The controller types below are empty because each serves mainly as a key: the table picks
    /// the tracker by the type of the state presented.
    /// </summary>
    public sealed class HeroSelectionController : StateBase<HeroPickView, StateWorldView>;

    public sealed class IntroController : StateBase<IStateUiView, StateWorldView>;

    public sealed class SynergyLessonController : StateBase<IStateUiView, StateWorldView>;

    public sealed class OverlayController : StateBase<IStateUiView, StateWorldView>;

    /// <summary>
    /// Carries the screen number from PresentState to OverlayTracker.GetScreenToPresent, which
    /// picks the checkpoint by it.
    /// </summary>
    public sealed class OverlayArgs(int screen) : StateArgs
    {
        public int Screen { get; } = screen;
    }

    private sealed class HeroSelectionTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : TutorialHeroSelectionScreenTracker<HeroSelectionController, HeroPickView>(eventFactory, tutorialFlowTracker)
    {
        protected override void SubscribeHeroButtons(HeroPickView uiView, Action<HeroCatalogEntry> handler) => uiView.OnHeroButtonClicked += handler;

        /// <summary>
        /// Removal works only with a delegate equal to the one added; with a different one the view
        /// would keep its listener.
        /// </summary>
        protected override void UnsubscribeHeroButtons(HeroPickView uiView, Action<HeroCatalogEntry> handler) => uiView.OnHeroButtonClicked -= handler;
    }

    private sealed class OverlayTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : TutorialOverlayScreenTracker<OverlayController, IStateUiView>(eventFactory, tutorialFlowTracker)
    {
        protected override int GetScreenToPresent(StateArgs? data) => GetStateArgs<OverlayArgs>(data).Screen;
    }
}
