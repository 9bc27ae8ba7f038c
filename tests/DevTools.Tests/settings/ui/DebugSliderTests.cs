/*
 * Checks the developer menu's slider: its value text, the power-law scale and the binding of its
 * action. In power-law mode the slider holds a position from 0 to 1 and, with a minimum of 0,
 * shows the position to the 4th times the maximum; ConvertValueToLogarithmic goes the other way.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.DeveloperTools.Settings.Ui;

namespace DevTools.Tests.Settings.Ui;

public sealed class DebugSliderTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private DebugSlider slider = null!;
    private Label label = null!;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own engine and a
    /// fresh slider labelled Coins.
    /// </summary>
    public DebugSliderTests() => bed.Do(() =>
    {
        var root = UiObjects.CreateCanvas("Canvas").SceneObject.AddStretched("Slider");
        slider = root.SceneObject.AddComponent<DebugSlider>();
        label = root.SceneObject.AddStretched("Label").AddLabel("", 36f, Engine.Color.White);
        slider.Text = "Coins";
    });

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// 0.5 to the 4th is 0.0625, so the middle of a range from 0 to 10000 shows 625.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Coins: 625.00")]
    [InlineData(1f, "Coins: 10000.00")]
    [InlineData(0f, "Coins: 0.00")]
    public void The_power_law_position_shows_the_mapped_value(float position, string shown)
    {
        bed.Do(() =>
        {
            slider.AddAction((_, _) => { }, null);
            slider.SetLogarithmic(0f, 0f, 10000f);
            slider.Value = position;
        });

        Assert.Equal(shown, label.Text);
        Assert.Equal(4.0f, DebugSlider.PowerLawScale);
    }

    /// <summary>
    /// Values beyond the range clamp to 0 or 1. An empty range must give 0: dividing by its zero
    /// width would yield NaN for 100 and infinity for 500.
    /// </summary>
    [Theory]
    [InlineData(0f, 10000f, 20000f, 1f)]
    [InlineData(0f, 10000f, 0f, 0f)]
    [InlineData(0f, 10000f, -5f, 0f)]
    [InlineData(0f, 10000f, 625f, 0.5f)]
    [InlineData(100f, 100f, 100f, 0f)]
    [InlineData(100f, 100f, 500f, 0f)]
    public void A_value_maps_back_to_a_position_clamped_to_the_range(float minimum, float maximum, float value, float position)
    {
        bed.Do(() => slider.SetLogarithmic(minimum, minimum, maximum));

        var mapped = slider.ConvertValueToLogarithmic(value);

        Assert.False(float.IsNaN(mapped));
        Assert.Equal(position, mapped, 5);
    }

    [Fact]
    public void The_action_gets_the_data_and_the_raw_position_and_the_text_follows_every_move()
    {
        var seen = new List<(object? Data, float Value)>();
        bed.Do(() =>
        {
            slider.MaxValue = 10f;
            slider.AddAction((data, value) => seen.Add((data, value)), "coins");
            slider.Value = 2f;
            slider.Value = 3f;
        });

        Assert.Equal([("coins", 2f), ("coins", 3f)], seen);
        Assert.Equal("Coins: 3.00", label.Text);
    }

    [Fact]
    public void Clear_forgets_the_action_and_every_listener()
    {
        var calls = 0;
        bed.Do(() =>
        {
            slider.AddAction((_, _) => calls++, null);
            slider.OnValueChanged.AddListener(_ => calls++);
            slider.Clear();
            slider.Value = 0.5f;
        });

        Assert.Equal(0, calls);
        // Clear also drops listeners added directly to OnValueChanged, not just the bound action.
        Assert.Equal(0, slider.OnValueChanged.ListenerCount);
    }

    [Fact]
    public void The_text_is_found_on_an_inactive_child_too()
    {
        bed.Do(() =>
        {
            // A lookup limited to active children would miss the label and leave the old text.
            label.SceneObject.SetActive(false);
            slider.Text = "Hidden";
        });

        Assert.Equal("Hidden: 0.00", label.Text);
    }

    /// <summary>
    /// Gives the widget a canvas of its own with the same name and returns the child, not the
    /// canvas; DebugButtonAndToggleTests builds on it too.
    /// </summary>
    internal static SceneObject NewWidget(string name) => UiObjects.CreateCanvas(name).SceneObject.AddStretched(name).SceneObject;
}
