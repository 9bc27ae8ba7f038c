using Engine.Loop;
using Engine.Platform;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Native;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems.DebugView;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.DeveloperMenus;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// Fills the developer-tools registry with the game's menus: the seven that every screen offers, made on the
/// developer menu's first listing from what <see cref="NativeFactory"/> and <see cref="Context"/> hold then and kept
/// for the run, and the ones screens add for as long as they live. Outside developer mode there is no registry at
/// all and the screens' registrations do nothing, so a player's run never holds a developer menu. Main thread only.
/// </summary>
public static class DeveloperMenuFactory
{
    /// <summary>Whether the menus are registered at all: developer mode unless a test says otherwise.</summary>
    public static bool IsEnabled { get; set; } = DeveloperMode.IsOn;

    /// <summary>Set by the Startup screen before <see cref="RegisterAll"/>.</summary>
    public static NativeFactory? NativeFactory { get; set; }

    /// <summary>Set by the Startup screen before <see cref="RegisterAll"/>.</summary>
    public static Context? Context { get; set; }

    /// <summary>
    /// In developer mode, a new registry, made the process's one, with the seven deferred start-up menus in tab order;
    /// the developer buttons, through which a developer opens the menu, are switched on.
    /// </summary>
    public static void RegisterAll()
    {
        if (!IsEnabled) return;
        LazyAssetComponent.Enabled = true;
        var menus = new DebugMenus();
        DebugMenus.Instance = menus;
        menus.Add(Deferred(CreateApplicationMenu));
        menus.Add(Deferred(CreateLogsSenderMenu));
        menus.Add(Deferred(CreateSpeedMenu));
        menus.Add(Deferred(CreateCurrencyMenu));
        menus.Add(Deferred(CreateChampionsMenu));
        menus.Add(Deferred(CreateHeroesMenu));
        menus.Add(Deferred(CreateMatchmakingMenu));
    }

    /// <summary>A menu made on its first listing; a creation that fails is tried again on the next one.</summary>
    private static Lazy<object> Deferred(Func<object> create) => new(create, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// In developer mode, the run's battle gets its menu and its debug overlays, for as long as it lives; the
    /// overlays draw only while the simulation menu's switch is on. Nothing outside developer mode.
    /// </summary>
    public static void RegisterSimulation(SimulationController simulationController)
    {
        ArgumentNullException.ThrowIfNull(simulationController);
        if (!IsEnabled) return;
        Register(new SimulationMenu(simulationController));
        simulationDebugFeed?.Dispose();
        simulationDebugFeed = new SimulationDebugFeed(simulationController);
    }

    private static SimulationDebugFeed? simulationDebugFeed;

    public static void Register(object menu)
    {
        if (IsEnabled) Registry.Add(menu);
    }

    /// <summary>Removes the earliest ready menu of type <typeparamref name="T"/>; nothing when there is none.</summary>
    public static void Unregister<T>()
    {
        if (IsEnabled) Registry.Remove<T>();
    }

    private static DebugMenus Registry =>
        DebugMenus.Instance ?? throw new InvalidOperationException("Register the developer menus before adding or removing one");

    private static object CreateApplicationMenu() => new ApplicationMenu(Native.Application);

    private static object CreateLogsSenderMenu()
    {
        var native = Native;
        var supportAddress = BuildSettings.Load(EngineLoop.Current.Assets.ContentRoot).SupportAddress;
        return new LogsSenderMenu(new LogsSender(native.EmailComposer, native.BuildInfo, native.DeviceInfo, supportAddress));
    }

    private static object CreateSpeedMenu() => new SpeedMenu();

    private static object CreateCurrencyMenu()
    {
        var application = Application;
        return new CurrencyMenu(CurrentPlayer, Catalogs.CurrenciesCatalog, ChampionUpgradePrices(application), HeroUpgradePrices(application));
    }

    private static object CreateChampionsMenu() => new ChampionsMenu(CurrentPlayer, Catalogs.ChampionsCatalog, ChampionUpgradePrices(Application));

    private static object CreateHeroesMenu() => new HeroesMenu(CurrentPlayer, Catalogs.HeroesCatalog, HeroUpgradePrices(Application));

    private static object CreateMatchmakingMenu() => new MatchmakingMenu();

    private static NativeFactory Native => NativeFactory ?? throw Unset(nameof(NativeFactory));

    private static ApplicationContext Application => (Context ?? throw Unset(nameof(Context))).Application ?? throw Unset("Context.Application");

    private static Catalogs Catalogs => Application.Catalogs ?? throw Unset("Context.Application.Catalogs");

    private static PlayerUserData CurrentPlayer =>
        (Context ?? throw Unset(nameof(Context))).User?.CurrentPlayer ?? throw Unset("Context.User.CurrentPlayer");

    private static CharacterUpgradePriceList ChampionUpgradePrices(ApplicationContext application) =>
        application.ChampionUpgradePriceList ?? throw Unset("Context.Application.ChampionUpgradePriceList");

    private static CharacterUpgradePriceList HeroUpgradePrices(ApplicationContext application) =>
        application.HeroUpgradePriceList ?? throw Unset("Context.Application.HeroUpgradePriceList");

    private static InvalidOperationException Unset(string what) =>
        new($"{nameof(DeveloperMenuFactory)}: {what} is not set; the Startup screen sets it before the developer menu opens");
}
