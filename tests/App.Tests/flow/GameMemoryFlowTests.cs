using System.Runtime.CompilerServices;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;
using Tessarine.Testing;
using Tessarine.Testing.Memory;
using Xunit.Abstractions;

namespace App.Tests.Flow;

/// <summary>
/// The managed memory of a long session: whole tournaments in one game leave it where the first left it (each a run
/// of its own, whose replays carry only its battles), and a closed game leaves nothing behind once the next one has
/// started in the same process.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class GameMemoryFlowTests(ITestOutputHelper output) : IDisposable
{
    // A tournament's replays, logs and battle history retained would be several MiB; the collector's own slack
    // between two full collections of the same live set is well under one.
    private const long Tolerance = 3 * 1024 * 1024;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("tessarine-memory-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Whole_tournaments_in_one_game_keep_the_managed_memory_flat_and_each_is_a_run_of_its_own()
    {
        using var game = new GameBed(dataFolder);
        game.Save(PlayerPastTheTutorial());
        game.Boot();

        var after = new List<long>();
        ScriptedTournament script = null!;
        for (var tournament = 1; tournament <= 3; tournament++)
        {
            script = new ScriptedTournament(game);
            script.Play();
            Assert.InRange(script.Battles.Count, 7, 40);
            Assert.Contains("TournamentReward", script.Screens);
            Assert.Empty(game.Engine.LoggedErrors);
            // Each tournament is a run of its own: its history, which every replay it writes carries, holds only its battles.
            var battlesInHistory = script.Simulation!.Model.RunHistory.Count(step => step.Kind == RunStepKind.PreBattleSignal);
            Assert.Equal(script.Battles.Count, battlesInHistory);
            after.Add(ManagedMemoryAfterFullCollections());
            output.WriteLine($"after tournament {tournament} ({script.Battles.Count} battles): {Mib(after[^1])}");
        }

        // A battle of the third tournament fights again to its frames from the replay, which holds that tournament alone.
        var (replay, originalHashes) = script.Battles[1];
        Assert.Equal(originalHashes, script.Replay(replay));

        // The first tournament fills the caches that live for the run; later ones find them full.
        if (after[1] - after[0] < Tolerance && after[2] - after[1] < Tolerance) return;
        Assert.Fail($"The tournaments after the first left {Mib(after[1] - after[0])} and {Mib(after[2] - after[1])} more each; "
            + $"destroyed objects still held, by chain: {DestroyedObjectsHeld(game)}");
    }

    /// <summary>The commonest chains to scene objects that were destroyed but are still reached, the usual form of a view leak.</summary>
    private static string DestroyedObjectsHeld(GameBed game)
    {
        var bedsOwn = game.Ui.EventSystem.SceneObject;
        var chains = RetentionPaths.FindAll(o => o is SceneObject { IsDestroyed: true } && o != bedsOwn, [game]);
        return chains.Count == 0
            ? "none"
            : string.Concat(chains.OrderByDescending(chain => chain.Value).Take(5).Select(chain => $"{Environment.NewLine}{chain.Value} x {chain.Key}"));
    }

    [Fact]
    public void A_closed_game_is_collectable_once_the_next_game_has_started_in_the_same_process()
    {
        var (roots, closedGameInRound) = PlayIntoATournamentAndClose();

        using var next = new GameBed(dataFolder);
        next.Boot();
        next.WaitFor<TournamentStateController>();
        var nextGameInRound = ManagedMemoryAfterFullCollections();
        output.WriteLine($"the round's screen: {Mib(closedGameInRound)} in the closed game, {Mib(nextGameInRound)} after the restart");

        var alive = roots.Where(root => root.Reference.TryGetTarget(out _)).ToList();
        if (alive.Count == 0) return;
        var targets = alive.Select(root => root.Reference.TryGetTarget(out var target) ? target : null).OfType<object>().ToList();
        Assert.Fail($"The closed game's {string.Join(", ", alive.Select(root => root.Name))} outlived it; "
            + $"held by {RetentionPaths.Find(targets) ?? "no static (a thread or a handle)"}");
    }

    /// <summary>
    /// The first game: booted, two battles into a tournament, then closed. Only weak references to its roots come
    /// back, with the managed memory on the round's screen before the close.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (List<(string Name, WeakReference<object> Reference)> Roots, long InRound) PlayIntoATournamentAndClose()
    {
        var game = new GameBed(dataFolder);
        game.Save(PlayerPastTheTutorial());
        game.Boot();
        var script = new ScriptedTournament(game);
        script.Play(battles: 2);
        var tournament = game.WaitFor<TournamentStateController>();
        var simulation = script.Simulation!;
        var roots = new List<(string, WeakReference<object>)>
        {
            ("engine loop", new(game.Engine.Loop)),
            ("main component", new(game.Main)),
            ("context", new(game.Context)),
            ("screen machine", new(game.Machine)),
            ("battle model and its world", new(simulation.Model)),
            ("simulation controller", new(simulation)),
            ("Tournament screen's view", new(tournament.UiView!)),
            ("board view", new(simulation.BoardView)),
        };
        var inRound = ManagedMemoryAfterFullCollections();
        game.Dispose();
        return (roots, inRound);
    }

    private static PlayerUserData PlayerPastTheTutorial()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 6, HealthRatio = 1f }).WithHero("Aldric", 6);
        foreach (var champion in new[] { "DesertKnight", "ForestScout", "FrostApprentice", "EmberBrawler", "DesertArcher", "ForestGuard", "FrostBrute", "EmberSorcerer" })
            player.WithChampion(champion, 12);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 3;
        return player;
    }

    private static long ManagedMemoryAfterFullCollections()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static string Mib(long bytes) => $"{bytes / (1024.0 * 1024.0):F1} MiB";
}
