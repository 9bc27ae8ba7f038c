namespace Quenlark.Tessarine.Data;

/// <summary>The kind of reward a battle offers, as the battle reward lists name it.</summary>
public enum BattleRewardType
{
    Champion = 0,
    Artifact = 1,
    Chest = 2,
}
