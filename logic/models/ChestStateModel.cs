using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// Opens one chest. The screen calls, in this order: <see cref="GetChestRewardCurrencyData"/>,
/// <see cref="GetChestRewards"/>, <see cref="ClaimChestRewards"/>, (the flow saves the player)
/// <see cref="UpdateChestRewards"/>, <see cref="AddRewardsDataForAnalytics"/>. Generation and conversion come before
/// the claim, so their errors pay out nothing.
/// </summary>
public sealed class ChestStateModel
{
    private readonly ChampionsCatalog championsCatalog;
    private readonly HeroesCatalog heroesCatalog;
    private readonly CharacterUpgradePriceList championUpgradePriceList;
    private readonly CharacterUpgradePriceList heroUpgradePriceList;
    private readonly PlayerUserData currentPlayer;
    private readonly ChampionUpgrader championUpgrader;
    private readonly HeroUpgrader heroUpgrader;
    private readonly IRandomRange? randomRange;
    private readonly Random? shuffleRandom;

    /// <summary>
    /// <paramref name="randomRange"/> draws the rewards and <paramref name="shuffleRandom"/> shuffles them; the shared
    /// range and a new unseeded generator per chest when none is given.
    /// </summary>
    public ChestStateModel(
        PlayerUserData currentPlayer, ChampionsCatalog championsCatalog, HeroesCatalog heroesCatalog,
        CharacterUpgradePriceList championUpgradePriceList, CharacterUpgradePriceList heroUpgradePriceList, IRandomRange? randomRange = null,
        Random? shuffleRandom = null)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(championsCatalog);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        ArgumentNullException.ThrowIfNull(championUpgradePriceList);
        ArgumentNullException.ThrowIfNull(heroUpgradePriceList);
        this.currentPlayer = currentPlayer;
        this.championsCatalog = championsCatalog;
        this.heroesCatalog = heroesCatalog;
        this.championUpgradePriceList = championUpgradePriceList;
        this.heroUpgradePriceList = heroUpgradePriceList;
        championUpgrader = new ChampionUpgrader(championUpgradePriceList, currentPlayer);
        heroUpgrader = new HeroUpgrader(heroUpgradePriceList, currentPlayer);
        this.randomRange = randomRange;
        this.shuffleRandom = shuffleRandom;
    }

    /// <summary>Filled by <see cref="AddRewardsDataForAnalytics"/>.</summary>
    public List<ChosenRewardData> ChosenRewardDatas { get; private set; } = [];

    public bool IsTournamentFinished => currentPlayer.IsTournamentFinished();

    public int TotalNumberOfChestsOpened => currentPlayer.GetTotalNumberOfChestsOpened();

    public bool IsTutorialDone => currentPlayer.TutorialDone;

    /// <summary>
    /// The chest's rewards, with cards the characters can no longer use cut off or, when none is of use, paid as
    /// <paramref name="replacementCurrency"/>.
    /// </summary>
    public List<RewardCurrencyData> GetChestRewardCurrencyData(ChestModelConfig chestModelConfig, CurrencyCatalogEntry replacementCurrency)
    {
        ArgumentNullException.ThrowIfNull(chestModelConfig);
        var rewards = new ChestRewardsGenerator(currentPlayer, championsCatalog, heroesCatalog, randomRange, shuffleRandom).Generate(chestModelConfig);
        new ExtraDuplicatesConverter(currentPlayer, championUpgradePriceList, heroUpgradePriceList)
            .ConvertExtraDuplicatesToSoftCurrency(rewards, chestModelConfig.ChestRewardRarityConfigs, replacementCurrency);
        return rewards;
    }

    /// <summary>One shown reward per plain currency or card reward, in order; card rewards show the balance before the claim.</summary>
    public List<ChestReward> GetChestRewards(List<RewardCurrencyData> currencyRewards)
    {
        ArgumentNullException.ThrowIfNull(currencyRewards);
        var rewards = new List<ChestReward>(currencyRewards.Count);
        foreach (var reward in currencyRewards)
        {
            switch (reward.Type)
            {
                case CurrencyType.Basic:
                    rewards.Add(new ChestReward { CurrencyData = reward });
                    break;
                case CurrencyType.Champion:
                    rewards.Add(CardReward(reward, ChampionId(reward), championUpgrader));
                    break;
                case CurrencyType.Hero:
                    rewards.Add(CardReward(reward, HeroId(reward), heroUpgrader));
                    break;
            }
        }
        return rewards;
    }

    /// <summary>Pays every reward in order (new characters are obtained at level 1) and counts the chest as opened once more.</summary>
    public void ClaimChestRewards(List<RewardCurrencyData> currencyRewards, string chestId)
    {
        ArgumentNullException.ThrowIfNull(currencyRewards);
        ArgumentNullException.ThrowIfNull(chestId);
        var claimer = new RewardClaimer(currentPlayer);
        foreach (var reward in currencyRewards) claimer.ClaimReward(reward);
        currentPlayer.NumberOfChestsOpened[chestId] = currentPlayer.NumberOfChestsOpened.GetValueOrDefault(chestId) + 1;
    }

    /// <summary>Card rewards show the balance after the claim.</summary>
    public void UpdateChestRewards(List<ChestReward> chestRewards)
    {
        ArgumentNullException.ThrowIfNull(chestRewards);
        foreach (var reward in chestRewards)
        {
            if (reward.CharacterRewardData is { } card && reward.CurrencyData is { } currency)
                card.CardCurrencyBalance = currentPlayer.GetCurrencyBalance(currency.Id);
        }
    }

    /// <summary>Records each reward, in order, in <see cref="ChosenRewardDatas"/> and in the running tournament's chosen rewards.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A reward is of none of the three currency types.</exception>
    public void AddRewardsDataForAnalytics(List<ChestReward> chestRewards)
    {
        ArgumentNullException.ThrowIfNull(chestRewards);
        ChosenRewardDatas = [];
        var tournament = new TournamentHandler(currentPlayer, null, null);
        foreach (var reward in chestRewards)
        {
            var currency = reward.CurrencyData ?? throw new ArgumentException("A chest reward carries no currency", nameof(chestRewards));
            var chosen = currency.Type switch
            {
                CurrencyType.Champion => Chosen(RewardType.Champion, reward.CharacterRewardData!.CharacterId, currency.Amount, reward.CharacterRewardData.IsNewCard),
                CurrencyType.Hero => Chosen(RewardType.Hero, reward.CharacterRewardData!.CharacterId, currency.Amount, reward.CharacterRewardData.IsNewCard),
                CurrencyType.Basic => Chosen(RewardType.Currency, currency.Id, currency.Amount, false),
                _ => throw new ArgumentOutOfRangeException(nameof(chestRewards), currency.Type, "Unknown chest reward type"),
            };
            ChosenRewardDatas.Add(chosen);
            tournament.AddChosenReward(chosen);
        }
    }

    public ChampionCatalogEntry? GetChampionCatalogEntry(string characterId) => championsCatalog.GetEntry(characterId);

    public HeroCatalogEntry? GetHeroCatalogEntry(string characterId) => heroesCatalog.GetEntry(characterId);

    public int GetHeroLevel(string heroId) => heroUpgrader.GetCharacterLevel(heroId);

    private ChestReward CardReward(RewardCurrencyData reward, string characterId, CharacterUpgrader upgrader)
    {
        var level = upgrader.GetCharacterLevel(characterId);
        return new ChestReward
        {
            CurrencyData = reward,
            CharacterRewardData = new CharacterRewardData
            {
                CardAmount = reward.Amount,
                CharacterId = characterId,
                Level = level,
                CardCurrencyBalance = currentPlayer.GetCurrencyBalance(reward.Id),
                IsNewCard = level <= 0,
                CardCurrencyToUpgrade = upgrader.GetCharacterUpgradePrice(characterId, reward.Rarity).TokenPrice,
                Rarity = reward.Rarity,
            },
        };
    }

    private static ChosenRewardData Chosen(RewardType type, string? id, int amount, bool obtained) =>
        new() { Type = type, Id = id, Amount = amount, Obtained = obtained, Tier = -1 };

    private static string ChampionId(RewardCurrencyData reward) =>
        (reward.Entry as ChampionCurrencyCatalogEntry)?.ChampionCatalogEntry?.Id
        ?? throw new InvalidDataException($"Champion reward currency '{reward.Id}' counts no champion's cards");

    private static string HeroId(RewardCurrencyData reward) =>
        (reward.Entry as HeroCurrencyCatalogEntry)?.HeroCatalogEntry?.Id
        ?? throw new InvalidDataException($"Hero reward currency '{reward.Id}' counts no hero's cards");
}
