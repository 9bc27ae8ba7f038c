/*
 * Checks how UserPrefs turns typed values into preference entries and back. Each test has its own
 * headless engine, and Store is that engine's preference store, the one UserPrefs writes to. Tests
 * therefore set a value through UserPrefs and read the raw entry through Store, or plant a raw
 * text and read it back typed. The exact texts matter because entries saved earlier must stay
 * readable.
 */
using Engine.Headless;
using Engine.Prefs;
using Quenlark.Json;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Storage;

public sealed class UserPrefsTests : IDisposable
{
    private const string Key = "Owner.Value";

    private readonly HeadlessEngine _engine = new();

    private PreferenceStore Store => _engine.Loop.Preferences;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Integers_and_booleans_are_integer_entries()
    {
        UserPrefs.SetInt("a", -7);
        UserPrefs.SetBool("t", true);
        UserPrefs.SetBool("f", false);

        Assert.Equal(-7, Store.GetInt("a"));
        // A default of -1 tells a stored 0 from a missing entry, so false is shown to be written
        // and not left out.
        Assert.Equal(1, Store.GetInt("t", -1));
        Assert.Equal(0, Store.GetInt("f", -1));
        Assert.Equal(-7, UserPrefs.GetInt("a", 0));
        Assert.Equal(9, UserPrefs.GetInt("missing", 9));
    }

    /// <summary>
    /// Blanks around the number and a leading sign are accepted, a decimal point is not.
    /// 9223372036854775808 is one more than long.MaxValue, so it overflows and gives the default
    /// instead of wrapping.
    /// </summary>
    public static TheoryData<string, long> StoredLongs => new()
    {
        { " 42 ", 42 },
        { "-42", -42 },
        { "+42", 42 },
        { "9223372036854775807", long.MaxValue },
        { "9223372036854775808", -1 },
        { "abc", -1 },
        { "4.0", -1 },
        { "", -1 },
    };

    [Theory]
    [MemberData(nameof(StoredLongs))]
    public void Long_texts_parse_as_invariant_decimals_or_give_the_default(string stored, long expected)
    {
        Store.SetString(Key, stored);
        Assert.Equal(expected, UserPrefs.GetLong(Key, -1));
    }

    [Fact]
    public void A_long_is_written_as_decimal_text_and_a_missing_or_integer_entry_gives_the_default()
    {
        UserPrefs.SetLong(Key, -9000000000);
        Assert.Equal("-9000000000", Store.GetString(Key));

        // An entry stored as an integer is not converted: GetLong gives the default of -1, not 5.
        Store.SetInt("int", 5);
        Assert.Equal(-1, UserPrefs.GetLong("int", -1));
        Assert.Equal(-1, UserPrefs.GetLong("missing", -1));
    }

