using Quenlark.Analytics.Warehouse;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The game's analytics, created once when start-up has finished. Nobody calls it: its trackers attach themselves
/// to the session bus and to the screen machine's stack and transition delegates, and read the screens through
/// their public events.
/// </summary>
public sealed class AnalyticsService : IDisposable
{
    private readonly List<AnalyticsTracker> _trackers;

    /// <summary>Creates the trackers in order: the cumulative counts, the screen trackers' manager, the screen-enter tracker.</summary>
    public AnalyticsService(
        Context context,
        WarehouseTracker warehouseTracker,
        PlayerUserData currentUser,
        IScreenMachine screenMachine,
        ScreenTrackerTable screenTrackers)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(screenMachine);
        Context = context;
        ScreenMachine = screenMachine;
        var eventFactory = new EventFactory(warehouseTracker);
        // The cumulative counts come first: their start-up event is the first of the run. The screen trackers
        // table lists the game's screens and the tracker each one gets.
        _trackers =
        [
            new CumulativeDataTracker(context, eventFactory, currentUser),
            new ScreenTrackerManager(currentUser, screenMachine, eventFactory, screenTrackers),
            new ScreenTransitionTracker(screenMachine, eventFactory),
        ];
    }

    public Context Context { get; }

    public IScreenMachine ScreenMachine { get; }

    public IReadOnlyList<AnalyticsTracker> Trackers => _trackers;

    /// <summary>The screen trackers leave the screen machine; the cumulative counts keep their session listener.</summary>
    public void Dispose()
    {
        foreach (var tracker in _trackers)
        {
            if (tracker is IDisposable disposable) disposable.Dispose();
        }
    }
}
