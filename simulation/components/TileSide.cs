namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>The player's half is the bottom one, the enemy's the top one.</summary>
public enum TileSide
{
    Bottom = 0,
    Top = 1,
}
