using Engine.Assets;
using Engine.Scene;
using Engine.UI.Events;
using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.ScreenStack.Logger;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Game.ScreenStack;
using Quenlark.Tessarine.Logic;

namespace Quenlark.Tessarine.Game;

/// <summary>
/// The main scene's root of the run: it builds the screen machine, presents the Startup screen and, once the boot
/// has finished, starts the game's analytics and keeps the player saved whenever the application loses focus or
/// quits.
/// </summary>
public sealed class MainComponent : Component
{
    private AnalyticsService? analyticsService;
    private AutomaticPlayerSaver? automaticPlayerSaver;

    /// <summary>The scene's screen layers, the machine's stack delegates.</summary>
    public ScreenLayer[] ScreenMachineDelegates { get; set; } = [];

    /// <summary>The UI event dispatcher that the machine locks while a screen changes.</summary>
    public EventSystem? EventSystem { get; set; }

    /// <summary>The catalogue index whose screen-states catalogue names each screen's views.</summary>
    public AssetReference CatalogIndex { get; set; } = AssetReference.Unset;

    public ApplicationEventsHandlerComponent? ApplicationEventsHandler { get; set; }

    /// <summary>Built once the screen-states catalogue has loaded; owned for the run.</summary>
    public ScreenMachine? ScreenMachine { get; private set; }

    /// <summary>The factory every screen receives.</summary>
    public ScreenStateFactory? ScreenStateFactory { get; private set; }

    /// <summary>The run's context, once the boot has finished.</summary>
    public Context? Context { get; private set; }

    protected override void Awake()
    {
        StartupStopwatch.Start();
        _ = StartAsync();
    }

    /// <summary>The screens' analytics trackers by controller.</summary>
    public ScreenTrackerTable ScreenTrackers { get; } = GameScreenTrackers.Create();

    public AnalyticsService? AnalyticsService => analyticsService;

    protected override void OnDestroy()
    {
        analyticsService?.Dispose();
        analyticsService = null;
        if (automaticPlayerSaver is not null && ApplicationEventsHandler is { } events) automaticPlayerSaver.Dispose(events.Dispatcher);
        automaticPlayerSaver = null;
    }

    /// <summary>Creates the analytics and the player saver; the Startup screen then opens the first screen itself.</summary>
    public void OnInitializationFinished(Context context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Context = context;
        var player = context.User?.CurrentPlayer ?? throw new ArgumentException("The context has no player", nameof(context));
        var managers = context.ManagerFactory ?? throw new ArgumentException("The context has no managers", nameof(context));
        analyticsService = new AnalyticsService(context, managers.WarehouseTracker, player, ScreenMachine!, ScreenTrackers);
        var events = ApplicationEventsHandler ?? throw new InvalidOperationException("The main scene has no application-events component");
        automaticPlayerSaver = new AutomaticPlayerSaver(player, events.Dispatcher);
    }

    private async Task StartAsync()
    {
        try
        {
            var catalog = await LoadScreenStatesCatalogAsync();
            if (IsDestroyed) return;
            ScreenMachine = BuildScreenMachine(catalog);
            PresentStartupState();
        }
        catch (Exception error)
        {
            Engine.Log.Exception(error);
        }
    }

    private async Task<ScreenStatesCatalog> LoadScreenStatesCatalogAsync()
    {
        using var loader = new AssetLoader(CatalogIndex);
        var index = await loader.LoadAsync<CatalogIndex>() ?? throw new InvalidDataException($"'{CatalogIndex.Key}' is not a catalogue index");
        return index.ScreenStatesCatalog;
    }

    private ScreenMachine BuildScreenMachine(ScreenStatesCatalog catalog)
    {
        ScreenStackLogger.Register(new EngineScreenStackLogger());
        var eventSystem = EventSystem ?? throw new InvalidOperationException("The main scene has no event system");
        return new ScreenMachine(new ScreenMachineSettings
        {
            TouchLocker = new EventSystemTouchLocker(eventSystem),
            Loader = new ScreenMachineLoader(catalog),
            TransitionHandler = new ScreenMachineTransitionHandler(),
            Delegates = ScreenMachineDelegates,
        });
    }

    private void PresentStartupState()
    {
        var events = ApplicationEventsHandler ?? throw new InvalidOperationException("The main scene has no application-events component");
        var args = new StartupStateArgs { ApplicationEventsDispatcher = events.Dispatcher };
        args.OnInitializationFinished += OnInitializationFinished;
        ScreenStateFactory = new ScreenStateFactory();
        ScreenMachine!.PresentState(ScreenStateFactory.CreateStartupState(), args);
    }
}
