using System.Diagnostics;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Tessarine.Bench;

/// <summary>
/// One battle tick of two full armies (8 champions and a hero a side on an 8 x 8 board) and the frame
/// hash of that world; then the reference 5-against-5 battle fought to its end, again and again in one
/// world as the game does: ticks per second, time per battle, and bytes allocated per tick once the
/// battle's first second is over.
/// </summary>
[BenchSuite("battle")]
public static class BattleBench
{
    private const long Ticks = 20_000;
    private const int ReferenceBattles = 200;
    private const int TicksPerSecond = 60;

    /// <summary>No reference battle lasts ten minutes; one that does is broken.</summary>
    private const int MaxBattleTicks = 10 * 60 * TicksPerSecond;

    public static void Run()
    {
        RunFullArmyTick();
        RunReferenceBattles();
    }

    private static void RunFullArmyTick()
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
        WarmUp(() =>
        {
            simulation.Tick();
            simulation.EndFrame();
        });

        Measure.Run("battle tick + frame step (16 champions)", Ticks, () =>
        {
            simulation.Tick();
            simulation.EndFrame();
        });
        Measure.Run("frame hash (16 champions)", Ticks, () => simulation.SimulationSystemData.GetVerificationHash());
    }

    private static void RunReferenceBattles()
    {
        var battle = new ReferenceBattle();
        var first = Fight(battle);
        WarmUp(() => Fight(battle));

        GC.Collect();
        long ticks = 0, ticksAfterFirstSecond = 0, bytesAfterFirstSecond = 0, elapsed = 0;
        for (int i = 0; i < ReferenceBattles; i++)
        {
            var fought = Fight(battle);
            ticks += fought.Ticks;
            ticksAfterFirstSecond += fought.TicksAfterFirstSecond;
            bytesAfterFirstSecond += fought.BytesAfterFirstSecond;
            elapsed += fought.Elapsed;
        }

        double seconds = elapsed / (double)Stopwatch.Frequency;
        Console.WriteLine($"{"reference battle 5 v 5, ticks per battle",-48} {ticks / (double)ReferenceBattles,10:F1}");
        Console.WriteLine($"{"reference battle 5 v 5, ticks per second",-48} {ticks / seconds,10:F0}");
        Console.WriteLine($"{"reference battle 5 v 5, whole battle",-48} {seconds * 1e6 / ReferenceBattles,10:F1} us");
        Console.WriteLine($"{"bytes per tick after 1 s, first battle of a world",-48} {first.BytesAfterFirstSecond / (double)first.TicksAfterFirstSecond,10:F2} B");
        Console.WriteLine($"{"bytes per tick after 1 s, later battles",-48} {bytesAfterFirstSecond / (double)ticksAfterFirstSecond,10:F2} B");
    }

    /// <summary>
    /// Runs the body for half a second of wall time first, so that the measured code is the JIT's
    /// optimised one rather than its first tier.
    /// </summary>
    private static void WarmUp(Action body)
    {
        long end = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 2;
        while (Stopwatch.GetTimestamp() < end)
            body();
    }

    /// <summary>Spawns the armies, fights until the battle has ended and resets the world; only the battle's frames are timed.</summary>
    private static (long Ticks, long TicksAfterFirstSecond, long BytesAfterFirstSecond, long Elapsed) Fight(ReferenceBattle battle)
    {
        battle.Spawn();
        long ticks = 0;
        long allocatedAfterFirstSecond = 0;
        long start = Stopwatch.GetTimestamp();
        while (!battle.HasEnded)
        {
            if (ticks == TicksPerSecond)
                allocatedAfterFirstSecond = GC.GetAllocatedBytesForCurrentThread();
            battle.Frame();
            if (++ticks > MaxBattleTicks)
                throw new InvalidOperationException($"The reference battle did not end within {MaxBattleTicks} ticks");
        }
        long elapsed = Stopwatch.GetTimestamp() - start;
        long bytes = ticks > TicksPerSecond ? GC.GetAllocatedBytesForCurrentThread() - allocatedAfterFirstSecond : 0;
        battle.Reset();
        return (ticks, Math.Max(ticks - TicksPerSecond, 0), bytes, elapsed);
    }

    /// <summary>Weak blows and deep health, so that nobody falls during the measured ticks and every tick is a fighting one.</summary>
    private static ChampionSpecification Champion() => new()
    {
        Speed = Fix.One,
        MaxMana = 50,
        Attack = 1,
        AttackRange = 1,
        MaxHealth = 30_000,
        AttackRatePerSecond = 1,
        AttackSpecification = new MeleeAttackSpecification { Delay = Fix._0_25 },
        LevelMultipliers = new ChampionLevelMultipliersSpecification { AttackMultiplier = [Fix.One], HealthMultiplier = [Fix.One] },
        ClassSpecification = new ClassSpecification { Guid = 1 },
        OriginSpecification = new OriginSpecification { Guid = 2 },
    };
}
