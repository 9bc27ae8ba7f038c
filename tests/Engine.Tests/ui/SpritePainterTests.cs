/*
 * Compares the sprite painter's coverage with a reference that samples each pixel in full. A shape
 * is a function telling whether a point lies inside, and painter and reference get the same one,
 * so a differing pixel points to the painter's sampling.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class SpritePainterTests
{
    /// <summary>Coverage sampled the slow way: all sixteen samples of every pixel.</summary>
    private static float[] BruteCoverage(Func<Vector2, bool> inside, int width, int height)
    {
        var coverage = new float[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var hits = 0;
            // The samples sit at 0.125, 0.375, 0.625 and 0.875 of the pixel along each axis.
            for (var sy = 0; sy < 4; sy++)
            for (var sx = 0; sx < 4; sx++)
                if (inside(new Vector2(x + (sx + 0.5f) / 4, y + (sy + 0.5f) / 4))) hits++;
            coverage[y * width + x] = hits / 16f;
        }
        return coverage;
    }

    public static TheoryData<string> Shapes => ["circle", "rounded rect", "thin ring"];

    /// <summary>
    /// The last arm is the ring, 3 units thick around a radius of 20. A name not listed above it
    /// also ends up there.
    /// </summary>
    private static Func<Vector2, bool> Shape(string name) => name switch
    {
        "circle" => SpritePainter.Circle(new Vector2(32, 30), 17.3f),
        "rounded rect" => SpritePainter.RoundedRect(5, 7, 41, 33, 9),
        _ => p => Math.Abs(Vector2.Distance(p, new Vector2(30, 34)) - 20f) < 1.5f,
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Edge_sampling_paints_what_sampling_every_pixel_fully_paints(string name)
    {
        const int size = 64;
        var shape = Shape(name);
        var texture = new SpritePainter(size, size).Fill(shape, Color.White).ToTexture(name);
        var expected = BruteCoverage(shape, size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Texture rows run from the top; alpha carries the coverage of a white fill on nothing.
            var alpha = texture.Pixels[((size - 1 - y) * size + x) * 4 + 3] / 255f;
            // One sample is worth 1/16 = 0.0625, while storing alpha in 8 bits costs less than
            // 0.004. The limit of 0.01 therefore allows rounding but catches a single wrong
            // sample.
            Assert.True(Math.Abs(alpha - expected[y * size + x]) < 0.01f, $"{name}: pixel ({x}, {y}) has {alpha}, expected {expected[y * size + x]}");
        }
    }
}
