/*
 * Runs the simulation controller inside a headless stage and checks its set-up, board editing,
 * views, battle flow and clean-up. Tests begin either from an empty scene, where they place
 * champions themselves, or from a started battle that is fought at 1/60 s per frame. Several
 * compare frame hashes of two fights, so a disturbance that must not matter, such as a throwing
 * subscriber or a held start, would show as a differing list. Work on the controller goes through
 * Engine.Do, and the views catch up when a frame is run. Helpers at the end run a comparison
 * fight, search the scene and the hash folder, and stand in for collaborators.
 */
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.World;
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps these tests from
/// overlapping with the others that share it.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class SimulationControllerTests : IDisposable
{
    /// <summary>
    /// A new stage for each test, since xUnit builds the class anew; its data folder is where the
    /// hash files are looked for.
    /// </summary>
    private readonly BattleStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_new_simulation_has_board01_the_two_teams_player_first_the_views_in_their_order_and_the_board_shown()
    {
        var controller = _stage.EmptyScene().Controller;

        // The comparison covers the order as well as the types, and the checks on the first and
        // the thirteenth system below depend on it.
        Assert.Equal(
            [
                typeof(WorldViewSystem), typeof(TransformViewSystem), typeof(BoardViewSystem), typeof(ArtifactViewSystem),
                typeof(HeroViewSystem), typeof(HeroEventPlayerSystem), typeof(HeroEventViewSystem), typeof(ChampionViewSystem),
                typeof(ChampionEventPlayerSystem), typeof(ChampionEventViewSystem), typeof(ProjectileViewSystem),
                typeof(TeamViewSystem), typeof(SimulationEventViewSystem),
            ],
            controller.ViewSystems.Select(system => system.GetType()));
        Assert.Equal("Board01", controller.BattleParams.BoardDataId.Id);
        Assert.Equal(["cfac710c-36b7-42c9-83db-1c770f203986", "cd04de56-087f-4b83-8e4d-fb46206ab0f9"], controller.Model.Teams.Select(team => team.TeamId));
        // Code that takes the first team as the player's relies on this order.
        Assert.Same(controller.Model.Teams[0], controller.ViewSystemData.PlayerTeam);
        Assert.NotNull(controller.BoardView);
        Assert.Equal(8 * 8, controller.GetAllTiles().Count);
        Assert.Same(controller.ViewSystems[0], controller.ViewProvider);
        // Index 12 is the last of the thirteen systems listed above, and it doubles as the source
        // of the battle events that screens subscribe to.
        Assert.Same(controller.ViewSystems[12], controller.Events);
    }

    [Fact]
    public void The_player_team_is_the_very_team_object_not_any_team_with_its_id()
    {
        var controller = _stage.EmptyScene().Controller;

        Assert.True(controller.IsPlayerTeam(controller.ViewSystemData.PlayerTeam!));
        // The id matches but the object is new, so a check by id would wrongly accept it.
        Assert.False(controller.IsPlayerTeam(new TeamComponent { TeamId = SimulationController.PlayerTeamId }));
        Assert.False(controller.IsPlayerTeam(controller.ViewSystemData.EnemyTeam!));
    }

    [Fact]
    public void Board_editing_places_reads_and_removes_champions_and_refuses_a_taken_or_empty_tile()
    {
        var controller = _stage.EmptyScene().Controller;
        var id = _stage.Content.SixteenChampions[0];
        _stage.Engine.Do(() =>
        {
            controller.CreatePlayerChampion(2, 1, id, 2);
            Assert.Equal(id, controller.GetChampionIdAtTile(2, 1));
            Assert.Same(_stage.Content.Configurations.GetChampionSpecification(id), controller.GetChampionSpecificationAtTile(2, 1));
            // The refused champion has level 1 and the one on the tile level 2; the next check
            // still finds level 2, so the failed call left the tile as it was.
            Assert.Equal("Tile at given position is not empty", Assert.Throws<ArgumentException>(() => controller.CreatePlayerChampion(2, 1, id, 1)).Message);
            Assert.Equal([new PlacedChampionData { X = 2, Y = 1, Id = id, Level = 2 }], controller.GetPlacedChampions(), PlacedEquality.Instance);
            controller.DestroyChampionAtTile(2, 1);
            Assert.Null(controller.GetChampionIdAtTile(2, 1));
            // Removing from an empty tile throws, while asking for the champion there returns
            // null.
            Assert.Equal("Tile at position (2, 1) is empty", Assert.Throws<ArgumentException>(() => controller.DestroyChampionAtTile(2, 1)).Message);
        });
    }

    [Fact]
    public void A_champion_placed_between_frames_is_shown_idling_at_the_next_tick_and_goes_with_the_next_clear()
    {
        var controller = _stage.EmptyScene().Controller;
        var id = _stage.Content.SixteenChampions[0];
        ChampionComponent champion = null!;
        _stage.Engine.Do(() =>
        {
            controller.CreatePlayerChampion(3, 0, id, 1);
            // The component is kept because its id is the key to the view, and it is still needed
            // after the board has been cleared.
            champion = controller.Model.GetChampionAtTile(3, 0)!;
        });
        // Placing the champion changes the model; its view is looked for after the next frame. The
        // clear below likewise needs a frame before the view is gone.
        _stage.Engine.RunFrame(1f / 60f);
        var view = controller.ViewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId);
        Assert.NotNull(view);
        Assert.Equal(Engine.Timeline.DirectorState.Playing, view.RagdollFxPlayer!.IdleDirector!.State);

        _stage.Engine.Do(controller.ClearBoard);
        _stage.Engine.RunFrame(1f / 60f);
        Assert.Null(controller.ViewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId));
    }

    [Fact]
    public void The_hash_file_is_written_before_the_screens_hear_of_the_battle_end_and_the_session_hash_is_kept()
    {
        var battle = _stage.StartBattle();
        string[]? filesWhenScreensHeard = null;
        // Takes a snapshot of the folder at the moment the event is raised; looking after the
        // fight would not tell which came first. If the event never came, the variable would stay
        // null and the check below would fail.
        battle.Controller.Events.OnBattleEnded += _ => filesWhenScreensHeard = HashFiles();

        _stage.FightToTheEnd(battle, _ => 1f / 60f);

        var file = Assert.Single(filesWhenScreensHeard!);
        var hashes = battle.FrameHashes;
        // The file has one line per frame, numbered from 0, in the form index, colon, hash.
        Assert.Equal(hashes.Select((hash, i) => $"{i}: {hash}"), File.ReadAllLines(file));
        // The kept text is one hash computed over the list of frame hashes, written in the
        // invariant culture so that it doesn't vary with the machine's settings.
        Assert.Equal(SimulationModel.ComputeSessionHash(hashes).ToString(System.Globalization.CultureInfo.InvariantCulture), battle.Controller.VerificationSessionHashText);
    }

    [Fact]
    public void A_hash_file_that_cannot_be_written_is_logged_and_the_battle_still_ends_for_the_screens()
    {
        // A file that bears the folder's name stops the folder from being created, which makes the
        // write fail on each platform without touching permissions.
        File.WriteAllText(Path.Combine(_stage.Engine.DataFolder, "Battles"), "a file where the folder should be");
        var warnings = new List<string>();
        _stage.Engine.Loop.Log.MessageLogged += (message, _, type) => { if (type == Engine.Diagnostics.LogType.Warning) warnings.Add(message); };
        var battle = _stage.StartBattle();
        TeamComponent? heard = null;
        var ended = false;
        battle.Controller.Events.OnBattleEnded += winner => (heard, ended) = (winner, true);

        _stage.FightToTheEnd(battle, _ => 1f / 60f);

        Assert.True(ended);
        // The session hash comes from memory and not from the file, so it is kept even when the
        // write fails.
        Assert.NotNull(battle.Controller.VerificationSessionHashText);
        Assert.Contains(warnings, w => w.StartsWith("The battle's hash file could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_battle_event_subscriber_is_logged_and_the_battle_hashes_as_without_it()
    {
        var plain = Fight(throwing: false, out _);
        var withThrower = Fight(throwing: true, out var errors);

        Assert.Equal(plain, withThrower);
        // Shows that the faulty subscribers were really called; without it, equal hashes could
        // mean that the events were never raised.
        Assert.NotEmpty(errors);
    }

    [Fact]
    public void A_new_run_starts_from_a_fresh_world_so_its_first_battle_is_the_first_battle_of_the_session()
    {
        var battle = _stage.StartBattle();
        _stage.FightToTheEnd(battle, _ => 1f / 60f);
        // Copied, because the second fight is read from the same battle object.
        var first = battle.FrameHashes.ToList();
        var controller = battle.Controller;
        var (player, enemy) = ArenaBattleArmies.Of(_stage.Content.SixteenChampions, _stage.Content.Artifacts);

        _stage.Engine.Do(() =>
        {
            // Starting a new run replaces the world, whereas clearing the board goes on with the
            // current one. The armies and the spawn order repeat the first battle, so a difference
            // in the hashes would come from state carried over.
            controller.StartNewRun();
            controller.SpawnPlayerArmy(player);
            controller.SpawnEnemyArmy(enemy);
            controller.SpawnEnemyArtifacts(enemy.Artifacts);
            controller.SpawnPlayerArtifacts(player.Artifacts);
            controller.DispatchPreBattleStartTriggeredSignal();
            controller.StartBattle(default);
        });
        _stage.FightToTheEnd(battle, _ => 1f / 60f);

        Assert.Same(controller.Model.Teams[0], controller.ViewSystemData.PlayerTeam);
        Assert.Equal(first, battle.FrameHashes);
    }

    [Fact]
    public void A_battle_a_screen_holds_past_the_arenas_intro_waits_unticked_and_then_fights_the_frames_of_one_never_held()
    {
        var plain = _stage.StartBattle();
        _stage.FightToTheEnd(plain, _ => 1f / 60f);
        using var stage = new BattleStage();
        var held = stage.StartBattle();
        // Set before a frame is run, so the intro can't reach the start of the fight first.
        stage.Engine.Do(() => held.Controller.IsHeldByScreen = true);

        stage.Engine.RunFrames(180);
        // No hash after 180 frames means that the simulation has not ticked, not merely that the
        // views stood still.
        Assert.Empty(held.FrameHashes);
        stage.Engine.Do(() => held.Controller.IsHeldByScreen = false);
        stage.FightToTheEnd(held, _ => 1f / 60f);

        // The list must match from its first entry, so the wait neither adds frames nor shifts
        // them.
        Assert.Equal(plain.FrameHashes, held.FrameHashes);
    }

    [Fact]
    public void A_tutorial_battle_the_tutorial_does_not_have_starts_nothing()
    {
        var scene = _stage.EmptyScene();
        // The tutorial holds one battle and the arguments below ask for 2, which is out of range
        // whether counting starts at 0 or 1.
        var tutorial = new TutorialConfig { OpponentBattles = [new TutorialOpponentBattle()] };

        _stage.Engine.Do(() => Assert.Throws<ArgumentOutOfRangeException>(() => scene.Controller.StartBattle(new BattleArgs(2, true, tutorial))));
        // Time for a battle to begin late, had the failed call left an intro running.
        _stage.Engine.RunFrames(120);

        Assert.Equal(SimulationState.PreBattle, scene.Controller.Model.GetState());
        // A step recorded before the refusal would be repeated by a replay of this run, so the
        // history must stay without it.
        Assert.DoesNotContain(scene.Controller.Model.RunHistory, step => step.Kind == Quenlark.Tessarine.Simulation.ReplayStorage.Schema.RunStepKind.TutorialBattle);
    }

    [Fact]
    public void A_projectile_hit_whose_projectile_has_no_view_plays_nothing()
    {
        var scene = _stage.EmptyScene();
        _stage.Engine.Do(() =>
        {
            var probe = new WorldProbe();
            // Init fills the probe's world, so it has to run before the next line uses it.
            scene.Controller.Model.CreateSystemGroup().Add(probe).Init();
            // Puts the hit event straight into the world with a projectile that never had a view,
            // a state that is hard to reach by fighting.
            probe.World.NewEntity().Get<ProjectileHitEventComponent>().Projectile = new ProjectileComponent();
            // There is no assertion: the test passes if this update doesn't throw.
            scene.Controller.UpdateView(0f);
        });
    }

    [Fact]
    public void A_disposed_controller_leaves_the_scene_running_without_its_battle()
    {
        var battle = _stage.StartBattle();
        _stage.Engine.RunFrames(10);

        _stage.Engine.Do(battle.Controller.Dispose);
        _stage.Engine.RunFrames(10);

        // The updater stays in the scene with its callback cleared, so the ten frames above run
        // without calling the disposed controller.
        Assert.Null(battle.Root.SimulationUpdater.OnUpdate);
        Assert.DoesNotContain(_stage.Engine.Loop.Scenes.Roots, HoldsChampion);
    }

    [Fact]
    public void Synergies_count_a_potential_champion_already_on_the_board_once()
    {
        var controller = _stage.EmptyScene().Controller;
        var ids = _stage.Content.SixteenChampions;
        // The potential champion is the very one already placed, so adding it must leave its
        // synergy counts at their values without it, not raise them by one.
        var placed = new List<PlacedChampionData> { new() { X = 0, Y = 0, Id = ids[0], Level = 1 } };
        var spec = _stage.Content.Configurations.GetChampionSpecification(ids[0]);

        var with = controller.GetSynergies(placed, spec);
        var without = controller.GetSynergies(placed, null);

        Assert.Equal(without.List.Select(s => s.Count), with.List.Select(s => s.Count));
        // The potential champion may be null, as above, but the list of placed ones may not.
        Assert.Throws<ArgumentNullException>(() => controller.GetSynergies(null!, spec));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void Clearing_the_board_during_the_intro_or_the_battle_returns_the_simulation_to_pre_battle(int framesIntoBattle)
    {
        var battle = _stage.StartBattle();
        _stage.Engine.RunFrames(10);
        // With 0 the board is cleared 10 frames in, during the intro. With 1 it is cleared as soon
        // as the state becomes Battle, as 1 - 1 = 0 further frames are run, and with 30 it is
        // cleared 29 frames later.
        if (framesIntoBattle > 0)
        {
            _stage.Engine.RunUntil(() => battle.Controller.Model.GetState() == SimulationState.Battle, 300);
            _stage.Engine.RunFrames(framesIntoBattle - 1);
        }

        _stage.Engine.Do(battle.Controller.ClearBoard);
        // A second's worth of frames lets an intro or start that outlived the clear show itself
        // before the state is read.
        _stage.Engine.RunFrames(60);

        Assert.Equal(SimulationState.PreBattle, battle.Controller.Model.GetState());
        Assert.Empty(battle.Controller.GetPlacedChampions());
    }

    [Fact]
    public void Binding_a_land_animation_delegate_reaches_the_champion_factory()
    {
        var controller = _stage.EmptyScene().Controller;
        var landing = new Landing();
        var id = _stage.Content.SixteenChampions[0];
        _stage.Engine.Do(() =>
        {
            // Bound before the champion is created, so the factory has the delegate when it builds
            // the view in the next frame.
            controller.BindChampionRotationProvider(landing);
            controller.CreatePlayerChampion(1, 1, id, 1);
        });
        _stage.Engine.RunFrame(1f / 60f);

        // Exactly one request: the factory asks for the rotation once per champion, even though
        // this delegate allows no landing animation.
        Assert.Single(landing.AskedRotation);
    }

    /// <summary>
    /// Fights one battle on a stage of its own and returns its frame hashes, together with the
    /// errors logged on the way. With throwing set, two event handlers fail on purpose.
    /// </summary>
    private List<int> Fight(bool throwing, out IReadOnlyList<Engine.Headless.LoggedMessage> errors)
    {
        using var stage = new BattleStage();
        // The thrown exceptions end up as logged errors, which would otherwise fail the run before
        // the hashes could be compared.
        stage.Engine.FailOnLoggedErrors = false;
        var battle = stage.StartBattle();
        if (throwing)
        {
            battle.Controller.Events.OnDamage += (_, _, _) => throw new InvalidOperationException("a faulty screen");
            battle.Controller.Events.OnBattleStarted += () => throw new InvalidOperationException("a faulty screen");
        }
        stage.FightToTheEnd(battle, _ => 1f / 60f);
        // Both results are copied into new lists, because the stage is disposed when the method
        // returns.
        errors = [.. stage.Engine.LoggedErrors];
        return [.. battle.FrameHashes];
    }

    /// <summary>
    /// Looks at the object itself and then down through its children, stopping at the first
    /// champion view found.
    /// </summary>
    private static bool HoldsChampion(Engine.Scene.SceneObject node) =>
        node.GetComponent<ChampionWorldView>() is not null || node.Children.Any(HoldsChampion);

    private string[] HashFiles()
    {
        var folder = Path.Combine(_stage.Engine.DataFolder, "Battles");
        // GetFiles throws when the folder is missing, so a missing folder is reported as no files.
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.hash") : [];
    }

    /// <summary>
    /// Records the entity ids it is asked about and gives fixed answers, so a test can tell whether
    /// the factory consulted it.
    /// </summary>
    private sealed class Landing : Quenlark.Tessarine.Controllers.ViewSystems.Factories.IChampionLandAnimationDelegate
    {
        public List<int> AskedRotation { get; } = [];

        public Quenlark.Tessarine.Controllers.ViewSystems.Factories.ChampionRotation GetChampionRotation(int championEntityId)
        {
            AskedRotation.Add(championEntityId);
            return Quenlark.Tessarine.Controllers.ViewSystems.Factories.ChampionRotation.TowardsCamera;
        }

        public bool CanPlayLandAnimation(int championEntityId) => false;
    }

    /// <summary>
    /// A system with nothing to do, added to a group so that the injection hands the test the
    /// model's world.
    /// </summary>
    private sealed class WorldProbe : Engine.Ecs.IEcsInitSystem
    {
        // Filled by the group's injection.
        public Engine.Ecs.EcsWorld World = null!;

        public void Init()
        {
        }
    }

    /// <summary>
    /// Compares placed champions by tile, id and level, so that a newly built expected value can
    /// match one from the controller. Neither argument may be null.
    /// </summary>
    private sealed class PlacedEquality : IEqualityComparer<PlacedChampionData>
    {
        public static readonly PlacedEquality Instance = new();

        public bool Equals(PlacedChampionData? a, PlacedChampionData? b) => a!.X == b!.X && a.Y == b.Y && a.Id == b.Id && a.Level == b.Level;

        /// <summary>
        /// Uses the same four fields as Equals, so equal values get equal hash codes.
        /// </summary>
        public int GetHashCode(PlacedChampionData obj) => HashCode.Combine(obj.X, obj.Y, obj.Id, obj.Level);
    }
}
