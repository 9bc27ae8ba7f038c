namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>The settings a battle is re-run with. Properties are declared in JSON key order.</summary>
public sealed class SimulationInfo
{
    public string? SimulationVersion { get; set; }

    public int TicksPerSeconds { get; set; }

    public int RandomSeed { get; set; }
}
