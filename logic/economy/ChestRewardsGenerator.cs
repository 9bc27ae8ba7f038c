using System.Globalization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>
/// Turns a chest's slots into rewards: each slot's amount is drawn from its bounds, both included, and a slot
/// without a fixed currency pays the cards of an unlocked champion or hero of a rolled rarity. With a rarity
/// table the rewards are shuffled and the highest guaranteed rarity is made sure of. Balances are not touched.
/// </summary>
public sealed class ChestRewardsGenerator
{
    private readonly PlayerUserData currentPlayer;
    private readonly ChampionsCatalog championsCatalog;
    private readonly HeroesCatalog heroesCatalog;
    private readonly IRandomRange randomRange;
    private readonly Func<Random> newShuffleRandom;

    /// <summary>Draws through <paramref name="randomRange"/> (the shared one when none is given) and shuffles with <paramref name="shuffleRandom"/> (a new unseeded one per chest when none is given).</summary>
    public ChestRewardsGenerator(
        PlayerUserData currentPlayer,
        ChampionsCatalog championsCatalog,
        HeroesCatalog heroesCatalog,
        IRandomRange? randomRange = null,
        Random? shuffleRandom = null)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(championsCatalog);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        this.currentPlayer = currentPlayer;
        this.championsCatalog = championsCatalog;
        this.heroesCatalog = heroesCatalog;
        this.randomRange = randomRange ?? SharedRandomRange.Instance;
        newShuffleRandom = shuffleRandom is null ? static () => new Random() : () => shuffleRandom;
    }

    /// <summary>A new list with one reward per slot: in slot order without a rarity table, else in shuffled order.</summary>
    /// <exception cref="Exception">
    /// A card slot's rarity roll has no weights, a slot of plain currency names no currency, or no reward can carry
    /// the guaranteed rarity ("None of the rewards were eligible for swapping").
    /// </exception>
    public List<RewardCurrencyData> Generate(ChestModelConfig chestModelConfig)
    {
        ArgumentNullException.ThrowIfNull(chestModelConfig);
        var rarityConfigs = chestModelConfig.ChestRewardRarityConfigs;
        var rewards = chestModelConfig.Rewards.Select(slot => GetChestReward(slot, rarityConfigs)).ToList();
        if (rarityConfigs.Length > 0) EnsureGuaranteedDrops(rewards, rarityConfigs);
        return rewards;
    }

    private RewardCurrencyData GetChestReward(ChestRewardConfig rewardConfig, ChestRewardRarityConfig[] rarityConfigs)
    {
        var amount = randomRange.Range(rewardConfig.MinAmount, rewardConfig.MaxAmount + 1);
        var query = rewardConfig.ChestRewardQuery;
        var reward = new RewardCurrencyData { Amount = amount, Type = query.CurrencyType };
        if (query.Currency is { } currency)
        {
            reward.Entry = currency;
            reward.Rarity = currency switch
            {
                ChampionCurrencyCatalogEntry champion => (champion.ChampionCatalogEntry
                    ?? throw new InvalidDataException($"Champion card currency '{currency.Id}' names no champion")).Rarity,
                HeroCurrencyCatalogEntry hero => (hero.HeroCatalogEntry
                    ?? throw new InvalidDataException($"Hero card currency '{currency.Id}' names no hero")).Rarity,
                _ => Rarity.Common,
            };
            return reward;
        }
        reward.Rarity = GenerateCurrencyRarity(query.CurrencyType, rarityConfigs);
        reward.Entry = DrawCardCurrency(query.CurrencyType, reward.Rarity);
        return reward;
    }

    /// <summary>Rolls among the rarities the unlocked characters of the type have, in catalogue order, weighted by the table.</summary>
    private Rarity GenerateCurrencyRarity(CurrencyType type, ChestRewardRarityConfig[] rarityConfigs)
    {
        var available = type switch
        {
            CurrencyType.Champion => championsCatalog.GetAllUnlockedRarities(IsChampionUnlocked),
            CurrencyType.Hero => heroesCatalog.GetAllUnlockedRarities(IsHeroUnlocked),
            _ => throw new Exception(string.Format(CultureInfo.InvariantCulture, "We don't support currency rarity generation for type: {0}", type)),
        };
        return RarityHelper.GenerateRarityWithWeights(GenerateAvailableWeightedRarities(available, rarityConfigs), randomRange);
    }

    /// <summary>Each available rarity with the weight of its last table row; a rarity without a row is left out.</summary>
    private static List<KeyValuePair<Rarity, float>> GenerateAvailableWeightedRarities(IReadOnlyList<Rarity> available, ChestRewardRarityConfig[] rarityConfigs)
    {
        var weights = new List<KeyValuePair<Rarity, float>>(available.Count);
        foreach (var rarity in available)
        {
            var row = Array.FindLast(rarityConfigs, config => config.Rarity == rarity);
            if (row is not null) weights.Add(new(rarity, row.Weight));
        }
        return weights;
    }

    /// <summary>The card currency of a character of that rarity, drawn uniformly among the unlocked ones in catalogue order.</summary>
    private CurrencyCatalogEntry DrawCardCurrency(CurrencyType type, Rarity rarity)
    {
        CatalogEntry character;
        CurrencyCatalogEntry? currency;
        if (type == CurrencyType.Champion)
        {
            var champions = championsCatalog.GetAllUnlockedByRarity(rarity, IsChampionUnlocked);
            var champion = champions[randomRange.Range(0, champions.Count)];
            (character, currency) = (champion, champion.UpgradeCurrency);
        }
        else
        {
            var heroes = heroesCatalog.GetAllUnlockedByRarity(rarity, IsHeroUnlocked);
            var hero = heroes[randomRange.Range(0, heroes.Count)];
            (character, currency) = (hero, hero.UpgradeCurrency);
        }
        return currency ?? throw new InvalidDataException($"Character '{character.Id}' has no upgrade currency");
    }

    /// <summary>
    /// Shuffles the rewards, then enforces only the highest guaranteed rarity: when no card reward is of it or
    /// above, the first card reward in shuffled order whose type has an unlocked character of that rarity takes it,
    /// with a newly drawn character and the same amount.
    /// </summary>
    private void EnsureGuaranteedDrops(List<RewardCurrencyData> rewards, ChestRewardRarityConfig[] rarityConfigs)
    {
        var guaranteed = rarityConfigs.OrderByDescending(config => config.Rarity).FirstOrDefault(config => config.IsRarityGuaranteed);
        rewards.Shuffle(newShuffleRandom());
        if (guaranteed is null) return;
        var rarity = guaranteed.Rarity;
        if (rewards.Exists(reward => reward.Type != CurrencyType.Basic && reward.Rarity >= rarity)) return;
        var swapped = rewards.Find(reward => CanCarry(reward.Type, rarity))
            ?? throw new Exception("None of the rewards were eligible for swapping");
        swapped.Rarity = rarity;
        swapped.Entry = DrawCardCurrency(swapped.Type, rarity);
    }

    private bool CanCarry(CurrencyType type, Rarity rarity) => type switch
    {
        CurrencyType.Champion => championsCatalog.GetAllUnlockedByRarity(rarity, IsChampionUnlocked).Count > 0,
        CurrencyType.Hero => heroesCatalog.GetAllUnlockedByRarity(rarity, IsHeroUnlocked).Count > 0,
        _ => false,
    };

    private bool IsChampionUnlocked(string id) => currentPlayer.UnlockedChampionLevels.ContainsKey(id);

    private bool IsHeroUnlocked(string id) => currentPlayer.UnlockedHeroLevels.ContainsKey(id);
}
