using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>Pays out a won amount: cards of a character not yet obtained obtain it at level 1 first.</summary>
public sealed class RewardClaimer
{
    private readonly PlayerUserData player;

    public RewardClaimer(PlayerUserData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
    }

    public static RewardCurrencyData ConstructRewardCurrencyData(int cardAmount, CurrencyCatalogEntry championCatalog, Rarity rarity, CurrencyType typeOfCurrency) =>
        new() { Amount = cardAmount, Entry = championCatalog, Rarity = rarity, Type = typeOfCurrency };

    /// <exception cref="InvalidDataException">A card reward's currency is not the card currency of a character; nothing changes.</exception>
    /// <exception cref="NotImplementedException">The reward's type is none of the three; nothing changes.</exception>
    /// <exception cref="ArgumentException">The player has no balance of the currency.</exception>
    public void ClaimReward(RewardCurrencyData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var banker = new Banker(player);
        // The balance is checked before a character is obtained, so a refused payment obtains nothing.
        var balance = player.GetCurrencyBalance(reward.Id);
        if ((long)balance + reward.Amount < 0)
            throw new InvalidOperationException($"Balance of currency '{reward.Id}' is {balance}; a reward of {reward.Amount} would make it negative");
        switch (reward.Type)
        {
            case CurrencyType.Basic:
                break;
            case CurrencyType.Champion:
                var championId = (reward.Entry as ChampionCurrencyCatalogEntry)?.ChampionCatalogEntry?.Id
                    ?? throw new InvalidDataException($"Champion reward currency '{reward.Id}' counts no champion's cards");
                if (!player.IsChampionObtained(championId)) player.ObtainChampion(championId);
                break;
            case CurrencyType.Hero:
                var heroId = (reward.Entry as HeroCurrencyCatalogEntry)?.HeroCatalogEntry?.Id
                    ?? throw new InvalidDataException($"Hero reward currency '{reward.Id}' counts no hero's cards");
                if (!player.IsHeroObtained(heroId)) player.ObtainHero(heroId);
                break;
            default:
                throw new NotImplementedException($"Rewards of currency type {reward.Type} cannot be claimed");
        }
        banker.GiveCurrency(reward);
    }
}
