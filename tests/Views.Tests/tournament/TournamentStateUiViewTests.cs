/*
 * Exercises the tournament screen: the start button's two looks, the gathering of collected reward
 * cards, and what happens when the screen is shown and its entrance ends. The constructor runs
 * Build on the engine, which wires the view on an inactive root, connects two of its events to
 * _raised and then activates it. Tests call the view directly, invoke its entrance event by hand
 * where needed, and compare the resulting colours, transforms and measurements.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;
using Views.Tests.Screens;

namespace Views.Tests.Tournament;

public sealed class TournamentStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _raised = [];
    private TournamentStateUiView _view = null!;

    public TournamentStateUiViewTests() => _engine.Do(Build);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_start_button_turns_magenta_when_the_army_is_not_ready_and_still_reports_its_tap()
    {
        _engine.Do(() =>
        {
            _view.SetStartButtonEnabled(false);
            Assert.Equal((Magenta, Magenta), (_view.StartBattleTextImage.Color, _view.StartBattleButtonImage.Color));
            // The button is clicked while it is marked as not ready, because that state changes
            // the colours and must not swallow the tap; the "start" entry below comes from this
            // click.
            _view.StartBattleButton.OnPointerClick(null!);
            _view.SetStartButtonEnabled(true);
            Assert.Equal((Color.White, Color.White), (_view.StartBattleTextImage.Color, _view.StartBattleButtonImage.Color));
            _view.SettingsButton.OnPointerClick(null!);
        });
        Assert.Equal(["start", "settings"], _raised);
    }

    [Fact]
    public void Collected_cards_gather_under_the_holder_at_the_world_origin_at_their_own_size()
    {
        SceneObject card = null!;
        _engine.Do(() =>
        {
            // Null reward data has to be accepted without throwing, since an exception here would
            // end the test before a card exists.
            _view.ParentRewardCards(null);
            card = ScreenFixture.Marker(_view.SceneObject, "Card");
            // The card starts away from the origin and at 0.4 of its size, so that both the move
            // and the scale reset can be seen. Position is the world position, so the card must
            // end at the origin wherever its holder stands.
            card.Transform.Position = new Vector3(300f, 400f, 0f);
            card.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
            var data = new ShowRewardCollectedData(0f);
            data.Add(card.AddComponent<Image>(), new ChampionRewardViewData());
            _view.ParentRewardCards(data);
        });
        Assert.Same(_view.RewardCardsHolder, card.Parent);
        Assert.Equal((Vector3.Zero, Vector3.One), (card.Transform.Position, card.Transform.LocalScale));
    }

    [Fact]
    public void The_screen_comes_in_unblocked_and_measures_the_bench_when_its_entrance_ends_while_shown()
    {
        // The blocker is raised before the screen is hidden and shown again, so finding it off
        // proves that this round trip clears it.
        _engine.Do(() => _view.EnableRaycastBlocker()).Do(() => _view.SetVisible(false)).Do(() => _view.SetVisible(true));
        Assert.False(_view.FullRaycastBlocker.ActiveSelf);
        _engine.Do(() =>
        {
            // Moves the point before the entrance event fires, so that the measurement has a
            // distance to pick up.
            _view.ChampionCardTransformer.TransformationPoint!.AnchoredPosition = new Vector2(0f, 500f);
            _view.TournamentStateInFinishedEvent.EventTrigger.Invoke();
        });
        var measured = _view.ChampionCardTransformer.ChampionTransformation;
        // Without this check the last assert could pass with a measurement that was never taken,
        // as zero would equal zero.
        Assert.NotEqual(Vector2.Zero, measured);
        _engine.Do(() => _view.SetVisible(false)).Do(() =>
        {
            // The point moves from 500 to 900 while the screen is hidden, so a second measurement
            // would give a different value. The unchanged result shows that the event is ignored
            // in that state.
            _view.ChampionCardTransformer.TransformationPoint!.AnchoredPosition = new Vector2(0f, 900f);
            _view.TournamentStateInFinishedEvent.EventTrigger.Invoke();
        });
        Assert.Equal(measured, _view.ChampionCardTransformer.ChampionTransformation);
    }

    private static readonly Color Magenta = new(1f, 0f, 1f, 1f);

    private void Build()
    {
        var root = ScreenFixture.Canvas("Tournament");
        // Kept inactive while the fields are filled, so that enabling the view finds its buttons
        // and entrance event in place.
        root.SetActive(false);
        _view = root.AddComponent<TournamentStateUiView>();
        _view.StartBattleButton = ScreenFixture.Button(root, "Start", new Vector2(540f, 200f));
        // Takes the image from the button object itself and relies on the fixture having put one
        // there.
        _view.StartBattleButtonImage = _view.StartBattleButton.SceneObject.GetComponent<Image>()!;
        _view.StartBattleTextImage = ScreenFixture.Marker(_view.StartBattleButton.SceneObject, "Text").AddComponent<Image>();
        _view.SettingsButton = ScreenFixture.Button(root, "Settings", new Vector2(100f, 1800f));
        _view.RewardCardsHolder = ScreenFixture.Marker(root, "RewardCards");
        _view.FullRaycastBlocker = ScreenFixture.Marker(root, "Blocker");
        _view.ChampionCardTransformer = root.AddComponent<ChampionCardTransformerComponent>();
        _view.ChampionCardTransformer.TransformationPoint = root.AddRect("TransformationPoint", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f));
        _view.TournamentStateInFinishedEvent = new EventConfig();
        _view.OnStartBattleButtonClicked += () => _raised.Add("start");
        _view.OnSettingsButtonClicked += () => _raised.Add("settings");
        root.SetActive(true);
    }
}
