namespace Quenlark.Tessarine.Simulation.Data.Abilities;

/// <summary>Its logical modifiers become entities when the actor is created and wait for their triggers.</summary>
public sealed class PassiveAbilitySpecification : AbilitySpecification
{
}
