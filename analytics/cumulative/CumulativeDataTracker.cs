/*
 * Reports usage counts from the preference store together with a session length and the size of
 * the champion collection. The constructor registers on the session bus and then runs the start-up
 * path once; later sessions arrive through AddResumedEvent. Both paths run under Guarded, bring
 * the active-day count up to date and end in AddCumulativeCountsDataEvent, which reads the store
 * afresh.
 */
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Util;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Sends user-info/cumulative-counts at start-up (except on the first run) and at every new application session:
/// the previous session's length, the days since installation, the active days and the champions owned. It stays
/// a listener of the session bus for the whole run.
/// </summary>
public sealed class CumulativeDataTracker : AnalyticsTracker
{
    private readonly Context _context;
    private readonly PlayerUserData _currentUser;

    public CumulativeDataTracker(Context context, IEventFactory eventFactory, PlayerUserData currentUser)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(currentUser);
        _context = context;
        _currentUser = currentUser;
        // These checks run outside Guarded, so a context without a manager factory or event bus
        // makes the constructor throw.
        var managers = context.ManagerFactory ?? throw new ArgumentException("The context has no manager factory", nameof(context));
        var eventBus = managers.GridManager.EventBus ?? throw new ArgumentException("The grid manager has no event bus", nameof(context));
        eventBus.AddListener(AppSession.NewSessionEventId, AddResumedEvent);
        Guarded(TryAddingStartupEvent);
    }

    private void TryAddingStartupEvent()
    {
        // Must come before the read below, so that today is already in the count; on the first run
        // too, although no event is sent then.
        CumulativeDataPreferences.UpdateActiveDays();
        var usage = CumulativeDataPreferences.GetPlayerCumulativeData();
        // The minimum date means no installation time was ever stored, which marks the first run.
        if (usage.AppInstallationDateTime == DateTime.MinValue)
        {
            CumulativeDataPreferences.SaveInstallationTime();
            return;
        }
        var previousSession = _context.ManagerFactory!.AppSession.PreviousSessionDuration;
        // With no previous session to report, start-up sends nothing; a resumed session sends its
        // event even for a length of zero.
        if (previousSession != TimeSpan.Zero) AddCumulativeCountsDataEvent(previousSession);
    }

    private void AddResumedEvent(object? newSessionObject) => Guarded(() =>
    {
        CumulativeDataPreferences.UpdateActiveDays();
        // A payload that is no TimeSpan is reported as a length of zero.
        AddCumulativeCountsDataEvent(newSessionObject is TimeSpan sessionLength ? sessionLength : TimeSpan.Zero);
    });

    private void AddCumulativeCountsDataEvent(TimeSpan sessionLength)
    {
        var usage = CumulativeDataPreferences.GetPlayerCumulativeData();
        var builder = EventFactory.CreateEvent("user-info", "cumulative-counts", true);
        var champions = _context.Application?.Catalogs?.ChampionsCatalog.GetAllEntries()
            ?? throw new InvalidOperationException("The context has no champions catalogue");
        // Days are differences of UTC calendar dates, not spans of 24 hours: installed at 23:50
        // and read at 00:10 gives 1. The session time is in milliseconds, so 90 seconds are sent
        // as 90000.
        var data = new CumulativeCountData
        {
            DaysSinceInstall = (CumulativeDataPreferences.UtcNow.Date - usage.AppInstallationDateTime.Date).Days,
            TotalDifferentChampions = ChampionCounter.GetNumberOfObtainedChampions(champions.Select(static c => c.Id!), _currentUser),
            TotalSessionTime = (int)sessionLength.TotalMilliseconds,
            ActiveDaysSinceInstall = usage.ActiveDaysSinceInstall,
        };
        builder.SetCustomData(Serializer.Serialize(data)).Add();
    }
}
