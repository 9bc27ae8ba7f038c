/*
 * Builds the sample scenes in a headless bed and checks them through the name registry, the scene
 * graph, clicks and recorded draw commands. Scene objects are created and read inside bed.Do, and
 * RunFrames follows the build so that layout and drawing exist before a test looks at them.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;
using Engine.UI.Samples;

namespace Engine.Tests.UI.Samples;

public class SampleSceneTests
{
    [Fact]
    public void The_sample_scenes_are_registered_by_name()
    {
        var scenes = TestScenes.Find();
        Assert.Contains(WidgetGalleryScene.Name, scenes.Keys);
        Assert.Contains(CardGridScene.Name, scenes.Keys);
    }

    [Fact]
    public void The_gallery_button_counts_clicks_and_its_shop_link_is_under_its_words()
    {
        using var bed = new UiTestBed(540, 960);
        Canvas canvas = null!;
        bed.Do(() => canvas = WidgetGalleryScene.Build()).RunFrames();
        bed.Click(WidgetGalleryScene.BattleButtonCentre).Click(WidgetGalleryScene.BattleButtonCentre);

        bed.Do(() =>
        {
            Assert.Equal("Clicks: 2", canvas.SceneObject.FindChild("ClickCount")!.GetComponent<Label>()!.Text);
            var wallet = canvas.SceneObject.FindChild("Wallet")!.GetComponent<Label>()!;
            // Glyph boxes are in the label's local space, so the centre of the first glyph of link
            // 0 goes through the transform; with a null camera, the world x and y then serve as
            // the screen point.
            var shop = wallet.Layout.Glyphs.First(g => g.Link == 0);
            var world = wallet.Transform.TransformPoint(new Vector3(shop.Box.Center, 0f));
            Assert.Equal(0, wallet.FindLinkAt(new Vector2(world.X, world.Y), null));
            Assert.Equal("shop", wallet.GetLinkId(0));
        });
    }

    [Fact]
    public void The_card_grid_holds_about_300_graphics_all_on_screen()
    {
        using var bed = new UiTestBed(540, 960);
        Canvas canvas = null!;
        bed.Do(() => canvas = CardGridScene.Build()).RunFrames();
        Assert.InRange(CardGridScene.CountGraphics(canvas), 290, 320);
        var screen = new Rect(0, 0, 540, 960);
        Assert.All(bed.Recorder.Last.Commands, c => Assert.True(screen.Overlaps(c.Bounds), $"{c.Source?.Name} at {c.Bounds}"));
    }
}
