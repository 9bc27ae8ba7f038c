using System.Globalization;
using Engine.Loop;
using Quenlark.Tessarine.Simulation.ReplayStorage;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Logic.Replays;

/// <summary>Where the replay files live (the folder "Replay" of the application's data folder), writing, listing and deleting them.</summary>
public sealed class ReplaySaver
{
    public const string ReplayFolderName = "Replay";

    private readonly ReplayFileStore _store = new();

    /// <summary>The replay folder of the calling thread's engine.</summary>
    public static string ReplayDirectoryPath => Path.Combine(EngineLoop.Current.DataFolder, ReplayFolderName);

    /// <summary>"Replay_" + the engine clock's local time as "yyyy-MM-dd_HH-mm-ss" + ".json".</summary>
    public static string GetNewReplayFileName() => GetReplayFileName(0);

    /// <summary>
    /// Writes the replay to a new file of the replay folder (created when missing) and returns its path. Replays
    /// written within one local second do not replace each other: the later ones get "_1", "_2" ... before the extension.
    /// </summary>
    /// <exception cref="IOException">The folder or the file cannot be written.</exception>
    public string SaveReplay(Replay replay)
    {
        ArgumentNullException.ThrowIfNull(replay);
        var folder = ReplayDirectoryPath;
        Directory.CreateDirectory(folder);
        RemoveIncompleteReplays(folder);
        var path = ReserveNewFile(folder);
        try
        {
            _store.Store(path, replay);
        }
        catch
        {
            File.Delete(path);
            throw;
        }
        return path;
    }

    /// <summary>
    /// The full paths of the complete replays directly inside the replay folder (".json" files that are not empty), in
    /// the order the file system lists them; sub-folders are not searched. The temporary file of a write that failed and
    /// the empty file of a write that was killed after claiming its name are left out. None while the folder does not exist.
    /// </summary>
    public static IReadOnlyList<string> GetAllReplayFilePaths()
    {
        var folder = ReplayDirectoryPath;
        try
        {
            return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.json").Where(IsComplete)] : [];
        }
        catch (DirectoryNotFoundException)
        {
            // Deleted between the check and the listing: nothing to list.
            return [];
        }
    }

    /// <summary>Deletes the replay folder with everything in it; nothing when it does not exist.</summary>
    public static void DeleteAllReplays()
    {
        var folder = ReplayDirectoryPath;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>A replay file that a write finished: the pattern "*.json" also matches longer extensions such as ".json.tmp" on some systems.</summary>
    private static bool IsComplete(string path)
    {
        try
        {
            return path.EndsWith(".json", StringComparison.Ordinal) && new FileInfo(path).Length > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Deletes what earlier writes that failed or were killed left in the folder: temporary files and empty replay files.
    /// Saves run one at a time on the main thread, so nothing found here is still being written.
    /// </summary>
    private static void RemoveIncompleteReplays(string folder)
    {
        foreach (var path in Directory.GetFiles(folder))
        {
            var leftover = path.EndsWith(ReplayFileStore.TemporarySuffix, StringComparison.Ordinal)
                || (path.EndsWith(".json", StringComparison.Ordinal) && new FileInfo(path).Length == 0);
            if (!leftover) continue;
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLoop.Current.Log.Warning($"Could not remove the incomplete replay file '{path}': {e.Message}");
            }
        }
    }

    /// <summary>Creates the first free file name of this second as an empty file, so that no later save can take it.</summary>
    private static string ReserveNewFile(string folder)
    {
        for (int suffix = 0; ; suffix++)
        {
            var path = Path.Combine(folder, GetReplayFileName(suffix));
            try
            {
                using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
            }
        }
    }

    private static string GetReplayFileName(int suffix)
    {
        var stem = "Replay_" + EngineLoop.Current.Clock.GetLocalNow().ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return suffix == 0 ? stem + ".json" : string.Format(CultureInfo.InvariantCulture, "{0}_{1}.json", stem, suffix);
    }
}
