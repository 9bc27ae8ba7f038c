using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>Holds a passive ability; no rule of the battle creates or reads it.</summary>
public sealed class PassiveAbilityComponent : DataComponent
{
    public AbilitySpecification? AbilitySpecification;
}
