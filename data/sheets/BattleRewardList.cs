using System.Text.Json;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Sheets;

/// <summary>
/// The reward kind, rarity weights and fixed reward ids of each tournament round. A round without a row of its
/// own takes the table's last row.
/// </summary>
public sealed class BattleRewardList
{
    private const string ChampionReward = "Champion";
    private const string ArtifactReward = "Artifact";
    private const string ChestReward = "Chest";

    private readonly List<BattleRewardRow> _rows;

    /// <exception cref="JsonException">The text is not a JSON array of rows.</exception>
    public BattleRewardList(string amountsJsonData) =>
        _rows = SheetRows.Parse<BattleRewardRow>(amountsJsonData, "battle reward list");

    /// <summary>The kind named by the round's first row, else by the last row; names are compared exactly.</summary>
    /// <exception cref="NotImplementedException">The chosen row names no known kind.</exception>
    /// <exception cref="InvalidOperationException">The table has no rows.</exception>
    public BattleRewardType GetRewardTypeForRound(int round) =>
        (FirstOrLast(row => row.Round == round).Reward) switch
        {
            ChampionReward => BattleRewardType.Champion,
            ArtifactReward => BattleRewardType.Artifact,
            ChestReward => BattleRewardType.Chest,
            _ => throw new NotImplementedException("Wrong reward type specified in configuration."),
        };

    /// <summary>The weights of the round's first "Champion" row, else of the table's last row whatever it is.</summary>
    /// <exception cref="InvalidOperationException">The table has no rows.</exception>
    public RewardWeights GetChampionRewardWeightsForRound(int round) => GetWeights(round, ChampionReward);

    /// <summary>The weights of the round's first "Artifact" row, else of the table's last row whatever it is.</summary>
    /// <exception cref="InvalidOperationException">The table has no rows.</exception>
    public RewardWeights GetArtifactRewardWeightsForRound(int round) => GetWeights(round, ArtifactReward);

    /// <summary>The fixed ids of the round's first row (that list itself); null without a row or when it has no ids.</summary>
    public IReadOnlyList<string>? TryGetRewardIdsForRound(int round)
    {
        var row = _rows.Find(row => row.Round == round);
        return row?.Ids is { Count: > 0 } ids ? ids : null;
    }

    private RewardWeights GetWeights(int round, string reward)
    {
        var row = FirstOrLast(row => row.Round == round && string.Equals(row.Reward, reward, StringComparison.Ordinal));
        return new RewardWeights(row.Common, row.Rare, row.Legendary, row.Mythic);
    }

    private BattleRewardRow FirstOrLast(Predicate<BattleRewardRow> match) =>
        _rows.Find(match)
        ?? (_rows.Count > 0 ? _rows[^1] : throw new InvalidOperationException("The battle reward list has no rows"));
}