    /// <summary>
    /// The first two rows have the same ticks: 638505760890000000 + 4611686018427387904 (bit 62) =
    /// 5250191779317387904, so the UTC kind alone makes the difference.
    /// </summary>
    public static TheoryData<DateTime, string> StoredDateTimes => new()
    {
        // Bits 62 and 63 hold the kind (1 = UTC), the rest the ticks.
        { new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc), "5250191779317387904" },
        { new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Unspecified), "638505760890000000" },
        { DateTime.MinValue, "0" },
    };

    [Theory]
    [MemberData(nameof(StoredDateTimes))]
    public void Date_times_are_stored_as_their_binary_form(DateTime value, string stored)
    {
        UserPrefs.SetDateTime(Key, value);

        Assert.Equal(stored, Store.GetString(Key));
        var read = UserPrefs.GetDateTime(Key, DateTime.MaxValue);
        Assert.Equal(value, read);
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own assert.
        Assert.Equal(value.Kind, read.Kind);
    }

    [Fact]
    public void A_local_time_reads_back_as_the_same_instant_in_utc()
    {
        var local = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local);
        UserPrefs.SetDateTime(Key, local);

        var read = UserPrefs.GetDateTime(Key, DateTime.MinValue);

        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal(local.ToUniversalTime(), read);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a number")]
    [InlineData("9223372036854775807")] // UTC kind with ticks beyond the last date
    public void A_missing_or_unreadable_date_time_gives_the_default(string? stored)
    {
        if (stored is not null) Store.SetString(Key, stored);
        var fallback = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Assert.Equal(fallback, UserPrefs.GetDateTime(Key, fallback));
        Assert.Equal(DateTime.MinValue, UserPrefs.GetDateTime(Key, DateTime.MinValue));
    }

    [Fact]
    public void Json_is_stored_as_its_text_form_and_unparsable_text_gives_the_default()
    {
        var tree = new JsonArray { new JsonObject { ["id"] = "!start", ["time"] = 0L } };
        UserPrefs.SetJson(Key, tree);
        // The long 0 is written as the text "0", so it comes back as a string value and not as a
        // number.
        Assert.Equal("[ {\"id\":\"!start\", \"time\":\"0\"} ]", Store.GetString(Key));
        Assert.Equal("0", UserPrefs.GetJson(Key, null)![0]!["time"]!.Value);

        var fallback = new JsonObject();
        Store.SetString(Key, "[ {\"id\": ");
        Assert.Same(fallback, UserPrefs.GetJson(Key, fallback));
        Assert.Same(fallback, UserPrefs.GetJson("missing", fallback));

        UserPrefs.SetJson(Key, null);
        Assert.True(UserPrefs.HasKey(Key));
        // After a null tree the key exists but its text reads as null, even with a default given,
        // and GetJson then returns the fallback.
        Assert.Null(Store.GetString(Key, "default"));
        Assert.Same(fallback, UserPrefs.GetJson(Key, fallback));
    }

    /// <summary>
    /// An item is quoted when it holds a comma or a quote, and quotes inside it are doubled. The
    /// empty list has a marker text of its own. A real list that would give the same text has its
    /// first item quoted, which keeps the two apart on reading.
    /// </summary>
    public static TheoryData<string[], string> StoredLists => new()
    {
        { [], "Tobin,Wre,gsulKiHove,rAnL,oQuat,mi,sPod,Brefu,q" },
        { ["a", "b"], "a,b" },
        { [""], "" },
        { ["", ""], "," },
        { [" a ", "/data/QkAppLog_1.log"], " a ,/data/QkAppLog_1.log" },
        { ["x", "y,z", "w"], "x,\"y,z\",w" },
        { ["say \"hi\"", ","], "\"say \"\"hi\"\"\",\",\"" },
        { ["\""], "\"\"\"\"" },
        { ["Tobin", "Wre", "gsulKiHove", "rAnL", "oQuat", "mi", "sPod", "Brefu", "q"], "\"Tobin\",Wre,gsulKiHove,rAnL,oQuat,mi,sPod,Brefu,q" },
        { ["Tobin,Wre,gsulKiHove,rAnL,oQuat,mi,sPod,Brefu,q"], "\"Tobin,Wre,gsulKiHove,rAnL,oQuat,mi,sPod,Brefu,q\"" },
    };

    [Theory]
    [MemberData(nameof(StoredLists))]
    public void Lists_are_stored_in_their_text_form_and_read_back_whole(string[] items, string stored)
    {
        UserPrefs.SetCollection(Key, items);

        Assert.Equal(stored, Store.GetString(Key));
        Assert.Equal(items, UserPrefs.GetCollectionAsList(Key, null));
    }

    /// <summary>
    /// In these rows a comma splits when an even number of quotes stands before it, and the quotes
    /// stay in the items. In x,y"z,w" the first comma has none before it and splits, while the
    /// second has one and does not. A trailing comma adds an empty last item.
    /// </summary>
    public static TheoryData<string, string[]> OldFormLists => new()
    {
        { "a,b,", ["a", "b", ""] },
        { "C:\\logs\\a.log,b", ["C:\\logs\\a.log", "b"] },
        { "x,y\"z,w\"", ["x", "y\"z,w\""] },
        { "a\"b,c", ["a\"b,c"] },
        { "\"a\"b\",c", ["\"a\"b\",c"] },
        { "\"a\"b\"", ["\"a\"b\""] },
    };

    [Theory]
    [MemberData(nameof(OldFormLists))]
    public void Lists_written_without_quoting_read_back_as_before(string stored, string[] items)
    {
        Store.SetString(Key, stored);
        Assert.Equal(items, UserPrefs.GetCollectionAsList(Key, null));
    }

    [Fact]
    public void An_empty_list_reads_back_empty_and_a_missing_one_gives_the_default()
    {
        UserPrefs.SetCollection(Key, null);
        Assert.Equal(UserPrefs.EmptyListMarker, Store.GetString(Key));
        Assert.Empty(UserPrefs.GetCollectionAsList(Key, null)!);

        var fallback = new List<string> { "x" };
        Assert.Same(fallback, UserPrefs.GetCollectionAsList("missing", fallback));
        Assert.Null(UserPrefs.GetCollectionAsList("missing", null));
    }

    [Fact]
    public void Saved_values_survive_a_restart_and_removed_ones_do_not()
    {
        UserPrefs.SetCollection("list", ["a,b"]);
        UserPrefs.SetLong("long", 12);
        UserPrefs.SetString("gone", "x");
        UserPrefs.Remove("gone");
        // The test does not wait out the delay, so the save has to be complete by the time the
        // engine has restarted.
        UserPrefs.SaveDelayed(1.2f);

        _engine.Restart();

        Assert.Equal(["a,b"], UserPrefs.GetCollectionAsList("list", null));
        Assert.Equal(12, UserPrefs.GetLong("long", 0));
        Assert.False(UserPrefs.HasKey("gone"));
    }
}
