/*
 * Checks the geometry of two fill components, SkewedRectangleComponent and
 * ImageSlicedFillComponent, and the Rotate extension for vectors. The bar tests use Bar, which
 * makes a 400 by 100 rectangle, and read either the stored fill or the vertex positions.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Utils;

namespace Views.Tests.Components;

public sealed class GraphicComponentsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Only amounts between 0 and 0.05 are raised, so 0.01 is stored as 0.05. Zero, negative
    /// amounts and 0.05 itself pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.05f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(0.7f, 0.7f)]
    public void A_fill_above_0_is_never_thinner_than_the_minimum_width(float amount, float stored)
    {
        _engine.Do(() =>
        {
            var bar = Bar(skew: 0f);
            bar.SetFillAmount(amount);
            Assert.Equal(stored, bar.FillAmount);
        });
    }

    [Fact]
    public void An_empty_skewed_bar_is_a_parallelogram_of_no_width_at_the_left_edge_leaning_right()
    {
        _engine.Do(() =>
        {
            var bar = Bar(skew: 30f);
            bar.SetFillAmount(0f);
            var v = bar.Vertices.Select(x => x.Position).ToArray();
            // Half the height times the sine of the angle: 50 × 0.5 = 25. The bottom left corner
            // therefore lies at -225 and the top left at -175.
            var lean = 50f * MathF.Sin(30f * MathF.PI / 180f);
            Assert.Equal(-200f - lean, v[0].X, 3);
            Assert.Equal(-200f + lean, v[1].X, 3);
            // Vertices run bottom left, top left, top right, bottom right. With no fill the right
            // pair falls onto the left pair.
            Assert.Equal(v[1], v[2]);
            Assert.Equal(v[0], v[3]);
            Assert.True(v[1].Y > 0f && v[0].Y < 0f);
        });
    }

    [Fact]
    public void A_full_skewed_bar_reaches_the_right_edge()
    {
        _engine.Do(() =>
        {
            var bar = Bar(skew: 0f);
            // No fill is set here, so this also shows that a new bar starts full.
            var v = bar.Vertices.Select(x => x.Position).ToArray();
            Assert.Equal([new Vector2(-200f, -50f), new Vector2(-200f, 50f), new Vector2(200f, 50f), new Vector2(200f, -50f)], v);
        });
    }

    [Fact]
    public void A_sliced_fill_of_one_half_is_half_the_original_width_whatever_the_width_was()
    {
        _engine.Do(() =>
        {
            // The starting width of 37 must not matter: 300 × 0.5 gives 150, and the height stays
            // 20.
            var rect = UiObjects.CreateCanvas("Screen").SceneObject.AddRect("Fill", Vector2.Zero, Vector2.Zero, new Vector2(37f, 20f));
            var fill = rect.SceneObject.AddComponent<ImageSlicedFillComponent>();
            fill.OriginalWidth = 300f;
            fill.FillAmount = 0.5f;
            Assert.Equal(new Vector2(150f, 20f), rect.SizeDelta);
            Assert.Equal(0.5f, fill.FillAmount);
        });
    }

    [Theory]
    [InlineData(90f, 0f, 1f)]
    [InlineData(-90f, 0f, -1f)]
    [InlineData(180f, -1f, 0f)]
    public void Rotating_a_vector_turns_it_counter_clockwise(float degrees, float x, float y)
    {
        // Compared to five decimals because the sine and cosine of these angles are not exact in
        // floats.
        var turned = Vector2.UnitX.Rotate(degrees);
        Assert.Equal(x, turned.X, 5);
        Assert.Equal(y, turned.Y, 5);
    }

    private static SkewedRectangleComponent Bar(float skew)
    {
        var rect = UiObjects.CreateCanvas("Screen").SceneObject.AddRect("Bar", Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f));
        var bar = rect.SceneObject.AddComponent<SkewedRectangleComponent>();
        bar.SkewAngle = skew;
        return bar;
    }
}
