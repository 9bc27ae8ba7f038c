using Quenlark.Common;
using Quenlark.Common.Utils;
using Quenlark.Event;
using Quenlark.Grid;
using Quenlark.Json;
using Quenlark.Native;
using Quenlark.Util;

namespace Quenlark.Analytics.Warehouse;

/// <summary>
/// Decides which analytics events reach the native side and completes them: an event is kept when its group is
/// switched on by the grid's "activeEventGroups" (every group in a development build) or when it is forced; at
/// hand-over it gets the network, rooted, pushed-grid, time, time-zone and session members of that moment.
/// Main thread only.
/// </summary>
public class WarehouseTracker
{
    public const string Tag = nameof(WarehouseTracker);

    private bool _inited;

    /// <summary>Whether this is a development build; then every group counts as active.</summary>
    public bool IsDevel { get; set; }

    public bool IsRooted { get; set; }

    /// <summary>The grid's "rewardedPushRequest" flag.</summary>
    public bool IsPushedGrid { get; set; }

    /// <summary>The group ids the last loaded grid switches on, compared exactly.</summary>
    public HashSet<string> ActiveGroupIds { get; set; } = new(StringComparer.Ordinal);

    public WarehousePlugin? WarehousePlugin { get; set; }

    public EventBus? EventBus { get; set; }

    public AppSession? AppSession { get; set; }

    public GridManager? GridManager { get; set; }

    /// <summary>Nothing disables the tracker; a disabled one would keep no group active and hand nothing over.</summary>
    public bool IsDisabled => false;

    /// <summary>How the network is reached when an event is handed over; the platform's reachability unless replaced.</summary>
    public Func<NetworkReachability> NetworkReachability { get; set; } = () => NetworkStatus.Reachability;

    /// <summary>
    /// Reads the build flag and the rooted state, takes the active groups of the grid already loaded and listens for
    /// every later grid (event -20). Runs once.
    /// </summary>
    public virtual void Init()
    {
        Assert.State(!_inited, "Already inited");
        Assert.NotNull(GridManager, "GridManager");
        Assert.NotNull(EventBus, "EventBus");
        _inited = true;
        IsDevel = BuildConfig.IsDevel;
        IsRooted = AppPlugin.Rooted;
        ActiveGroupIds = new HashSet<string>(StringComparer.Ordinal);
        if (GridManager.Ready) OnGridLoad(GridManager.JsonData!);
        EventBus.AddListener(GridManager.GridLoadedEvent, OnGridLoaded);
    }

    /// <summary>Replaces the pushed-grid flag and the active groups with those of <paramref name="gridData"/>.</summary>
    public virtual void OnGridLoad(JsonNode gridData)
    {
        ArgumentNullException.ThrowIfNull(gridData);
        IsPushedGrid = gridData["rewardedPushRequest"]?.AsBool ?? false;
        ActiveGroupIds.Clear();
        var groups = JsonNodeUtils.EnsureJsonArray(gridData["activeEventGroups"]);
        if (groups is null) return;
        foreach (var group in groups)
        {
            var groupId = group.Value;
            if (StringUtils.HasText(groupId)) ActiveGroupIds.Add(groupId);
        }
    }

    /// <summary>A builder for the event, or the shared do-nothing builder when its group is inactive and it is not forced.</summary>
    public virtual IWarehouseEventBuilder CreateBuilder(string groupId, string eventId, bool forceActive)
    {
        Assert.HasText(groupId, "groupId");
        Assert.HasText(eventId, "eventId");
        if (!forceActive && !IsGroupActive(groupId)) return DummyWarehouseEventBuilder.Instance;
        var builder = new WarehouseEventBuilder(this);
        builder.SetGroupId(groupId);
        builder.SetEventId(eventId);
        return builder;
    }

    /// <summary>Writes the common members, in this order: network, rooted, pushed grid, time, time-zone offset, session.</summary>
    public virtual void ConfigureBuilder(IWarehouseEventBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.SetNetwork((int)NetworkReachability());
        builder.SetRooted(IsRooted);
        builder.SetPushedGrid(IsPushedGrid);
        builder.SetTime(TimeUtils.CurrentTimeMillis);
        builder.SetTimeZoneOffset((int)(TimeUtils.CurrentTimeZoneOffset.Ticks / TimeSpan.TicksPerMillisecond));
        Assert.NotNull(AppSession, "AppSession");
        builder.SetSessionId(AppSession.SessionId);
    }

    /// <summary>Hands one event's text to the native side.</summary>
    public virtual void AddEvent(string data)
    {
        if (IsDisabled) return;
        Assert.HasText(data, "data");
        Assert.NotNull(WarehousePlugin, "WarehousePlugin");
        WarehousePlugin.AddEvent(data);
    }

    public virtual bool IsGroupActive(string groupId)
    {
        if (IsDisabled) return false;
        return IsDevel || ActiveGroupIds.Contains(groupId);
    }

    public virtual void SendEventsToBackend(bool forceNotEnough, bool forceNoGrid)
    {
        Assert.NotNull(WarehousePlugin, "WarehousePlugin");
        WarehousePlugin.SendEventsToBackend(forceNotEnough, forceNoGrid);
    }

    private void OnGridLoaded(object? eventData) => OnGridLoad((JsonNode)eventData!);
}
