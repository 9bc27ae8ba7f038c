/*
 * Checks what DebugMenuFactory builds from a list of menu objects: the tab row, the open submenu
 * with its widgets, and the errors for members it can't show. The constructor takes the menus and
 * Create builds the widgets; MenuBed.Open does both and then runs a frame for the layout. Widgets
 * are found by names made of the member's label and the kind of control, such as CountSlider or
 * AddOneButton.
 */
using DevTools.Tests.Support;
using Engine.UI;
using Quenlark.DeveloperTools.Settings;
using Quenlark.DeveloperTools.Settings.Ui;
using Quenlark.Tessarine.Content.DevTools;

namespace DevTools.Tests.Settings;

public sealed class DebugMenuFactoryTests : IDisposable
{
    private readonly MenuBed menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void An_empty_registry_shows_only_the_close_tab_and_opens_nothing()
    {
        var logged = new List<string>();
        // Subscribed before Open, since the message is logged while the menu is being created.
        menu.Bed.Engine.Log.MessageLogged += (message, _, _) => logged.Add(message);

        var factory = menu.Open();

        var tabPanel = Assert.Single(menu.Root.Children);
        Assert.Equal(["CloseTabButton"], MenuBed.ChildNames(tabPanel));
        Assert.Equal("", factory.CurrentSubmenuId);
        Assert.Contains("DebugMenuFactory -- Create", logged);
    }

    [Fact]
    public void Tabs_follow_the_menus_with_close_last_and_the_first_submenu_open()
    {
        var factory = menu.Open(new SampleMenu(), new SecondMenu());

        // The tab panel is the first child of the root, ahead of the submenu.
        var tabPanel = menu.Root.Children[0];
        Assert.Equal(["PlentyUpgradeCurrenciesTabButton", "SecondMenuTabButton", "CloseTabButton"], MenuBed.ChildNames(tabPanel));
        Assert.Equal(["Plenty Upgrade Currencies", "Second Menu", "Close"], tabPanel.Children.Select(t => t.GetComponent<DebugButton>()!.Text));
        Assert.Equal(factory.SubmenuModels[0].Id, factory.CurrentSubmenuId);
        Assert.Equal(36, factory.CurrentSubmenuId.Length);
        Assert.True(menu.Find("PlentyUpgradeCurrencies").ActiveSelf);
        Assert.False(menu.Has("SecondMenu"));
        Assert.Equal(DebugMenuLook.SelectedTab, factory.SubmenuModels[0].TabButton!.BackgroundColor);
        Assert.Equal(DebugMenuLook.RaisedPanel, factory.SubmenuModels[1].TabButton!.BackgroundColor);
    }

    [Fact]
    public void A_submenu_shows_its_members_in_declaration_order_buttons_and_toggles_in_the_grid()
    {
        menu.Open(new SampleMenu());

        var grid = menu.Find("Grid");
        // Methods come before toggles, and the inherited method follows those of the class itself.
        // TakesArgument and Unmarked get no button: one needs an argument, the other has no mark.
        Assert.Equal(["ZetaButton", "AddOneButton", "FailsButton", "InheritedButton", "GodModeToggle"], MenuBed.ChildNames(grid));
        Assert.Equal([grid.Name, "CountSlider", "CoinsSlider", "SpeedSlider", "StatusText"], MenuBed.ChildNames(grid.Parent!));
        Assert.False(menu.Has("PublicFieldToggle"));
        // A marked public field, unlike a property, is listed in the model but gets no widget.
        Assert.Equal(nameof(SampleMenu.PublicField), Assert.Single(menu.Factory.SubmenuModels[0].Fields).Name);
        Assert.Equal("Add One", menu.Widget<DebugButton>("AddOneButton").Text);
        Assert.Equal("God Mode", menu.Widget<DebugToggle>("GodModeToggle").Text);
        Assert.Equal("Status: Clicked 0", menu.Widget<DebugText>("StatusText").Text);
    }

    [Fact]
    public void A_long_submenu_scrolls_inside_its_panel()
    {
        var dynamic = new DynamicMenu();
        for (var i = 0; i < 20; i++) dynamic.Values["Champion" + i] = i;
        menu.Open(dynamic);

        var panel = menu.Find("DynamicMenu");
        var content = menu.Find("Content");
        var scroll = panel.GetComponent<ScrollRect>()!;
        Assert.True(content.GetComponent<RectTransform>()!.Rect.Height > panel.GetComponent<RectTransform>()!.Rect.Height);

        var start = MenuBed.CentreOf(panel) with { X = 36f };
        var before = scroll.NormalizedPosition.Y;
        menu.Bed.Drag(start, start + new System.Numerics.Vector2(0f, 400f));
        // Dragging up moves the view towards the end of the list, which lowers the normalized
        // position.
        Assert.True(scroll.NormalizedPosition.Y < before, $"{before} -> {scroll.NormalizedPosition.Y}");
    }

