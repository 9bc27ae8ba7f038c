/*
 * Checks a tutorial layer that borrows objects from another screen, shows them above its overlay
 * and later hands them back. The constructor builds the lending screen and the layer with its
 * continue button, then runs one frame before any test begins. Init moves the champion limit at
 * once, while the hero and the name and level block follow only on the continue click.
 * RevertChanges returns all three, so the tests record parents and positions before Init and
 * compare them afterwards.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.World;

namespace Views.Tests.Tutorial;

public sealed class UpgradeHeroTutorialUiViewTests : IDisposable
{
    /// <summary>
    /// Serves both as the button's position on the canvas and as the point the tests click, so the
    /// two can't drift apart.
    /// </summary>
    private static readonly Vector2 s_continue = new(540f, 300f);
    private readonly UiTestBed _bed = new();
    private UpgradeHeroTutorialUiView _layer = null!;
    private Transform _hero = null!;
    private Transform _nameLevel = null!;
    private ChampionPlaceLimitUiView _limit = null!;
    /// <summary>
    /// Counts how often the layer raised TimelineResumed, which is how the tests tell one accepted
    /// click from two.
    /// </summary>
    private int _resumed;

    public UpgradeHeroTutorialUiViewTests()
    {
        _bed.Do(() =>
        {
            var screen = UiObjects.CreateCanvas("Tournament").SceneObject;
            var header = screen.AddRect("Header", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(800f, 200f));
            _nameLevel = header.SceneObject.AddRect("NameLevel", new Vector2(0.5f), new Vector2(-120f, 10f), new Vector2(300f, 80f)).Transform;
            _limit = screen.AddRect("Limit", new Vector2(0.5f), new Vector2(0f, 400f), new Vector2(200f, 80f)).SceneObject.AddComponent<ChampionPlaceLimitUiView>();
            _limit.UnitCounterText = _limit.SceneObject.AddStretched("Count").AddLabel("3/3", 44f, Color.White);
            var heroNode = new SceneObject("Hero");
            heroNode.SetParent(screen.AddRect("HeroSlot", new Vector2(0.5f), new Vector2(0f, -300f), new Vector2(300f, 300f)).SceneObject, keepWorldPlacement: false);
            // An uneven, non-zero offset makes a sloppy restore visible: putting the hero back at
            // its parent's origin would not pass the later comparison.
            heroNode.Transform.LocalPosition = new Vector3(5f, 6f, 7f);
            _hero = heroNode.Transform;

            var layerRoot = UiObjects.CreateCanvas("HeroLesson", sortingOrder: 10).SceneObject;
            // The layer is kept inactive until its overlay, button and event handler are in place,
            // and only then switched on.
            layerRoot.SetActive(false);
            _layer = layerRoot.AddComponent<UpgradeHeroTutorialUiView>();
            _layer.OverlayComponent = layerRoot.AddStretched("Overlay").Transform;
            var button = layerRoot.AddRect("Continue", Vector2.Zero, s_continue, new Vector2(400f, 150f));
            button.AddImage(Color.White);
            button.SceneObject.AddComponent<Button>();
            _layer.ContinueToHeroTutorial = button.SceneObject.AddComponent<ButtonComponent>();
            _layer.TimelineResumed += () => _resumed++;
            layerRoot.SetActive(true);
        });
        _bed.RunFrames(1);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Init_lifts_the_champion_limit_into_the_layer_towards_the_viewer_keeping_its_place_on_screen()
    {
        _bed.Do(() =>
        {
            // Taken before Init, because Init reparents the limit straight away and the old place
            // could not be read afterwards.
            var before = _limit.Transform.Position;
            _layer.Init(_hero, _nameLevel, _limit, HeroView());
            Assert.Same(_layer.OverlayComponent!.SceneObject, _limit.SceneObject.Parent);
            var after = _limit.Transform.Position;
            // X and Y are compared to three decimals since moving between parents recomputes them.
            // Depth is meant to change: a local Z below -249 shows the limit pulled towards the
            // viewer inside the overlay.
            Assert.Equal(before.X, after.X, 3);
            Assert.Equal(before.Y, after.Y, 3);
            Assert.True(_limit.Transform.LocalPosition.Z < -249f);
            // The hero must still be in its own slot at this point, as it is lifted by the
            // continue click and not by Init.
            Assert.NotSame(_layer.OverlayComponent.SceneObject, _hero.SceneObject.Parent);
        });
    }

    [Fact]
    public void Continue_works_once_and_reverting_restores_the_exact_parents_and_places()
    {
        // Parents and local positions together define where an object belongs. They are captured
        // before Init, since the limit has already moved when Init returns.
        SceneObject heroParent = null!, nameParent = null!, limitParent = null!;
        Vector3 heroLocal = default, nameLocal = default, limitLocal = default;
        _bed.Do(() =>
        {
            (heroParent, nameParent, limitParent) = (_hero.SceneObject.Parent!, _nameLevel.SceneObject.Parent!, _limit.SceneObject.Parent!);
            (heroLocal, nameLocal, limitLocal) = (_hero.LocalPosition, _nameLevel.LocalPosition, _limit.Transform.LocalPosition);
            _layer.Init(_hero, _nameLevel, _limit, HeroView());
        });
        _bed.Click(s_continue);
        _bed.Do(() =>
        {
            Assert.Equal(1, _resumed);
            Assert.Same(_layer.OverlayComponent!.SceneObject, _hero.SceneObject.Parent);
            Assert.Same(_layer.OverlayComponent.SceneObject, _nameLevel.SceneObject.Parent);
        });
        // A second click at the same point must change nothing, so the counter below still reads
        // 1.
        _bed.Click(s_continue);
        _bed.Do(() =>
        {
            Assert.Equal(1, _resumed);
            _layer.RevertChanges();
            Assert.Same(heroParent, _hero.SceneObject.Parent);
            Assert.Same(nameParent, _nameLevel.SceneObject.Parent);
            Assert.Same(limitParent, _limit.SceneObject.Parent);
            // No tolerance is given here, so the original local values have to come back exactly;
            // recomputing them from world positions could leave rounding differences.
            Assert.Equal(heroLocal, _hero.LocalPosition);
            Assert.Equal(nameLocal, _nameLevel.LocalPosition);
            Assert.Equal(limitLocal, _limit.Transform.LocalPosition);
        });
    }

    /// <summary>A hero view that is never woken: the layer only reads its glow timeline.</summary>
    private static HeroWorldView HeroView()
    {
        var node = new SceneObject("HeroView");
        // Switched off before the component is added, because adding it to an active object could
        // wake the view without the references it would normally have.
        node.SetActive(false);
        return node.AddComponent<HeroWorldView>();
    }
}
