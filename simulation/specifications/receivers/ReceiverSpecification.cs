using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>Who receives an effect: a membership rule over the battle's actors, then an optional pick among the members.</summary>
public abstract class ReceiverSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Champions of any of these classes or origins are never receivers; may be absent.</summary>
    public List<SynergyBase>? Exclude { get; init; }

    /// <summary>
    /// Removes, walking from the last entry to the first, every candidate that is not a valid
    /// receiver (the survivors keep their order), then applies the kind's pick. Works in place and
    /// returns the same list.
    /// </summary>
    public List<ModifierActorDataComponent> GetReceivers(
        ModifierActorDataComponent instigator, List<ModifierActorDataComponent> candidates, SimulationSystemData systemData)
    {
        ArgumentNullException.ThrowIfNull(instigator);
        ArgumentNullException.ThrowIfNull(candidates);
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            if (!IsValidReceiver(instigator, candidates[i]))
                candidates.RemoveAt(i);
        }
        return FilterCandidates(instigator, candidates, systemData);
    }

    /// <summary>The kind's rule holds and the candidate is not a champion of an excluded class or origin (origin tested first).</summary>
    public bool IsValidReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate)
    {
        if (!AreActorsValid(instigator, candidate))
            return false;
        if (Exclude is null || candidate is not ChampionComponent champion)
            return true;
        var specification = champion.Specification;
        for (int i = 0; i < Exclude.Count; i++)
        {
            int excluded = Exclude[i].Guid;
            if (specification.OriginSpecification.Guid == excluded || specification.ClassSpecification.Guid == excluded)
                return false;
        }
        return true;
    }

    /// <summary>The kind's membership rule for one candidate.</summary>
    public abstract bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate);

    /// <summary>Picks among the valid receivers, in place; the base keeps them all.</summary>
    protected virtual List<ModifierActorDataComponent> FilterCandidates(
        ModifierActorDataComponent instigator, List<ModifierActorDataComponent> candidates, SimulationSystemData systemData) => candidates;
}
