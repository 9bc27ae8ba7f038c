namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Which tracker follows a screen: rows of a controller class and the tracker it gets, tried in the order they were
/// added; the first row whose class the state is an instance of wins, so a derived controller matches its base's
/// row. The game's table lists its eighteen tracked screens, from Home to the synergy tutorial.
/// </summary>
public sealed class ScreenTrackerTable
{
    private readonly List<Row> _rows = [];

    public int Count => _rows.Count;

    /// <summary>Adds the row of <typeparamref name="TController"/>; <paramref name="createTracker"/> makes a new tracker for each state.</summary>
    public ScreenTrackerTable Add<TController>(Func<ScreenTrackerServices, IAnalyticsScreenTracker> createTracker)
    {
        ArgumentNullException.ThrowIfNull(createTracker);
        _rows.Add(new Row(typeof(TController), createTracker));
        return this;
    }

    /// <summary>A new tracker for <paramref name="state"/>, or null when no row matches it.</summary>
    public IAnalyticsScreenTracker? CreateTracker(object state, ScreenTrackerServices services)
    {
        foreach (var row in _rows)
        {
            if (row.ControllerType.IsInstanceOfType(state)) return row.CreateTracker(services);
        }
        return null;
    }

    private sealed record Row(Type ControllerType, Func<ScreenTrackerServices, IAnalyticsScreenTracker> CreateTracker);
}
