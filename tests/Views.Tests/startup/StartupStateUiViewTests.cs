/*
 * Checks that a startup screen passes a progress value on to its loading bar and refuses values
 * outside the range from 0 to 1, both ends included. Each case builds a fresh view with View
 * inside the engine's Do call, calls SetProgress and reads the bar's FillAmount.
 */
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Startup;

public sealed class StartupStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void A_progress_from_0_to_1_fills_the_loading_bar(float progress)
    {
        _engine.Do(() =>
        {
            var view = View();
            view.SetProgress(progress);
            Assert.Equal(progress, view.LoadingBar.FillAmount);
        });
    }

    [Theory]
    [InlineData(1.0001f)]
    [InlineData(-0.0001f)]
    public void A_progress_outside_0_to_1_is_refused(float progress)
    {
        _engine.Do(() =>
        {
            var view = View();
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => view.SetProgress(progress));
            Assert.Equal("progress", error.ParamName);
            // Only the start is compared, because ArgumentOutOfRangeException appends the
            // parameter name to its message.
            Assert.StartsWith("Should be between 0 and 1", error.Message, StringComparison.Ordinal);
            // The bar of a fresh view is full, and a refused value must leave it so.
            Assert.Equal(1f, view.LoadingBar.FillAmount);
        });
    }

    private static StartupStateUiView View()
    {
        var root = UiObjects.CreateCanvas("Startup").SceneObject;
        var view = root.AddComponent<StartupStateUiView>();
        view.LoadingBar = root.AddStretched("Bar").SceneObject.AddComponent<SkewedRectangleComponent>();
        return view;
    }
}
