/*
 * Checks a toggle built on a slider: a click reports the wanted state to listeners, then switches
 * the toggle, and code can also set the state directly. The components are added in the order
 * image, slider, toggle.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Components;

public sealed class ToggleComponentTests : IDisposable
{
    private static readonly Vector2 Centre = new(540f, 960f);
    private readonly UiTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_click_on_an_off_toggle_reports_on_and_switches_it_on()
    {
        ToggleComponent toggle = null!;
        var reported = new List<(bool NewState, bool StateThen)>();
        _bed.Do(() =>
        {
            var rect = UiObjects.CreateCanvas("Screen").SceneObject.AddRect("Toggle", Vector2.Zero, Centre, new Vector2(200f, 100f));
            rect.AddImage(Color.White, "ui/panel", ImageType.Sliced);
            rect.SceneObject.AddComponent<Slider>();
            toggle = rect.SceneObject.AddComponent<ToggleComponent>();
            // Records the toggle's own state at the moment of the callback; the expected pair
            // (true, false) shows that listeners hear the new state before State changes.
            toggle.AddClickedListener(state => reported.Add((state, toggle.State)));
        });
        Assert.False(toggle.GetComponent<Slider>()!.Interactable);
        _bed.Click(Centre);
        Assert.Equal([(true, false)], reported);
        Assert.True(toggle.State);
        _bed.Do(() => toggle.Toggle(false, animate: false));
        Assert.False(toggle.State);
    }
}
