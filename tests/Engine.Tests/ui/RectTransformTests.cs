/*
 * Checks that anchors, pivots, offsets and direct moves put a rectangle where it should be, in
 * canvas units and in screen pixels. Each test builds its rect inside the bed's Do, reads the
 * world corners into an array of four, and compares them with positions worked out by hand. The
 * comparison allows a small tolerance, because scaling yields fractions.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The sizes give a scale of 1, a scale of one half, and a screen that is taller in proportion
    /// than the first two.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(720, 1600)]
    public void Anchors_and_pivot_place_a_rect_in_the_scaled_canvas(int width, int height)
    {
        using var bed = new UiTestBed(width, height);
        var corners = new Vector3[4];
        var stretchedCorners = new Vector3[4];
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            // Anchor and pivot are both the top-right corner, so the offset places the badge's
            // right edge at 1080 - 20 = 1060 and its top 30 below the canvas top.
            var badge = canvas.SceneObject.AddRect("Badge", Vector2.One, new Vector2(-20, -30), new Vector2(200, 100), pivot: Vector2.One);
            var bar = canvas.SceneObject.AddStretched("Bar", 10f);
            // Lowering the top anchor to 0 turns the stretched rect into a strip along the bottom.
            // Its width is 1080 - 20 = 1060 and its height 80; the bottom pivot raised by 10 puts
            // it at y 10 to 90.
            bar.AnchorMax = new Vector2(1f, 0f);
            bar.SizeDelta = new Vector2(-20f, 80f);
            bar.Pivot = new Vector2(0.5f, 0f);
            bar.AnchoredPosition = new Vector2(0f, 10f);
            badge.GetWorldCorners(corners);
            bar.GetWorldCorners(stretchedCorners);
        });
        // Width alone sets the scale: at 720 x 1600 it is 2/3, which makes the canvas 1600 / (2/3)
        // = 2400 units high.
        var scale = width / 1080f;
        var canvasHeight = height / scale;
        // Bottom-left, top-left, top-right, bottom-right, in screen pixels.
        AssertNear(new Vector2(1080 - 220, canvasHeight - 130) * scale, corners[0]);
        AssertNear(new Vector2(1080 - 220, canvasHeight - 30) * scale, corners[1]);
        AssertNear(new Vector2(1060, canvasHeight - 30) * scale, corners[2]);
        AssertNear(new Vector2(1060, canvasHeight - 130) * scale, corners[3]);
        AssertNear(new Vector2(10, 10) * scale, stretchedCorners[0]);
        AssertNear(new Vector2(1070, 90) * scale, stretchedCorners[2]);
    }

    [Fact]
    public void A_child_keeps_its_anchored_place_when_the_screen_resizes_and_reads_back_a_direct_move()
    {
        using var bed = new UiTestBed(1080, 1920);
        RectTransform rect = null!;
        bed.Do(() => rect = UiObjects.CreateCanvas("Canvas").SceneObject.AddRect("Box", new Vector2(1, 0), new Vector2(-100, 100), new Vector2(50, 50)));
        bed.Resize(1080, 2400).RunFrames();
        var corners = new Vector3[4];
        bed.Do(() => rect.GetWorldCorners(corners));
        // The anchor is the bottom-right corner, so extra height does not move the box. Its centre
        // stays at (980, 100), and half of 50 less gives (955, 75).
        AssertNear(new Vector2(955, 75), corners[0]);

        bed.Do(() =>
        {
            // At scale 1 the world move adds directly to the anchored position, from (-100, 100)
            // to (-90, 120). The lower offset lies half the size below that, at (-115, 95).
            rect.Transform.Position += new Vector3(10, 20, 0);
            Assert.Equal(new Vector2(-90, 120), rect.AnchoredPosition);
            Assert.Equal(new Vector2(-115, 95), rect.OffsetMin);
        });
    }

    [Fact]
    public void Offsets_change_the_size_and_keep_the_opposite_edge()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            var rect = UiObjects.CreateCanvas("Canvas").SceneObject.AddStretched("Fill");
            // Each offset moves one corner and must leave the other in place. The size becomes
            // 1080 - 10 - 30 = 1040 by 1920 - 20 - 40 = 1860.
            rect.OffsetMin = new Vector2(10, 20);
            rect.OffsetMax = new Vector2(-30, -40);
            Assert.Equal(new Vector2(1040, 1860), rect.Rect.Size);
            var corners = new Vector3[4];
            rect.GetWorldCorners(corners);
            AssertNear(new Vector2(10, 20), corners[0]);
            AssertNear(new Vector2(1050, 1880), corners[2]);
        });
    }

    /// <summary>
    /// Compares x and y only; the z of the actual point is ignored.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f, $"expected {expected}, got {actual}");
    }
}
