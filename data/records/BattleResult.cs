namespace Quenlark.Tessarine.Data;

/// <summary>A battle's outcome from the player's side.</summary>
public enum BattleResult
{
    Lost = 0,
    Draw = 1,
    Won = 2,
}
