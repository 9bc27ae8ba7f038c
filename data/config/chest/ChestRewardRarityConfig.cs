namespace Quenlark.Tessarine.Config.Chest;

/// <summary>One row of a chest's rarity table.</summary>
public sealed class ChestRewardRarityConfig
{
    public Rarity Rarity { get; set; }

    /// <summary>Relative weight when a slot draws a rarity; of two rows of one rarity the later counts.</summary>
    public float Weight { get; set; }

    /// <summary>Every opening yields at least one card reward of this rarity or higher.</summary>
    public bool IsRarityGuaranteed { get; set; }

    /// <summary>Replacement currency paid per card of this rarity beyond what its character needs to reach the highest level.</summary>
    public int CoinReplacementAmount { get; set; }
}
