/*
 * Checks that a battle can be written to a replay file and played again with the same result.
 * WriteReplay saves both armies, the board, the seed and the run history; ReplayViewer reads them
 * back and can put a simulation into the state just before the battle. For a run, the helpers must
 * go in the order Place, PrepareBattle, WriteReplay, Fight, since the file has to capture the
 * moment before the first battle frame. A replaying arena needs just RestoreBattleStart and Fight.
 * Equal lists of frame hashes are the proof of an exact replay.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Logic.Simulation;
using Tessarine.Testing;

namespace Logic.Tests.Replays;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ReplayViewerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Builds new objects on each call, so a test can change one army and still compare with an
    /// untouched one.
    /// </summary>
    private static ArmyData PlayerArmy() => new()
    {
        Champions = [new() { Id = "knight", X = 2, Y = 1, Level = 2 }, new() { Id = "squire", X = 5, Y = 0, Level = 1 }],
        Artifacts = [new() { Id = "banner", Count = 2 }],
        Hero = new() { Id = "hero", Level = 2, HealthRatio = 0.6f, MaxHealth = 200f },
    };

    private static ArmyData EnemyArmy() => new()
    {
        Champions = [new() { Id = "orc", X = 2, Y = 6, Level = 1 }, new() { Id = "goblin", X = 4, Y = 7, Level = 2 }],
        Hero = new() { Id = "hero", Level = 1 },
    };

    /// <summary>What the tournament screen writes before a battle.</summary>
    private static string WriteReplay(SimulationModel model, ArmyData player, ArmyData enemy)
    {
        var builder = new ReplayBuilder();
        builder.SetAuthorUid("device");
        builder.SetPlayerArmy(player);
        builder.SetEnemyArmy(enemy);
        builder.SetBoardId("Board01");
        // Seed and tick rate are taken from the model itself, so the file matches the simulation
        // that will fight and not the test's own numbers.
        var parameters = model.GetBattleParams();
        builder.SetSimulationInfo(parameters.RandomSeed, parameters.TicksPerSeconds);
        // The history covers what was done on this model before the battle, including earlier
        // battles of the run. It must be handed over before Fight, while it still ends at the
        // battle's start.
        builder.SetRunHistory(model.RunHistory);
        return new ReplaySaver().SaveReplay(builder.BuiltReplay);
    }

    /// <summary>The tournament screen before the start tap: the enemy and both sides' artifacts, then the pre-battle signal.</summary>
    private static void PrepareBattle(Arena arena, ArmyData player, ArmyData enemy)
    {
        // Expects the player's champions and hero to be on the board already, from Place; of the
        // player's side, only the artifacts are added here.
        var model = arena.Model;
        model.SpawnEnemyArmy(enemy, model.Teams[1]);
        foreach (var artifact in player.Artifacts) model.CreateArtifact(model.Teams[0], artifact);
        foreach (var artifact in enemy.Artifacts) model.CreateArtifact(model.Teams[1], artifact);
        arena.Frames(2);
        model.DispatchPreBattleStartTriggeredSignal();
    }

    /// <summary>The intro's frames, then Battle until its end; the battle's frame hashes.</summary>
    private static List<int> Fight(Arena arena, int introFrames)
    {
        // The intro frames run before the battle state is set and are not part of the returned
        // hashes, so runs with intros of different length can be compared.
        arena.Frames(introFrames);
        return arena.FightToTheEnd();
    }

    /// <summary>Board editing of the player's army: place every champion and the hero, with a drag that moves one champion.</summary>
    private static void Place(Arena arena, ArmyData army)
    {
        // Each champion first goes one row too high and is then destroyed and created again on its
        // own tile: the knight at (2, 1) stands at (2, 2) for two frames. This gives the run more
        // to reproduce than a plain placement would.
        foreach (var champion in army.Champions)
            arena.Model.CreatePlayerChampion(champion.X, champion.Y + 1, champion.Id!, arena.Player, champion.Level);
        arena.Frames(2);
        foreach (var champion in army.Champions)
        {
            arena.Model.DestroyChampionAtTile(champion.X, champion.Y + 1);
            arena.Model.CreatePlayerChampion(champion.X, champion.Y, champion.Id!, arena.Player, champion.Level);
        }
        arena.Model.CreateHero(army.Hero!.Id!, arena.Player, army.Hero.Level);
        arena.Frames(5);
    }

    [Fact]
    public void A_replay_reads_back_the_armies_written_with_hero_health_from_the_stored_health()
    {
        var arena = new Arena(seed: 3);
        var path = WriteReplay(arena.Model, PlayerArmy(), EnemyArmy());

        var viewer = new ReplayViewer(path);
        var player = viewer.GetArmyForReplay(ReplayTeam.TeamA);
        var enemy = viewer.GetArmyForReplay(ReplayTeam.TeamB);

        Assert.Equal(3, viewer.RandomSeed);
        // PlayerArmy() returns new objects here, so the champions are compared by value.
        Assert.Equal(PlayerArmy().Champions, player.Champions);
        Assert.Equal(EnemyArmy().Champions, enemy.Champions);
        Assert.Equal([("banner", 2)], player.Artifacts.Select(a => (a.Id, a.Count)));
        Assert.Equal(("hero", 2, 0f), (player.Hero!.Id, player.Hero.Level, player.Hero.HealthRatio));
        Assert.Equal("Board01", ReplayViewer.GetChosenReplay(path).BoardId);
        Assert.Equal(60, ReplayViewer.GetChosenReplay(path).SimulationInfo!.TicksPerSeconds);
    }

    [Fact]
    public void A_missing_path_or_team_is_refused_and_an_old_file_has_no_history_to_restore()
    {
        var path = Path.Combine(_engine.DataFolder, "old.json");
        // A file in the older shape: it has TeamA but neither TeamB nor a run history, and it must
        // still open.
        File.WriteAllText(path, """{ "TeamA": { "Hero": { "HeroId": "h", "Level": 1, "Health": 100.0 } }, "SimulationInfo": { "TicksPerSeconds": 60, "RandomSeed": 0 }, "BoardId": "Board01" }""");

        var viewer = new ReplayViewer(path);

        // An empty path is reported as a missing argument, before any file is looked for, while a
        // path to an absent file gives FileNotFoundException.
        Assert.Equal("replayFilePath", Assert.Throws<ArgumentNullException>(() => new ReplayViewer("")).ParamName);
        Assert.Throws<FileNotFoundException>(() => new ReplayViewer(Path.Combine(_engine.DataFolder, "missing.json")));
        // A JSON null, an empty file and a torn one fail in different ways when parsed, yet
        // callers get one exception type whose message names the path.
        foreach (var (name, content) in new[] { ("null.json", "null"), ("empty.json", ""), ("torn.json", "{ \"TeamA\": ") })
        {
            var holdsNoReplay = Path.Combine(_engine.DataFolder, name);
            File.WriteAllText(holdsNoReplay, content);
            Assert.Equal("Unable to find replay at " + holdsNoReplay, Assert.Throws<InvalidDataException>(() => new ReplayViewer(holdsNoReplay)).Message);
        }
        Assert.Throws<NotImplementedException>(() => viewer.GetFormation((ReplayTeam)2));
        // The file stores a health of 100 and no maximum. A ratio of 0.5 means it is measured
        // against 200, a value that does not come from the file.
        Assert.Equal(0.5f, viewer.GetArmyForReplay(ReplayTeam.TeamA).Hero!.HealthRatio);
        Assert.False(viewer.HasRunHistory);
        // Armies can be shown without a history, but the battle start cannot be restored, so
        // callers should check HasRunHistory first.
        Assert.Throws<InvalidOperationException>(() => viewer.RestoreBattleStart(new SimulationModel(new ArenaConfiguration())));
    }

    [Fact]
    public void The_second_battle_of_a_run_replayed_from_its_file_gives_the_original_frame_hashes()
    {
        // A single model serves both battles, as the second one starts from whatever state the
        // first leaves behind.
        var run = new Arena(seed: 0);
        Place(run, PlayerArmy());
        PrepareBattle(run, PlayerArmy(), EnemyArmy());
        Fight(run, introFrames: 3);
        run.Model.ResetBattle();
        run.Frames(4);
        var secondPlayer = PlayerArmy();
        // Moves the squire from column 5 to 6, so the second battle does not repeat the first
        // one's formation.
        secondPlayer.Champions[1].X = 6;
        Place(run, secondPlayer);
        PrepareBattle(run, secondPlayer, EnemyArmy());
        // Written after the board is prepared and before the fight, so the file leads up to the
        // second battle without containing its result.
        var path = WriteReplay(run.Model, secondPlayer, EnemyArmy());
        var original = Fight(run, introFrames: 5);

        // The viewer's intro runs for another number of frames: frames before the battle move nothing.
        var replay = new Arena(seed: 99);
        // The arena was made with seed 99 while the run used 0, so equal hashes also show that the
        // restored state does not depend on the arena's own seed.
        var viewer = new ReplayViewer(path);
        // Stands in for Place and PrepareBattle: the armies, the artifacts and the effects of the
        // first battle all come back from the file.
        var teams = viewer.RestoreBattleStart(replay.Model);
        var replayed = Fight(replay, introFrames: 2);

        // The order matters, because team 0 is used as the player's side and team 1 as the
        // enemy's.
        Assert.Equal(["player", "enemy"], teams.Select(team => team.TeamId));
        Assert.Equal(original, replayed);

        // Without the history the same armies start from a fresh world and fight another battle.
        var fresh = new Arena(seed: 0);
        Place(fresh, secondPlayer);
        PrepareBattle(fresh, secondPlayer, EnemyArmy());
        // Seed, armies and intro length equal those of the original second battle. What differs is
        // the missing first battle, so the history is what the replay cannot do without.
        Assert.NotEqual(original, Fight(fresh, introFrames: 5));
    }
}
