/*
 * Pins down how colours are read from hex text, written back and blended.
 */
namespace Engine.Tests.Maths;

public class ColorTests
{
    /// <summary>
    /// Two hex digits give one channel as value / 255, so 80 is 128 / 255; with six digits alpha
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("#ff800040", 1f, 128f / 255f, 0f, 64f / 255f)]
    [InlineData("00FF00", 0f, 1f, 0f, 1f)]
    public void Hex_text_reads_into_channels(string text, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParseHex(text, out var color));
        Assert.Equal(new Color(r, g, b, a), color);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00001")]
    public void Malformed_hex_is_refused(string? text)
    {
        Assert.False(Color.TryParseHex(text, out _));
        // Null is checked against TryParseHex alone.
        if (text is not null) Assert.Throws<FormatException>(() => Color.FromHex(text));
    }

    [Fact]
    public void Hex_round_trips_and_lerp_clamps()
    {
        Assert.Equal("#12AB34CD", Color.FromHex("#12ab34cd").ToHex());
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.Black, Color.White, 0.5f));
        // A factor of 7 is held at 1, giving the end colour instead of overshooting.
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 7f));
    }
}
