using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;

namespace Logic.Tests.Support;

/// <summary>A simulation model started as the battle controller starts it: two teams, then the start, on "Board01" at 60 ticks per second.</summary>
public sealed class Arena
{
    public Arena(int seed = 0)
    {
        Model = new SimulationModel(new ArenaConfiguration());
        Model.CreateSimulation(60, "Board01", seed);
        Player = Model.CreateTeam("player");
        Enemy = Model.CreateTeam("enemy");
        Model.StartSimulation();
    }

    public SimulationModel Model { get; }

    public TeamComponent Player { get; }

    public TeamComponent Enemy { get; }

    /// <summary>Engine frames of exactly one tick each.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Model.TickSimulation(1f / 60f);
    }

    /// <summary>Switches to Battle and runs frames until the battle ends; the battle's frame hashes.</summary>
    public List<int> FightToTheEnd()
    {
        Model.SetSimulationState(SimulationState.Battle);
        for (int frame = 0; Model.GetState() == SimulationState.Battle; frame++)
        {
            if (frame > 60 * 60 * 5) throw new InvalidOperationException("The battle did not end within five minutes");
            Frames(1);
        }
        return [.. Model.VerificationSession!.VerificationHashes];
    }
}
