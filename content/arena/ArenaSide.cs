namespace Quenlark.Tessarine.Content.Arena;

/// <summary>The player's half of the board (the rows nearer the camera) or the enemy's.</summary>
public enum ArenaSide
{
    Player,
    Enemy,
}
