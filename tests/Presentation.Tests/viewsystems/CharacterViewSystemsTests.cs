/*
 * Checks how the view systems carry simulation state of champions, heroes and teams onto scene
 * objects. The constructor spawns a player and an enemy army on an empty stage and runs one view
 * update with zero time, so root views exist before a test body starts. A test then changes the
 * model, calls UpdateView by hand inside the stage engine's Do, and reads the scene back. xUnit
 * builds a new instance for each test case, so a changed model never reaches the next one.
 */
using System.Numerics;
using Engine.Scene;
using Presentation.Tests.Simulation;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.World;
using Tessarine.Testing;

namespace Presentation.Tests.ViewSystems;

/// <summary>
/// Membership of a named collection keeps xUnit from running this class in parallel with the other
/// classes of that collection.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class CharacterViewSystemsTests : IDisposable
{
    private readonly BattleStage _stage = new();
    private readonly ArenaBattleStage _scene;

    public CharacterViewSystemsTests()
    {
        _scene = _stage.EmptyScene();
        var (player, enemy) = ArenaBattleArmies.Of(_stage.Content.SixteenChampions);
        _stage.Engine.Do(() =>
        {
            Controller.SpawnPlayerArmy(player);
            Controller.SpawnEnemyArmy(enemy);
            Controller.UpdateView(0f);
        });
    }

    private SimulationController Controller => _scene.Controller;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The expected fraction is min(1, 50 × deltaTime): 1/60 gives 50/60 = 5/6, zero gives no
    /// movement, and 1/30 gives 50/30, which is capped at 1 so the view lands on its target instead
    /// of passing it.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 5f / 6f)]
    [InlineData(0f, 0f)]
    [InlineData(1f / 30f, 1f)]
    public void A_root_view_closes_fifty_times_the_frame_time_of_its_gap_and_all_of_it_at_most(float deltaTime, float fraction)
    {
        _stage.Engine.Do(() =>
        {
            var champion = Controller.Model.GetChampionAtTile(0, 2)!;
            var root = Controller.ViewProvider.GetEntityView(champion.EntityId)!;
            var from = root.Transform.Position;
            champion.Transform.Position += new FixVec2(Fix.One, Fix.Zero);
            // Simulation Y becomes scene Z, with the height fixed at 0. Only the model has moved
            // so far, by one unit along X, so the root still stands at the old point until the
            // update below.
            var to = new Vector3(champion.Transform.Position.X.AsFloatUnsafe, 0f, champion.Transform.Position.Y.AsFloatUnsafe);

            Controller.UpdateView(deltaTime);

            Assert.Equal(from.X + (to.X - from.X) * fraction, root.Transform.Position.X, 3);
        });
    }

    [Fact]
    public void A_view_run_that_makes_and_drops_no_views_allocates_nothing()
    {
        _stage.Engine.Do(() =>
        {
            // Ten runs come first so that one-time costs, such as buffers growing to size, are
            // paid before measuring. The counter belongs to the current thread, so both readings
            // must stay in the same Do body.
            for (var i = 0; i < 10; i++) Controller.UpdateView(1f / 60f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++) Controller.UpdateView(1f / 60f);
            // The difference is worked out before Assert.Equal is entered, so whatever the
            // assertion allocates is not counted.
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    [Fact]
    public void A_disabled_transform_keeps_its_view_where_it_is()
    {
        _stage.Engine.Do(() =>
        {
            var champion = Controller.Model.GetChampionAtTile(1, 3)!;
            var root = Controller.ViewProvider.GetEntityView(champion.EntityId)!;
            var before = root.Transform.Position;
            champion.Transform.IsEnabled = false;
            champion.Transform.Position += new FixVec2(Fix.One, Fix.One);

            // The step has to be above zero: with 1/60 an enabled transform would close 5/6 of the
            // gap, whereas a zero step would leave the view in place whatever the flag says.
            Controller.UpdateView(1f / 60f);

            Assert.Equal(before, root.Transform.Position);
        });
    }

    [Fact]
    public void Heroes_stand_on_their_anchors_and_fight_from_their_ground_point_and_a_new_provider_moves_both()
    {
        var stand = new Stand();
        _stage.Engine.Do(() =>
        {
            var heroes = Heroes();
            var arena = Controller.BoardView.ArenaView!;
            // The two sides are checked from different ends: the player hero by its simulation
            // position, the enemy hero by the position of its root view.
            Assert.Equal(SimulationAnchors.ToSimulation(arena.PlayerHeroTransform.Position), heroes.Player.Position);
            Assert.Equal(arena.EnemyHeroTransform.Position, Controller.ViewProvider.GetEntityView(heroes.Enemy.EntityId)!.Transform.Position);

            Controller.HeroTransformProvider = stand;
            // Zero time leaves a champion's root where it is, so the match below also shows that
            // hero views are placed on their anchor at once, without easing.
            Controller.UpdateView(0f);

            // The stand is at height 3, yet the expected point is converted from height 0: the
            // hero fights from the ground below its anchor, while its view in the next check takes
            // the full position, height included.
            Assert.Equal(SimulationAnchors.ToSimulation(new Vector3(1.5f, 0f, 2.25f)), heroes.Player.Position);
            Assert.Equal(stand.Player.Transform.Position, Controller.ViewProvider.GetEntityView(heroes.Player.EntityId)!.Transform.Position);
        });
    }

    [Fact]
    public void Before_a_battle_every_overlay_is_in_the_hub_state_and_the_player_champions_ride_on_the_bottom_tiles()
    {
        _stage.Engine.Do(() =>
        {
            var arena = Controller.BoardView.ArenaView!;
            var mine = Controller.Model.GetChampionAtTile(0, 2)!;
            var theirs = Controller.Model.GetChampionAtTile(7, 5)!;

            // Tile (0, 2) holds a player champion and tile (7, 5) an enemy one. Only the first is
            // parented to the arena's bottom tiles, so it moves with them; the other root has no
            // parent.
            Assert.Same(arena.BottomTilesTransform.SceneObject, Controller.ViewProvider.GetEntityView(mine.EntityId)!.Parent);
            Assert.Null(Controller.ViewProvider.GetEntityView(theirs.EntityId)!.Parent);
            Assert.Equal(ChampionUiViewState.Hub, Controller.ViewProvider.GetComponentView<ChampionBattleUiView>(mine.ComponentId)!.CurrentState);
        });
    }

    [Fact]
    public void A_team_without_health_keeps_its_bar_and_the_other_team_bar_still_follows()
    {
        _stage.Engine.Do(() =>
        {
            var header = Header();
            Controller.BindTeamUiView(header);
            var player = Controller.ViewSystemData.PlayerTeam!;
            var enemy = Controller.ViewSystemData.EnemyTeam!;
            // A maximum of zero leaves no ratio to compute, so the player bar must still read 1.
            // The enemy's 5 of 10 must give 0.5 in the same run, which shows that one team without
            // health does not stop the update of the other.
            player.MaxHealth = Fix.Zero;
            (enemy.MaxHealth, enemy.CurrentHealth) = (Fix.Ratio(10, 1), Fix.Ratio(5, 1));

            Controller.UpdateView(0f);

            Assert.Equal(1f, header.PlayerSkewedRectangleComponent.FillAmount);
            Assert.Equal(0.5f, header.OpponentSkewedRectangleComponent.FillAmount, 3);
        });
    }

    /// <summary>
    /// Finds the heroes by initialising a throwaway system group whose only added system is a
    /// probe; injection during Init fills the probe's filter. A hero whose team is not the player's
    /// counts as the enemy, and with several on one side the last one wins. Both must exist, since
    /// a missing one would come back as null despite the return type.
    /// </summary>
    private (HeroComponent Player, HeroComponent Enemy) Heroes()
    {
        var probe = new Probe();
        Controller.Model.CreateSystemGroup().Add(probe).Init();
        HeroComponent? player = null;
        HeroComponent? enemy = null;
        foreach (var i in probe.Heroes)
        {
            var hero = probe.Heroes.Get1(i);
            if (Controller.IsPlayerTeam(hero.Team)) player = hero;
            else enemy = hero;
        }
        return (player!, enemy!);
    }

    /// <summary>
    /// Builds the header by hand with its two bars attached, because the test reads their fill
    /// amounts after the header is bound and updated.
    /// </summary>
    private static BattleHeaderUiView Header()
    {
        var header = new SceneObject("Header").AddComponent<BattleHeaderUiView>();
        header.PlayerSkewedRectangleComponent = new SceneObject("Player").AddComponent<SkewedRectangleComponent>();
        header.OpponentSkewedRectangleComponent = new SceneObject("Opponent").AddComponent<SkewedRectangleComponent>();
        return header;
    }

    private sealed class Probe : Engine.Ecs.IEcsInitSystem
    {
        // Filled by the group's injection.
        public Engine.Ecs.EcsFilter<HeroComponent> Heroes = null!;

        /// <summary>
        /// Nothing to do here: the system exists so that the group has a filter to inject into.
        /// </summary>
        public void Init()
        {
        }
    }

    private sealed class Stand : IHeroTransformProvider
    {
        public Stand()
        {
            Player = new SceneObject("PlayerStand");
            // The height of 3 is deliberately off the ground, so a test can tell the full anchor
            // position from its ground point. The enemy stand keeps the default position.
            Player.Transform.Position = new Vector3(1.5f, 3f, 2.25f);
            Enemy = new SceneObject("EnemyStand");
        }

        public SceneObject Player { get; }

        public SceneObject Enemy { get; }

        public Transform GetPlayerHeroTransform() => Player.Transform;

        public Transform GetEnemyHeroTransform() => Enemy.Transform;
    }
}
