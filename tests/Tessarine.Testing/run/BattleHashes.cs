using System.Globalization;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;

namespace Tessarine.Testing.Run;

/// <summary>A battle fought to its hash file as the battle controller writes it, and a hash file read back.</summary>
public static class BattleHashes
{
    /// <summary>Battle at the fixed step until it ends, then the hash file written; the file's path.</summary>
    /// <exception cref="InvalidOperationException">The battle did not end within ten minutes of simulated time.</exception>
    public static string Fight(SimulationModel simulation)
    {
        ArgumentNullException.ThrowIfNull(simulation);
        simulation.SetSimulationState(SimulationState.Battle);
        for (var tick = 0; simulation.GetState() == SimulationState.Battle; tick++)
        {
            if (tick >= ScriptedRun.MaxBattleTicks) throw new InvalidOperationException("A battle did not end within ten minutes");
            simulation.TickSimulation(1f / ScriptedRun.TicksPerSecond);
        }
        return simulation.SaveVerificationHash();
    }

    /// <summary>The hashes of a hash file, in frame order.</summary>
    public static List<int> ReadHashFile(string path) =>
        [.. File.ReadAllLines(path).Select(line => int.Parse(line[(line.IndexOf(':') + 2)..], CultureInfo.InvariantCulture))];
}
