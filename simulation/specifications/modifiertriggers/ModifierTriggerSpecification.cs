namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Which occurrence activates a logical modifier.</summary>
public abstract class ModifierTriggerSpecification : IConfigurableAsset
{
    public int Guid { get; init; }
}
