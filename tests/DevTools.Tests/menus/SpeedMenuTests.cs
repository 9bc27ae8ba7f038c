/*
 * Runs the speed menu's buttons against a headless engine and reads the time scale back from its
 * clock. The named speeds set fixed values, while Increase and Decrease multiply or divide the
 * current scale by 1.5. Changes to the scale are made inside engine.Do.
 */
using Engine.Headless;
using Quenlark.Tessarine.Controllers.DeveloperMenus;

namespace DevTools.Tests.Menus;

public sealed class SpeedMenuTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly SpeedMenu menu = new();

    public void Dispose() => engine.Dispose();

    private float TimeScale => engine.Loop.Time.TimeScale;

    [Theory]
    [InlineData(nameof(SpeedMenu.VerySlow), 0.04f)]
    [InlineData(nameof(SpeedMenu.Slow), 1f / 7f)]
    [InlineData(nameof(SpeedMenu.Slower), 0.5f)]
    [InlineData(nameof(SpeedMenu.Normal), 1f)]
    [InlineData(nameof(SpeedMenu.Faster), 2f)]
    [InlineData(nameof(SpeedMenu.Fast), 5f)]
    [InlineData(nameof(SpeedMenu.VeryFast), 10f)]
    [InlineData(nameof(SpeedMenu.Decrease), 2f / 1.5f)]
    [InlineData(nameof(SpeedMenu.Increase), 2f * 1.5f)]
    public void Each_button_sets_its_time_scale(string button, float expected)
    {
        engine.Do(() =>
        {
            // A start of 2 gives the relative buttons known results: 2 / 1.5 for Decrease and 3
            // for Increase.
            engine.Loop.Time.TimeScale = 2f;
            typeof(SpeedMenu).GetMethod(button)!.Invoke(menu, null);
        });

        Assert.Equal(expected, TimeScale);
    }

    [Fact]
    public void Normal_after_any_number_of_increases_is_exactly_one()
    {
        engine.Do(() =>
        {
            for (var i = 0; i < 17; i++) menu.Increase();
            menu.Normal();
        });

        Assert.Equal(1f, TimeScale);
    }

    [Fact]
    public void Increase_and_decrease_have_no_bounds_and_never_fail()
    {
        engine.Do(() =>
        {
            for (var i = 0; i < 400; i++) menu.Increase();
        });
        // 1.5 to the 400th is about 10^70, beyond the float range, so the scale must stop at the
        // largest finite float instead of infinity.
        Assert.Equal(float.MaxValue, TimeScale);

        engine.Do(() =>
        {
            for (var i = 0; i < 600; i++) menu.Decrease();
        });
        // Division can stick at the smallest positive float, since two thirds of it rounds back up
        // to it; zero is accepted as well.
        Assert.InRange(TimeScale, 0f, float.Epsilon);
    }
}
