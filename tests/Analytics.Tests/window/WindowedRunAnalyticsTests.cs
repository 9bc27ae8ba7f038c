using System.Text.Json;
using Engine.Loop;
using Quenlark.Tessarine.Game;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace Analytics.Tests.Window;

/// <summary>The game in its real window, from a fresh data folder: what its analytics file holds afterwards.</summary>
[Collection(SerialCollections.NativeLayer)]
[Trait("Category", "Window")]
public sealed class WindowedRunAnalyticsTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("tessarine-analytics-window-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [WindowFact]
    public void A_first_run_leaves_one_json_event_a_line_with_the_screens_entered_in_order()
    {
        GameWindow.Run(new LaunchOptions { Frames = 600 }, new EngineOptions { DataFolder = _dataFolder }, _ => { }, TestNativeLayer.Use);

        var file = Directory.EnumerateFiles(_dataFolder, "analytics.jsonl", SearchOption.AllDirectories).Single();
        var events = File.ReadAllLines(file).Where(line => line.Length > 0).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();
        Assert.NotEmpty(events);
        var entered = events
            .Where(e => e.GetProperty("gid").GetString() == "screen" && e.GetProperty("eid").GetString() == "screen-enter")
            .Select(e => (From: e.TryGetProperty("p1", out var from) ? from.GetString() : null, To: e.GetProperty("p2").GetString()))
            .ToList();
        // A first run opens on the tutorial's hero selection, whose tracker reports the hero shown.
        Assert.Equal(("StartupStateController", "TutorialHeroSelectionStateController"), entered[0]);
        Assert.Contains(events, e => e.GetProperty("gid").GetString() == "tutorial-info" && e.GetProperty("p1").GetString() == "hero-shown");
        // Each screen entered is left by the next screen-enter.
        for (var i = 1; i < entered.Count; i++) Assert.Equal(entered[i - 1].To, entered[i].From);
    }
}
