using Engine.Headless;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

/// <summary>
/// The views write the arena's tile offsets and hero anchors into the simulation, so a battle fought through the
/// controller with every view must hash frame for frame as the same battle fought by the bare model with the
/// arena's resting anchors, whatever the window's size and the frame times.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleDeterminismTests
{
    [Fact]
    public void A_battle_through_the_controller_hashes_as_the_bare_battle_at_any_window_size_and_frame_rate()
    {
        var bare = FightWithoutViews();
        Assert.NotEmpty(bare);

        Assert.Equal(bare, FightWithViews(540, 960, _ => 1f / 60f));
        Assert.Equal(bare, FightWithViews(1920, 1080, _ => 1f / 30f));
        Assert.Equal(bare, FightWithViews(300, 1200, frame => 0.004f + frame % 7 * 0.006f));
    }

    private static List<int> FightWithViews(int width, int height, Func<int, float> frameTime)
    {
        using var stage = new BattleStage(width, height);
        var battle = stage.StartBattle();
        stage.FightToTheEnd(battle, frameTime);
        return [.. battle.FrameHashes];
    }

    /// <summary>The same steps on the model alone: no views, no ticks before the battle, the anchors written once by hand.</summary>
    private static List<int> FightWithoutViews()
    {
        using var engine = new HeadlessEngine(contentRoot: BattleStage.ContentRoot);
        var content = engine.Complete(() => BattleContentLoader.LoadAsync(engine.Loop));
        var model = new SimulationModel(content.Configurations);
        model.CreateSimulation(ArenaBattleStage.TicksPerSecond, SimulationController.BoardId, 7);
        var player = model.CreateTeam(SimulationController.PlayerTeamId);
        var enemy = model.CreateTeam(SimulationController.EnemyTeamId);
        model.StartSimulation();
        var (playerArmy, enemyArmy) = ArenaBattleArmies.Of(content.SixteenChampions, content.Artifacts);
        model.SpawnPlayerArmy(playerArmy, player);
        model.SpawnEnemyArmy(enemyArmy, enemy);
        foreach (var artifact in enemyArmy.Artifacts) model.CreateArtifact(enemy, artifact);
        foreach (var artifact in playerArmy.Artifacts) model.CreateArtifact(player, artifact);
        foreach (var hero in HeroesOf(model))
        {
            var anchor = player.IsTeamMember(hero) ? new System.Numerics.Vector3(4f, 0f, -BoardFigure.HeroDistance) : new System.Numerics.Vector3(4f, 0f, 8f + BoardFigure.HeroDistance);
            hero.SetWeaponPosition(SimulationAnchors.ToSimulation(anchor));
        }
        model.DispatchPreBattleStartTriggeredSignal();
        model.SetSimulationState(SimulationState.Battle);
        for (var frame = 0; model.GetState() != SimulationState.EndBattle; frame++)
        {
            Assert.True(frame < 60 * 300, "the battle did not end");
            model.TickSimulation(1f / 60f);
        }
        return [.. model.VerificationSession!.VerificationHashes];
    }

    private static List<HeroComponent> HeroesOf(SimulationModel model)
    {
        var probe = new WorldProbe();
        model.CreateSystemGroup().Add(probe).Init();
        var heroes = probe.World.GetFilter<Engine.Ecs.EcsFilter<HeroComponent>>();
        var list = new List<HeroComponent>();
        foreach (var i in heroes) list.Add(heroes.Get1(i));
        return list;
    }

    private sealed class WorldProbe : Engine.Ecs.IEcsInitSystem
    {
        // Filled by the group's injection.
        public Engine.Ecs.EcsWorld World = null!;

        public void Init()
        {
        }
    }
}
