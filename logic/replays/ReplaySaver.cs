using Engine.Loop;

namespace Quenlark.Tessarine.Logic.Replays;

/// <summary>Where the replay files live: the folder "Replay" of the application's data folder.</summary>
public static class ReplaySaver
{
    public const string ReplayFolderName = "Replay";

    /// <summary>The replay folder of the calling thread's engine.</summary>
    public static string ReplayDirectoryPath => Path.Combine(EngineLoop.Current.DataFolder, ReplayFolderName);

    /// <summary>
    /// The full paths of the files directly inside the replay folder, in the order the file system lists them;
    /// sub-folders are not searched. None while the folder does not exist.
    /// </summary>
    public static IReadOnlyList<string> GetAllReplayFilePaths()
    {
        var folder = ReplayDirectoryPath;
        try
        {
            return Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        }
        catch (DirectoryNotFoundException)
        {
            // Deleted between the check and the listing: nothing to list.
            return [];
        }
    }
}
