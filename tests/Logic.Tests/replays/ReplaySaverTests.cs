using Engine.Headless;
using Quenlark.Tessarine.Logic.Replays;

namespace Logic.Tests.Replays;

public sealed class ReplaySaverTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Without_a_replay_folder_there_are_no_replay_files()
    {
        Assert.Equal(Path.Combine(_engine.DataFolder, "Replay"), ReplaySaver.ReplayDirectoryPath);
        Assert.Empty(ReplaySaver.GetAllReplayFilePaths());
    }

    [Fact]
    public void Every_file_directly_inside_the_replay_folder_is_listed_by_its_full_path()
    {
        var folder = Path.Combine(_engine.DataFolder, "Replay");
        Directory.CreateDirectory(Path.Combine(folder, "old"));
        File.WriteAllText(Path.Combine(folder, "old", "Replay_2023-01-01_00-00-00.json"), "{}");
        string[] names = ["Replay_2024-03-05_07-08-09.json", "Replay_2024-03-05_07-08-10.json", "notes.txt"];
        foreach (var name in names) File.WriteAllText(Path.Combine(folder, name), "{}");

        var paths = ReplaySaver.GetAllReplayFilePaths();

        Assert.Equal(names.Select(name => Path.Combine(folder, name)).Order(), paths.Order());
        Assert.All(paths, path => Assert.True(Path.IsPathFullyQualified(path)));
    }
}
