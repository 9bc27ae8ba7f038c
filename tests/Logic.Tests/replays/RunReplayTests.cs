using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Run;
using Xunit.Abstractions;

namespace Logic.Tests.Replays;

/// <summary>
/// Every battle of a run, replayed from the file written before it, fights again to the hash file written after it.
/// The run is the scripted player's (<see cref="ScriptedRun"/>), writing its replays and hash files as the game does.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class RunReplayTests(ITestOutputHelper output) : IDisposable
{
    private readonly GameContent _content = GameContent.Load();
    private readonly IDisposable _restoreLocalizer = UseLocalizer();

    public void Dispose()
    {
        _restoreLocalizer.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData("tutorials/Aldric")]
    [InlineData("tutorials/Seren")]
    public void Every_battle_of_a_tutorial_and_a_tournament_on_one_simulation_replays_to_its_hash_file(string tutorialKey)
    {
        var tutorial = _content.Linked<TutorialConfig>(tutorialKey);
        using var run = new ScriptedRun(_content, seed: 0) { SavesReplays = true };
        var tutorialFigures = run.PlayTutorial(tutorial.PlayerHero!);
        run.Simulation.StartNewRun();
        var tournament = run.PlayTournament();

        Assert.Equal(tutorial.OpponentBattles.Count, tutorialFigures.Battles);
        Assert.Equal(tutorialFigures.Battles + tournament.Battles, run.Battles.Count);
        foreach (var (replay, hashFile) in run.Battles)
            Assert.True(BattleHashes.ReadHashFile(hashFile).SequenceEqual(Replay(replay)), $"{Path.GetFileName(replay)} does not fight as {Path.GetFileName(hashFile)}");
    }

    /// <summary>
    /// Three tournaments in one session, each a new run: the last replay of each holds only its own run, so its size
    /// and the time to rebuild its battle do not grow with the tournaments before it.
    /// </summary>
    [Fact]
    public void A_replay_holds_only_its_own_run_however_many_tournaments_came_before()
    {
        using var run = new ScriptedRun(_content, seed: 0) { SavesReplays = true };
        run.PlayTutorial(_content.Linked<TutorialConfig>("tutorials/Aldric").PlayerHero!);
        for (var tournament = 1; tournament <= 3; tournament++)
        {
            run.Simulation.StartNewRun();
            var rounds = run.PlayTournament().Battles;
            var (replay, hashFile) = run.Battles[^1];
            var history = ReplayViewer.GetChosenReplay(replay).RunHistory!;
            var started = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(BattleHashes.ReadHashFile(hashFile).SequenceEqual(Replay(replay)));
            output.WriteLine($"tournament {tournament}: {rounds} rounds; last replay {new FileInfo(replay).Length} bytes, {history.Count} steps, " +
                $"{history.Where(step => step.Kind == RunStepKind.Ticks).Sum(step => step.Count)} ticks, rebuilt and fought in {started.ElapsedMilliseconds} ms");
            Assert.Single(history, step => step.Kind == RunStepKind.StartSimulation);
            Assert.Equal(rounds, history.Count(step => step.Kind == RunStepKind.ResetBattle));
        }
    }

    /// <summary>
    /// The replay viewer's battle: the run's history rebuilt on a new model, then the battle. The scripted run fights
    /// straight after writing the replay, with no intro ticks, so the replay does too: ticks in the pre-battle state can
    /// change the battle (seen once rewards have grown the armies).
    /// </summary>
    private List<int> Replay(string replayPath)
    {
        var model = new SimulationModel(_content.Configurations);
        new ReplayViewer(replayPath).RestoreBattleStart(model);
        var hashFile = BattleHashes.Fight(model);
        var hashes = BattleHashes.ReadHashFile(hashFile);
        File.Delete(hashFile);
        return hashes;
    }

    private static IDisposable UseLocalizer()
    {
        TableLocalizer.Use(out var restore);
        return restore;
    }
}
