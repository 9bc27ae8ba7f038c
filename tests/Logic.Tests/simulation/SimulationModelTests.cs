/*
 * Exercises the simulation model through its public calls, nearly always on a started Arena: how
 * frame time turns into ticks, what the board accepts and lists, and how a battle is hashed, reset
 * and adjusted for the tutorial. The battle tests spawn both armies, run one pre-battle tick,
 * switch to Battle and tick on before reading the state back. Several asserts read RunHistory, the
 * recorded steps from which a replay rebuilds a run. A refused call must therefore leave the
 * number of steps as it was.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;

namespace Logic.Tests.Simulation;

[Collection(SerialCollections.SimulationCounters)]
public sealed class SimulationModelTests : IDisposable
{
    /// <summary>One tick at 60 ticks per second: Fix 1 / 60 is raw 1092.</summary>
    private const float Step = 1092f / 65536f;

    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The second frame is about a ten-millionth of a second shorter than the step, and the first
    /// left nothing over, so only one tick runs and the event is raised once.
    /// </summary>
    [Fact]
    public void The_step_at_60_ticks_per_second_is_1092_over_65536_seconds()
    {
        var arena = new Arena();
        Assert.Equal(0.01666259765625f, Step);

        var deltas = new List<float>();
        arena.Model.OnFrameEnded += deltas.Add;
        arena.Model.TickSimulation(0.01666259765625f);
        arena.Model.TickSimulation(0.0166625f);

        Assert.Equal([0.01666259765625f], deltas);
    }

    /// <summary>
    /// The expected deltas are multiples of the frame time, not of the step. A frame of 2.5 steps
    /// runs two ticks: the first passes 0 and the second all 2.5 steps, so a handler that adds up
    /// the deltas counts the frame's time once. Half a step runs no tick and raises nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new float[0])]
    [InlineData(1f, new[] { 1f })]
    [InlineData(2.5f, new[] { 0f, 1f })]
    [InlineData(3f, new[] { 0f, 0f, 1f })]
    public void A_frame_runs_a_tick_per_whole_step_and_only_the_last_passes_the_frame_delta(float steps, float[] deltasInFrames)
    {
        var arena = new Arena();
        var deltas = new List<float>();
        arena.Model.OnFrameEnded += deltas.Add;
        float frame = steps * Step;

        arena.Model.TickSimulation(frame);

        Assert.Equal(deltasInFrames.Select(d => d * frame), deltas);
    }

    /// <summary>
    /// The first frame runs two ticks and keeps half a step; the second frame's half completes the
    /// third tick. That tick's delta is the length of its own frame, half a step, although it
    /// simulates a whole one.
    /// </summary>
    [Fact]
    public void Half_a_step_carries_over_into_the_next_frame()
    {
        var arena = new Arena();
        var deltas = new List<float>();
        arena.Model.OnFrameEnded += deltas.Add;

        arena.Model.TickSimulation(2.5f * Step);
        arena.Model.TickSimulation(0.5f * Step);

        Assert.Equal(3, deltas.Count);
        Assert.Equal(0.5f * Step, deltas[2]);
    }

    [Fact]
    public void Every_tick_ends_its_frame_after_the_event_so_handlers_see_the_ticks_events()
    {
        var arena = new Arena();
        arena.Model.SpawnPlayerArmy(Army(("knight", 3, 1)), arena.Player);
        arena.Model.SpawnEnemyArmy(Army(("orc", 3, 6)), arena.Enemy);
        arena.Frames(1);
        arena.Model.SetSimulationState(SimulationState.Battle);
        var sessionLengths = new List<int>();
        // Attached after the pre-battle tick, so it sees just the three battle ticks. The session
        // can be read here because the model is already in Battle.
        arena.Model.OnFrameEnded += _ => sessionLengths.Add(arena.Model.VerificationSession!.VerificationHashes.Count);

        arena.Model.TickSimulation(3f * Step);

        // The hash of a tick is recorded at its end of frame, after its event.
        Assert.Equal([0, 1, 2], sessionLengths);
        Assert.Equal(3, arena.Model.VerificationSession!.VerificationHashes.Count);
    }

    /// <summary>
    /// CreateSimulation is not called here. On a started Arena the same one-second frame would run
    /// 60 ticks.
    /// </summary>
    [Fact]
    public void Ticking_before_the_simulation_exists_does_nothing()
    {
        var model = new SimulationModel(new ArenaConfiguration());
        int raised = 0;
        model.OnFrameEnded += _ => raised++;

        model.TickSimulation(1f);

        Assert.Equal(0, raised);
    }

    /// <summary>
    /// Arena's own set-up accounts for the first three steps of the history, so the rest is what
    /// the two spawns recorded: knight, squire and hero for the player, then orc and hero for the
    /// enemy. A replay repeats the steps in this order.
    /// </summary>
    [Fact]
    public void Player_champions_face_zero_enemy_champions_face_down_and_the_hero_comes_after_the_champions()
    {
        var arena = new Arena();

        arena.Model.SpawnPlayerArmy(Army(("knight", 1, 1), ("squire", 2, 0)), arena.Player);
        arena.Model.SpawnEnemyArmy(Army(("orc", 5, 6)), arena.Enemy);

        Assert.Equal(FixVec2.Zero, arena.Model.GetChampionAtTile(1, 1)!.Transform.Forward);
        Assert.Equal(new FixVec2(Fix.Zero, -Fix.One), arena.Model.GetChampionAtTile(5, 6)!.Transform.Forward);
        Assert.Equal(
            ["CreateChampion", "CreateChampion", "CreateHero", "CreateChampion", "CreateHero"],
            arena.Model.RunHistory.Skip(3).Select(step => step.Kind.ToString()));
    }

    /// <summary>
    /// The step count is compared because a refused edit that still entered the history would be
    /// repeated by a replay. The knight's id shows that the failed placement did not replace the
    /// occupant.
    /// </summary>
    [Fact]
    public void Board_editing_refuses_an_occupied_tile_and_an_empty_one_without_changing_anything()
    {
        var arena = new Arena();
        arena.Model.CreatePlayerChampion(2, 1, "knight", arena.Player, 1);
        int steps = arena.Model.RunHistory.Count;

        var occupied = Assert.Throws<ArgumentException>(() => arena.Model.CreatePlayerChampion(2, 1, "squire", arena.Player, 1));
        var empty = Assert.Throws<ArgumentException>(() => arena.Model.DestroyChampionAtTile(4, 2));

        Assert.Equal("Tile at given position is not empty", occupied.Message);
        Assert.Equal("Tile at position (4, 2) is empty", empty.Message);
        Assert.Equal("knight", arena.Model.GetChampionIdAtTile(2, 1));
        Assert.Equal(steps, arena.Model.RunHistory.Count);
    }

    /// <summary>
    /// The order is by x and then y, not by creation: the knight is made first but stands at x 1,
    /// so it comes last. Within column 0 the list index equals y, which makes tiles[1] the squire's
    /// tile and tiles[4] a free one in the enemy half.
    /// </summary>
    [Fact]
    public void Placed_champions_and_tiles_are_listed_column_by_column()
    {
        var arena = new Arena();
        arena.Model.CreatePlayerChampion(1, 0, "knight", arena.Player, 2);
        arena.Model.CreatePlayerChampion(0, 1, "squire", arena.Player, 1);
        arena.Model.SpawnEnemyArmy(Army(("orc", 0, 6)), arena.Enemy);

        var placed = arena.Model.GetPlacedChampionsOnBoard();
        var tiles = arena.Model.GetAllTiles();

        Assert.Equal([(0, 1, "squire", 1), (0, 6, "orc", 1), (1, 0, "knight", 2)], placed.Select(c => (c.X, c.Y, c.Id, c.Level)));
        Assert.Equal(64, tiles.Count);
        Assert.Equal(new TileInfo("squire", 0, 1, TileSide.Bottom), tiles[1]);
        Assert.Equal(new TileInfo(null, 0, 4, TileSide.Top), tiles[4]);
        Assert.True(tiles[4].IsEmpty);
    }

    [Fact]
    public void Destroying_a_champion_frees_its_tile_and_alive_champions_are_per_team()
    {
        var arena = new Arena();
        arena.Model.CreatePlayerChampion(1, 0, "knight", arena.Player, 1);
        arena.Model.CreatePlayerChampion(2, 0, "squire", arena.Player, 1);
        arena.Model.SpawnEnemyArmy(Army(("orc", 0, 6)), arena.Enemy);

        arena.Model.DestroyChampionAtTile(1, 0);
        // One tick runs between the removal and the queries, so the asserts describe the board
        // after that tick, not straight after the call.
        arena.Frames(1);

        Assert.Null(arena.Model.GetChampionAtTile(1, 0));
        Assert.Equal(["squire"], arena.Model.GetAliveChampions(arena.Player).Select(c => c.Id));
        Assert.Equal(["orc"], arena.Model.GetAliveChampions(arena.Enemy).Select(c => c.Id));
    }

    /// <summary>
    /// The first call only has to return without throwing: a count of 2 reaches a tier of the
    /// banner, a count of 1 does not.
    /// </summary>
    [Fact]
    public void An_artifact_enters_at_the_tier_its_count_reaches_and_a_count_below_the_first_tier_is_refused()
    {
        var arena = new Arena();

        arena.Model.CreateArtifact(arena.Player, new ArtifactData { Id = "banner", Count = 2 });

        Assert.Throws<ArgumentException>(() => arena.Model.CreateArtifact(arena.Player, new ArtifactData { Id = "banner", Count = 1 }));
    }

    /// <summary>
    /// The reset drops the verification session, so a battle's hashes have to be read or saved
    /// before it. FightToTheEnd returns them as a list of its own, which outlives the session.
    /// </summary>
    [Fact]
    public void Reset_returns_to_pre_battle_and_clears_the_battles_champions()
    {
        var arena = new Arena();
        arena.Model.SpawnPlayerArmy(Army(("knight", 3, 1)), arena.Player);
        arena.Model.SpawnEnemyArmy(Army(("orc", 3, 6)), arena.Enemy);
        arena.Frames(1);
        arena.FightToTheEnd();

        arena.Model.ResetBattle();

        Assert.Equal(SimulationState.PreBattle, arena.Model.GetState());
        Assert.Empty(arena.Model.GetPlacedChampionsOnBoard());
        Assert.Null(arena.Model.VerificationSession);
    }

    /// <summary>
    /// The fold starts at 0, so a single hash comes out unchanged. For 1 and 2 it is 1 x 397 = 397,
    /// and 397 xor 2 = 399. The last case overflows: int.MaxValue x 397 keeps its low 32 bits,
    /// 2147483648 - 397 = 2147483251, so the arithmetic has to wrap and not throw.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1, 2 }, 399)]
    [InlineData(new[] { 7 }, 7)]
    [InlineData(new[] { int.MaxValue, 0 }, 2147483251)]
    public void The_session_hash_folds_frame_hashes_as_hash_times_397_xor_the_next(int[] frames, int expected) =>
        Assert.Equal(expected, SimulationModel.ComputeSessionHash(frames));

    /// <summary>
    /// The configuration is given no battles, so battle 1 is out of range. The check has to come
    /// before the step is recorded, or the history would hold a battle that cannot be replayed.
    /// </summary>
    [Fact]
    public void A_tutorial_battle_outside_the_configuration_changes_no_team()
    {
        var arena = new Arena();
        int steps = arena.Model.RunHistory.Count;

        Assert.Throws<ArgumentOutOfRangeException>(() => arena.Model.SetTutorialBattle(new TutorialConfig(), arena.Player, arena.Enemy, 1));
        Assert.Equal(steps, arena.Model.RunHistory.Count);
    }

    /// <summary>
    /// Synergies count distinct specifications. A placed knight with a potential knight stays at 1,
    /// which leaves the guard synergy inactive; with a potential squire it reaches 2 and becomes
    /// active. The potential champion may be null, the list of champions may not.
    /// </summary>
    [Fact]
    public void A_potential_champion_counts_once_more_only_when_its_specification_is_not_placed_yet()
    {
        var arena = new Arena();
        var configuration = new ArenaConfiguration();
        List<PlacedChampionData> knight = [new() { Id = "knight", X = 0, Y = 0, Level = 1 }];

        var same = arena.Model.GetSynergies(knight, configuration.GetChampionSpecification("knight")).GetSynergyData(ArenaConfiguration.Guard);
        var other = arena.Model.GetSynergies(knight, configuration.GetChampionSpecification("squire")).GetSynergyData(ArenaConfiguration.Guard);
        var pair = arena.Model.GetSynergy(configuration.GetChampionSpecification("knight"), configuration.GetChampionSpecification("squire"));

        Assert.Equal((1, false), (same.Count, same.IsActive));
        Assert.Equal((2, true), (other.Count, other.IsActive));
        Assert.Equal("guard", pair.Id);
        Assert.Empty(arena.Model.GetSynergies([], null).List);
        Assert.Equal("champions", Assert.Throws<ArgumentNullException>(() => arena.Model.GetSynergies(null!, null)).ParamName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tutorial_battle_depletes_the_enemy_and_boosts_the_player(int battle)
    {
        var arena = new Arena();
        arena.Model.SpawnPlayerArmy(Army(("knight", 3, 1)), arena.Player);
        arena.Model.SpawnEnemyArmy(Army(("orc", 3, 6)), arena.Enemy);
        // The three battles are identical, so the expected figures are the same whichever entry
        // the battle number selects.
        var config = new TutorialConfig
        {
            OpponentBattles = Enumerable.Range(1, 3)
                .Select(_ => new TutorialOpponentBattle { EnemyDepletionPercentage = 50, PlayerBuffPercentage = 100, SecondsToTriggerPlayerHero = 4 })
                .ToList(),
        };
        // Both figures are read before the call because SetTutorialBattle changes the status they
        // come from. Depletion shows as a higher MaxMana on the enemy, the boost as a higher
        // Attack on the player's side.
        var knightAttack = arena.Model.GetChampionAtTile(3, 1)!.BaseStatus.Attack;
        var orcMana = arena.Model.GetChampionAtTile(3, 6)!.BaseStatus.MaxMana;

        arena.Model.SetTutorialBattle(config, arena.Player, arena.Enemy, battle);

        Assert.True(arena.Model.GetChampionAtTile(3, 1)!.BaseStatus.Attack > knightAttack);
        Assert.True(arena.Model.GetChampionAtTile(3, 6)!.BaseStatus.MaxMana > orcMana);
        var step = arena.Model.RunHistory[^1];
        // The step reuses general fields: Level carries the battle number and Count the player's
        // buff percentage. Teams 0 and 1 follow the order in which Arena creates them.
        Assert.Equal((battle, 0, 1, 50, 100, 4), (step.Level, step.Team, step.EnemyTeam, step.EnemyPercentage, step.Count, step.Seconds));
    }

    private static ArmyData Army(params (string Id, int X, int Y)[] champions) => new()
    {
        Champions = champions.Select(c => new PlacedChampionData { Id = c.Id, X = c.X, Y = c.Y, Level = 1 }).ToList(),
        Hero = new HeroData { Id = "hero", Level = 1 },
    };
}
