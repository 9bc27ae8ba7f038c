using Quenlark.Tessarine.Simulation;

namespace Quenlark.Tessarine.Data;

/// <summary>One army, the player's or an opponent's. A new army has empty lists, no synergies and no hero.</summary>
public sealed class ArmyData
{
    /// <summary>The champions on the board, in placement order.</summary>
    public List<PlacedChampionData> Champions { get; set; } = [];

    public HeroData? Hero { get; set; }

    /// <summary>One record per artifact id.</summary>
    public List<ArtifactData> Artifacts { get; set; } = [];

    /// <summary>The synergies active for <see cref="Champions"/>; derived, never stored.</summary>
    public SynergiesData Synergies { get; set; } = new();
}
