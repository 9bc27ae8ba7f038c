using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Tessarine.Testing.Content;
using Tessarine.Testing.Run;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Tessarine.Testing;

namespace Tessarine.Bench.Balance;

/// <summary>
/// The play balance, measured: for each starting hero and each seed a new player plays the tutorial and then a
/// number of tournaments (<see cref="ScriptedRun"/>), and a table per hero shows how each tournament went. Runs
/// are spread over at most six threads, each run on its own engine and content; the simulation's process-wide
/// component serial only numbers components for the frame hash, which no result here depends on.
/// </summary>
public static class BalanceRunner
{
    private const int MaxThreads = 6;

    /// <summary><c>balance [seeds] [tournaments]</c>: 50 seeds and 10 tournaments unless given.</summary>
    public static int Run(string[] args)
    {
        if (!TryCount(args, 0, 50, out var seeds) || !TryCount(args, 1, 10, out var tournaments))
        {
            Console.Error.WriteLine("usage: balance [seeds] [tournaments] (both whole numbers above 0)");
            return 2;
        }
        var previousLocalizer = Localizer.Instance;
        Localizer.Instance = new KeyLocalizer();
        try
        {
            var heroes = StartingHeroes();
            var watch = Stopwatch.StartNew();
            var runs = PlayAll(heroes, seeds, tournaments);
            watch.Stop();
            Console.WriteLine($"{heroes.Count * seeds} runs of the tutorial and {tournaments} tournaments in {watch.Elapsed.TotalSeconds:F1} s; "
                + $"{runs.Sum(run => run.Unended)} battles stopped unended after ten minutes (draws)");
            foreach (var hero in heroes)
                BalanceTable.Print(hero, [.. runs.Where(run => run.Hero == hero).Select(run => run.Figures)]);
            Console.WriteLine(BalanceTable.Summary([.. runs.Select(run => run.Figures)]));
            return 0;
        }
        finally
        {
            Localizer.Instance = previousLocalizer;
        }
    }

    /// <summary>The heroes the two tutorials start with, in tutorial order.</summary>
    private static List<string> StartingHeroes()
    {
        using var content = GameContent.Load();
        return [.. GameContent.DataKeys("tutorials").Select(key => content.Linked<TutorialConfig>(key).PlayerHero!.Id!)];
    }

    private static List<PlayedRun> PlayAll(List<string> heroes, int seeds, int tournaments)
    {
        var jobs = heroes.SelectMany(hero => Enumerable.Range(1, seeds).Select(seed => (Hero: hero, Seed: seed))).ToList();
        var results = new ConcurrentBag<PlayedRun>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Min(MaxThreads, Environment.ProcessorCount) };
        Parallel.ForEach(jobs, options, job => results.Add(PlayOne(job.Hero, job.Seed, tournaments)));
        return [.. results.OrderBy(result => result.Hero, StringComparer.Ordinal).ThenBy(result => result.Seed)];
    }

    /// <summary>One new player on fresh folders: the tutorial with <paramref name="heroId"/>, then the tournaments.</summary>
    private static PlayedRun PlayOne(string heroId, int seed, int tournaments)
    {
        using var content = GameContent.Load();
        using var run = new ScriptedRun(content, seed);
        var figures = new List<RunFigures>(tournaments + 1) { run.PlayTutorial(content.Catalogs.HeroesCatalog.GetEntry(heroId)!) };
        for (var i = 0; i < tournaments; i++) figures.Add(run.PlayTournament());
        return new PlayedRun(heroId, seed, figures, run.UnendedBattles);
    }

    private sealed record PlayedRun(string Hero, int Seed, IReadOnlyList<RunFigures> Figures, int Unended);

    private static bool TryCount(string[] args, int index, int fallback, out int count)
    {
        count = fallback;
        return index >= args.Length || (int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out count) && count > 0);
    }
}
