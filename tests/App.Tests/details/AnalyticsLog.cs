using System.Text.Json;
using Quenlark.Native.Desktop;

namespace App.Tests.Details;

/// <summary>The analytics events the game's native side has written so far, parsed, for the screens that send them.</summary>
internal static class AnalyticsLog
{
    /// <summary>Each event as (group, event, p1, p3, p5), in the order written; values the event lacks are null.</summary>
    public static IReadOnlyList<(string? Group, string? Event, string? P1, string? P3, string? P5)> Read(DesktopNativeHost host)
    {
        if (!File.Exists(host.AnalyticsFilePath)) return [];
        using var stream = new FileStream(host.AnalyticsFilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            var e = JsonDocument.Parse(line).RootElement;
            return (Text(e, "gid"), Text(e, "eid"), Text(e, "p1"), Text(e, "p3"), Text(e, "p5"));
        }).ToList();
    }

    private static string? Text(JsonElement e, string key) => e.TryGetProperty(key, out var value) ? value.GetString() : null;
}
