/*
 * Exercises the tutorial screen that introduces a champion and hands its card over to a hidden
 * card on the tournament bench. The constructor builds both canvases, activates the screen and
 * calls Init with the bench card as target. One test reports the arrival by calling
 * FireChampionCollectedEvent, the other closes the screen first; both must end with the bench card
 * visible and wobbling. Clicks on the continue button are counted in _continues.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using static Views.Tests.Tutorial.TutorialRewardCardFixture;

namespace Views.Tests.Tutorial;

public sealed class ChampionIntroductionTutorialStateUiViewTests : IDisposable
{
    private static readonly Vector2 s_continue = new(540f, 300f);
    private readonly UiTestBed _bed = new();
    private ChampionIntroductionTutorialStateUiView _screen = null!;
    private ChampionCardUiView _benchCard = null!;
    private int _continues;

    public ChampionIntroductionTutorialStateUiViewTests() => _bed.Do(() =>
    {
        var tournament = UiObjects.CreateCanvas("Tournament").SceneObject;
        var card = tournament.AddRect("BenchCard", new Vector2(0f, 0f), new Vector2(200f, 250f), new Vector2(180f, 240f));
        _benchCard = card.SceneObject.AddComponent<ChampionCardUiView>();
        _benchCard.DraggableChampionCard = card.Transform;
        _benchCard.CanvasGroup = card.SceneObject.AddComponent<CanvasGroup>();
        _benchCard.WobbleDirector = Director(card.SceneObject, "Wobble");
        // Hidden before Init, so that its later appearance can be put down to the arrival or the
        // closing of the screen.
        _benchCard.Visible = false;

        // The higher sorting order puts this canvas above the tournament one.
        var root = UiObjects.CreateCanvas("ChampionIntroduction", sortingOrder: 10).SceneObject;
        root.SetActive(false);
        _screen = root.AddComponent<ChampionIntroductionTutorialStateUiView>();
        var face = root.AddRect("Card", new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 400f)).SceneObject.AddComponent<ChampionCardInstanceUiView>();
        face.ChampionLevel = face.SceneObject.AddStretched("Level").AddLabel("", 40f, Color.White);
        _screen.ChampionCard = face;
        // The flight's end point stands outside the canvas and starts away from the bench card, so
        // matching positions later show that Init moved it. The full type name is needed because
        // Engine.Scene is not imported here.
        _screen.ToPositionTransform = new Engine.Scene.SceneObject("FlightEnd").Transform;
        var button = root.AddRect("Continue", Vector2.Zero, s_continue, new Vector2(400f, 150f));
        button.AddImage(Color.White);
        button.SceneObject.AddComponent<Button>();
        _screen.ContinueButton = button.SceneObject.AddComponent<ButtonComponent>();
        _screen.OnContinueButtonClicked += () => _continues++;
        root.SetActive(true);
        // Init comes after activation, once the card face, the end point and the button are
        // assigned.
        _screen.Init(new ChampionPanelData { Level = 2 }, new ChampionViewConfig(), _benchCard);
    });

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_card_shows_the_champion_and_flies_to_its_bench_card_which_shows_and_wobbles_when_it_arrives()
    {
        _bed.Do(() =>
        {
            Assert.Equal("2", _screen.ChampionCard!.ChampionLevel!.Text);
            Assert.Equal(_benchCard.Transform.Position, _screen.ToPositionTransform!.Position);
            // Init alone must not reveal the bench card, or it would be seen before the flying
            // card reaches it.
            Assert.False(_benchCard.Visible);
            _screen.FireChampionCollectedEvent();
            Assert.True(_benchCard.Visible);
            Assert.Equal(DirectorState.Playing, _benchCard.WobbleDirector!.State);
        });
        _bed.Click(s_continue);
        Assert.Equal(1, _continues);
    }

    [Fact]
    public void Closing_the_screen_before_the_card_arrives_still_shows_the_bench_card_and_ends_the_continue_button()
    {
        // Deactivates the screen without the arrival having been reported, so the bench card
        // depends on the closing path; otherwise it would stay hidden after the tutorial.
        _bed.Do(() => _screen.SceneObject.SetActive(false));
        _bed.Do(() =>
        {
            Assert.True(_benchCard.Visible);
            Assert.Equal(DirectorState.Playing, _benchCard.WobbleDirector!.State);
        });
        // The same point counted one click in the other test, so zero here shows that the button
        // ended together with the screen.
        _bed.Click(s_continue);
        Assert.Equal(0, _continues);
    }
}
