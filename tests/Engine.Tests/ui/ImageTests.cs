/*
 * Checks how fills, slicing, materials and texture regions turn into pixels. The tests of Image
 * share a scene with one white image on a canvas, which a callback sets up before the first frames
 * run. They then sample points inside and outside the expected shape. The helper hands its bed to
 * the caller, who has to dispose it.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageTests
{
    private static (UiTestBed Bed, Image Image) ImageScene(Action<Image> setUp)
    {
        var bed = new UiTestBed();
        Image image = null!;
        bed.Do(() =>
        {
            // Centred on (500, 500) with a size of 400 x 200, the image covers x 300 to 700 and y
            // 400 to 600. The sample points in the tests depend on these bounds.
            image = UiObjects.CreateCanvas("Canvas").SceneObject.AddRect("Image", Vector2.Zero, new Vector2(500, 500), new Vector2(400, 200)).AddImage(Color.White);
            setUp(image);
        }).RunFrames();
        return (bed, image);
    }

    /// <summary>
    /// A quarter of the 400 wide image is 100. Origin 0 fills x 300 to 400, so 320 is white and 450
    /// black; origin 1 fills 600 to 700, so 680 is white and 550 black.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 320f, 450f)]
    [InlineData(1, 0.25f, 680f, 550f)]
    public void A_horizontal_fill_covers_its_share_from_its_origin(int origin, float amount, float inside, float outside)
    {
        var (bed, _) = ImageScene(image =>
        {
            image.Type = ImageType.Filled;
            image.FillMethod = FillMethod.Horizontal;
            image.FillOrigin = origin;
            image.FillAmount = amount;
        });
        using var _ = bed;
        Assert.Equal(Color.White, bed.Recorder.SampleUi(new Vector2(inside, 500)));
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(new Vector2(outside, 500)));
    }

    [Fact]
    public void A_radial_fill_of_a_quarter_sweeps_clockwise_from_the_top()
    {
        var (bed, _) = ImageScene(image =>
        {
            image.Type = ImageType.Filled;
            image.FillMethod = FillMethod.Radial360;
            image.FillAmount = 0.25f;
        });
        using var _ = bed;
        // Seen from the centre (500, 500), the three samples lie top right, top left and bottom
        // right. A clockwise quarter from the top covers just the first.
        Assert.Equal(Color.White, bed.Recorder.SampleUi(new Vector2(600, 560)));
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(new Vector2(400, 560)));
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(new Vector2(600, 440)));
    }

    [Fact]
    public void A_sliced_sprite_draws_nine_parts_and_a_material_colour_tints_the_image()
    {
        var (bed, image) = ImageScene(image =>
        {
            image.Sprite = Sprites.Get("ui/panel");
            image.Type = ImageType.Sliced;
            image.Material = Material.Colored(new Color(0.5f, 0.5f, 0.5f));
        });
        using var _ = bed;
        Assert.Equal(9, bed.Recorder.CommandsOf("Image").Count());
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), bed.Recorder.SampleUi(new Vector2(500, 500)));
        // One pixel in from the rect's bottom-left corner the background shows, so the sprite's
        // corner part leaves that point uncovered.
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(new Vector2(301, 401)));
    }

    [Fact]
    public void A_raw_image_shows_the_chosen_part_of_its_texture()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            // Left half green, right half blue (rows from the top, 2 x 1 pixels).
            var texture = new Engine.Rendering.Texture("halves", 2, 1, [0, 255, 0, 255, 0, 0, 255, 255]);
            var raw = UiObjects.CreateCanvas("Canvas").SceneObject.AddRect("Raw", Vector2.Zero, new Vector2(500, 500), new Vector2(400, 200)).SceneObject.AddComponent<RawImage>();
            raw.Texture = texture;
            // Starts halfway across with half the width, which selects the blue pixel. Both ends
            // of the rect must then be blue, with no green on the left.
            raw.UvRect = new Rect(0.5f, 0f, 0.5f, 1f);
        }).RunFrames();
        Assert.Equal(Color.Blue, bed.Recorder.SampleUi(new Vector2(320, 500)));
        Assert.Equal(Color.Blue, bed.Recorder.SampleUi(new Vector2(680, 500)));
    }
}
