/*
 * Exercises a tutorial popup that holds two screens, one for duplicate hero cards and one for more
 * units, with an intro timeline for each. The constructor builds the popup under a headless engine
 * from fixture cards and directors, and the tests then call it through the engine's Do. One test
 * reads the flag that tells whether the popup wants a separate backdrop. The other walks a single
 * popup through both screens in turn and then toggles its own background, so its steps depend on
 * their order.
 */
using Engine.Headless;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using static Views.Tests.Tutorial.TutorialRewardCardFixture;

namespace Views.Tests.Tutorial;

public sealed class TutorialOverlayStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private TutorialOverlayStateUiView _popup = null!;

    public TutorialOverlayStateUiViewTests() => _engine.Do(() =>
    {
        var root = UiObjects.CreateCanvas("TutorialOverlay").SceneObject;
        // The root is inactive while the references are filled in and goes active only at the end,
        // so activation finds the popup complete and not half wired.
        root.SetActive(false);
        _popup = root.AddComponent<TutorialOverlayStateUiView>();
        _popup.Background = root.AddStretched("Background").Transform;
        var duplicates = root.AddStretched("FreeHeroes").SceneObject.AddComponent<FreeHeroDuplicateUiView>();
        duplicates.HeroRewardUiView = HeroCard(duplicates.SceneObject, "Card");
        duplicates.HeroRewardBackgroundUiView = HeroCard(duplicates.SceneObject, "CardBehind");
        _popup.FreeHeroDuplicates = duplicates;
        _popup.HeroMoreUnitsScreen = root.AddStretched("MoreUnits").Transform;
        _popup.FreeHeroDuplicatesIntroTimeline = Director(root, "FreeHeroesIntro");
        _popup.HeroMoreUnitsIntroTimeline = Director(root, "MoreUnitsIntro");
        root.SetActive(true);
    });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_popup_brings_its_own_dimming_so_the_stack_adds_no_background()
    {
        _engine.Do(() => Assert.False(_popup.HasOverlayBackground));
    }

    [Fact]
    public void Each_screen_hides_the_other_and_plays_its_own_intro()
    {
        _engine.Do(() =>
        {
            // The same card data has to reach both the front card and the one behind it, which is
            // why the name is checked twice below.
            _popup.PresentFreeHeroDuplicatesScreen(HeroCards("Frost Warden", 2));
            Assert.True(_popup.FreeHeroDuplicates!.SceneObject.ActiveSelf);
            Assert.False(_popup.HeroMoreUnitsScreen!.SceneObject.ActiveSelf);
            Assert.Equal("Frost Warden", _popup.FreeHeroDuplicates.HeroRewardUiView.CardNameText.Text);
            Assert.Equal("Frost Warden", _popup.FreeHeroDuplicates.HeroRewardBackgroundUiView.CardNameText.Text);
            Assert.Equal(DirectorState.Playing, _popup.FreeHeroDuplicatesIntroTimeline!.State);

            // Called with the first screen still showing and no reset between, so this proves the
            // popup swaps screens by itself rather than merely starting from a clean state.
            _popup.PresentHeroMoreUnitsScreen();
            Assert.False(_popup.FreeHeroDuplicates.SceneObject.ActiveSelf);
            Assert.True(_popup.HeroMoreUnitsScreen.SceneObject.ActiveSelf);
            Assert.Equal(DirectorState.Playing, _popup.HeroMoreUnitsIntroTimeline!.State);

            _popup.EnableBackground(false);
            Assert.False(_popup.Background!.SceneObject.ActiveSelf);
            _popup.EnableBackground(true);
            Assert.True(_popup.Background.SceneObject.ActiveSelf);
        });
    }
}
