namespace Quenlark.Tessarine.Storage.Data;

/// <summary>A stored battle's outcome, written as its number.</summary>
public enum StorageBattleResult
{
    Lost = 0,
    Draw = 1,
    Won = 2,
}
