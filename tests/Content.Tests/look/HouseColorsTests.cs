/*
 * Checks that the text colours stay readable on the surface colours by computing a contrast ratio
 * for each pair. TextOnSurfaces supplies colour names, Named turns them into colours by
 * reflection, and ContrastRatio compares their luminance.
 */
using Engine;
using Quenlark.Tessarine.Content.Look;

namespace Content.Tests.Look;

public sealed class HouseColorsTests
{
    public static TheoryData<string, string> TextOnSurfaces()
    {
        var data = new TheoryData<string, string>();
        foreach (var text in new[] { nameof(HouseColors.Text), nameof(HouseColors.SecondaryText), nameof(HouseColors.DisabledText) })
        {
            foreach (var surface in new[] { nameof(HouseColors.Background), nameof(HouseColors.Panel), nameof(HouseColors.RaisedPanel) })
                data.Add(text, surface);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(TextOnSurfaces))]
    public void Every_text_colour_reads_at_least_4_5_to_1_on_every_surface(string text, string surface)
    {
        var ratio = ContrastRatio(Named(text), Named(surface));
        Assert.True(ratio >= 4.5, $"{text} on {surface}: {ratio:0.00}:1");
    }

    /// <summary>
    /// GetField finds public fields only, so a colour turned into a property would fail here.
    /// </summary>
    private static Color Named(string name) => (Color)typeof(HouseColors).GetField(name)!.GetValue(null)!;

    private static double ContrastRatio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // Larger over smaller makes the argument order irrelevant; white against black gives 1.05
        // / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve, so a channel of 0.5 becomes about 0.21.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
