/*
 * Checks the JSON text that WarehouseEventBuilder assembles and what it hands to the plugin.
 * Setters add members to the text, and Add completes it with the network, device, time and session
 * members before passing it on. Tests that read Text before Add therefore see just the members
 * they set, while those that read the recorded event also see the added ones. The fixed session
 * and network state keep these predictable, leaving time and time zone to be matched by pattern.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Foundation.Tests.Support;
using Quenlark.Analytics.Tracking;
using Quenlark.Analytics.Warehouse;
using Quenlark.Common.Utils;
using Quenlark.Native;

namespace Foundation.Tests.Analytics.Warehouse;

public sealed class WarehouseEventBuilderTests
{
    private readonly RecordingWarehousePlugin _plugin = new();
    private readonly WarehouseTracker _tracker;

    public WarehouseEventBuilderTests()
    {
        _tracker = new WarehouseTracker
        {
            WarehousePlugin = _plugin,
            AppSession = new FixedSession(3),
            NetworkReachability = () => NetworkReachability.ReachableViaLocalAreaNetwork,
        };
    }

    /// <summary>
    /// No grid is loaded here, so without forceActive the tracker would return the dummy builder
    /// and the cast would fail.
    /// </summary>
    private WarehouseEventBuilder Builder() => (WarehouseEventBuilder)_tracker.CreateBuilder("g", "e", forceActive: true);

    [Fact]
    public void The_session_event_has_the_exact_text_of_its_moment()
    {
        // The clock is read before and after the call, so the event's own time has to lie between
        // the two, however long the call takes.
        var before = TimeUtils.CurrentTimeMillis;
        new TrackingManager { WarehouseTracker = _tracker }
            .AddEvent("session", "new-session", 1500, null, null, null, null, null, null, forceActive: true);
        var after = TimeUtils.CurrentTimeMillis;

        var text = Assert.Single(_plugin.Events);
        var match = Regex.Match(text,
            """^\{"gid":"session", "eid":"new-session", "res":"1500", "wifi":"2", "jb":"false", "rp":"false", "rts":"(\d+)", "rtzo":"(-?\d+)", "usid":"3"\}$""");
        Assert.True(match.Success, text);
        Assert.InRange(long.Parse(match.Groups[1].Value), before, after);
        Assert.Equal((long)TimeUtils.CurrentTimeZoneOffset.TotalMilliseconds, long.Parse(match.Groups[2].Value));
    }

    [Theory]
    [InlineData("say \"hi\"", "say \\\"hi\\\"")]
    [InlineData("C:\\replays", """C:\\replays""")]
    [InlineData("two\nlines", """two\nlines""")]
    [InlineData("\b\t\f\r", """\b\t\f\r""")]
    [InlineData("tab\u000Bvertical", """tab\u000Bvertical""")]
    [InlineData("\0\u0001\u001F", """\u0000\u0001\u001F""")]
    [InlineData("héros ✓ \u007F", "héros ✓ \u007F")]
    [InlineData("", "")]
    public void Values_are_escaped_so_that_the_event_is_valid_json(string value, string written)
    {
        var builder = Builder().SetP1(value);

        var text = ((WarehouseEventBuilder)builder).Text;

        Assert.Equal($$"""{"gid":"g", "eid":"e", "p1":"{{written}}"}""", text);
        // Reading the text back with an independent parser shows that the escapes restore the
        // original value, beyond matching the expected spelling.
        using var parsed = JsonDocument.Parse(text);
        Assert.Equal(value, parsed.RootElement.GetProperty("p1").GetString());
    }

    [Fact]
    public void Members_keep_the_order_their_keys_were_first_written_and_a_rewrite_stays_in_place()
    {
        var builder = Builder();

        // The second SetP1 replaces the value where p1 already stands, and the null that follows
        // leaves "again" untouched. Add likewise overwrites the 9 from SetNetwork with the real
        // state "2", in the place where wifi was first written.
        builder.SetP2("second").SetP1("first").SetNetwork(9).SetP3(-5).SetP1("again").SetP1(null).SetP5(null).SetCustomData("{}");
        builder.Add();

        Assert.Matches(
            """^\{"gid":"g", "eid":"e", "p2":"second", "p1":"again", "wifi":"2", "p3":"-5", "data":"\{\}", "jb":"false", "rp":"false", "rts":"\d+", "rtzo":"-?\d+", "usid":"3"\}$""",
            Assert.Single(_plugin.Events));
    }

    [Fact]
    public void Numbers_and_booleans_are_quoted_invariant_texts()
    {
        // long.MinValue has no positive counterpart, so it would expose formatting that negates
        // the number first; 1234567 would expose group separators.
        var text = ((WarehouseEventBuilder)Builder().SetRooted(true).SetPushedGrid(false).SetTime(long.MinValue).SetP4(1234567)).Text;

        Assert.Equal("""{"gid":"g", "eid":"e", "jb":"true", "rp":"false", "rts":"-9223372036854775808", "p4":"1234567"}""", text);
    }

    [Fact]
    public void Add_and_send_hands_the_event_over_then_asks_for_a_forced_upload()
    {
        Assert.True(Builder().AddAndSend());
        Assert.Equal(["add", "send(True, True)"], _plugin.Calls);
    }

    [Fact]
    public void The_dummy_builder_keeps_and_hands_over_nothing()
    {
        var dummy = DummyWarehouseEventBuilder.Instance;

        // Setters return the same shared instance, so call chains work without a check for an
        // inactive group.
        Assert.Same(dummy, dummy.SetP1("x").SetP3(1).SetCustomData("{}"));
        Assert.False(dummy.Add());
        Assert.False(dummy.AddAndSend());
        Assert.Empty(_plugin.Calls);
    }
}
