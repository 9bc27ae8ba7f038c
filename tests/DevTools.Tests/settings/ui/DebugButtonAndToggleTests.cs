/*
 * Checks the button and toggle widgets of the developer menu on their own, without a factory.
 * AddAction binds a callback together with a data object that is handed back on each use, and
 * Clear removes it. Widgets are built and driven inside bed.Do, and the calls are collected in
 * outer variables for checking afterwards.
 */
using Engine;
using Engine.Headless;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.DeveloperTools.Settings.Ui;

namespace DevTools.Tests.Settings.Ui;

public sealed class DebugButtonAndToggleTests : IDisposable
{
    private readonly UiTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_button_without_an_action_clicks_as_a_plain_button_and_with_one_only_runs_the_action()
    {
        var clicks = 0;
        var data = new List<object?>();
        bed.Do(() =>
        {
            var button = NewButton();
            button.OnClick.AddListener(() => clicks++);
            button.OnPointerClick(new PointerEventData());
            button.AddAction(data.Add, "payload");
            button.OnPointerClick(new PointerEventData());
        });

        // The second click adds nothing here: once an action is bound, the click listeners are not
        // called.
        Assert.Equal(1, clicks);
        Assert.Equal(["payload"], data);
    }

    [Fact]
    public void A_cleared_button_forgets_its_action_and_its_click_listeners()
    {
        var calls = 0;
        bed.Do(() =>
        {
            var button = NewButton();
            button.OnClick.AddListener(() => calls++);
            button.AddAction(_ => calls++, null);
            button.Clear();
            // The listener and the action raise the same counter, so zero shows that Clear removed
            // both.
            button.OnPointerClick(new PointerEventData());
        });

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_button_reads_and_writes_its_label_and_background()
    {
        bed.Do(() =>
        {
            var button = NewButton();
            button.Text = "Reset";
            button.BackgroundColor = Color.FromHex("#E5484D");

            Assert.Equal("Reset", button.Text);
            Assert.Equal(Color.FromHex("#E5484D"), button.GetComponent<Image>()!.Color);
        });
    }

    [Fact]
    public void A_toggle_hands_its_data_and_new_state_to_the_action_once_bound()
    {
        var seen = new List<(object? Data, bool IsOn)>();
        bed.Do(() =>
        {
            var toggle = DebugSliderTests.NewWidget("Toggle").AddComponent<DebugToggle>();
            // Turned on before binding, so this change is not reported and the next one, to off,
            // is a real change.
            toggle.IsOn = true;
            toggle.AddAction((data, isOn) => seen.Add((data, isOn)), 7);
            toggle.IsOn = false;
            toggle.Clear();
            toggle.IsOn = true;
        });

        Assert.Equal([((object?)7, false)], seen);
    }

    /// <summary>
    /// Builds the parts the button uses: the image on its own object holds the background, and the
    /// label on a child holds the text.
    /// </summary>
    private static DebugButton NewButton()
    {
        var root = DebugSliderTests.NewWidget("Button");
        root.GetComponent<RectTransform>()!.AddImage(Color.White);
        root.AddStretched("Label").AddLabel("", 36f, Color.White);
        return root.AddComponent<DebugButton>();
    }
}
