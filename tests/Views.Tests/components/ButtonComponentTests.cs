/*
 * Drives a ButtonComponent with simulated pointer presses on a UiTestBed and checks its events,
 * its pressing flag, hiding and the text error. The constructor builds one labelled button whose
 * listeners append to _events, so the order of entries is the order of the callbacks.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Components;

public sealed class ButtonComponentTests : IDisposable
{
    /// <summary>
    /// Serves as both the button's position and the pointer's, so a press lands in the middle of
    /// the 400 by 150 rectangle.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);
    private readonly UiTestBed _bed = new();
    private readonly List<string> _events = [];
    private ButtonComponent _button = null!;

    public ButtonComponentTests() => _bed.Do(() =>
    {
        var root = UiObjects.CreateCanvas("Screen").SceneObject;
        var rect = root.AddRect("Button", Vector2.Zero, Centre, new Vector2(400f, 150f));
        rect.AddImage(Color.FromHex("#2FBF71"), "ui/button", ImageType.Sliced);
        rect.SceneObject.AddComponent<Button>();
        // The label covers the button, so it is taken out of raycasts to leave the pointer hit to
        // the button itself.
        rect.SceneObject.AddStretched("Label").AddLabel("Battle", 64f, Color.White).RaycastTarget = false;
        _button = rect.SceneObject.AddComponent<ButtonComponent>();
        // Records the flag as it stands during the callback. The click test expects False here
        // although IsPressing is true once Press returns, so listeners run before the flag is
        // raised.
        _button.AddPressedListener(() => _events.Add($"pressed {_button.IsPressing}"));
        _button.AddReleaseListener(() => _events.Add("released"));
        _button.AddClickedListener(() => _events.Add("clicked"));
    });

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_click_presses_releases_and_clicks_in_that_order()
    {
        _bed.Press(Centre);
        Assert.True(_button.IsPressing);
        _bed.Release();
        Assert.False(_button.IsPressing);
        Assert.Equal(["pressed False", "released", "clicked"], _events);
    }

    [Fact]
    public void A_disabled_button_raises_nothing_and_is_never_pressing()
    {
        _bed.Do(() => _button.Enabled = false).Press(Centre);
        Assert.False(_button.IsPressing);
        _bed.Release();
        Assert.Empty(_events);
    }

    [Fact]
    public void Hiding_the_button_clears_its_look_and_showing_it_restores_the_colour_it_was_given()
    {
        _bed.Do(() =>
        {
            // Differs from the constructor's colour, so the restore is shown to use the last
            // colour assigned and not the first.
            _button.BackgroundColor = Color.FromHex("#3C7BF0");
            _button.SetButtonRendered(false);
            Assert.Equal(Color.Clear, _button.GetComponent<Image>()!.Color);
            Assert.False(_button.SceneObject.FindInChildren<Label>()!.Enabled);
            _button.SetButtonRendered(true);
            Assert.Equal(Color.FromHex("#3C7BF0"), _button.GetComponent<Image>()!.Color);
            Assert.Equal("Battle", _button.Text);
        });
    }

    [Fact]
    public void A_button_without_a_label_refuses_its_text()
    {
        _bed.Do(() =>
        {
            // No Label exists on or below this object, so setting Text has nothing to write to and
            // throws.
            var bare = new SceneObject("Bare").AddComponent<ButtonComponent>();
            var error = Assert.Throws<InvalidOperationException>(() => bare.Text = "x");
            Assert.Equal("Button doesn't have text component", error.Message);
        });
    }
}
