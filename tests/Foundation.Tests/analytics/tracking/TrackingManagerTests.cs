/*
 * Checks how TrackingManager turns a call with positional values into an event text and hands it
 * on through a WarehouseTracker. The tracker is real, while a recording plugin collects the
 * finished events and the calls made to it. The constructor loads a grid that activates just the
 * group "round", so events of other groups need forceActive to get through.
 */
using Foundation.Tests.Support;
using Quenlark.Analytics.Tracking;
using Quenlark.Analytics.Warehouse;
using Quenlark.Json;

namespace Foundation.Tests.Analytics.Tracking;

public sealed class TrackingManagerTests
{
    private readonly RecordingWarehousePlugin _plugin = new();
    private readonly TrackingManager _manager;

    public TrackingManagerTests()
    {
        var tracker = new WarehouseTracker { WarehousePlugin = _plugin, AppSession = new FixedSession() };
        tracker.OnGridLoad(JsonNode.Parse("""{"activeEventGroups":["round"]}"""));
        _manager = new TrackingManager { WarehouseTracker = tracker };
    }

    [Fact]
    public void The_given_values_are_set_in_their_order_and_the_others_left_out()
    {
        _manager.AddEvent("round", "start", "hero", null, 7, null, "", "{\"a\":\"1\"}");
        // An integer in third place selects the overload that starts with the result, written as
        // "res", so the values after it begin at p1. Null leaves a member out, whereas the empty
        // text above is written as p5.
        _manager.AddEvent("round", "finish", 250, null, "board", null, -1, null, null);

        Assert.Equal(2, _plugin.Events.Count);
        Assert.StartsWith("""{"gid":"round", "eid":"start", "p1":"hero", "p3":"7", "p5":"", "data":"{\"a\":\"1\"}", "wifi":""", _plugin.Events[0]);
        Assert.StartsWith("""{"gid":"round", "eid":"finish", "res":"250", "p2":"board", "p4":"-1", "wifi":""", _plugin.Events[1]);
    }

    [Fact]
    public void Events_of_inactive_groups_are_dropped_unless_forced()
    {
        _manager.AddEvent("session", "new-session", 0, null, null, null, null, null, null);
        Assert.Empty(_plugin.Events);

        _manager.AddEvent("session", "new-session", 0, null, null, null, null, null, null, forceActive: true);
        Assert.Single(_plugin.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Send_now_always_forces_past_a_missing_grid(bool force)
    {
        Assert.True(_manager.SendEventsToBackend(force));
        // The caller's flag is passed on as the first argument, and the second is True in both
        // cases.
        Assert.Equal([$"send({force}, True)"], _plugin.Calls);
    }
}
