using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>Who receives an effect.</summary>
public abstract class ReceiverSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>Champions of any of these classes or origins are never receivers; may be absent.</summary>
    public List<SynergyBase>? Exclude { get; set; }

    /// <summary>Narrows the valid candidates further; the base keeps them all.</summary>
    public virtual List<ModifierActorDataComponent> FilterCandidates(
        ModifierActorDataComponent instigator, ref List<ModifierActorDataComponent> candidates, SimulationSystemData systemData) => candidates;

    /// <summary>The kind's own rule for one candidate.</summary>
    public abstract bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate);

    /// <summary>
    /// Removes the invalid candidates walking from the last to the first, so the survivors keep their
    /// order, then lets the kind filter what is left.
    /// </summary>
    public List<ModifierActorDataComponent> GetReceivers(
        ModifierActorDataComponent instigator, ref List<ModifierActorDataComponent> candidates, SimulationSystemData systemData)
    {
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            if (!IsValidReceiver(instigator, candidates[i]))
                candidates.RemoveAt(i);
        }
        return FilterCandidates(instigator, ref candidates, systemData);
    }

    /// <summary>The kind's rule, then the exclusion of champions by origin or class; other actors are never excluded.</summary>
    public bool IsValidReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate)
    {
        if (!AreActorsValid(instigator, candidate))
            return false;
        if (Exclude is null || candidate is not ChampionComponent champion)
            return true;
        for (int i = 0; i < Exclude.Count; i++)
        {
            int excluded = Exclude[i].Guid;
            if (champion.Specification.OriginSpecification.Guid == excluded || champion.Specification.ClassSpecification.Guid == excluded)
                return false;
        }
        return true;
    }
}
