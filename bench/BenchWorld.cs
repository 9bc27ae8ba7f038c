using System.Diagnostics;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Tessarine.Bench;

/// <summary>The set-up the simulation suites share: a started 8 x 8 world, a champion that keeps fighting, a frame step and a warm-up.</summary>
public static class BenchWorld
{
    /// <summary>A started 60-tick world on an empty 8 x 8 board with seed 0 and no teams yet.</summary>
    public static BattleSimulation NewSimulation()
    {
        var simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = 60,
            RandomSeed = 0,
            BoardDataId = new BoardDataId("bench", new BoardSpecification { Width = 8, Height = 8, TileSize = Fix.One }),
            BattleSpecification = new BattleSpecification { ManaOnDealDamage = 7, ManaOnReceiveDamage = 9, MaxManaGainOnDealDamage = 10, MaxManaGainOnReceiveDamage = 70 },
        });
        simulation.StartSimulation();
        return simulation;
    }

    /// <summary>Weak blows and deep health, so that nobody falls during the measured ticks and every tick is a fighting one.</summary>
    public static ChampionSpecification Fighter(AbilitySpecification? specialAbility = null) => new()
    {
        Speed = Fix.One,
        MaxMana = 50,
        Attack = 1,
        AttackRange = 1,
        MaxHealth = 30_000,
        AttackRatePerSecond = 1,
        AttackSpecification = new MeleeAttackSpecification { Delay = Fix._0_25 },
        LevelMultipliers = new ChampionLevelMultipliersSpecification { AttackMultiplier = [Fix.One], HealthMultiplier = [Fix.One] },
        SpecialAbilitySpecification = specialAbility,
        ClassSpecification = new ClassSpecification { Guid = 1 },
        OriginSpecification = new OriginSpecification { Guid = 2 },
    };

    /// <summary>Switches a filled world to the battle with the state verifier off, so ticks measure the battle alone.</summary>
    /// <summary>
    /// Two full armies, 8 champions and a hero a side on the 8 x 8 board, in battle: deep health, so every measured
    /// tick is a fighting one.
    /// </summary>
    public static BattleSimulation FullArmies()
    {
        var simulation = BenchWorld.NewSimulation();
        var factory = simulation.EntityFactory;
        var player = factory.CreateTeam("player");
        var enemy = factory.CreateTeam("enemy");
        var champion = BenchWorld.Fighter();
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
        BenchWorld.StartBattle(simulation);
        return simulation;
    }

    public static void StartBattle(BattleSimulation simulation)
    {
        simulation.StateVerifier.Enabled = false;
        simulation.SimulationSystemData.SetSimulationState(SimulationState.Battle);
    }

    /// <summary>One tick and its frame step.</summary>
    public static void Frame(BattleSimulation simulation)
    {
        simulation.Tick();
        simulation.EndFrame();
    }

    /// <summary>
    /// Runs the body for half a second of wall time first, so that the measured code is the JIT's
    /// optimised one rather than its first tier.
    /// </summary>
    public static void WarmUp(Action body)
    {
        long end = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 2;
        while (Stopwatch.GetTimestamp() < end)
            body();
    }
}
