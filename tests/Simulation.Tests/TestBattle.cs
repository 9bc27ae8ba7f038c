using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>A started battle world with its two teams, driven the way the game drives it: every tick followed by one frame step.</summary>
public sealed class TestBattle(BattleSimulation simulation, TeamComponent player, TeamComponent enemy)
{
    public BattleSimulation Simulation { get; } = simulation;

    public TeamComponent Player { get; } = player;

    public TeamComponent Enemy { get; } = enemy;

    public SimulationSystemData Data => Simulation.SimulationSystemData;

    public EntityFactory Factory => Simulation.EntityFactory;

    public void StartBattle() => Data.SetSimulationState(SimulationState.Battle);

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
}
