using System.Diagnostics;
using System.Globalization;
using Engine.Platform;
using Tessarine.Testing;
using Tessarine.Testing.Window.Game;

namespace Tessarine.Bench.Frames;

/// <summary>
/// The real game's window frames on the screens a tournament spends its time on: a developer run
/// (TESSARINE_DEVELOPER=1, for the hero selection's skip) opens the tutorial chest, goes Home, matches, waits on the
/// Tournament screen, places its champions and watches one battle at the normal speed to its leaderboard. Per
/// screen it prints the main thread's CPU time per frame (median, 99th percentile, worst), the bytes the main thread
/// allocated per frame, the collections and where the drawing time went (ms per frame: the render list, the draw
/// calls with the 3D pass inside them, the 3D pass, its draw lists' share and its mesh draw calls, the GL flushes, wall time) and the frame
/// the worst one was; the allocation samples name the types.
/// </summary>
[BenchSuite("screen frames")]
public static class ScreenFramesBench
{
    private const int IdleFrames = 600;
    private static readonly TimeSpan ScreenLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan BattleLimit = TimeSpan.FromMinutes(3);

    public static void Run()
    {
        if (!DeveloperMode.IsOn)
        {
            Console.WriteLine("screen frames: skipped, needs TESSARINE_DEVELOPER=1 to skip the tutorial tournament");
            return;
        }
        var dataFolder = Directory.CreateTempSubdirectory("tessarine-bench-screen-frames-").FullName;
        var shots = Environment.GetEnvironmentVariable("TESSARINE_BENCH_SHOTS");
        if (shots is not null) Directory.CreateDirectory(shots);
        var probe = new ScreenProbe();
        try
        {
            using var game = WindowGame.Start(dataFolder, new FrameTimes());
            probe.Game = game;
            Await(game, "TutorialHeroSelectionState");
            Tap(game, "DeveloperMenuButton");
            Await(game, "ChestState");
            probe.Measure("ChestState", IdleFrames / 2);
            Shoot(game, shots, "chest");
            game.WaitUntil(() => game.PointOf("TapToOpenButton") is not null, ScreenLimit);
            Tap(game, "TapToOpenButton");
            probe.Measure("ChestState (opening)", IdleFrames / 2);
            for (var i = 0; i < 10 && game.Screen == "ChestState"; i++)
            {
                game.WaitUntil(() => game.PointOf("TapToContinueButton") is not null || game.PointOf("RevealAllButton") is not null, TimeSpan.FromSeconds(5));
                Tap(game, game.PointOf("TapToContinueButton") is not null ? "TapToContinueButton" : "RevealAllButton");
            }
            // Home asks for the name first; the suggested one will do.
            Await(game, "SetPlayerNameState");
            Tap(game, "ConfirmButton");
            Await(game, "HomeState");
            game.Frames(60);
            probe.Measure("HomeState", IdleFrames);
            Shoot(game, shots, "home");
            Tap(game, "StartMatchmakingButton");
            game.WaitUntil(() => game.Screen == "TournamentLeaderboardState" && game.Settled, ScreenLimit);
            probe.Measure("TournamentLeaderboardState", IdleFrames / 4, stopWhenLeft: true);
            Await(game, "TournamentState");
            game.Frames(60);
            probe.Measure("TournamentState", IdleFrames);
            Shoot(game, shots, "tournament");
            PlaceChampions(game);
            Shoot(game, shots, "tournament-placed");
            probe.Measure("TournamentState (placed)", IdleFrames / 2);
            Tap(game, "StartBattleButton");
            game.WaitUntil(() => game.Screen == "BattleState", ScreenLimit);
            game.Frames(120);
            Shoot(game, shots, "battle");
            probe.Measure("BattleState", int.MaxValue, stopWhenLeft: true, limit: BattleLimit);
            if (game.Errors.Count > 0) Console.WriteLine($"logged errors: {string.Join(" | ", game.Errors)}");
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        probe.Print();
    }

    private static void Await(WindowGame game, string screen)
    {
        if (!game.WaitFor(screen, ScreenLimit)) throw new InvalidOperationException($"{screen} was not reached (on top: {game.Screen ?? "none"})");
    }

    private static void Tap(WindowGame game, string element)
    {
        var point = game.PointOf(element) ?? throw new InvalidOperationException($"{game.Screen} shows no {element}");
        game.Tap(point);
        game.Frames(30);
    }

    private static void Shoot(WindowGame game, string? folder, string name)
    {
        if (folder is not null) game.Screenshot(Path.Combine(folder, $"{name}.png"));
    }

    /// <summary>Drags the bench's cards onto the middle rows of the player's half.</summary>
    private static void PlaceChampions(WindowGame game)
    {
        (float X, float Y)[] spots = [(0.5f, 0.45f), (0.38f, 0.45f), (0.62f, 0.45f), (0.5f, 0.39f), (0.38f, 0.39f)];
        for (var i = 0; i < spots.Length; i++)
        {
            if (game.PointOf($"HubUiView.ChampionPanelUiView.Cards[{i}].Foreground") is not { } card) continue;
            game.Drag(card, game.PointAt(spots[i].X, spots[i].Y));
            game.Frames(20);
        }
    }

    /// <summary>Measures frames on one screen: CPU, bytes, collections and the window's drawing split.</summary>
    private sealed class ScreenProbe
    {
        private readonly List<(string Screen, Row Row)> rows = [];

        public WindowGame? Game { get; set; }

        public void Measure(string name, int frames, bool stopWhenLeft = false, TimeSpan? limit = null)
        {
            var game = Game!;
            var screen = game.Screen;
            // Sized up front, so the bench's own lists add nothing to the bytes it counts.
            var row = new Row(Math.Min(frames, 20000));
            var clock = Stopwatch.StartNew();
            var gen0 = GC.CollectionCount(0);
            var gen1 = GC.CollectionCount(1);
            var gen2 = GC.CollectionCount(2);
            using var sampler = new AllocationSampler();
            for (var i = 0; i < frames && !game.Closed; i++)
            {
                if (stopWhenLeft && game.Screen != screen) break;
                if (limit is { } l && clock.Elapsed > l) break;
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var cpu = ThreadCpuClock.Seconds();
                game.Frame();
                row.Cpu.Add((ThreadCpuClock.Seconds() - cpu) * 1000);
                row.Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
                var timings = game.Window.LastFrameTimings;
                row.RenderList += timings.RenderList.TotalMilliseconds;
                row.DrawCalls += timings.DrawCalls.TotalMilliseconds;
                row.Flushes += timings.Flushes.TotalMilliseconds;
                var world = game.Window.Last3DFrame;
                row.World += world.Seconds * 1000;
                row.WorldLists += world.BuildSeconds * 1000;
                row.MeshDrawCalls += world.MeshDrawCalls;
            }
            row.Collections = $"{GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2}";
            row.Allocations = sampler.Top(6);
            rows.Add((name, row));
        }

        public void Print()
        {
            var c = CultureInfo.InvariantCulture;
            Console.WriteLine(string.Create(c, $"{"screen",-28} {"frames",6} {"median",7} {"p99",7} {"worst",7} {"B/frame",8} {"gc 0/1/2",9} {"list",6} {"draw",6} {"3d",6} {"3d lst",6} {"3d dc",6} {"flush",6} {"worst at",8}"));
            foreach (var (screen, row) in rows)
            {
                if (row.Cpu.Count == 0) continue;
                var sorted = row.Cpu.Order().ToArray();
                var n = sorted.Length;
                Console.WriteLine(string.Create(c,
                    $"{screen,-28} {n,6} {sorted[n / 2],7:F2} {sorted[Math.Clamp((int)Math.Ceiling(0.99 * n) - 1, 0, n - 1)],7:F2} {sorted[^1],7:F2} {row.Bytes.Average(),8:F0} {row.Collections,9} {row.RenderList / n,6:F2} {row.DrawCalls / n,6:F2} {row.World / n,6:F2} {row.WorldLists / n,6:F2} {row.MeshDrawCalls / n,6:F0} {row.Flushes / n,6:F2} {row.Cpu.IndexOf(sorted[^1]),8}"));
            }
            foreach (var (screen, row) in rows)
            {
                if (row.Allocations.Length > 0) Console.WriteLine($"  {screen} allocation samples: {row.Allocations}");
            }
        }

        private sealed class Row(int capacity)
        {
            public List<double> Cpu { get; } = new(capacity);
            public List<long> Bytes { get; } = new(capacity);
            public double RenderList { get; set; }
            public double DrawCalls { get; set; }
            public double Flushes { get; set; }
            public double World { get; set; }
            public double WorldLists { get; set; }
            public double MeshDrawCalls { get; set; }
            public string Collections { get; set; } = "";
            public string Allocations { get; set; } = "";
        }
    }
}
