/*
 * Opens the hero details screen at three sizes, adds the tutorial layer and checks that the
 * upgrade and close hints lie on the screen's own buttons. AssertOn does the comparison in world
 * space, so it holds whatever parents the hint and the button have.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Details.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Tutorial;

public sealed class HeroDetailsTutorialLayerTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void The_hero_details_screen_opens_its_tutorial_layer_with_the_hints_on_its_own_buttons(int width, int height)
    {
        using var bed = new UiTestBed(width, height);
        HeroDetailsStateUiView screen = null!;
        HeroDetailsTutorialUiView layer = null!;
        bed.Do(() =>
        {
            screen = HeroDetailsTestScene.Build();
            // The template comes from the key that the screen itself carries, so a wrong key on
            // the screen fails here.
            var template = screen.Engine.Assets.GetTemplate(screen.TutorialUiView.Key);
            layer = SceneObject.Instantiate(template, screen.SceneObject).GetComponent<HeroDetailsTutorialUiView>()!;
        });
        bed.RunFrames(120);

        AssertOn(layer.UpgradeButtonHintPosition!, screen.HeroUpgradeButtonUiView.UpgradeButton.SceneObject);
        AssertOn(layer.CloseButtonHintPosition!, screen.ScreenExitButton.SceneObject);
    }

    private static void AssertOn(Transform hint, SceneObject button)
    {
        // Corners 0 and 2 are opposite ones, so their mean is the button's centre. With X corners
        // 100 and 300 the hint must lie within 1 of 200.
        var corners = new Vector3[4];
        button.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        var at = hint.Position;
        Assert.InRange(at.X, corners[0].X, corners[2].X);
        Assert.InRange(at.Y, corners[0].Y, corners[2].Y);
        Assert.Equal((corners[0].X + corners[2].X) / 2f, at.X, 1f);
        Assert.Equal((corners[0].Y + corners[2].Y) / 2f, at.Y, 1f);
    }
}
