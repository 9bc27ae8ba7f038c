using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Xunit.Abstractions;

namespace Logic.Tests.Replays;

/// <summary>Every battle of a run, replayed from the file written before it, fights again to the hash file written after it.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class RunReplayTests(ITestOutputHelper output) : IDisposable
{
    private readonly EconomyContent _content = new();
    private readonly IDisposable _restoreLocalizer = UseLocalizer();

    public void Dispose()
    {
        _restoreLocalizer.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData("Aldric")]
    [InlineData("Seren")]
    public void Every_battle_of_a_tutorial_and_a_tournament_on_one_simulation_replays_to_its_hash_file(string heroId)
    {
        var run = new RunPlay(_content, Tutorials());
        var player = run.StartTutorial(heroId);
        var tutorialRounds = run.PlayTournament(player);
        run.FinishTutorial(player);
        run.Simulation.StartNewRun();
        run.StartTournament(player);
        var rounds = run.PlayTournament(player);

        Assert.Equal(3, tutorialRounds);
        Assert.Equal(tutorialRounds + rounds, run.Battles.Count);
        foreach (var (replay, hashFile) in run.Battles)
            Assert.True(RunPlay.ReadHashFile(hashFile).SequenceEqual(Replay(replay)), $"{Path.GetFileName(replay)} does not fight as {Path.GetFileName(hashFile)}");
    }

    /// <summary>
    /// Three tournaments in one session, each a new run: the last replay of each holds only its own run, so its size
    /// and the time to rebuild its battle do not grow with the tournaments before it.
    /// </summary>
    [Fact]
    public void A_replay_holds_only_its_own_run_however_many_tournaments_came_before()
    {
        var run = new RunPlay(_content, Tutorials());
        var player = run.StartTutorial("Aldric");
        run.PlayTournament(player);
        run.FinishTutorial(player);
        for (var tournament = 1; tournament <= 3; tournament++)
        {
            run.Simulation.StartNewRun();
            run.StartTournament(player);
            var rounds = run.PlayTournament(player);
            player.CurrentTournament = null;
            var (replay, hashFile) = run.Battles[^1];
            var history = ReplayViewer.GetChosenReplay(replay).RunHistory!;
            var started = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(RunPlay.ReadHashFile(hashFile).SequenceEqual(Replay(replay)));
            output.WriteLine($"tournament {tournament}: {rounds} rounds; last replay {new FileInfo(replay).Length} bytes, {history.Count} steps, " +
                $"{history.Where(step => step.Kind == RunStepKind.Ticks).Sum(step => step.Count)} ticks, rebuilt and fought in {started.ElapsedMilliseconds} ms");
            Assert.Single(history, step => step.Kind == RunStepKind.StartSimulation);
            Assert.Equal(rounds, history.Count(step => step.Kind == RunStepKind.ResetBattle));
        }
    }

    /// <summary>The replay viewer's battle: the run's history rebuilt on a new model, an intro of its own length, then the battle.</summary>
    private List<int> Replay(string replayPath)
    {
        var model = new SimulationModel(_content.Configurations);
        new ReplayViewer(replayPath).RestoreBattleStart(model);
        for (var frame = 0; frame < 2; frame++) model.TickSimulation(1f / 60f);
        var hashFile = RunPlay.Fight(model);
        var hashes = RunPlay.ReadHashFile(hashFile);
        File.Delete(hashFile);
        return hashes;
    }

    private TutorialConfigurations Tutorials()
    {
        var tutorials = GameContent.DataKeys("tutorials").Select(_content.Linked<TutorialConfig>).ToList();
        return new TutorialConfigurations(tutorials[0], tutorials[^1]);
    }

    private static IDisposable UseLocalizer()
    {
        TableLocalizer.Use(out var restore);
        return restore;
    }
}
