/*
 * Measures cold boots across two processes: Run starts the children one after another through
 * RunChildProcess, and in each child RunChild boots the game and writes one line of key=value
 * figures to standard output. The key names in that line are the contract between the two sides,
 * so a key renamed in RunChild must be renamed in Run as well. RunChild steps the engine in two
 * loops, first until the main component has a context, then until IsInteractive holds, with one
 * frame counter and one time limit across both. Run then prints each figure's median and range.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.Loop;
using Quenlark.Native.Desktop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Game;
using Quenlark.Util;

namespace Tessarine.Bench.Startup;

/// <summary>
/// The game's start, cold: a child process boots the game from its first scene, headless but paced at the game's 60
/// frames a second as the window would, and reports the time from its process start to the first screen the save
/// calls for being interactive (on top, shown, touch unlocked), to the end of the boot before it (the moment that
/// screen is asked for) and the content load inside the boot. Each round is a new process.
/// </summary>
[BenchSuite("startup")]
public static class StartupBench
{
    public const string ChildArgument = "--cold-startup";

    private const int Rounds = 5;
    /// <summary>
    /// Only printed in the note beside the result; a slower median fails nothing.
    /// </summary>
    private static readonly TimeSpan Goal = TimeSpan.FromSeconds(1.5);
    /// <summary>
    /// Covers both loops of RunChild together, so a boot of 10 s leaves 20 s for the first screen.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static void Run()
    {
        // ToList runs the children once, here; left lazy, each Print below would start a new set
        // of processes.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => RunChildProcess()).ToList();
        Print("process start to first screen", rounds.Select(r => r["screen-ms"]), "ms", $"interactive, goal under {Goal.TotalMilliseconds:F0} ms");
        Print("  process start to boot end", rounds.Select(r => r["boot-ms"]), "ms", "the first screen asked for");
        Print("  content load inside it", rounds.Select(r => r["content-ms"]), "ms", "catalogues, configurations, tables, tutorials");
        Print("  main scene to boot end", rounds.Select(r => r["stopwatch-ms"]), "ms", "the start-up stopwatch");
        Print("  frames the boot took", rounds.Select(r => r["boot-frames"]), "", "");
        Print("  frames to the first screen", rounds.Select(r => r["frames"]), "", "");
    }

    /// <summary>The child's whole work: one line of key=value figures.</summary>
    public static int RunChild()
    {
        var data = Directory.CreateTempSubdirectory("tessarine-startup-").FullName;
        try
        {
            var engine = new EngineLoop(new EngineOptions { ContentRoot = Path.Combine(AppContext.BaseDirectory, "assets"), DataFolder = data });
            using var host = new DesktopNativeHost(engine);
            NativeActivity.Current = host;
            GameContentSetup.Register(engine);
            engine.RunBetweenFrames(() => _ = engine.Scenes.LoadScene(GameScenes.Bootstrap));

            var frames = 0;
            var frameTime = TimeSpan.FromSeconds(1.0 / BootstrapComponent.FrameRate);
            var last = Stopwatch.GetTimestamp();
            var limit = Stopwatch.StartNew();
            MainComponent? main = null;
            // The lookup repeats each frame until the component exists, then its result is kept; a
            // missing component also reads as a null context.
            while ((main ??= engine.Scenes.Find("Application")?.GetComponent<MainComponent>())?.Context is null && limit.Elapsed < Limit)
            {
                var now = Stopwatch.GetTimestamp();
                engine.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
                last = now;
                frames++;
                // At 60 frames a second a frame has about 16.7 ms: one that took 5 ms sleeps for
                // the other 11.7, one that took 20 ms is followed at once by the next.
                var spare = frameTime - Stopwatch.GetElapsedTime(now);
                if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            }
            // Counted from the process start, so runtime start-up before RunChild is included.
            var boot = DateTime.Now - Process.GetCurrentProcess().StartTime;
            if (main?.Context is null) throw new InvalidOperationException("The boot did not finish");
            var machine = main.ScreenMachine!;
            var startup = (StartupStateController)machine.RootState!;
            // The counter runs on, so the final frame figure includes the boot's frames.
            var bootFrames = frames;
            // The first screen is interactive once it is on top, its transition in has ended and touch is unlocked.
            while (!IsInteractive(machine, startup) && limit.Elapsed < Limit)
            {
                var now = Stopwatch.GetTimestamp();
                engine.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
                last = now;
                frames++;
                var spare = frameTime - Stopwatch.GetElapsedTime(now);
                if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            }
            var interactive = DateTime.Now - Process.GetCurrentProcess().StartTime;
            if (!IsInteractive(machine, startup)) throw new InvalidOperationException("The first screen did not become interactive");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"screen-ms={interactive.TotalMilliseconds:F1} boot-ms={boot.TotalMilliseconds:F1} content-ms={startup.ContentLoadTime.TotalMilliseconds:F1} stopwatch-ms={StartupStopwatch.Elapsed.TotalMilliseconds:F1} boot-frames={bootFrames} frames={frames}"));
            engine.Quit();
            return 0;
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its data folder
            // is deleted.
            TryDelete(data);
        }
    }

    private static bool IsInteractive(ScreenMachine machine, StartupStateController startup) =>
        machine.CurrentState is { } top && top != startup && !machine.IsInTransitionIn && !machine.IsInTransitionOut && !machine.TouchLocker.IsLocked;

    private static Dictionary<string, double> RunChildProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under the dotnet host the process path is dotnet itself, which needs the bench assembly
        // as its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        start.ArgumentList.Add(ChildArgument);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The cold start-up process did not start");
        // Read alongside standard output, because a child blocked on a full error pipe would never
        // close the output awaited below.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The cold start-up process failed ({child.ExitCode}): {output} {errors.Result}");
        // Splits on white space and drops pieces without exactly one equals sign; a repeated key
        // or a value that is not a number throws.
        return output.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
    }

    private static void Print(string label, IEnumerable<double> values, string unit, string note)
    {
        // For 900, 700, 800, 1000 and 750 the sorted middle, index 2, is 800; an empty sequence
        // would throw.
        var sorted = values.Order().ToList();
        var median = sorted[sorted.Count / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{label,-30} {median,8:F1} {unit,-2} (range {sorted[0]:F1} to {sorted[^1]:F1}){(note.Length > 0 ? "  " + note : "")}"));
    }

    private static void TryDelete(string folder)
    {
        // An IOException is swallowed so that a failed clean-up does not replace the child's
        // result or its real exception.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
