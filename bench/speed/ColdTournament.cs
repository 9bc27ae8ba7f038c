using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Quenlark.Localization;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Run;

namespace Tessarine.Bench.Speed;

/// <summary>
/// A new game process's first minutes, headless: the content loaded, the first hero's tutorial played, then one whole
/// tournament against the local matchmaker's seven opponents, through the screen models as the scripted run plays
/// them (rewards, chests, upgrades and saves included). Run in a child process of its own, so that every figure is a
/// cold one; the matchmaker's pretend wait is left out. The run's draws come from its seed, so every process plays
/// the same battles and its times compare like for like.
/// </summary>
public static class ColdTournament
{
    /// <summary>The bench's argument that makes the process this child.</summary>
    public const string ChildArgument = "--cold-tournament";

    /// <summary>
    /// Times of one cold process, in milliseconds (wall clock, and the main thread's CPU, which a busy machine
    /// disturbs less), the cost of a simulated tick in microseconds, and the ticks simulated.
    /// </summary>
    public readonly record struct Figures(
        double LoadMs, double LoadCpuMs, double LoadJitMs, double RunMs, double RunCpuMs, double RunJitMs, double TickMicros, long Ticks);

    /// <summary>Starts this bench as a child that plays the cold run, and reads its figures.</summary>
    public static Figures RunInChildProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started through the dotnet host, the bench's own path is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(ColdTournament).Assembly.Location);
        start.ArgumentList.Add(ChildArgument);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The cold tournament process did not start");
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The cold tournament process failed ({child.ExitCode}): {output}");
        var values = output.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        return new Figures(
            values["load-ms"], values["load-cpu-ms"], values["load-jit-ms"], values["run-ms"], values["run-cpu-ms"], values["run-jit-ms"],
            values["tick-us"], (long)values["ticks"]);
    }

    /// <summary>The child's whole work; prints its figures as key=value pairs on one line.</summary>
    public static int RunChild()
    {
        Localizer.Instance = new KeyLocalizer();
        // The harness's copy of the content set is no part of the game's load.
        GameContent.CopyContent();
        var jitBefore = JitInfo.GetCompilationTime();
        var loadCpuBefore = ThreadCpuClock.Seconds();
        var loadWatch = Stopwatch.StartNew();
        using var content = GameContent.Load();
        loadWatch.Stop();
        var loadCpu = ThreadCpuClock.Seconds() - loadCpuBefore;
        var loadJit = JitInfo.GetCompilationTime() - jitBefore;

        var runJitBefore = JitInfo.GetCompilationTime();
        var runCpuBefore = ThreadCpuClock.Seconds();
        var runWatch = Stopwatch.StartNew();
        using var run = new ScriptedRun(content, seed: 0);
        run.PlayTutorial(content.Catalogs.HeroesCatalog.GetAllEntries()[0]);
        run.PlayTournament();
        runWatch.Stop();
        var runCpu = ThreadCpuClock.Seconds() - runCpuBefore;
        var runJit = JitInfo.GetCompilationTime() - runJitBefore;

        double tickMicros = run.TickTime.TotalMicroseconds / Math.Max(1, run.Ticks);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"load-ms={loadWatch.Elapsed.TotalMilliseconds:F1} load-cpu-ms={loadCpu * 1000:F1} load-jit-ms={loadJit.TotalMilliseconds:F1} run-ms={runWatch.Elapsed.TotalMilliseconds:F1} run-cpu-ms={runCpu * 1000:F1} run-jit-ms={runJit.TotalMilliseconds:F1} tick-us={tickMicros:F2} ticks={run.Ticks}"));
        return 0;
    }
}
