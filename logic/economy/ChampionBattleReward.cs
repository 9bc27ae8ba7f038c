/*
 * Pairs a champion's catalogue entry with its card reward details; either may be null.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Economy;

public sealed class ChampionBattleReward : Reward
{
    public ChampionCatalogEntry? ChampionCatalogEntry { get; init; }

    public CharacterRewardData? RewardData { get; init; }
}
