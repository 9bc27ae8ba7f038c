using System.Diagnostics;
using Quenlark.Localization;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Run;

namespace Tessarine.Bench.Tournament;

/// <summary>
/// Whole tournaments on the shipped content, headless: a new player with the first hero plays the tutorial (not
/// timed), then two tournaments against the local matchmaker's seven opponents, the first cold (JIT included) and
/// the second warm, each round played through the screen models on the run's one simulation at 60 ticks per second
/// (<see cref="ScriptedRun"/>). The matchmaker's opponents are drawn without its pretend wait.
/// </summary>
[BenchSuite("tournament")]
public static class TournamentBench
{
    public static void Run()
    {
        var previousLocalizer = Localizer.Instance;
        Localizer.Instance = new KeyLocalizer();
        try
        {
            var loadWatch = Stopwatch.StartNew();
            using var content = GameContent.Load();
            loadWatch.Stop();
            Print("content load", $"{loadWatch.Elapsed.TotalMilliseconds:F1} ms");

            using var run = new ScriptedRun(content, seed: 0);
            run.PlayTutorial(content.Catalogs.HeroesCatalog.GetAllEntries()[0]);
            foreach (var name in new[] { "cold", "warm" })
            {
                Console.WriteLine($"-- {name} tournament");
                PlayTournament(run);
            }
        }
        finally
        {
            Localizer.Instance = previousLocalizer;
        }
    }

    private static void PlayTournament(ScriptedRun run)
    {
        GC.Collect();
        var ticksBefore = run.Ticks;
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        var figures = run.PlayTournament();
        watch.Stop();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var ticks = run.Ticks - ticksBefore;

        Print("whole tournament", $"{watch.Elapsed.TotalMilliseconds:F1} ms (wall clock, rewards, chests, upgrades and saves included)");
        Print("battles simulated", $"{figures.Battles} (one per round; the other opponents' matches are drawn, not fought)");
        Print("ticks simulated", $"{ticks} ({ticks / 60.0:F1} s of battle at 60 ticks/s)");
        Print("tournament time per tick", $"{watch.Elapsed.TotalMicroseconds / Math.Max(1, ticks):F1} us");
        Print("bytes allocated", $"{allocated:N0} B (all threads)");
        Print("placement", $"{figures.Placement} of 8 ({figures.Won} battles won)");
    }

    private static void Print(string name, string value) => Console.WriteLine($"{name,-48} {value}");
}
