using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The synergies counted for a set of placed champions, in the order the counting gives them.</summary>
public sealed class SynergiesData
{
    public List<SynergyData> List { get; set; } = [];

    /// <summary>The first entry whose synergy has the same <c>Guid</c>.</summary>
    /// <exception cref="KeyNotFoundException">No entry has that synergy; test <see cref="ContainsSynergy"/> first.</exception>
    public SynergyData GetSynergyData(SynergySpecification synergy)
    {
        int index = IndexOf(synergy);
        if (index < 0)
            throw new KeyNotFoundException($"No synergy with Guid {synergy.Guid} in the list");
        return List[index];
    }

    public bool ContainsSynergy(SynergySpecification synergy) => IndexOf(synergy) >= 0;

    /// <summary>Removes the first entry whose synergy has the same <c>Guid</c>; none, no change.</summary>
    public void RemoveSynergy(SynergySpecification synergy)
    {
        int index = IndexOf(synergy);
        if (index >= 0)
            List.RemoveAt(index);
    }

    private int IndexOf(SynergySpecification synergy)
    {
        ArgumentNullException.ThrowIfNull(synergy);
        for (int i = 0; i < List.Count; i++)
        {
            if (List[i].Synergy?.Guid == synergy.Guid)
                return i;
        }
        return -1;
    }
}