    [Fact]
    public void Sliders_start_at_the_property_whole_numbers_for_an_int()
    {
        menu.Open(new SampleMenu());

        var count = menu.Widget<DebugSlider>("CountSlider");
        Assert.True(count.WholeNumbers);
        Assert.Equal((0f, 10f, 3f), (count.MinValue, count.MaxValue, count.Value));
        Assert.Equal("Count: 3.00", Label(count));
        var coins = menu.Widget<DebugSlider>("CoinsSlider");
        Assert.True(coins.Logarithmic);
        // Though Coins is an int, its slider holds a position from 0 to 1, so whole steps would
        // leave only the two ends.
        Assert.False(coins.WholeNumbers);
        // 625 of 10000 is 0.0625, whose fourth root is 0.5.
        Assert.Equal(0.5f, coins.Value, 5);
        Assert.Equal("Coins: 625.00", Label(coins));
        Assert.False(menu.Widget<DebugSlider>("SpeedSlider").WholeNumbers);
    }

    [Fact]
    public void Dynamic_entries_become_toggles_and_sliders_after_the_marked_members()
    {
        var dynamic = new DynamicMenu();
        dynamic.Values["Muted"] = true;
        dynamic.Values["Level"] = 4;
        dynamic.Values["Level"] = 4;
        dynamic.Values["Volume"] = 0.5f;

        menu.Open(dynamic);

        Assert.True(menu.Widget<DebugToggle>("MutedToggle").IsOn);
        var level = menu.Widget<DebugSlider>("LevelSlider");
        // The maximum of 20 comes from DynamicMenu.SliderMaximumValue, and the whole steps from
        // the entry being an int.
        Assert.Equal((0f, 20f, 4f, true), (level.MinValue, level.MaxValue, level.Value, level.WholeNumbers));
        Assert.False(menu.Widget<DebugSlider>("VolumeSlider").Logarithmic);
    }

    [Theory]
    [MemberData(nameof(RefusedMenus))]
    public void Unsupported_members_are_refused_with_their_message(object refused, Type error, string message)
    {
        // Construction and creation are both inside the check, so either may throw; Assert.Throws
        // wants the exact type, not a subclass.
        var thrown = Assert.Throws(error, () => menu.Bed.Do(() => new DebugMenuFactory(menu.Root.Transform, menu.Style, [refused]).Create()));
        Assert.Equal(message, thrown.Message);
    }

    /// <summary>
    /// The dynamic Level entry declares int as its type but holds a string, so it gets as far as
    /// the slider and is refused there. The label-only menu is refused because a number needs the
    /// range that DebugField gives.
    /// </summary>
    public static TheoryData<object, Type, string> RefusedMenus() => new()
    {
        { new DoubleMenu(), typeof(NotImplementedException), "System.Double is not supported yet" },
        { new LabelOnlySliderMenu(), typeof(ArgumentException), "Unable to find DebugField attribute for property Level" },
        { Dynamic("Name", "text", typeof(string)), typeof(NotImplementedException), "Dynamic fields do not yet support type System.String" },
        { Dynamic("Level", "four", typeof(int)), typeof(NotImplementedException), "Slider supports only float and int" },
    };

    /// <summary>
    /// The constructor alone throws, without Create, even when a valid menu comes first.
    /// </summary>
    [Fact]
    public void A_menu_class_without_the_mark_builds_no_factory() =>
        Assert.Throws<InvalidOperationException>(() => new DebugMenuFactory(menu.Root.Transform, menu.Style, [new SecondMenu(), new UnmarkedMenu()]));

    /// <summary>
    /// The entry in Types overrides the value's own type, so a test can make the two disagree.
    /// </summary>
    private static DynamicMenu Dynamic(string field, object value, Type type)
    {
        var dynamic = new DynamicMenu();
        dynamic.Values[field] = value;
        dynamic.Types[field] = type;
        return dynamic;
    }

    /// <summary>
    /// Reads the first child that has a Label and throws if none has.
    /// </summary>
    private static string Label(DebugSlider slider) => slider.SceneObject.Children.Select(c => c.GetComponent<Label>()).First(l => l is not null)!.Text;
}
