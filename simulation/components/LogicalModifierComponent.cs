using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A logical modifier waiting for its trigger; stays after activation and may be activated again.</summary>
public sealed class LogicalModifierComponent : DataComponent
{
    public ModifierActorDataComponent Instigator = null!;

    public LogicalModifierSpecification Specification = null!;

    public override int GetVerificationHash() => StartHash().AddReference(Instigator).Value;
}
