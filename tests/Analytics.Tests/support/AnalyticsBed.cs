using System.Text.Json;
using Engine.Headless;
using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Util;
using Tessarine.Testing;

namespace Analytics.Tests.Support;

/// <summary>
/// A headless engine with the desktop native layer and the company managers wired as at start-up, the run's
/// context over a player and a catalogue of three champions, and the events the native side wrote, parsed.
/// </summary>
public sealed class AnalyticsBed : IDisposable
{
    /// <summary>Only "screen" is active: every other event of the layer is forced.</summary>
    public const string GridJson = """{"activeEventGroups":["screen"]}""";

    /// <summary>Every group the screen trackers send unforced events in is active.</summary>
    public const string AllGroupsGridJson = """{"activeEventGroups":["screen","champion","opponent-info","settings","chest-info","artifact-info","synergies-info"]}""";

    /// <param name="beforeManagers">Runs on the engine before the managers start, as the stored state of earlier runs.</param>
    /// <param name="gridJson">The cached grid.</param>
    public AnalyticsBed(Action<HeadlessEngine>? beforeManagers = null, string gridJson = GridJson)
    {
        Desktop = new DesktopBed(gridJson);
        Desktop.Engine.Do(() =>
        {
            beforeManagers?.Invoke(Desktop.Engine);
            Managers = new ManagerFactory(Desktop.ApplicationEvents, new SceneObject("NativeInterface"));
        });
        Context = new Context
        {
            User = new UserContext { CurrentPlayer = Player },
            Application = new ApplicationContext
            {
                Catalogs = new Catalogs
                {
                    ChampionsCatalog = new ChampionsCatalog(
                        new ChampionCatalogEntry { Id = "Knight" },
                        new ChampionCatalogEntry { Id = "Archer" },
                        new ChampionCatalogEntry { Id = "Mage" }),
                },
            },
            ManagerFactory = Managers,
        };
        EventFactory = new EventFactory(Managers.WarehouseTracker);
    }

    public DesktopBed Desktop { get; }

    public ManagerFactory Managers { get; private set; } = null!;

    public PlayerUserData Player { get; } = Players.New().WithChampion("Knight", 1).WithChampion("Mage", 2);

    public Context Context { get; }

    public EventFactory EventFactory { get; }

    /// <summary>Runs main-thread code between frames.</summary>
    public void Do(Action action) => Desktop.Engine.Do(action);

    /// <summary>The analytics service over <paramref name="machine"/>, as the main component creates it.</summary>
    public AnalyticsService StartService(IScreenMachine machine, ScreenTrackerTable? screenTrackers = null)
    {
        AnalyticsService service = null!;
        Do(() => service = new AnalyticsService(Context, Managers.WarehouseTracker, Player, machine, screenTrackers ?? new ScreenTrackerTable()));
        return service;
    }

    /// <summary>Every written event of group <paramref name="groupId"/> and event <paramref name="eventId"/>, in the order written.</summary>
    public IReadOnlyList<JsonElement> Events(string groupId, string eventId) =>
        AllEvents().Where(e => e.GetProperty("gid").GetString() == groupId && e.GetProperty("eid").GetString() == eventId).ToList();

    /// <summary>Every written event; each line must be one JSON object.</summary>
    public IReadOnlyList<JsonElement> AllEvents() =>
        Desktop.AnalyticsEvents.Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();

    /// <summary>A number member of the event (the native side writes them as text).</summary>
    public static long Number(JsonElement analyticsEvent, string key) =>
        long.Parse(analyticsEvent.GetProperty(key).GetString()!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The event's "data" text parsed as JSON.</summary>
    public static JsonElement Data(JsonElement analyticsEvent) =>
        JsonDocument.Parse(analyticsEvent.GetProperty("data").GetString()!).RootElement.Clone();

    /// <summary>A text member of the event, or null when it is absent.</summary>
    public static string? Member(JsonElement analyticsEvent, string key) =>
        analyticsEvent.TryGetProperty(key, out var value) ? value.GetString() : null;

    public void Dispose()
    {
        EngineLogHandler.MainExecutor = null;
        Desktop.Dispose();
    }
}
