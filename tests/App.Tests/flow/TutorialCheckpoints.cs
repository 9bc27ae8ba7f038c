/*
 * Reads the host's analytics file, one JSON object per line, from the start on every call, so a
 * test can poll it while the game runs.
 */
using System.Text.Json;

namespace App.Tests.Flow;

/// <summary>The tutorial checkpoints a booted game has handed to the native side so far, in order.</summary>
internal static class TutorialCheckpoints
{
    public static IReadOnlyList<string> Read(GameBed game)
    {
        var path = game.Host.AnalyticsFilePath;
        if (!File.Exists(path)) return [];
        // Sharing for writing lets the file be opened while a writer still holds it.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        var checkpoints = new List<string>();
        foreach (var line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            // GetProperty throws when a name is missing, so every line needs a "gid".
            if (root.GetProperty("gid").GetString() == "tutorial-info" && root.GetProperty("eid").GetString() == "tutorial")
                checkpoints.Add(root.GetProperty("p1").GetString()!);
        }
        return checkpoints;
    }
}
