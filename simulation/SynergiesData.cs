using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The synergies counted for a set of placed champions, in the order the counting gives them.</summary>
public sealed class SynergiesData
{
    public List<SynergyData> List { get; set; } = [];
}
