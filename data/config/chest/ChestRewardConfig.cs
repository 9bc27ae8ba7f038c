namespace Quenlark.Tessarine.Config.Chest;

/// <summary>One reward slot of a chest; each opening draws the amount uniformly from the two bounds, both included.</summary>
public sealed class ChestRewardConfig
{
    public ChestRewardQuery ChestRewardQuery { get; init; } = new();

    public int MinAmount { get; init; }

    public int MaxAmount { get; init; }
}
