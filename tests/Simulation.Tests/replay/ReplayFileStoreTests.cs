/*
 * Exercises the replay file store against real files in a temporary folder of its own. The tests
 * cover what is written, that a failed store keeps the previous file and leaves no temporary one,
 * and which exception a bad path, a missing file or unreadable content leads to. File content is
 * checked against JsonReplaySerializer, so the store is expected to add nothing to the
 * serializer's text.
 */
using System.Text;
using System.Text.Json;
using Quenlark.Tessarine.Simulation.ReplayStorage;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.Tests.ReplayStorage;

public sealed class ReplayFileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so cases do not see each other's files;
    /// Dispose removes the folder afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("tessarine-replay-").FullName;
    private readonly ReplayFileStore _store = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Fact]
    public void A_stored_replay_reads_back_equal_and_the_file_is_utf8_json_without_bom()
    {
        var path = PathOf("Replay_2025-03-14_15-09-26.json");
        var replay = SampleReplays.Full();

        _store.Store(path, replay);

        var bytes = File.ReadAllBytes(path);
        // A UTF-8 byte order mark would put 0xEF in front of the brace.
        Assert.Equal((byte)'{', bytes[0]);
        Assert.Equal(new JsonReplaySerializer().Serialize(replay), Encoding.UTF8.GetString(bytes));
        ReplayAssert.Equal(replay, _store.Get(path));
    }

    [Fact]
    public void Storing_twice_to_one_path_keeps_only_the_second_record()
    {
        var path = PathOf("replay.json");
        // Much shorter than the full sample, so a tail of the first record left in the file would
        // be noticed.
        var second = new Replay { AuthorUid = "second", BoardId = "Board02" };

        _store.Store(path, SampleReplays.Full());
        _store.Store(path, second);

        Assert.Equal(new JsonReplaySerializer().Serialize(second), File.ReadAllText(path));
        ReplayAssert.Equal(second, _store.Get(path));
        // The replay is the one file in the folder, so the temporary file is gone after successful
        // stores as well.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t\n")]
    public void A_blank_path_is_a_missing_argument_for_store_and_get(string? path)
    {
        // Assert.Throws wants the exact type: blank text is reported as ArgumentNullException like
        // null, and a plain ArgumentException would fail.
        Assert.Equal("path", Assert.Throws<ArgumentNullException>(() => _store.Store(path!, new Replay())).ParamName);
        Assert.Equal("path", Assert.Throws<ArgumentNullException>(() => _store.Get(path!)).ParamName);
    }

    [Fact]
    public void Storing_no_replay_is_a_missing_argument_and_writes_nothing()
    {
        var path = PathOf("replay.json");

        Assert.Equal("replay", Assert.Throws<ArgumentNullException>(() => _store.Store(path, null!)).ParamName);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_replay_that_cannot_be_serialized_leaves_the_stored_file_untouched()
    {
        var path = PathOf("replay.json");
        _store.Store(path, SampleReplays.Full());
        var before = File.ReadAllText(path);
        // NaN has no JSON form, so the failure comes from the serializer. The old content survives
        // just as long as the text is produced before the target file is touched.
        var broken = new Replay { TeamA = new Army { Hero = new Hero { Health = float.NaN } } };

        Assert.Throws<JsonException>(() => _store.Store(path, broken));

        Assert.Equal(before, File.ReadAllText(path));
    }

    [Fact]
    public void A_write_that_fails_part_way_leaves_no_temporary_file()
    {
        // A folder where the replay should go: the text is written beside it, then cannot be moved over it.
        var path = PathOf("taken.json");
        Directory.CreateDirectory(path);

        // ThrowsAny also accepts exceptions derived from IOException, so the test does not depend
        // on which one the platform raises for the move.
        Assert.ThrowsAny<IOException>(() => _store.Store(path, SampleReplays.Full()));

        Assert.False(File.Exists(path + ReplayFileStore.TemporarySuffix));
    }

    /// <summary>
    /// In the second case the folder is missing too. Opening such a path would normally give
    /// DirectoryNotFoundException, but callers get the same FileNotFoundException for both.
    /// </summary>
    [Theory]
    [InlineData("absent.json")]
    [InlineData("no-such-folder/absent.json")]
    public void Getting_a_missing_file_fails_with_file_not_found_naming_the_path(string name)
    {
        var path = PathOf(name);

        var error = Assert.Throws<FileNotFoundException>(() => _store.Get(path));

        Assert.Equal("Replay file not found at path: " + path, error.Message);
        Assert.Equal(path, error.FileName);
    }

    public static TheoryData<string, string> UnreadableFiles()
    {
        // The damaged variants are cut from real output: half of the text, and the text without
        // its last character, the closing brace of the root object.
        var valid = new JsonReplaySerializer().Serialize(SampleReplays.Full());
        return new()
        {
            { "empty", "" },
            { "truncated", valid[..(valid.Length / 2)] },
            { "cut before the last brace", valid[..^1] },
            { "not json", "this is not a replay" },
            { "json null", "null" },
            { "json array", "[1, 2, 3]" },
            { "wrong value type", """{ "TeamA": { "Champions": "Knight" } }""" },
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void Getting_an_unreadable_file_fails_with_invalid_data_naming_the_path(string kind, string content)
    {
        // The case name doubles as the file name, with spaces turned into hyphens, as in
        // json-null.json.
        var path = PathOf(kind.Replace(' ', '-') + ".json");
        File.WriteAllText(path, content);

        var error = Assert.Throws<InvalidDataException>(() => _store.Get(path));

        Assert.Contains(path, error.Message);
        // The parser's error stays available as the inner exception, while the outer message adds
        // the path that the parser does not know.
        Assert.IsType<JsonException>(error.InnerException);
        // A failed read must not alter or remove the file.
        Assert.Equal(content, File.ReadAllText(path));
    }
}
