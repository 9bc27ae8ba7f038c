namespace Quenlark.Tessarine.Simulation;

/// <summary>The phase of the battle world; the tick runs the system group of the phase.</summary>
public enum SimulationState
{
    PreBattle = 0,
    Battle = 1,
    EndBattle = 2,
}
