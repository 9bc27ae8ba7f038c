/*
 * Checks how the developer menus are registered, made on demand, listed and shown. Registration
 * comes first and the values that the menus need may follow later, because a menu is made when the
 * registry is listed. The factory, the registry and the button switches are static, so the
 * constructor turns the factory on and `Dispose` puts the shared state back after each test. Tests
 * go through `RegisterAll` for the usual set-up, or do its steps themselves to stop halfway.
 */
using DevTools.Tests.Support;
using Engine.Platform;
using Quenlark.DeveloperTools.Settings;
using Quenlark.DeveloperTools.Settings.Ui;
using Quenlark.Native;
using Quenlark.Native.Desktop;
using Quenlark.Native.ExceptionHandlers;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Logic.DeveloperMenus;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views.Components;
using Tessarine.Testing;

namespace DevTools.Tests.Menus;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because they change
/// static state.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class DeveloperMenuFactoryTests : IDisposable
{
    private readonly DesktopBed bed = new();
    private NativeFactory nativeFactory = null!;

    public DeveloperMenuFactoryTests()
    {
        bed.Engine.WriteAsset(BuildSettings.FileName, DesktopBed.BuildJson);
        bed.Engine.Do(() => nativeFactory = new NativeFactory());
        // Set explicitly so that the tests do not depend on whether developer mode is on where
        // they run.
        DeveloperMenuFactory.IsEnabled = true;
    }

    /// <summary>
    /// Static values outlive the test, so anything a test may have set is cleared here. The enabled
    /// flag returns to the developer mode's own answer, not simply to false, and the bed goes last,
    /// after the exception handler made in it.
    /// </summary>
    public void Dispose()
    {
        DeveloperMenuFactory.NativeFactory = null;
        DeveloperMenuFactory.Context = null;
        DebugMenus.Instance = null;
        SpeedChangeButtonComponent.IsSpeedChangeEnabled = false;
        DeveloperMenuFactory.IsEnabled = DeveloperMode.IsOn;
        LazyAssetComponent.Enabled = false;
        ((ExceptionHandler)nativeFactory.ExceptionHandler).Dispose();
        bed.Dispose();
    }

    /// <summary>Registers the start-up menus first and sets what they are made from afterwards, as the deferral allows.</summary>
    private void RegisterAll()
    {
        DeveloperMenuFactory.RegisterAll();
        DeveloperMenuFactory.NativeFactory = nativeFactory;
        SetContext();
    }

    private static void SetContext()
    {
        // Empty catalogues and price lists are enough, since these tests look at which menus exist
        // and not at their entries.
        DeveloperMenuFactory.Context = new Context
        {
            User = new UserContext { CurrentPlayer = Players.New() },
            Application = new ApplicationContext
            {
                Catalogs = new Catalogs { CurrenciesCatalog = new(), ChampionsCatalog = new(), HeroesCatalog = new() },
                ChampionUpgradePriceList = new CharacterUpgradePriceList("[]"),
                HeroUpgradePriceList = new CharacterUpgradePriceList("[]"),
            },
        };
    }

    /// <summary>
    /// Needs the registry to exist. Listing is also what makes the pending menus, so callers run it
    /// inside the engine.
    /// </summary>
    private static IReadOnlyList<object> Listed() => DebugMenus.Instance!.GetAll();

    [Fact]
    public void The_start_up_menus_are_listed_in_their_order_and_made_once()
    {
        RegisterAll();

        IReadOnlyList<object> first = [], second = [];
        bed.Engine.Do(() =>
        {
            first = Listed();
            second = Listed();
        });

        Assert.Equal(
            [typeof(ApplicationMenu), typeof(LogsSenderMenu), typeof(SpeedMenu), typeof(CurrencyMenu), typeof(ChampionsMenu), typeof(HeroesMenu), typeof(MatchmakingMenu)],
            first.Select(m => m.GetType()));
        // Compares the listings element by element, so menus made again for the second listing
        // would show up as different objects.
        Assert.Equal(first, second);
        Assert.True(LazyAssetComponent.Enabled);
    }

    [Fact]
    public void Screen_menus_follow_the_start_up_ones_and_leave_type_by_type_oldest_first()
    {
        RegisterAll();
        // Two menus of one type show which of them an unregistration by type removes.
        var older = new SecondMenu();
        var newer = new SecondMenu();
        var other = new SampleMenu();

        DeveloperMenuFactory.Register(older);
        DeveloperMenuFactory.Register(other);
        DeveloperMenuFactory.Register(newer);
        DeveloperMenuFactory.Unregister<SecondMenu>();
        // No menu of this type was registered, and the call must pass without an error or an
        // effect on the list.
        DeveloperMenuFactory.Unregister<DoubleMenu>();

        IReadOnlyList<object> listed = [];
        bed.Engine.Do(() => listed = Listed());
        // Seven start-up menus plus the two that are left. The older `SecondMenu` is gone, so
        // `other` takes index 7 and `newer` index 8.
        Assert.Equal(9, listed.Count);
        Assert.Same(other, listed[7]);
        Assert.Same(newer, listed[8]);
    }

    [Fact]
    public void The_developer_menu_shows_the_start_up_tabs_then_close()
    {
        RegisterAll();
        using var menu = new MenuBed();

        IReadOnlyList<object> listed = [];
        bed.Engine.Do(() => listed = Listed());
        menu.Open([.. listed]);

        // The root's first child is the row of tabs. It has one more entry than there are menus,
        // because Close is added at the end.
        Assert.Equal(
            ["Application Menu", "Logs Sender Menu", "Speed Menu", "Currency Menu", "Champions Menu", "Heroes Menu", "Matchmaking Menu", "Close"],
            menu.Root.Children[0].Children.Select(t => t.GetComponent<DebugButton>()!.Text));
        // The first tab is open from the start, so the grid found here is the application menu's,
        // with its buttons before its toggles.
        Assert.Equal(
            ["ResetAndQuitButton", "TestCrashButton", "ShowDeveloperButtonsToggle", "ShowSpeedChangeButtonsToggle", "UseDevelopmentBackendToggle"],
            MenuBed.ChildNames(menu.Find("Grid")));
    }

    [Fact]
    public void The_application_menus_toggles_switch_the_developer_and_speed_buttons()
    {
        var menu = new ApplicationMenu(nativeFactory.Application);

        menu.ShowDeveloperButtons = true;
        menu.ShowSpeedChangeButtons = true;
        Assert.True(LazyAssetComponent.Enabled && SpeedChangeButtonComponent.IsSpeedChangeEnabled);

        // Switching the static flag directly shows that the menu's toggle reads it afresh.
        SpeedChangeButtonComponent.IsSpeedChangeEnabled = false;
        Assert.False(menu.ShowSpeedChangeButtons);
    }

    [Fact]
    public void A_menu_whose_values_are_not_set_yet_fails_its_listing_and_is_made_on_the_next()
    {
        // The steps are done by hand here because the helper would also set the context, whose
        // absence is the point of the test.
        DeveloperMenuFactory.RegisterAll();
        DeveloperMenuFactory.NativeFactory = nativeFactory;

        var error = Assert.Throws<InvalidOperationException>(() => bed.Engine.Do(() => Listed()));
        Assert.Contains("Context is not set", error.Message, StringComparison.Ordinal);

        SetContext();
        IReadOnlyList<object> listed = [];
        bed.Engine.Do(() => listed = Listed());
        // All seven are listed, so the failed attempt did not use up or drop any registration.
        Assert.Equal(7, listed.Count);
    }

    [Fact]
    public void Outside_developer_mode_there_is_no_registry_and_registrations_do_nothing()
    {
        // With the factory off, a missing registry is accepted silently; with it on, the next test
        // expects the same `Register` call to throw.
        DebugMenus.Instance = null;
        DeveloperMenuFactory.IsEnabled = false;

        DeveloperMenuFactory.RegisterAll();
        DeveloperMenuFactory.Register(new SpeedMenu());
        DeveloperMenuFactory.Unregister<SpeedMenu>();

        Assert.Null(DebugMenus.Instance);
        Assert.False(LazyAssetComponent.Enabled);
    }

    [Fact]
    public void Adding_a_menu_before_the_registry_exists_is_refused()
    {
        DebugMenus.Instance = null;

        Assert.Throws<InvalidOperationException>(() => DeveloperMenuFactory.Register(new SpeedMenu()));
    }
}
