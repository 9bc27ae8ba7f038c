/*
 * Translates battle results between the game's enumeration and the storage one by name, so neither
 * depends on the other's numeric values. The two switches mirror each other: a new result needs a
 * member in both enumerations and an arm in both methods, since a value without an arm throws.
 * BattleMapper calls them when it converts battles.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class BattleResultMapper
{
    /// <exception cref="ArgumentOutOfRangeException">A number outside the enumeration ("result").</exception>
    public static StorageBattleResult ToStorageBattleResult(BattleResult result) => result switch
    {
        BattleResult.Lost => StorageBattleResult.Lost,
        BattleResult.Draw => StorageBattleResult.Draw,
        BattleResult.Won => StorageBattleResult.Won,
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, "Unknown battle result"),
    };

    /// <exception cref="ArgumentOutOfRangeException">A number outside the enumeration ("result").</exception>
    public static BattleResult ToBattleResult(StorageBattleResult result) => result switch
    {
        StorageBattleResult.Lost => BattleResult.Lost,
        StorageBattleResult.Draw => BattleResult.Draw,
        StorageBattleResult.Won => BattleResult.Won,
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, "Unknown battle result"),
    };
}
