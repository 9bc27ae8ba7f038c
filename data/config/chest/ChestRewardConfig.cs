namespace Quenlark.Tessarine.Config.Chest;

/// <summary>One reward slot of a chest; each opening draws the amount uniformly from the two bounds, both included.</summary>
public sealed class ChestRewardConfig
{
    public ChestRewardQuery ChestRewardQuery { get; set; } = new();

    public int MinAmount { get; set; }

    public int MaxAmount { get; set; }
}
