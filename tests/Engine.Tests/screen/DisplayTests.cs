/*
 * Checks that the static Screen of a headless engine follows the sizes and safe areas set through
 * the loop's Display.
 */
using Engine.Headless;

namespace Engine.Tests.Screens;

public class DisplayTests
{
    [Fact]
    public void Headless_screen_starts_at_the_reference_and_reports_resizes()
    {
        using var headless = new HeadlessEngine();
        Assert.Equal((1080, 1920), (Screen.Width, Screen.Height));
        var heard = new List<(int, int)>();
        Screen.Resized += (w, h) => heard.Add((w, h));
        headless.Loop.Display.SetSize(540, 960);
        // The size is unchanged, so this second call must not add an entry to heard.
        headless.Loop.Display.SetSize(540, 960);
        Assert.Equal([(540, 960)], heard);
        Assert.Equal(new Rect(0, 0, 540, 960), Screen.SafeArea);
        // A height of 2000 from y = 40 overruns the 960 screen, so it is cut to 960 - 40 = 920.
        headless.Loop.Display.SetSafeArea(new Rect(0, 40, 540, 2000));
        Assert.Equal(new Rect(0, 40, 540, 920), Screen.SafeArea);
        Assert.Throws<ArgumentOutOfRangeException>(() => headless.Loop.Display.SetSize(0, 960));
    }
}
