/*
 * Checks how ReplaySaver names, writes, lists and deletes replay files in the Replay folder below
 * the engine's data folder. The tests tell three kinds of file apart: a .json.tmp file left by a
 * write, an empty .json that merely claims a name, and a .json with content, which counts as a
 * complete replay. Saving also clears leftovers of the first two kinds, and file names come from
 * the engine's clock.
 */
using Engine.Headless;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Simulation.ReplayStorage;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Logic.Tests.Replays;

public sealed class ReplaySaverTests : IDisposable
{
    /// <summary>
    /// ReplaySaver's static members use this engine's data folder without being handed the engine,
    /// so it has to exist before the first call.
    /// </summary>
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Without_a_replay_folder_there_are_no_replay_files()
    {
        Assert.Equal(Path.Combine(_engine.DataFolder, "Replay"), ReplaySaver.ReplayDirectoryPath);
        // The path is known before the folder exists, and listing a missing folder gives an empty
        // list instead of an exception.
        Assert.Empty(ReplaySaver.GetAllReplayFilePaths());
    }

    [Fact]
    public void Every_complete_replay_directly_inside_the_replay_folder_is_listed_by_its_full_path()
    {
        var folder = Path.Combine(_engine.DataFolder, "Replay");
        Directory.CreateDirectory(Path.Combine(folder, "old"));
        // The name fits the pattern, but the file sits one level down, so it must not be listed.
        File.WriteAllText(Path.Combine(folder, "old", "Replay_2023-01-01_00-00-00.json"), "{}");
        string[] names = ["Replay_2025-03-05_07-08-09.json", "Replay_2024-03-05_07-08-10.json"];
        foreach (var name in names) File.WriteAllText(Path.Combine(folder, name), "{}");
        // Three files that must be left out, each for its own reason: a foreign name, an
        // unfinished temporary file and an empty file whose name is otherwise right.
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a replay");
        File.WriteAllText(Path.Combine(folder, "Replay_2025-03-05_07-08-11.json.tmp"), "{ half");
        File.WriteAllText(Path.Combine(folder, "Replay_2025-03-05_07-08-12.json"), "");

        var paths = ReplaySaver.GetAllReplayFilePaths();

        // Both sides are sorted because the test does not rely on the order of the listing.
        Assert.Equal(names.Select(name => Path.Combine(folder, name)).Order(), paths.Order());
        Assert.All(paths, path => Assert.True(Path.IsPathFullyQualified(path)));
    }

    [Fact]
    public void The_next_save_removes_what_failed_or_killed_writes_left_and_keeps_the_rest()
    {
        var folder = Path.Combine(_engine.DataFolder, "Replay");
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, "Replay_2020-01-01_00-00-00.json.tmp");
        var claimed = Path.Combine(folder, "Replay_2020-01-01_00-00-01.json");
        var complete = Path.Combine(folder, "Replay_2020-01-01_00-00-02.json");
        var notes = Path.Combine(folder, "notes.txt");
        File.WriteAllText(temporary, "{ half");
        File.WriteAllText(claimed, "");
        File.WriteAllText(complete, "{}");
        // Empty like the claimed file but without a replay name: cleaning up has to look at the
        // name as well as the size.
        File.WriteAllText(notes, "");

        // The clean-up is part of saving, so nothing is removed until this call.
        var path = new ReplaySaver().SaveReplay(new Replay { AuthorUid = "me" });

        Assert.False(File.Exists(temporary));
        Assert.False(File.Exists(claimed));
        Assert.True(File.Exists(complete));
        Assert.True(File.Exists(notes));
        // The expected order relies on the engine's clock standing later than the 2020 name, so
        // that the new file sorts last.
        Assert.Equal([complete, path], ReplaySaver.GetAllReplayFilePaths().Order());
    }

    [Fact]
    public void A_replay_file_is_named_after_the_local_second_in_the_replay_folder()
    {
        // Built as a local time so that the expected file name holds in whatever time zone the
        // test runs.
        var local = new DateTimeOffset(new DateTime(2025, 3, 5, 7, 8, 9, DateTimeKind.Local));
        _engine.Clock.Advance(local - _engine.Clock.GetUtcNow());

        var path = new ReplaySaver().SaveReplay(new Replay { AuthorUid = "me" });

        // The name is still the plain one although that file now exists: this method goes by the
        // clock alone, and finding a free name is left to SaveReplay.
        Assert.Equal("Replay_2025-03-05_07-08-09.json", ReplaySaver.GetNewReplayFileName());
        Assert.Equal(Path.Combine(_engine.DataFolder, "Replay", "Replay_2025-03-05_07-08-09.json"), path);
        Assert.Equal("me", new ReplayFileStore().Get(path).AuthorUid);
    }

    [Fact]
    public void Replays_written_within_one_second_keep_files_of_their_own()
    {
        var saver = new ReplaySaver();

        // ToList makes the three saves happen once and in order. Without it, each later use of
        // paths would save the replays again.
        var paths = new[] { "first", "second", "third" }.Select(author => saver.SaveReplay(new Replay { AuthorUid = author })).ToList();

        Assert.Equal(3, paths.Distinct().Count());
        Assert.Equal(["first", "second", "third"], paths.Select(path => new ReplayFileStore().Get(path).AuthorUid));
        // The clock stands still between the saves, so the later files need a number after the
        // second; the third gets _2.
        Assert.EndsWith("_2.json", paths[2]);
        Assert.Equal(3, ReplaySaver.GetAllReplayFilePaths().Count);
    }

    [Fact]
    public void Deleting_all_replays_removes_the_folder_and_does_nothing_without_one()
    {
        // There is no folder yet, so this call shows that deleting nothing does not throw.
        ReplaySaver.DeleteAllReplays();
        new ReplaySaver().SaveReplay(new Replay());

        ReplaySaver.DeleteAllReplays();

        Assert.False(Directory.Exists(ReplaySaver.ReplayDirectoryPath));
        Assert.Empty(ReplaySaver.GetAllReplayFilePaths());
    }
}
