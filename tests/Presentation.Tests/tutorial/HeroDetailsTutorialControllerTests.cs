/*
 * Checks the tutorial on the hero details screen: how its layer loads, when the tutorial
 * progresses, and how the free hero cards are given. The constructor registers the layer as a
 * template and builds the screen that refers to it by key. Start then creates the controller,
 * records its events and waits until the layer has appeared, so a test calls it before touching
 * the controller or the layer. After that a test plays the outside world: it stops the intro
 * timeline, refreshes the state or calls the layer's signal handlers, and compares the recorded
 * events and the player's balance.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Presentation.Tests.Support;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timers;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Presentation.Tests.Tutorial;

/// <summary>The hero details screen's parts the tutorial uses, its tutorial layer registered as a template, over the content set.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class HeroDetailsTutorialControllerTests : IDisposable
{
    private const string HeroId = "Aldric";
    private const string LayerKey = "tests/hero-details-tutorial";

    /// <summary>
    /// Field initialisers run in the order they are written, so the localizer is in place before
    /// the content loads; Dispose takes the two down in reverse.
    /// </summary>
    private readonly IDisposable _localizer = ArgumentsLocalizer.Install();
    private readonly GameContent _content = GameContent.Load();
    /// <summary>
    /// The hero starts at level 1 with one upgrade card in the balance, so a gift of two cards
    /// makes 3, the number expected in the recorded events.
    /// </summary>
    private readonly PlayerUserData _player = Players.New(new HeroData { Id = HeroId, Level = 1 }).WithHero(HeroId, 1).WithBalance("AldricUpgradeCurrency", 1);
    private readonly HeroDetailsStateUiView _screen;
    /// <summary>
    /// Holds the raised events as text in the order they came, so one comparison covers their
    /// order, their number and the balance at that moment.
    /// </summary>
    private readonly List<string> _events = [];
    private readonly List<CharacterRewardData> _gifts = [];
    /// <summary>
    /// Null until Start has run, and not readonly because it is assigned outside the constructor.
    /// </summary>
    private HeroDetailsTutorialController _controller = null!;

    public HeroDetailsTutorialControllerTests()
    {
        _content.Engine.Loop.Assets.RegisterTemplate(LayerKey, BuildLayer);
        // C# does not allow a lambda to assign a readonly field, so the screen travels through a
        // local variable.
        HeroDetailsStateUiView screen = null!;
        _content.Engine.Do(() =>
        {
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            screen = Screen();
        });
        _screen = screen;
    }

    /// <summary>
    /// Taken from the hero's catalogue entry and not from the literal used for the starting
    /// balance; the two must name the same currency for the balances below to add up.
    /// </summary>
    private string CardCurrency => _content.Catalogs.HeroesCatalog.GetEntry(HeroId)!.UpgradeCurrency!.Id!;

    public void Dispose()
    {
        _content.Dispose();
        _localizer.Dispose();
    }

    [Fact]
    public void The_layer_loads_over_the_screen_and_the_exit_button_waits()
    {
        Start();

        // The exit button was built active and the overlay inactive, so both flags have been
        // turned round by the controller.
        Assert.False(_screen.ScreenExitButton.SceneObject.ActiveSelf);
        Assert.True(Layer.TutorialOverlayScreen!.SceneObject.ActiveSelf);
        Assert.Same(_screen.SceneObject, Layer.SceneObject.Parent);
    }

    [Fact]
    public void The_tutorial_progresses_once_when_the_intro_ends_however_often_it_stops()
    {
        Start();

        StopIntro();
        StopIntro();

        // Two stops leave one entry, so the second stop must not report progress again.
        Assert.Equal(["progressed"], _events);
    }

    [Fact]
    public void Before_the_intro_ends_a_refresh_flies_no_card()
    {
        Start();

        _content.Engine.Do(() => _controller.OnRefreshState());

        // The intro has not been stopped here, so the refresh has to leave the card's timeline
        // alone.
        Assert.Equal(DirectorState.Stopped, Layer.CollectedRewardTimeline!.State);
    }

    [Fact]
    public void The_card_shows_the_two_cards_the_player_receives_and_the_gift_comes_once_however_often_it_flies()
    {
        Start();
        StopIntro();
        var before = _player.GetCurrencyBalance(CardCurrency);

        // The second round repeats the refresh and the signal after the gift was given. The card
        // flies again and still reads "x 2", but the balance and the events must stay as the first
        // round left them.
        for (var flight = 0; flight < 2; flight++)
        {
            _content.Engine.Do(() => _controller.OnRefreshState());
            // The flight need not have begun when the refresh returns, so the engine runs on until
            // the timeline is playing.
            _content.Engine.RunUntil(() => Layer.CollectedRewardTimeline!.State == DirectorState.Playing);
            Assert.Equal("x 2", Layer.HeroRewardUiView!.CardsReceivedText.Text);
            // Calls the signal handler directly, so the test does not depend on the timeline
            // reaching a signal.
            _content.Engine.Do(() => Layer.OnFillHeroUpgradeBarSignal());
        }

        Assert.Equal(before + 2, _player.GetCurrencyBalance(CardCurrency));
        // The balance in the text is read while the event is raised: 1 + 2 = 3 shows that the
        // cards are booked before listeners hear of them, and that the gift event follows.
        Assert.Equal(["progressed", "currency added 3", "free currency added"], _events);
        var gift = Assert.Single(_gifts);
        // The gift carries the balance from before the cards were added, 1 and not 3.
        Assert.Equal((HeroId, 2, before), (gift.CharacterId, gift.CardAmount, gift.CardCurrencyBalance));
        // Screen switched the increase texts off, so an active one was turned on by the flight.
        Assert.True(_screen.HeroInfoUiView.HealthIncreaseInNextLevelText.SceneObject.ActiveSelf);
        // The upgrade button was built inside the footer; by now it has been moved into the
        // overlay.
        Assert.Same(Layer.TutorialOverlayScreen!.SceneObject, _screen.UpgradeButton.SceneObject.Parent);
    }

    [Fact]
    public void After_the_exit_step_the_layer_no_longer_gives_or_progresses()
    {
        Start();
        _content.Engine.Do(() => _controller.HandleTutorialExitStep());
        var before = _player.GetCurrencyBalance(CardCurrency);

        // The layer is still there after the exit step and its handlers can be called, but they
        // must neither raise an event nor change the balance.
        _content.Engine.Do(() =>
        {
            Layer.OnTutorialProgressSignalReceived();
            Layer.OnFillHeroUpgradeBarSignal();
        });

        Assert.Empty(_events);
        Assert.Equal(before, _player.GetCurrencyBalance(CardCurrency));
        Assert.True(_screen.ScreenExitButton.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Searches the screen's children at each use. Single throws while the layer has not loaded,
    /// and also if two layers had been loaded, so reading it doubles as a check.
    /// </summary>
    private HeroDetailsTutorialUiView Layer => _screen.SceneObject.Children
        .Select(child => child.GetComponent<HeroDetailsTutorialUiView>()).Single(layer => layer is not null)!;

    private void Start()
    {
        var context = new Context
        {
            User = new UserContext { CurrentPlayer = _player },
            Application = new ApplicationContext { Catalogs = _content.Catalogs, Configurations = _content.Configurations },
        };
        _content.Engine.Do(() =>
        {
            // The handlers are attached in the same engine action that creates the controller,
            // before the test runs the engine on, so events raised during loading would be
            // recorded too.
            _controller = new HeroDetailsTutorialController(_screen, context);
            _controller.OnTutorialProgressed += () => _events.Add("progressed");
            _controller.OnCurrencyAdded += () => _events.Add("currency added " + _player.GetCurrencyBalance(CardCurrency));
            _controller.OnFreeCurrencyAdded += gift =>
            {
                _events.Add("free currency added");
                _gifts.Add(gift);
            };
        });
        // The layer is not there as soon as the controller is constructed; running until it
        // appears lets the tests use Layer straight away.
        _content.Engine.RunUntil(() => _screen.SceneObject.Children.Any(child => child.GetComponent<HeroDetailsTutorialUiView>() is not null));
    }

    private void StopIntro() => _content.Engine.Do(() =>
    {
        // Play comes first so that Stop ends a running timeline, also when the intro has been
        // stopped before.
        _screen.TutorialIntroTimeLine!.Play();
        _screen.TutorialIntroTimeLine.Stop();
    });

    private HeroDetailsStateUiView Screen()
    {
        var root = UiObjects.CreateCanvas("HeroDetails").SceneObject;
        // Filled while inactive: the screen wires its buttons when it is enabled.
        root.SetActive(false);
        var screen = root.AddComponent<HeroDetailsStateUiView>();
        var heroes = root.AddStretched("Heroes").SceneObject.AddComponent<HeroSelectionPanelUiView>();
        heroes.SelectHeroButton = heroes.SceneObject.AddComponent<ButtonComponent>();
        screen.HeroSelectionPanelUiView = heroes;
        screen.TutorialUiView = new AssetReference(LayerKey);
        screen.TutorialIntroTimeLine = Director(root, "Intro");
        screen.ScreenExitButton = root.AddRect("Exit", new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(120f, 120f)).SceneObject.AddComponent<ButtonComponent>();
        var info = root.AddStretched("Info").SceneObject.AddComponent<HeroInfoUiView>();
        info.HealthIncreaseInNextLevelText = root.AddStretched("HealthUp").AddLabel("", 40f, Color.White);
        info.AdditionalChampionUnitsInNextLevelText = root.AddStretched("UnitsUp").AddLabel("", 40f, Color.White);
        // Gives the texts a known hidden state, against which the gift test sees them appear.
        info.EnableIncreaseTexts(false);
        screen.HeroInfoUiView = info;
        var bar = root.AddStretched("Bar").SceneObject.AddComponent<HeroProgressBarUiView>();
        bar.CardsProgressBarImage = bar.SceneObject.AddStretched("Cards").AddImage(Color.White);
        screen.HeroProgressBarUiView = bar;
        var footer = root.AddRect("Footer", new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(900f, 300f)).SceneObject;
        var upgrade = footer.AddComponent<HeroUpgradeButtonUiView>();
        upgrade.UpgradeButton = footer.AddStretched("Upgrade").SceneObject.AddComponent<ButtonComponent>();
        screen.HeroUpgradeButtonUiView = upgrade;
        root.SetActive(true);
        return screen;
    }

    private static void BuildLayer(SceneObject root)
    {
        var layer = root.AddComponent<HeroDetailsTutorialUiView>();
        var overlay = root.AddStretched("AboveDim").SceneObject;
        // Starts hidden, so the loading test can tell that the controller showed it.
        overlay.SetActive(false);
        layer.TutorialOverlayScreen = overlay.Transform;
        layer.CollectedRewardImage = root.AddStretched("Flying").Transform;
        layer.CollectedRewardTimeline = Director(root, "Collect");
        // The card is a child of the flying object and therefore moves along with it.
        layer.HeroRewardUiView = HeroCard(layer.CollectedRewardImage.SceneObject);
    }

    private static HeroRewardUiView HeroCard(SceneObject parent)
    {
        var root = parent.AddStretched("Card").SceneObject;
        var card = root.AddComponent<HeroRewardUiView>();
        card.OverlayButton = root.AddComponent<ButtonComponent>();
        Label Text(string label) => root.AddStretched(label).AddLabel("", 40f, Color.White);
        card.NewCardTransform = root.AddStretched("New").SceneObject;
        card.CardNameText = Text("Name");
        card.ProgressBarText = Text("Progress");
        card.CardsReceivedText = Text("Received");
        card.CardBackgroundImage = root.AddStretched("Background").AddImage(Color.White);
        card.ProgressBarTransform = root.AddStretched("Bar").SceneObject;
        card.CurrentProgressBar = root.AddStretched("Current").AddImage(Color.White);
        card.NewProgressBar = root.AddStretched("NewBar").SceneObject.AddComponent<ImageSlicedFillComponent>();
        card.ProgressBarFillTimeline = root.AddComponent<TimelineDirector>();
        var hero = root.AddStretched("Hero").SceneObject.AddComponent<HeroUiView>();
        hero.HeroIconImage = hero.SceneObject.AddComponent<Image>();
        hero.HeroLevelText = hero.SceneObject.AddStretched("Level").AddLabel("", 40f, Color.White);
        card.HeroUiView = hero;
        return card;
    }

    private static TimelineDirector Director(SceneObject parent, string name)
    {
        var director = new SceneObject(name).AddComponent<TimelineDirector>();
        director.SceneObject.SetParent(parent, keepWorldPlacement: false);
        // The random suffix keeps the keys apart when a name is registered more than once. The
        // fixed duration gives a timeline without content a length of 1, so it can be seen in the
        // Playing state.
        director.Asset = parent.Engine.Assets.RegisterTimeline("tests/" + name + "-" + Guid.NewGuid(), t => t.FixedDuration = 1.0);
        return director;
    }
}
