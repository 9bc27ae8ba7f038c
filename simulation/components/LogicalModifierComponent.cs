using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A logical modifier waiting for its trigger; stays after activation and may be activated again.</summary>
public sealed class LogicalModifierComponent : DataComponent
{
    public ModifierActorDataComponent Instigator = null!;

    public LogicalModifierSpecification Specification = null!;

    /// <summary>
    /// Raises the instigator's activation event (an artifact's, or a champion's ability event with its
    /// target enemy; none for a hero or a synergy), then activates the specification.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The instigator is none of the four actor kinds; nothing is created.</exception>
    public void Activate(SimulationSystemData simulationData, EntityFactory entityFactory)
    {
        switch (Instigator)
        {
            case ArtifactComponent artifact:
                entityFactory.CreateArtifactActivatedEvent(artifact);
                break;
            case ChampionComponent champion:
                entityFactory.CreateAbilityActivatedEvent(champion, champion.TargetEnemy);
                break;
            case HeroComponent:
            case SynergyComponent:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Instigator), Instigator?.GetType().Name, "A logical modifier is instigated by a champion, hero, artifact or synergy");
        }
        Specification.Activate(Instigator, simulationData, entityFactory);
    }

    public override int GetVerificationHash() => StartHash().AddReference(Instigator).Value;
}
