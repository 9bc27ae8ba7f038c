/*
 * Drives an open developer menu through clicks and value changes and checks what reaches the menu
 * object and what happens to the widgets. A button or toggle changes the object and then rebuilds
 * the submenu, so a widget taken before is stale afterwards and must be looked up again by name; a
 * slider changes the object but keeps its widgets. MenuBed supplies the engine, the parent object
 * and the lookups, which skip destroyed and hidden objects.
 */
using DevTools.Tests.Support;
using Engine.UI.Events;
using Quenlark.DeveloperTools.Settings.Ui;
using Quenlark.Tessarine.Content.DevTools;

namespace DevTools.Tests.Settings;

public sealed class DebugMenuFactoryActionsTests : IDisposable
{
    private readonly MenuBed menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_clicked_button_runs_its_method_and_the_rebuilt_submenu_shows_fresh_values()
    {
        var sample = new SampleMenu();
        var factory = menu.Open(sample);
        // Taken before the click, because Find sees live objects only and would return the
        // replacements afterwards.
        var clicked = menu.Find("AddOneButton");
        var oldPanel = menu.Find("PlentyUpgradeCurrencies");

        menu.Click("AddOneButton");

        Assert.Equal(1, sample.Clicks);
        Assert.True(clicked.IsDestroyed);
        Assert.True(oldPanel.IsDestroyed);
        Assert.Equal("Status: Clicked 1", menu.Widget<DebugText>("StatusText").Text);
        // SampleMenu starts with Count 3 and the method adds one, so a slider still at 3 would be
        // showing a stale value.
        Assert.Equal(4f, menu.Widget<DebugSlider>("CountSlider").Value);
        Assert.Equal(factory.SubmenuModels[0].Id, factory.CurrentSubmenuId);
        Assert.Empty(menu.Bed.Headless.LoggedErrors);
    }

    [Fact]
    public void A_rebuild_from_a_widgets_own_callback_hides_the_old_menu_and_destroys_it_at_the_end_of_the_frame()
    {
        menu.Open(new SampleMenu());
        var clicked = menu.Find("ZetaButton");
        var oldPanel = menu.Find("PlentyUpgradeCurrencies");
        var button = clicked.GetComponent<DebugButton>()!;

        menu.Bed.Do(() =>
        {
            // The click goes straight to the button, so the checks below run before the frame
            // ends, while the old menu is hidden but not yet destroyed.
            button.OnPointerClick(new PointerEventData());

            Assert.False(clicked.IsDestroyed);
            Assert.False(oldPanel.ActiveSelf);
            Assert.True(button.IsActiveAndEnabled is false);
        });
        menu.Bed.RunFrames();

        Assert.True(clicked.IsDestroyed);
        Assert.Single(menu.Root.Children, c => c.Name == "PlentyUpgradeCurrencies");
        // The tab panel and the one new submenu are left.
        Assert.Equal(2, menu.Root.Children.Count);
    }

    [Fact]
    public void A_method_that_throws_leaves_the_menu_as_it_was()
    {
        menu.Open(new SampleMenu());
        var button = menu.Widget<DebugButton>("FailsButton");

        // The exception passes through the click handler and out of Do without a rebuild, so the
        // same button instance survives.
        var error = Assert.Throws<InvalidOperationException>(() => menu.Bed.Do(() => button.OnPointerClick(new PointerEventData())));
        menu.Bed.RunFrames();

        Assert.Equal("the menu's own failure", error.Message);
        Assert.False(button.SceneObject.IsDestroyed);
        Assert.Same(button, menu.Widget<DebugButton>("FailsButton"));
    }

    [Fact]
    public void A_toggle_sets_its_property_and_rebuilds_without_repainting_the_tabs()
    {
        var sample = new SampleMenu();
        menu.Open(sample, new SecondMenu());

        menu.Click("GodModeToggle");

        Assert.True(sample.Invincible);
        Assert.True(menu.Widget<DebugToggle>("GodModeToggle").IsOn);
        Assert.True(menu.Find("PlentyUpgradeCurrencies").ActiveSelf);
        // After this rebuild the open submenu's tab has the plain panel colour, not the selected
        // one it gets from Create or from a tab click.
        Assert.Equal(DebugMenuLook.RaisedPanel, menu.Widget<DebugButton>("PlentyUpgradeCurrenciesTabButton").BackgroundColor);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(6.4f, 6)]
    public void An_int_property_takes_the_slider_value_rounded_to_even(float value, int expected)
    {
        var sample = new SampleMenu();
        menu.Open(sample);
        var slider = menu.Widget<DebugSlider>("CountSlider");
        // An int slider moves in whole numbers by itself; with that off, the fraction reaches the
        // conversion to the property, where ties go to the even number.
        slider.WholeNumbers = false;

        menu.Bed.Do(() => slider.Value = value);

        Assert.Equal(expected, sample.Count);
        Assert.Same(slider, menu.Widget<DebugSlider>("CountSlider"));
    }

    [Fact]
    public void A_power_law_slider_passes_the_mapped_value_and_shows_it()
    {
        var sample = new SampleMenu();
        menu.Open(sample);
        var coins = menu.Widget<DebugSlider>("CoinsSlider");

        menu.Bed.Do(() => coins.Value = 0.75f);

        // 0.75 to the 4th is 0.31640625, and times 10000 that is 3164.0625: the int property takes
        // 3164, while the label shows two decimals.
        Assert.Equal(3164, sample.Coins);
        Assert.Equal("Coins: 3164.06", coins.SceneObject.FindChild("Label")!.GetComponent<Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void A_tab_click_opens_its_submenu_and_paints_the_tabs()
    {
        var factory = menu.Open(new SampleMenu(), new SecondMenu());

        menu.Click("SecondMenuTabButton");

        Assert.True(menu.Find("SecondMenu").ActiveSelf);
        Assert.False(menu.Has("PlentyUpgradeCurrencies"));
        Assert.Equal(factory.SubmenuModels[1].Id, factory.CurrentSubmenuId);
        Assert.Equal(DebugMenuLook.SelectedTab, factory.SubmenuModels[1].TabButton!.BackgroundColor);
        Assert.Equal(DebugMenuLook.RaisedPanel, factory.SubmenuModels[0].TabButton!.BackgroundColor);
    }

    [Fact]
    public void The_close_tab_raises_the_close_event()
    {
        var factory = menu.Open(new SecondMenu());
        var closed = 0;
        factory.OnCloseButtonClick += () => closed++;

        menu.Click("CloseTabButton");

        Assert.Equal(1, closed);
    }

    [Fact]
    public void Dynamic_changes_go_to_the_object_and_a_rebuild_keeps_the_entries_seen_at_construction()
    {
        var dynamic = new DynamicMenu();
        dynamic.Values["Muted"] = false;
        dynamic.Values["Volume"] = 5f;
        menu.Open(dynamic);

        menu.Bed.Do(() => menu.Widget<DebugSlider>("VolumeSlider").Value = 7.5f);
        dynamic.Values.Remove("Volume");
        dynamic.Values["Volume"] = 7.5f;
        // Added after the factory was built, so it gets no widget even in the rebuild that the
        // toggle click below triggers.
        dynamic.Values["Late"] = true;
        menu.Click("MutedToggle");

        // Only changes made by the widgets are logged; the direct writes to Values bypass
        // SetValue.
        Assert.Equal([("Volume", (object)7.5f), ("Muted", true)], dynamic.Sets);
        Assert.True(menu.Widget<DebugToggle>("MutedToggle").IsOn);
        Assert.True(menu.Has("VolumeSlider"));
        Assert.False(menu.Has("LateToggle"));
    }
}
