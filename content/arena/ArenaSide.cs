namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// The player's half of the board (the rows nearer the camera) or the enemy's. A figure that a view configuration
/// names stands on either half from one battle to the next, so it is built for neither and wears the neutral trim.
/// </summary>
public enum ArenaSide
{
    Player,
    Enemy,
    Neutral,
}
