/*
 * Builds the home screen in a headless engine and checks what a player would see on it. Each test
 * starts its own engine, builds the scene through app.Do, runs a few frames and then reads texts,
 * transforms or colours, so no engine or view is shared between tests. The checks cover the
 * displayed numbers, the 3D stage that the hero stands on, and the backdrop beneath the rest of
 * the screen.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Quenlark.Tessarine.Content.Home.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Content.Tests.Hub;

[Collection(nameof(HubScenes))]
public sealed class HomeSceneTests
{
    [Fact]
    public void Home_shows_the_balance_and_the_heros_health()
    {
        using var app = new HeadlessEngine();
        HomeStateUiView home = null!;
        app.Do(() => home = HomeTestScene.Build()).RunFrames(5);
        Assert.Equal("1250", home.CurrencyPanelUiView.GoldBalanceText.Text);
        var stats = home.HubUiView.HeroDetailsUiView.StatsUiView;
        // The percentage must agree with the two numbers beside it: 500 / 1250 = 0.4, shown as
        // 40%.
        Assert.Equal(("500", "1250", "40%"), (stats.CurrentHealthText.Text, stats.MaxHealthText.Text, stats.CurrentHealthPercentageText.Text));
        Assert.True(home.StartMatchmakingButton.Enabled);
    }

    [Fact]
    public void The_hero_and_its_podium_stand_on_a_stage_whose_camera_the_screen_shows()
    {
        using var app = new HeadlessEngine();
        HomeStateUiView home = null!;
        app.Do(() => home = HomeTestScene.Build()).RunFrames(2);
        app.Do(() =>
        {
            var camera = home.SceneObject.FindInChildren<Camera>()!;
            var window = home.SceneObject.FindInChildren<RawImage>()!;
            Assert.NotNull(camera.TargetTexture);
            // The stage reaches the screen only through this texture, so the RawImage must hold
            // the very object the camera renders into.
            Assert.Same(camera.TargetTexture, window.Texture);
            foreach (var holder in new[] { home.HeroHolder, home.PodiumHolder })
            {
                // No UI rectangle between the holder and the screen's root: a 3D figure there is drawn by no camera.
                for (var node = holder; node != home.SceneObject; node = node.Parent!)
                    Assert.Null(node.GetComponent<RectTransform>());
                foreach (var height in new[] { 0f, 1.9f })
                {
                    // Projects the holder's origin and a point 1.9 units up its local Y axis, so a
                    // framing that cuts off either end fails. Z is checked as depth between the
                    // clip planes.
                    var seen = camera.WorldToScreenPoint(holder.Transform.TransformPoint(new Vector3(0f, height, 0f)));
                    Assert.InRange(seen.X, 0f, camera.PixelWidth);
                    Assert.InRange(seen.Y, 0f, camera.PixelHeight);
                    Assert.InRange(seen.Z, camera.NearClipPlane, camera.FarClipPlane);
                }
            }
        });
    }

    [Fact]
    public void An_opaque_backdrop_drawn_under_everything_else_covers_the_screen_so_no_arena_shows_behind_Home()
    {
        using var app = new HeadlessEngine();
        HomeStateUiView home = null!;
        app.Do(() => home = HomeTestScene.Build()).RunFrames(2);
        app.Do(() =>
        {
            var first = home.SceneObject.Children[0];
            var backdrop = first.GetComponent<Image>();
            // The pattern also fails on null, so a first child without an Image is reported by
            // name here.
            Assert.True(backdrop is { Color.A: 1f, RaycastTarget: false }, $"the first thing Home draws is {first.Name}, not an opaque backdrop that lets taps through");
            var corners = new Vector3[4];
            first.GetComponent<RectTransform>()!.GetWorldCorners(corners);
            // Two opposite corners are enough to give the rectangle's minimum and maximum in
            // screen units.
            var (min, max) = (backdrop.Canvas!.WorldToScreen(corners[0]), backdrop.Canvas.WorldToScreen(corners[2]));
            var display = app.Loop.Display;
            Assert.True(min.X <= 0f && min.Y <= 0f && max.X >= display.Width && max.Y >= display.Height, $"the backdrop covers {min} to {max} of {display.Width} x {display.Height}");
        });
    }
}
