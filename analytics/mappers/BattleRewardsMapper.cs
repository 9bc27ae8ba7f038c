using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Logic.Economy;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class BattleRewardsMapper
{
    /// <summary>One record per offered reward, in order.</summary>
    /// <exception cref="NotImplementedException">A reward that is neither a champion nor an artifact reward.</exception>
    public static List<BattleRewardData> GetRewards(IReadOnlyList<Reward?> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var mapped = new List<BattleRewardData>(rewards.Count);
        foreach (var reward in rewards)
        {
            mapped.Add(reward switch
            {
                ChampionBattleReward champion => GetChampionReward(champion),
                ArtifactBattleReward artifact => GetArtifactReward(artifact),
                _ => throw new NotImplementedException($"No analytics record for the reward {reward?.GetType().Name ?? "null"}"),
            });
        }
        return mapped;
    }

    /// <summary>A card reward; a champion not yet owned (level 0) is reported at level 1.</summary>
    public static BattleRewardData GetChampionReward(ChampionBattleReward championReward)
    {
        ArgumentNullException.ThrowIfNull(championReward);
        var data = championReward.RewardData ?? throw new ArgumentException("The champion reward has no reward data", nameof(championReward));
        return new BattleRewardData
        {
            Id = data.CharacterId,
            Type = BattleRewardType.Duplicates,
            Rarity = data.Rarity,
            Amount = data.CardAmount,
            Obtained = data.IsNewCard,
            Level = Math.Max(data.Level, 1),
        };
    }

    /// <summary>An artifact counts as obtained only when the player owns none of it yet.</summary>
    public static BattleRewardData GetArtifactReward(ArtifactBattleReward artifactReward)
    {
        ArgumentNullException.ThrowIfNull(artifactReward);
        var entry = artifactReward.ArtifactCatalogEntry
            ?? throw new ArgumentException("The artifact reward has no catalogue entry", nameof(artifactReward));
        return new BattleRewardData
        {
            Id = entry.Id,
            Type = BattleRewardType.Artifact,
            Rarity = entry.Rarity,
            Amount = 1,
            Obtained = artifactReward.CurrentTier == 0,
            Level = artifactReward.PotentialTier,
        };
    }
}
