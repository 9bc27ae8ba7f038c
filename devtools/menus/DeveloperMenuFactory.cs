using Engine.Loop;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Native;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// Fills the developer-tools registry with the game's menus: the seven that every screen offers, made on the
/// developer menu's first listing from what <see cref="NativeFactory"/> and <see cref="Context"/> hold then and kept
/// for the run, and the ones screens add for as long as they live. Main thread only.
/// </summary>
public static class DeveloperMenuFactory
{
    /// <summary>Set by the Startup screen before <see cref="RegisterAll"/>.</summary>
    public static NativeFactory? NativeFactory { get; set; }

    /// <summary>Set by the Startup screen before <see cref="RegisterAll"/>.</summary>
    public static Context? Context { get; set; }

    /// <summary>A new registry, made the process's one, with the seven deferred start-up menus in tab order.</summary>
    public static void RegisterAll()
    {
        var menus = new DebugMenus();
        DebugMenus.Instance = menus;
        menus.Add(new Lazy<object>(CreateApplicationMenu));
        menus.Add(new Lazy<object>(CreateLogsSenderMenu));
        menus.Add(new Lazy<object>(CreateSpeedMenu));
        menus.Add(new Lazy<object>(CreateCurrencyMenu));
        menus.Add(new Lazy<object>(CreateChampionsMenu));
        menus.Add(new Lazy<object>(CreateHeroesMenu));
        menus.Add(new Lazy<object>(CreateMatchmakingMenu));
    }

    public static void Register(object menu) => Registry.Add(menu);

    /// <summary>Removes the earliest ready menu of type <typeparamref name="T"/>; nothing when there is none.</summary>
    public static void Unregister<T>() => Registry.Remove<T>();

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
