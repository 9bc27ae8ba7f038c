/*
 * Saves battles as replays, restores them through the controller and checks the rebuilt world by
 * its teams, views and frame hashes. The healthy case fights two battles in one run, restores the
 * second from its recorded steps and expects the same hash in each frame. The damaged cases save
 * valid armies with a broken history and expect a refusal that leaves the controller usable.
 * SpawnAndStart and Save serve both, and calls that change the simulation go through Engine.Do.
 */
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

/// <summary>A stored battle's world rebuilt from its run's history under the controller, views and all.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class SimulationControllerReplayTests : IDisposable
{
    private readonly BattleStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_second_battle_of_a_run_restored_from_its_history_shows_both_armies_and_fights_to_the_original_frames()
    {
        var battle = _stage.StartBattle();
        // The first battle is fought to its end so that the history saved later holds an earlier
        // battle, which the restore has to go through.
        _stage.FightToTheEnd(battle, _ => 1f / 60f);
        var controller = battle.Controller;
        var (player, enemy) = ArenaBattleArmies.Of(_stage.Content.SixteenChampions, _stage.Content.Artifacts);
        // One champion fewer makes the second battle differ from the first, so restoring the wrong
        // battle would show in the champion count and the hashes.
        player.Champions.RemoveAt(0);
        string replay = null!;
        _stage.Engine.Do(() =>
        {
            // Clearing the board stays within the run, so the second battle is added to the same
            // history.
            controller.ClearBoard();
            SpawnAndStart(controller, player, enemy);
        });
        _stage.Engine.RunFrames(5);
        // Saved after the start, when the history already holds the steps that lead into this
        // battle.
        _stage.Engine.Do(() => replay = Save(controller.Model.RunHistory, player, enemy, controller));
        _stage.FightToTheEnd(battle, _ => 1f / 60f);
        // Copied, because the frame hashes are read from the same battle again once the restored
        // fight is over.
        var original = battle.FrameHashes.ToList();

        // The restore stops short of the fight: champions and views are in place, and the battle
        // begins with the separate StartBattle call below.
        _stage.Engine.Do(() => controller.RestoreBattleStart(new ReplayViewer(replay)));

        var placed = controller.GetPlacedChampions();
        Assert.Equal(player.Champions.Count + enemy.Champions.Count, placed.Count);
        Assert.All(AliveChampions(controller), champion => Assert.NotNull(controller.ViewProvider.GetEntityView(champion.EntityId)));
        Assert.NotNull(controller.ViewSystemData.PlayerHeroWorldView);
        Assert.NotNull(controller.BoardView);
        // The player's team is recognised by object and not by id, so after a restore the view
        // data must point at the rebuilt model's first team.
        Assert.Same(controller.Model.Teams[0], controller.ViewSystemData.PlayerTeam);
        _stage.Engine.Do(() => controller.StartBattle(default));
        _stage.FightToTheEnd(battle, _ => 1f / 60f);
        Assert.Equal(original, battle.FrameHashes);
    }

    /// <summary>
    /// Each row pairs a piece of the expected error message with a history that breaks one rule: a
    /// single team, no start of the simulation, or a hero for team 5 when two teams exist.
    /// </summary>
    public static TheoryData<string, RunStep[]> DamagedHistories => new()
    {
        { "with 1 teams", [new RunStep { Kind = RunStepKind.CreateTeam, Id = SimulationController.PlayerTeamId }, new RunStep { Kind = RunStepKind.StartSimulation }] },
        { "never starts", [new RunStep { Kind = RunStepKind.CreateTeam, Id = SimulationController.PlayerTeamId }] },
        { "names team 5", [
            new RunStep { Kind = RunStepKind.CreateTeam, Id = SimulationController.PlayerTeamId },
            new RunStep { Kind = RunStepKind.CreateTeam, Id = SimulationController.EnemyTeamId },
            new RunStep { Kind = RunStepKind.StartSimulation },
            new RunStep { Kind = RunStepKind.CreateHero, Id = ArenaBattleArmies.PlayerHero, Team = 5, Level = 1 },
        ] },
    };

    [Theory]
    [MemberData(nameof(DamagedHistories))]
    public void A_damaged_history_is_refused_and_leaves_a_fresh_empty_board_that_still_plays(string message, RunStep[] history)
    {
        var controller = _stage.EmptyScene().Controller;
        var (player, enemy) = ArenaBattleArmies.Of(_stage.Content.SixteenChampions, _stage.Content.Artifacts);
        string replay = null!;
        // The armies, the board and the seed are valid, so the history is the part that gets the
        // replay refused.
        _stage.Engine.Do(() => replay = Save(history, player, enemy, controller));

        InvalidDataException error = null!;
        // The exception is caught inside the delegate, so it doesn't leave Engine.Do, and is kept
        // for the message check.
        _stage.Engine.Do(() => error = Assert.Throws<InvalidDataException>(() => controller.RestoreBattleStart(new ReplayViewer(replay))));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        Assert.Empty(controller.GetPlacedChampions());
        // Two teams stand even after histories that created one, so the half-built world was
        // replaced and not kept.
        Assert.Equal(2, controller.Model.Teams.Count);
        Assert.NotNull(controller.BoardView);
        _stage.Engine.Do(() => SpawnAndStart(controller, player, enemy));
        _stage.Engine.RunFrames(600);
        // Hashes are recorded as the battle ticks, so a non-empty list shows that the new battle
        // got past its intro and ran.
        Assert.NotEmpty(controller.Model.VerificationSession!.VerificationHashes);
    }

    /// <summary>
    /// The order is part of the set-up: both armies, the enemy's artifacts before the player's, the
    /// pre-battle signal, and the start last.
    /// </summary>
    private static void SpawnAndStart(SimulationController controller, ArmyData player, ArmyData enemy)
    {
        controller.SpawnPlayerArmy(player);
        controller.SpawnEnemyArmy(enemy);
        controller.SpawnEnemyArtifacts(enemy.Artifacts);
        controller.SpawnPlayerArtifacts(player.Artifacts);
        controller.DispatchPreBattleStartTriggeredSignal();
        controller.StartBattle(default);
    }

    /// <summary>The replay the Tournament screen writes as the battle starts: the armies, the board, the seed and the run's history.</summary>
    private static string Save(IReadOnlyList<RunStep> history, ArmyData player, ArmyData enemy, SimulationController controller)
    {
        var builder = new ReplayBuilder();
        builder.SetPlayerArmy(player);
        builder.SetEnemyArmy(enemy);
        builder.SetBoardId(SimulationController.BoardId);
        // The seed and the tick rate come from the controller that ran the battle; the restored
        // fight needs the same ones to reach equal hashes.
        builder.SetSimulationInfo(controller.BattleParams.RandomSeed, controller.BattleParams.TicksPerSeconds);
        builder.SetRunHistory(history);
        return new ReplaySaver().SaveReplay(builder.BuiltReplay);
    }

    /// <summary>
    /// Lists the player's champions first, then the enemy's. Both teams must be set in the view
    /// data.
    /// </summary>
    private static List<ChampionComponent> AliveChampions(SimulationController controller) =>
        [.. controller.GetAliveChampions(controller.ViewSystemData.PlayerTeam!), .. controller.GetAliveChampions(controller.ViewSystemData.EnemyTeam!)];
}
