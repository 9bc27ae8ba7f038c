using System.Diagnostics;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Tournament;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Tessarine.Bench.Tournament;

/// <summary>
/// One whole tournament on the shipped content, headless: a new player with the first hero and its tutorial's
/// champions, seven opponents from the local matchmaker, every round fought on the battle simulation at 60 ticks
/// per second until the tournament is over. The matchmaker's search, its pretend wait cut to nothing, is timed apart
/// and left out of the tournament's figures.
/// </summary>
[BenchSuite("tournament")]
public static class TournamentBench
{
    private const int Opponents = 7;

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

            var tutorialList = GameContent.DataKeys("tutorials").Select(content.Linked<TutorialConfig>).ToList();
            var tutorials = new TutorialConfigurations(tutorialList[0], tutorialList[^1]);
            var player = NewPlayer(content, tutorials);
            // The same player plays twice: the first tournament runs cold (JIT included), the second warm.
            foreach (var run in new[] { "cold", "warm" })
            {
                Console.WriteLine($"-- {run} tournament");
                PlayTournament(content, player, tutorials);
                new TournamentHandler(player, null, null).FinishTournament();
            }
        }
        finally
        {
            Localizer.Instance = previousLocalizer;
        }
    }

    /// <summary>Matchmakes seven opponents, then plays and times the tournament without the matchmaking.</summary>
    private static void PlayTournament(GameContent content, PlayerUserData player, TutorialConfigurations tutorials)
    {
        var matchmakingWatch = Stopwatch.StartNew();
        var tournament = Matchmake(content, player);
        matchmakingWatch.Stop();
        Print("local matchmaking (not in the tournament)", $"{matchmakingWatch.Elapsed.TotalMilliseconds:F1} ms");

        GC.Collect();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        var figures = new TournamentRun(content, player, tutorials).Play(tournament);
        watch.Stop();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

        Print("whole tournament", $"{watch.Elapsed.TotalMilliseconds:F1} ms (wall clock, matchmaking excluded)");
        Print("rounds", $"{figures.Rounds}");
        Print("battles simulated", $"{figures.Rounds} (one per round; the other opponents' matches are drawn, not fought)");
        Print("ticks simulated", $"{figures.Ticks} ({figures.Ticks / 60.0:F1} s of battle at 60 ticks/s)");
        Print("tournament time per tick", $"{watch.Elapsed.TotalMicroseconds / Math.Max(1, figures.Ticks):F1} us");
        Print("bytes allocated", $"{allocated:N0} B (all threads)");
        Print("placement", $"{figures.Placement} of {Opponents + 1} ({figures.Won} battles won)");
    }

    /// <summary>A new player with the first hero and its tutorial's champions; the tutorial is closed unplayed.</summary>
    private static PlayerUserData NewPlayer(GameContent content, TutorialConfigurations tutorials)
    {
        var catalogs = content.Catalogs;
        var player = content.Engine.Complete(() => new PlayerRepository().GetPlayer(catalogs.CurrenciesCatalog, catalogs.ChampionsCatalog, catalogs.HeroesCatalog));
        var selection = new TutorialHeroSelectionStateModel(player, content.Configurations, tutorials);
        var hero = catalogs.HeroesCatalog.GetAllEntries()[0];
        content.Engine.Complete(async () =>
        {
            await selection.InitializeTutorial(hero);
            return true;
        });
        new TournamentHandler(player, null, null).FinishTournament();
        player.TutorialDone = true;
        return player;
    }

    /// <summary>The local matchmaker's tournament without its pretend wait, polled on the engine's frames until it is made.</summary>
    internal static TournamentData Matchmake(GameContent content, PlayerUserData player)
    {
        var catalogs = content.Catalogs;
        Task<MatchmakingResult> matchmaking = null!;
        content.Engine.Do(() => matchmaking = new LocalMatchmaker(
                content.Configurations, catalogs.ChampionsCatalog.GetAllEntries(), catalogs.HeroesCatalog.GetAllEntries(), TimeSpan.Zero)
            .Matchmake(new MatchmakingParameters { TournamentNumber = player.NumberOfTournamentsPlayed + 1, NumberOfOpponents = Opponents }));
        content.Engine.RunFramesUntil(() => matchmaking.IsCompleted, TimeSpan.FromSeconds(10));
        var result = matchmaking.GetAwaiter().GetResult();
        return result.Tournament
            ?? throw new InvalidOperationException($"Local matchmaking gave no tournament ({result.Status})", result.Exception);
    }

    private static void Print(string name, string value) => Console.WriteLine($"{name,-48} {value}");
}
