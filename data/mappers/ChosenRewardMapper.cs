/*
 * Moves a chosen reward between the game record and its storage document. Four of the five values
 * are copied unchanged; the type is translated by RewardTypeMapper, because game and storage each
 * have their own reward type. Both directions list the same five properties, and a property added
 * to only one of them would be lost on a save and load.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class ChosenRewardMapper
{
    [return: NotNullIfNotNull(nameof(chosenRewardData))]
    public static ChosenRewardDocument? ToChosenRewardDocument(ChosenRewardData? chosenRewardData) =>
        chosenRewardData is null
            ? null
            : new ChosenRewardDocument
            {
                Id = chosenRewardData.Id,
                Type = RewardTypeMapper.ToStorageRewardType(chosenRewardData.Type),
                Amount = chosenRewardData.Amount,
                Obtained = chosenRewardData.Obtained,
                Tier = chosenRewardData.Tier,
            };

    /// <summary>
    /// Keeps Obtained as stored, so a reward marked obtained before saving is still marked after
    /// loading.
    /// </summary>
    [return: NotNullIfNotNull(nameof(chosenRewardDocument))]
    public static ChosenRewardData? ToChosenRewardData(ChosenRewardDocument? chosenRewardDocument) =>
        chosenRewardDocument is null
            ? null
            : new ChosenRewardData
            {
                Id = chosenRewardDocument.Id,
                Type = RewardTypeMapper.ToRewardType(chosenRewardDocument.Type),
                Amount = chosenRewardDocument.Amount,
                Obtained = chosenRewardDocument.Obtained,
                Tier = chosenRewardDocument.Tier,
            };
}
