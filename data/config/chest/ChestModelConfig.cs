using Engine.Assets;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Config.Chest;

/// <summary>One chest's reward table: its slots and its rarity table.</summary>
public sealed class ChestModelConfig : DataAsset, IEntryLinked
{
    private ChestRewardConfig[] _rewards = [];
    private ChestRewardRarityConfig[] _chestRewardRarityConfigs = [];

    /// <summary>The reward slots, each producing one reward per opening, in this order; a JSON null reads as none.</summary>
    public ChestRewardConfig[] Rewards
    {
        get => _rewards;
        set => _rewards = value ?? [];
    }

    /// <summary>The rarity table; when empty, no rarity is guaranteed. A JSON null reads as empty.</summary>
    public ChestRewardRarityConfig[] ChestRewardRarityConfigs
    {
        get => _chestRewardRarityConfigs;
        set => _chestRewardRarityConfigs = value ?? [];
    }

    void IEntryLinked.LinkEntries(Catalogs.Catalogs catalogs)
    {
        for (var i = 0; i < Rewards.Length; i++)
        {
            var query = Rewards[i]?.ChestRewardQuery
                ?? throw new InvalidDataException($"Chest reward slot {i} has no chestRewardQuery");
            query.Link(catalogs, i);
        }
    }
}
