/*
 * Checks how WarehouseTracker reads its settings from a grid and which builder it then gives out.
 * OnGridLoad sets the active groups and the pushed flag, and CreateBuilder returns a real builder
 * for an active or forced group and the shared dummy otherwise. The grids are parsed from inline
 * JSON and passed in directly, so neither Init nor an event bus is involved. Blank ids and event
 * texts are refused with an exception.
 */
using Foundation.Tests.Support;
using Quenlark.Analytics.Warehouse;
using Quenlark.Json;

namespace Foundation.Tests.Analytics.Warehouse;

public sealed class WarehouseTrackerTests
{
    private readonly RecordingWarehousePlugin _plugin = new();
    private readonly WarehouseTracker _tracker;

    public WarehouseTrackerTests()
    {
        _tracker = new WarehouseTracker { WarehousePlugin = _plugin, AppSession = new FixedSession() };
    }

    /// <summary>
    /// A single text counts as a list of one. Names are compared exactly, with case and spaces, so
    /// " screen " does not activate "screen". A null or missing list activates nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"activeEventGroups":["session","screen"]}""", "session", true)]
    [InlineData("""{"activeEventGroups":["session","screen"]}""", "screen", true)]
    [InlineData("""{"activeEventGroups":["session","screen"]}""", "round", false)]
    [InlineData("""{"activeEventGroups":"round"}""", "round", true)]
    [InlineData("""{"activeEventGroups":["Session"," screen "]}""", "session", false)]
    [InlineData("""{"activeEventGroups":["Session"," screen "]}""", "screen", false)]
    [InlineData("""{"activeEventGroups":["Session"," screen "]}""", " screen ", true)]
    [InlineData("""{"activeEventGroups":["", "  ", {"id":"x"}, "gc"]}""", "gc", true)]
    [InlineData("""{"activeEventGroups":null}""", "session", false)]
    [InlineData("""{"otherSetting":"1"}""", "session", false)]
    public void The_grid_switches_on_exactly_the_groups_it_lists(string grid, string groupId, bool active)
    {
        _tracker.OnGridLoad(JsonNode.Parse(grid));

        Assert.Equal(active, _tracker.IsGroupActive(groupId));
        var builder = _tracker.CreateBuilder(groupId, "event", forceActive: false);
        Assert.Equal(active, builder is WarehouseEventBuilder);
        // Forcing gives a real builder in both the active and the inactive cases.
        Assert.IsType<WarehouseEventBuilder>(_tracker.CreateBuilder(groupId, "event", forceActive: true));
    }

    [Fact]
    public void The_grid_only_lists_texts_with_content()
    {
        _tracker.OnGridLoad(JsonNode.Parse("""{"activeEventGroups":["", "  ", {"id":"x"}, "gc"]}"""));

        Assert.Equal(["gc"], _tracker.ActiveGroupIds);
    }

    /// <summary>
    /// Surrounding spaces are ignored and a JSON boolean works like the text; other words such as
    /// "yes", or a missing setting, count as false.
    /// </summary>
    [Theory]
    [InlineData("""{"rewardedPushRequest":"true"}""", true)]
    [InlineData("""{"rewardedPushRequest":" TRUE "}""", true)]
    [InlineData("""{"rewardedPushRequest":true}""", true)]
    [InlineData("""{"rewardedPushRequest":"false"}""", false)]
    [InlineData("""{"rewardedPushRequest":"yes"}""", false)]
    [InlineData("""{}""", false)]
    public void The_pushed_grid_flag_reads_the_word_true_in_any_case(string grid, bool pushed)
    {
        _tracker.OnGridLoad(JsonNode.Parse(grid));

        Assert.Equal(pushed, _tracker.IsPushedGrid);
    }

    [Fact]
    public void A_later_grid_replaces_the_active_groups_as_a_whole()
    {
        _tracker.OnGridLoad(JsonNode.Parse("""{"activeEventGroups":["session"],"rewardedPushRequest":"true"}"""));
        // This grid mentions neither setting, so both fall back to their defaults instead of
        // keeping the values of the first grid.
        _tracker.OnGridLoad(JsonNode.Parse("""{"version":"2"}"""));

        Assert.Empty(_tracker.ActiveGroupIds);
        Assert.False(_tracker.IsPushedGrid);
        Assert.Same(DummyWarehouseEventBuilder.Instance, _tracker.CreateBuilder("session", "new-session", forceActive: false));
    }

    [Theory]
    [InlineData(null, "e", "groupId")]
    [InlineData(" ", "e", "groupId")]
    [InlineData("g", "", "eventId")]
    public void Blank_ids_are_refused(string? groupId, string? eventId, string name)
    {
        // Blank texts raise the same exception type as null, so the parameter name tells which id
        // was refused. Forcing does not bypass this check.
        var error = Assert.Throws<ArgumentNullException>(() => _tracker.CreateBuilder(groupId!, eventId!, forceActive: true));
        Assert.Equal(name, error.ParamName);
    }

    [Fact]
    public void A_blank_event_text_is_refused()
    {
        var error = Assert.Throws<ArgumentNullException>(() => _tracker.AddEvent(" "));
        Assert.Equal("data", error.ParamName);
        // The text is checked before the plugin is called, so a refused event leaves no trace
        // there.
        Assert.Empty(_plugin.Calls);
    }
}
