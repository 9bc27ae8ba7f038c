namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A synergy: the class or origin it counts and its tiers.</summary>
public sealed class SynergySpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    public SynergyBase Type { get; init; } = null!;

    /// <summary>In their configured order.</summary>
    public List<SynergyTier> Tiers { get; init; } = [];

    /// <summary>
    /// The index of the tier reached by that many champions, -1 when none. Tiers are walked in list
    /// order; a tier counts only when its requirement is above every requirement already reached, so
    /// a later tier with a lower requirement is skipped and a requirement of 0 never becomes active.
    /// </summary>
    public int GetActiveTier(int synergyCount)
    {
        int best = 0;
        int result = -1;
        for (int i = 0; i < Tiers.Count; i++)
        {
            int requirement = Tiers[i].Requirement;
            if (best < requirement && synergyCount >= requirement)
            {
                best = requirement;
                result = i;
            }
        }
        return result;
    }

    /// <summary>The tier at that index, or the last one for an index past the end.</summary>
    public SynergyTier GetSynergyForTier(int tier)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tier);
        int last = Tiers.Count - 1;
        return Tiers[tier < last ? tier : last];
    }

    /// <summary>The champion's origin or class is this synergy's kind (by <c>Guid</c>); false for no champion.</summary>
    public bool IsAffectByChampion(ChampionSpecification? championSpecification) =>
        championSpecification is not null
        && (championSpecification.OriginSpecification?.Guid == Type.Guid || championSpecification.ClassSpecification?.Guid == Type.Guid);
}
