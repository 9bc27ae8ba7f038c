using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Tessarine.Bench;

/// <summary>One battle tick of two full armies (8 champions and a hero a side on an 8 x 8 board) and the frame hash of that world.</summary>
[BenchSuite("battle")]
public static class BattleBench
{
    private const long Ticks = 20_000;

    public static void Run()
    {
        var simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = 60,
            RandomSeed = 0,
            BoardDataId = new BoardDataId("bench", new BoardSpecification { Width = 8, Height = 8, TileSize = Fix.One }),
            BattleSpecification = new BattleSpecification { ManaOnDealDamage = 7, ManaOnReceiveDamage = 9, MaxManaGainOnDealDamage = 10, MaxManaGainOnReceiveDamage = 70 },
        });
        simulation.StartSimulation();
        var factory = simulation.EntityFactory;
        var player = factory.CreateTeam("player");
        var enemy = factory.CreateTeam("enemy");
        var champion = Champion();
        var hero = new HeroSpecification
        {
            InitialAttack = 20,
            InitialMaxHealth = 100,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [Fix.One] },
            PassiveAbilitySpecification = new PassiveAbilitySpecification(),
            TriggeredAbilitySpecification = new TriggeredAbilitySpecification(),
        };
        for (int x = 0; x < 8; x++)
        {
            factory.CreateChampion(x, 1, FixVec2.UnitY, player, "p" + x, champion, 1);
            factory.CreateChampion(x, 6, new FixVec2(0, -1), enemy, "e" + x, champion, 1);
        }
        factory.CreateHero("player-hero", hero, player, 1);
        factory.CreateHero("enemy-hero", hero, enemy, 1);
        simulation.StateVerifier.Enabled = false;
        simulation.SimulationSystemData.SetSimulationState(SimulationState.Battle);

        Measure.Run("battle tick + frame step (16 champions)", Ticks, () =>
        {
            simulation.Tick();
            simulation.EndFrame();
        });
        Measure.Run("frame hash (16 champions)", Ticks, () => simulation.SimulationSystemData.GetVerificationHash());
    }

    private static ChampionSpecification Champion() => new()
    {
        Speed = Fix.One,
        MaxMana = 50,
        Attack = 10,
        AttackRange = 1,
        MaxHealth = 100,
        AttackRatePerSecond = 1,
        LevelMultipliers = new ChampionLevelMultipliersSpecification { AttackMultiplier = [Fix.One], HealthMultiplier = [Fix.One] },
        ClassSpecification = new ClassSpecification { Guid = 1 },
        OriginSpecification = new OriginSpecification { Guid = 2 },
    };
}
