/*
 * Tests the tutorial layer on top of the real Tournament screen: which elements its lessons lift
 * above the dim, and which taps get through. Tests that need the whole layer build the screen
 * first and instantiate the layer as its child, then run past the entrance. Taps aim either at
 * fixed reference points or at CentreOf, which projects an element's present place onto the
 * screen. The heartbeat is a static shared by the process, so the class runs in the serial window
 * collection and clears it after each test.
 */
using Content.Tests.Screens;
using Engine.Headless;
using Quenlark.Tessarine.Content.Tournament;
using Quenlark.Tessarine.Content.Tournament.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;
using Tessarine.Testing;

namespace Content.Tests.Tournament;

/// <summary>The tournament tutorial's layer over the Tournament screen: its dim comes and goes with the lessons that want it.</summary>
[Collection(SerialCollections.Window)]
public sealed class TournamentTutorialLayerTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    /// <summary>
    /// Measured from the bottom, so 340 units below the top is y = 1580. This is the panel's place
    /// while it is not lifted.
    /// </summary>
    private static readonly System.Numerics.Vector2 HeroPanelCentre = new(540f, 1920f - 340f);

    public void Dispose()
    {
        // Left set, the next test would find an instance belonging to a disposed bed and skip
        // making its own.
        HeartbeatSystem.Instance = null;
        _bed.Dispose();
    }

    [Fact]
    public void The_hero_lesson_lifts_the_limit_then_on_continue_the_hero_panel_above_its_dim_where_a_tap_reaches_the_hero_button()
    {
        TournamentStateUiView screen = null!;
        UpgradeHeroTutorialUiView lesson = null!;
        var heroTaps = 0;
        var resumed = 0;
        _bed.Do(() =>
        {
            screen = TournamentScenes.Build(firstBattle: false);
            screen.HubUiView.OnHeroDetailsButtonClicked += () => heroTaps++;
            // Parented to the screen, so the layer is drawn and hit-tested together with the
            // elements it covers.
            var layer = Engine.Scene.SceneObject.Instantiate(TournamentTutorialLayerTemplate.Register(_bed.Engine.Assets), screen.SceneObject).GetComponent<TournamentTutorialUiView>()!;
            lesson = Engine.Scene.SceneObject.Instantiate(layer.UpgradeHeroTutorialUiViewTemplate!, layer.SceneObject).GetComponent<UpgradeHeroTutorialUiView>()!;
            // The 3D hero only lends its glow to the lesson: an inactive stand-in never wakes.
            var figure = new Engine.Scene.SceneObject("Hero");
            // Has to precede AddComponent, or the component would be added to an active object and
            // wake.
            figure.SetActive(false);
            var hero = figure.AddComponent<Quenlark.Tessarine.Views.World.HeroWorldView>();
            // The lesson receives the very elements of the screen, not copies, which is why the
            // checks below can follow them by their parent.
            lesson.Init(screen.HeroTransform.Transform, screen.HubUiView.HeroDetailsUiView.PlayerNameAndLevel!.Transform, screen.ChampionPlaceLimitUiView, hero);
            lesson.TimelineResumed += () => resumed++;
        });
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        // Lifting is done by reparenting: an element under the lesson's overlay component stands
        // above the dim. The place limit is lifted first, the hero panel only after the continue
        // tap.
        Assert.Same(lesson.OverlayComponent, screen.ChampionPlaceLimitUiView.Transform.Parent);

        // Under the dim the hero panel takes no tap until the lesson goes on.
        _bed.Click(HeroPanelCentre);
        Assert.Equal(0, heroTaps);
        _bed.Click(CentreOf(lesson.ContinueToHeroTutorial!.SceneObject)).RunFrames(5);
        Assert.Equal(1, resumed);
        Assert.Same(lesson.OverlayComponent, screen.HeroTransform.Transform.Parent);
        // The lifted panel no longer appears at HeroPanelCentre, so its position is worked out
        // again.
        _bed.Click(CentreOf(screen.HeroTransform.SceneObject));

        // Exactly one: the earlier tap under the dim was lost, and this one reached the button
        // through its original wiring.
        Assert.Equal(1, heroTaps);
    }

    [Fact]
    public void The_hero_lessons_texts_fit_their_band_between_the_title_and_the_continue_button()
    {
        _bed.Do(() =>
        {
            // A canvas of its own is enough here, since only the lesson's layout is measured and
            // no screen lies behind it.
            var canvas = Engine.UI.UiObjects.CreateCanvas("Lesson");
            var lesson = Engine.Scene.SceneObject.Instantiate(UpgradeHeroTutorialTemplate.Register(_bed.Engine.Assets), canvas.SceneObject);
            var panel = lesson.Children.Single(c => c.Name == "Lesson");
            // Looks among the panel's direct children only, and Single throws if a name is missing
            // or used twice.
            Engine.UI.Label Text(string name) => panel.Children.Single(c => c.Name == name).GetComponent<Engine.UI.Label>()!;
            var continueButton = panel.Children.Single(c => c.Name == "Continue").GetComponent<Engine.UI.RectTransform>()!;
            // Both texts use the same band, so each must fit its own box and stay clear of the
            // title and the button.
            foreach (var text in new[] { Text("Text"), Text("TapHero") })
            {
                LayoutAssert.FitsItsBox(text);
                LayoutAssert.DoNotOverlap(text.RectTransform, continueButton);
                LayoutAssert.DoNotOverlap(text.RectTransform, Text("Title").RectTransform);
            }
        });
    }

    [Fact]
    public void The_artifact_lesson_lets_a_tap_reach_the_artifact_it_points_at_while_the_hero_panel_stays_blocked()
    {
        TournamentStateUiView screen = null!;
        TournamentTutorialUiView layer = null!;
        var artifacts = new List<string>();
        var heroTaps = 0;
        _bed.Do(() =>
        {
            // Made only if there is none, because the instance is shared by the whole process.
            if (HeartbeatSystem.Instance is null) new Engine.Scene.SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            screen = TournamentScenes.Build(firstBattle: false);
            screen.ArtifactPanelUiView.OnArtifactClicked += (id, _) => artifacts.Add(id);
            screen.HubUiView.OnHeroDetailsButtonClicked += () => heroTaps++;
            layer = Engine.Scene.SceneObject.Instantiate(TournamentTutorialLayerTemplate.Register(_bed.Engine.Assets), screen.SceneObject).GetComponent<TournamentTutorialUiView>()!;
        });
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        // The hint is given the panel's transform to point at; two frames let it take effect
        // before the taps.
        _bed.Do(() => layer.PlayArtifactTooltipHint(screen.ArtifactPanelUiView.SceneObject.Transform)).RunFrames(2);

        // The id comes from the sample data, so the lookup in the panel depends on the scene
        // showing that same artifact.
        var first = Quenlark.Tessarine.Content.Screens.TestScenes.RoundSamples.ArtifactData(0, 2).Id!;
        _bed.Click(CentreOf(screen.ArtifactPanelUiView.GetArtifactTransform(first).SceneObject));
        _bed.Click(HeroPanelCentre);

        // One entry shows that the tap came through the layer, while the hero count shows that the
        // rest of the screen is still blocked.
        Assert.Single(artifacts);
        Assert.Equal(0, heroTaps);
    }

    [Fact]
    public void The_dim_starts_away_shows_for_a_lesson_and_after_its_outro_lets_the_battle_button_hint_take_the_tap()
    {
        TournamentStateUiView screen = null!;
        TournamentTutorialUiView layer = null!;
        var starts = 0;
        _bed.Do(() =>
        {
            if (HeartbeatSystem.Instance is null) new Engine.Scene.SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            screen = TournamentScenes.Build(firstBattle: true);
            screen.OnStartBattleButtonClicked += () => starts++;
            layer = Engine.Scene.SceneObject.Instantiate(TournamentTutorialLayerTemplate.Register(_bed.Engine.Assets), screen.SceneObject).GetComponent<TournamentTutorialUiView>()!;
        });
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        // A dim that was active from the start would block the screen before any lesson had begun.
        Assert.False(layer.OverlayMesh!.SceneObject.ActiveSelf);

        _bed.Do(layer.PlayDimIntro).RunFrames(10);
        Assert.True(layer.OverlayMesh.SceneObject.ActiveSelf);

        _bed.Do(() =>
        {
            // The outro and the hint start in the same step, so the hint has to work while the dim
            // is still leaving.
            layer.PlayDimOutro();
            layer.PlayBattleButtonHintAnimation(1, areTooltipsClickable: false);
        }).RunFrames(10);
        Assert.False(layer.OverlayMesh.SceneObject.ActiveSelf);
        // Succeeds only if neither the faded dim nor the hint's own graphics catch the tap, as the
        // tooltips were made not clickable.
        _bed.Click(TournamentTemplate.StartBattleCentre);
        Assert.Equal(1, starts);
    }

    /// <summary>The middle of <paramref name="target"/> on the screen, in reference units: lifted elements stand nearer the viewer, so off their place.</summary>
    private System.Numerics.Vector2 CentreOf(Engine.Scene.SceneObject target)
    {
        // Filled in by the lambda, which runs to its end before the value is read.
        var centre = System.Numerics.Vector3.Zero;
        _bed.Do(() =>
        {
            var corners = new System.Numerics.Vector3[4];
            target.GetComponent<Engine.UI.RectTransform>()!.GetWorldCorners(corners);
            var node = target;
            while (node.GetComponent<Engine.UI.Canvas>() is null) node = node.Parent!;
            // Projection through the root canvas takes depth into account, so an element nearer
            // the viewer gives the point where it is actually seen.
            centre = node.GetComponent<Engine.UI.Canvas>()!.RootCanvas.WorldToScreen((corners[0] + corners[2]) / 2f);
        });
        // Pixels become reference units: at a scale of 0.5, pixel (270, 790) is point (540, 1580).
        return new System.Numerics.Vector2(centre.X, centre.Y) / _bed.ReferenceScale;
    }
}
