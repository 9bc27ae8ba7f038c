namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A kind a champion belongs to: a class or an origin.</summary>
public abstract class SynergyBase : IConfigurableAsset
{
    public int Guid { get; set; }
}
