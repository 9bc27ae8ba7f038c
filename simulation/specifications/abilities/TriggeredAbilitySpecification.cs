namespace Quenlark.Tessarine.Simulation.Data.Abilities;

/// <summary>Built like a passive ability; only the presentation tells the two apart.</summary>
public sealed class TriggeredAbilitySpecification : AbilitySpecification
{
}
