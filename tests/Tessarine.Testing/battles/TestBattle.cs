using Engine.Ecs;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;

namespace Tessarine.Testing.Battles;

/// <summary>A started battle world with its two teams and armies, driven the way the game drives it: every tick followed by one frame step.</summary>
public sealed class TestBattle(BattleSimulation simulation, TeamComponent player, TeamComponent enemy)
{
    private readonly List<ChampionComponent> _champions = [];
    private readonly List<HeroComponent> _heroes = [];

    public BattleSimulation Simulation { get; } = simulation;

    public TeamComponent Player { get; } = player;

    public TeamComponent Enemy { get; } = enemy;

    public SimulationSystemData Data => Simulation.SimulationSystemData;

    public EntityFactory Factory => Simulation.EntityFactory;

    /// <summary>Every spawned champion, in spawning order.</summary>
    public IReadOnlyList<ChampionComponent> Champions => _champions;

    public IReadOnlyList<HeroComponent> Heroes => _heroes;

    public ChampionComponent Champion(string id) => _champions.Single(champion => champion.Id == id);

    public HeroComponent HeroOf(TeamComponent team) => _heroes.Single(hero => hero.Team == team);

    public void StartBattle() => Data.SetSimulationState(SimulationState.Battle);

    /// <summary>The driver's reset: back to pre-battle, then the world's reset; the spawned armies are gone.</summary>
    public void ResetBattle()
    {
        Data.SetSimulationState(SimulationState.PreBattle);
        Simulation.ResetBattle();
        _champions.Clear();
        _heroes.Clear();
    }

    /// <summary>
    /// Kills a champion the way the damage pipeline does when a hit leaves it without health:
    /// health 0, stun cleared, then the death signal.
    /// </summary>
    public void Kill(ChampionComponent champion)
    {
        champion.Health = 0;
        champion.Status.IsStunned = false;
        Simulation.Signals.DispatchChampionDiedTrigger(champion);
    }

    /// <summary>One tick and its frame step; returns the frame hash after the tick.</summary>
    public int Step()
    {
        Simulation.Tick();
        int hash = Data.GetVerificationHash();
        Simulation.EndFrame();
        return hash;
    }

    /// <summary>Runs the given number of frames and returns the hash of each.</summary>
    public List<int> Run(int frames)
    {
        var hashes = new List<int>(frames);
        for (int i = 0; i < frames; i++)
            hashes.Add(Step());
        return hashes;
    }

    /// <summary>Runs the given number of frames (tick and frame step, no hash read) and returns the bytes this thread allocated meanwhile.</summary>
    public long AllocatedBytesOver(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            Simulation.Tick();
            Simulation.EndFrame();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Frames until the battle has ended (at most <paramref name="maxFrames"/>); returns how many ran.</summary>
    public int RunUntilEnd(int maxFrames)
    {
        for (int frame = 1; frame <= maxFrames; frame++)
        {
            Step();
            if (Data.SimulationState == SimulationState.EndBattle)
                return frame;
        }
        throw new InvalidOperationException($"The battle did not end within {maxFrames} frames");
    }

    internal void AddChampion(EcsEntity entity) => _champions.Add(entity.Get<ChampionComponent>());

    internal void AddHero(EcsEntity entity) => _heroes.Add(entity.Get<HeroComponent>());
}
