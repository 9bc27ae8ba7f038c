using System.Globalization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>
/// Caps chest card rewards at what their characters can still use on the way to the maximum level. Cards beyond
/// that are dropped; a reward the character cannot use at all becomes soft currency at the rarity's rate per card.
/// </summary>
public sealed class ExtraDuplicatesConverter
{
    private readonly PlayerUserData currentPlayer;
    private readonly CharacterUpgradePriceList championUpgradePriceList;
    private readonly CharacterUpgradePriceList heroUpgradePriceList;

    public ExtraDuplicatesConverter(PlayerUserData currentPlayer, CharacterUpgradePriceList championUpgradePriceList, CharacterUpgradePriceList heroUpgradePriceList)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(championUpgradePriceList);
        ArgumentNullException.ThrowIfNull(heroUpgradePriceList);
        this.currentPlayer = currentPlayer;
        this.championUpgradePriceList = championUpgradePriceList;
        this.heroUpgradePriceList = heroUpgradePriceList;
    }

    /// <summary>
    /// For each card reward, in order: needed = the cards from the character's level to the maximum; a balance that
    /// already covers it turns the whole reward into <paramref name="replacementCurrency"/>, else the amount is cut
    /// to needed - balance when it would pass it. Plain currency is left alone.
    /// </summary>
    /// <exception cref="ArgumentException">A reward to replace has a rarity without a row in the table.</exception>
    /// <exception cref="InvalidDataException">A card reward's currency counts no character of its type.</exception>
    public void ConvertExtraDuplicatesToSoftCurrency(List<RewardCurrencyData> rewards, IReadOnlyList<ChestRewardRarityConfig> chestRewardRarityConfigs, CurrencyCatalogEntry replacementCurrency)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(chestRewardRarityConfigs);
        ArgumentNullException.ThrowIfNull(replacementCurrency);
        foreach (var reward in rewards)
        {
            int needed;
            switch (reward.Type)
            {
                case CurrencyType.Champion:
                    var championId = (reward.Entry as ChampionCurrencyCatalogEntry)?.ChampionCatalogEntry?.Id
                        ?? throw new InvalidDataException($"Champion reward currency '{reward.Id}' counts no champion's cards");
                    needed = championUpgradePriceList.GetDuplicatesToMaxLevel(currentPlayer.GetChampionLevel(championId), reward.Rarity);
                    break;
                case CurrencyType.Hero:
                    var heroId = (reward.Entry as HeroCurrencyCatalogEntry)?.HeroCatalogEntry?.Id
                        ?? throw new InvalidDataException($"Hero reward currency '{reward.Id}' counts no hero's cards");
                    needed = heroUpgradePriceList.GetDuplicatesToMaxLevel(currentPlayer.GetHeroLevel(heroId), reward.Rarity);
                    break;
                default:
                    continue;
            }
            var balance = currentPlayer.GetCurrencyBalance(reward.Id);
            if (balance >= needed) ReplaceWithSoftCurrency(reward, chestRewardRarityConfigs, replacementCurrency);
            else if ((long)balance + reward.Amount > needed) reward.Amount = needed - balance;
        }
    }

    /// <summary>The rate is the first table row of the reward's rarity; the rarity stays.</summary>
    private static void ReplaceWithSoftCurrency(RewardCurrencyData reward, IReadOnlyList<ChestRewardRarityConfig> rarityConfigs, CurrencyCatalogEntry replacementCurrency)
    {
        var row = rarityConfigs.FirstOrDefault(config => config.Rarity == reward.Rarity)
            ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "There is no rarity: {0} defined in the chestRewardRarityConfigs.", reward.Rarity));
        reward.Amount = checked(row.CoinReplacementAmount * reward.Amount);
        reward.Type = CurrencyType.Basic;
        reward.Entry = replacementCurrency;
    }
}
