/*
 * Converts one battle of an opponent, a battle number with an army, to and from its storage
 * document and from the network schema. The army is delegated to ArmyMapper, whose rules carry
 * through: synergies come back empty, and a missing champion or artifact list throws.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class OpponentBattleMapper
{
    [return: NotNullIfNotNull(nameof(opponentBattleData))]
    public static OpponentBattleDocument? ToOpponentBattleDocument(OpponentBattleData? opponentBattleData) =>
        opponentBattleData is null
            ? null
            : new OpponentBattleDocument { NumberOfCurrentBattle = opponentBattleData.NumberOfCurrentBattle, Army = ArmyMapper.ToArmyDocument(opponentBattleData.Army) };

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: a document without an army yields a record
    /// whose Army is null, which GetHeroForBattle then reports as a null hero.
    /// </summary>
    [return: NotNullIfNotNull(nameof(opponentBattleDocument))]
    public static OpponentBattleData? ToOpponentBattleData(OpponentBattleDocument? opponentBattleDocument) =>
        opponentBattleDocument is null
            ? null
            : new OpponentBattleData { NumberOfCurrentBattle = opponentBattleDocument.NumberOfCurrentBattle, Army = ArmyMapper.ToArmyData(opponentBattleDocument.Army)! };

    /// <summary>The battle number and army of a fetched snapshot's battle; whether it was the final battle is dropped.</summary>
    [return: NotNullIfNotNull(nameof(battleSchema))]
    public static OpponentBattleData? ToOpponentBattleData(BattleSchema? battleSchema) =>
        battleSchema is null
            ? null
            : new OpponentBattleData { NumberOfCurrentBattle = battleSchema.BattleNumber, Army = ArmyMapper.ToArmyData(battleSchema.Army)! };
}
