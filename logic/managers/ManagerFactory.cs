using Engine.Scene;
using Quenlark.Analytics.Tracking;
using Quenlark.Analytics.Warehouse;
using Quenlark.ApplicationEvents;
using Quenlark.Common;
using Quenlark.Common.Utils;
using Quenlark.Event;
using Quenlark.Grid;
using Quenlark.Threading;
using Quenlark.Util;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Creates, connects and starts the company managers once at start-up and passes the application's pause and
/// resume on to them. Built by the start-up routine after the player is loaded, on the main thread, and kept for
/// the whole run; it stays a listener of the application events until the process ends.
/// </summary>
public sealed class ManagerFactory : IApplicationEventsListener
{
    private readonly SceneObject _nativeInterface;
    private readonly GridPlugin _gridPlugin;
    private readonly WarehousePlugin _warehousePlugin;
    private readonly EventBus _eventBus;
    private readonly AppTiming _appTiming;
    private readonly TrackingManager _trackingManager;

    /// <summary>
    /// In this order: the main executor (also handed to <see cref="EngineLogHandler"/>); the grid and analytics
    /// plugins; the managers, created as timing, event bus, session, tracker, grid manager, tracking manager; their
    /// connections; their initialisation, as timing, session, grid (the cached grid), tracker; then the factory
    /// listens to <paramref name="applicationEventsDispatcher"/>. <paramref name="nativeInterface"/> is the
    /// persistent object that receives the native side's messages.
    /// </summary>
    public ManagerFactory(IApplicationEventsDispatcher applicationEventsDispatcher, SceneObject nativeInterface)
    {
        ArgumentNullException.ThrowIfNull(applicationEventsDispatcher);
        ArgumentNullException.ThrowIfNull(nativeInterface);
        _nativeInterface = nativeInterface;

        EngineLogHandler.MainExecutor = AddPlugin<MainExecutor>();

        _gridPlugin = AddPlugin<GridPlugin>();
        _warehousePlugin = new WarehousePlugin();

        _appTiming = new AppTiming();
        _eventBus = new EventBus();
        AppSession = new EventingAppSession();
        WarehouseTracker = new WarehouseTracker();
        GridManager = new GridManager();
        _trackingManager = new TrackingManager();

        AppSession.EventBus = _eventBus;
        AppSession.AppTiming = _appTiming;
        AppSession.TrackingManager = _trackingManager;
        WarehouseTracker.GridManager = GridManager;
        WarehouseTracker.EventBus = _eventBus;
        WarehouseTracker.AppSession = AppSession;
        WarehouseTracker.WarehousePlugin = _warehousePlugin;
        GridManager.EventBus = _eventBus;
        GridManager.GridPlugin = _gridPlugin;
        _gridPlugin.GridManager = GridManager;
        _trackingManager.WarehouseTracker = WarehouseTracker;

        _appTiming.Init();
        AppSession.Init();
        GridManager.Setup();
        WarehouseTracker.Init();

        applicationEventsDispatcher.AddListener(this);
    }

    public EventingAppSession AppSession { get; }

    public WarehouseTracker WarehouseTracker { get; }

    /// <summary>The remote configuration; the start-up backend connection waits for it.</summary>
    public GridManager GridManager { get; }

    /// <summary>Adds a new <typeparamref name="T"/> to the native-interface object.</summary>
    public T AddPlugin<T>() where T : Component, new() => _nativeInterface.AddComponent<T>();

    /// <summary>The session stores its pause first; the timing's pause, which follows, flushes.</summary>
    public void OnApplicationPause()
    {
        AppSession.OnAppPause();
        _appTiming.OnAppPause();
    }

    /// <summary>The timing restarts its clock first, so the session measures the pause against the fresh time.</summary>
    public void OnApplicationResume()
    {
        _appTiming.OnAppResume();
        AppSession.OnAppResume();
    }

    public void OnApplicationQuit()
    {
    }

    public void OnApplicationLoseFocus()
    {
    }

    public void OnApplicationGainFocus()
    {
    }
}
