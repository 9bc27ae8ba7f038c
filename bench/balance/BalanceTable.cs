/*
 * Turns the per-tournament figures of finished runs into console text: Print writes a table for
 * one hero, and Summary returns a single line over the runs it is given. Print picks rows by their
 * position in each run, while Summary finds later tournaments by the row's own Tournament number.
 * On empty input Percent, Mean and Median give 0, whereas Rate and HeroLevel give "-", so the
 * summary can tell "not played" from a real zero.
 */
using System.Globalization;
using Tessarine.Testing.Run;

namespace Tessarine.Bench.Balance;

/// <summary>The balance runner's table per starting hero and its one summary line.</summary>
public static class BalanceTable
{
    private const int TopFour = 4;
    private const int LateTournament = 5;

    /// <summary>One row per tournament (0 is the tutorial) over every run of <paramref name="hero"/>.</summary>
    public static void Print(string hero, IReadOnlyList<IReadOnlyList<RunFigures>> runs)
    {
        Console.WriteLine();
        Console.WriteLine($"-- {hero}, {runs.Count} runs; levels and wallet after the tournament's chest and upgrades, medians unless noted");
        Console.WriteLine(" T  battles  win%  place  top4%  hero lvl (min-max)  champs  champ lvl  coins  hero cards  champ cards  opp. hero lvl");
        // The shortest run sets the row count, so run[t] is in range for each run: lengths 8, 6
        // and 7 print rows 0 to 5. At least one run is needed, because Min throws on an empty
        // sequence.
        var tournaments = runs.Min(run => run.Count);
        for (var t = 0; t < tournaments; t++)
        {
            var rows = runs.Select(run => run[t]).ToList();
            var battles = rows.Sum(row => row.Battles);
            // Wins and battles are summed before dividing, so longer tournaments weigh more: 3 of
            // 4 and 1 of 6 give 40%, not the 46% average of the two rates. Champion and opponent
            // levels are likewise flattened over the runs before averaging.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{t,2}  {battles / (double)rows.Count,7:F1}  {Percent(rows.Sum(row => row.Won), battles),4:F0}  {Mean(rows.Select(row => row.Placement)),5:F1}  " +
                $"{Percent(rows.Count(row => row.Placement <= TopFour), rows.Count),5:F0}  " +
                $"{Median(rows.Select(row => row.HeroLevel)),8:0.#} ({rows.Min(row => row.HeroLevel)}-{rows.Max(row => row.HeroLevel)})  " +
                $"{Mean(rows.Select(row => row.ChampionLevels.Count)),11:F1}  {Mean(rows.SelectMany(row => row.ChampionLevels)),9:F1}  " +
                $"{Median(rows.Select(row => row.Coins)),5:0}  {Median(rows.Select(row => row.HeroCards)),10:0}  {Median(rows.Select(row => row.ChampionCards)),11:0}  " +
                $"{Mean(rows.SelectMany(row => row.OpponentHeroLevels)),8:F1} (mean)"));
        }
    }

    /// <summary>
    /// "balance: tutorial won A/B, first tournament win rate W%, top four P%, hero level at tournament 3 median L3,
    /// at tournament 6 median L6, late win rate V%": the late rate is over tournaments 5 and later; a figure for a
    /// tournament that was not played is "-".
    /// </summary>
    public static string Summary(IReadOnlyList<IReadOnlyList<RunFigures>> runs)
    {
        // Reads the tutorial by position, so a run without rows would throw here.
        var tutorialsWon = runs.Count(run => run[0].IsTutorialWon);
        var first = At(runs, 1);
        var late = runs.SelectMany(run => run.Where(row => row.Tournament >= LateTournament)).ToList();
        return string.Create(CultureInfo.InvariantCulture,
            $"balance: tutorial won {tutorialsWon}/{runs.Count}, " +
            $"first tournament win rate {Rate(first.Sum(row => row.Won), first.Sum(row => row.Battles))}%, " +
            $"top four {Rate(first.Count(row => row.Placement <= TopFour), first.Count)}%, " +
            $"hero level at tournament 3 median {HeroLevel(runs, 3)}, at tournament 6 median {HeroLevel(runs, 6)}, " +
            $"late win rate {Rate(late.Sum(row => row.Won), late.Sum(row => row.Battles))}%");
    }

    /// <summary>
    /// Runs that ended before the tournament contribute nothing, so the result can be shorter than
    /// the list of runs; shares must divide by its own count.
    /// </summary>
    private static List<RunFigures> At(IReadOnlyList<IReadOnlyList<RunFigures>> runs, int tournament) =>
        [.. runs.SelectMany(run => run.Where(row => row.Tournament == tournament))];

    private static string HeroLevel(IReadOnlyList<IReadOnlyList<RunFigures>> runs, int tournament)
    {
        var rows = At(runs, tournament);
        return rows.Count == 0 ? "-" : Median(rows.Select(row => row.HeroLevel)).ToString("0.#", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Zero is tested here as well because Percent would turn 0 of 0 into a plain 0.
    /// </summary>
    private static string Rate(int part, int whole) =>
        whole == 0 ? "-" : Percent(part, whole).ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Starting from 100.0 keeps the division in floating point: 1 of 3 gives 33.3.
    /// </summary>
    private static double Percent(int part, int whole) => whole == 0 ? 0 : 100.0 * part / whole;

    private static double Mean(IEnumerable<int> values)
    {
        var list = values.ToList();
        return list.Count == 0 ? 0 : list.Average();
    }

    private static double Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return 0;
        // For an even count this is the upper of the two middle positions: 3, 5, 6, 8 gives index
        // 2, and (5 + 6) / 2.0 is 5.5.
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
    }
}
