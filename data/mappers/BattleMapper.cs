/*
 * Converts a battle record to its storage document and back. Time and hero id are copied as they
 * are, and the result is translated by BattleResultMapper.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class BattleMapper
{
    [return: NotNullIfNotNull(nameof(battleData))]
    public static BattleDocument? ToBattleDocument(BattleData? battleData) =>
        battleData is null
            ? null
            : new BattleDocument { Time = battleData.Time, Result = BattleResultMapper.ToStorageBattleResult(battleData.Result), HeroUsedId = battleData.HeroUsedId };

    /// <summary>
    /// Null stays null, but a document whose Result is outside the enumeration throws
    /// ArgumentOutOfRangeException rather than giving a partial record.
    /// </summary>
    [return: NotNullIfNotNull(nameof(battleDocument))]
    public static BattleData? ToBattleData(BattleDocument? battleDocument) =>
        battleDocument is null
            ? null
            : new BattleData { Time = battleDocument.Time, Result = BattleResultMapper.ToBattleResult(battleDocument.Result), HeroUsedId = battleDocument.HeroUsedId };
}
