namespace Quenlark.Tessarine.Data;

/// <summary>An opponent's army for one battle number.</summary>
public sealed class OpponentBattleData
{
    /// <summary>The battle number this army is for, counting from 1.</summary>
    public int NumberOfCurrentBattle { get; set; }

    public ArmyData Army { get; set; } = null!;
}
