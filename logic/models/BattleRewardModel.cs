using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The reward offered between two battles. Used in this order: <see cref="GenerateRewards"/>, <see cref="ClaimReward"/>,
/// <see cref="GenerateMissingOpponentArtifactRewards"/>, <see cref="SetTournamentStep"/> (which saves the player).
/// Preview queries for the synergies a reward would change are in the other part of this class.
/// </summary>
public sealed partial class BattleRewardModel
{
    private const string ChampionRewardKey = "reward.choice_champion";
    private const string ArtifactRewardKey = "reward.choice_artifact";

    private readonly Catalogs _catalogs;
    private readonly ChampionUpgrader _championUpgrader;
    private readonly BattleRewardList _battleRewardList;
    private readonly ILogicConfiguration _configurations;
    private readonly ISynergyProvider _synergyProvider;
    private readonly IRandomRange _randomRange;

    public BattleRewardModel(BattleRewardModelParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters.CurrentPlayer);
        ArgumentNullException.ThrowIfNull(parameters.Catalogs);
        ArgumentNullException.ThrowIfNull(parameters.ChampionUpgradePriceList);
        ArgumentNullException.ThrowIfNull(parameters.BattleRewardList);
        ArgumentNullException.ThrowIfNull(parameters.Configurations);
        ArgumentNullException.ThrowIfNull(parameters.SynergyProvider);
        _catalogs = parameters.Catalogs;
        _championUpgrader = new ChampionUpgrader(parameters.ChampionUpgradePriceList, parameters.CurrentPlayer);
        _battleRewardList = parameters.BattleRewardList;
        _configurations = parameters.Configurations;
        _synergyProvider = parameters.SynergyProvider;
        _randomRange = parameters.RandomRange ?? SharedRandomRange.Instance;
        CurrentPlayer = parameters.CurrentPlayer;
        HasRewardsToGive = parameters.GiveRewards;
    }

    public PlayerUserData CurrentPlayer { get; }

    /// <summary>False once a reward is claimed.</summary>
    public bool HasRewardsToGive { get; private set; }

    /// <summary>The offer, in offer order; empty until generated.</summary>
    public List<Reward> Rewards { get; } = [];

    /// <summary>Set by the presentation once it has shown the offer, so it shows it once.</summary>
    public bool RewardsShown { get; set; }

    public bool CanPresentTutorial => !CurrentPlayer.TutorialDone && HasRewardsToGive;

    /// <summary>Builds the offer; does nothing when there is no reward to give (also after a claim).</summary>
    /// <exception cref="NotImplementedException">The generator gave a reward that is neither a champion nor an artifact.</exception>
    public void GenerateRewards(BattleRewardChampionAmountList championAmountList)
    {
        ArgumentNullException.ThrowIfNull(championAmountList);
        if (!HasRewardsToGive) return;
        Rewards.Clear();
        var generated = new BattleRewardsGenerator(
            CurrentPlayer, _battleRewardList, _catalogs.ChampionsCatalog, _catalogs.ArtifactsCatalog, championAmountList, _configurations,
            _randomRange).GenerateRewards();
        foreach (var reward in generated)
        {
            Rewards.Add(reward.RewardType switch
            {
                BattleRewardType.Champion => GetChampionReward(reward),
                BattleRewardType.Artifact => GetArtifactReward(reward),
                _ => throw new NotImplementedException($"A battle reward of type {reward.RewardType} cannot be offered"),
            });
        }
    }

    /// <summary>Pays out the offered reward of that guid; an unknown guid pays nothing.</summary>
    /// <exception cref="NotImplementedException">No offered reward has that guid.</exception>
    public void ClaimReward(string rewardGuid)
    {
        var reward = Rewards.SingleOrDefault(offered => offered.RewardGuid == rewardGuid)
            ?? throw new NotImplementedException($"No offered reward has the guid '{rewardGuid}'");
        switch (reward)
        {
            case ChampionBattleReward champion:
                var entry = champion.ChampionCatalogEntry!;
                var currency = entry.UpgradeCurrency
                    ?? throw new InvalidDataException($"The champion '{entry.Id}' has no card currency");
                new RewardClaimer(CurrentPlayer).ClaimReward(RewardClaimer.ConstructRewardCurrencyData(
                    champion.RewardData!.CardAmount, currency, entry.Rarity, CurrencyType.Champion));
                HasRewardsToGive = false;
                break;
            case ArtifactBattleReward artifact:
                new ArtifactHandler(CurrentPlayer.Army.Artifacts, _configurations).AddArtifact(artifact.ArtifactCatalogEntry!.Id!);
                HasRewardsToGive = false;
                break;
            default:
                throw new NotImplementedException($"A reward of kind {reward.GetType().Name} cannot be claimed");
        }
    }

    /// <summary>
    /// After an Artifact round, every opponent whose stored history is shorter than the current battle number and
    /// whose army for it still has health takes one offered artifact at random, in the tournament's order. Opponents
    /// with a stored army for the battle keep the artifacts they really chose.
    /// </summary>
    public void GenerateMissingOpponentArtifactRewards()
    {
        var tournament = Tournament;
        if (_battleRewardList.GetRewardTypeForRound(tournament.NumberOfCurrentBattle - 1) != BattleRewardType.Artifact) return;
        var offered = Rewards.OfType<ArtifactBattleReward>().ToList();
        if (offered.Count == 0) return;

        int battleNumber = tournament.NumberOfCurrentBattle;
        foreach (var opponent in tournament.Opponents)
        {
            if (opponent.Battles.Count >= battleNumber) continue;
            var army = opponent.GetArmyForBattle(battleNumber)
                ?? throw new InvalidOperationException($"The opponent {opponent.Id} has no stored army");
            if ((army.Hero?.HealthRatio ?? 0f) <= 0f) continue;
            var artifact = offered[_randomRange.Range(0, offered.Count)];
            new ArtifactHandler(army.Artifacts, _configurations).AddArtifact(artifact.ArtifactCatalogEntry!.Id!);
        }
    }

    /// <summary>Back to PreBattle, then the player is saved.</summary>
    public void SetTournamentStep()
    {
        Tournament.Step = TournamentStep.PreBattle;
        new PlayerRepository().SavePlayer(CurrentPlayer);
    }

    private ChampionBattleReward GetChampionReward(BattleReward reward)
    {
        var entry = _catalogs.ChampionsCatalog.GetEntry(reward.RewardId)
            ?? throw new InvalidDataException($"The champions catalogue has no entry '{reward.RewardId}'");
        var currencyId = entry.UpgradeCurrency?.Id
            ?? throw new InvalidDataException($"The champion '{entry.Id}' has no card currency");
        return new ChampionBattleReward
        {
            ChampionCatalogEntry = entry,
            LocalizedRewardType = Translate(ChampionRewardKey),
            RewardData = new CharacterRewardData
            {
                CardAmount = reward.RewardCount,
                CharacterId = entry.Id,
                Level = CurrentPlayer.GetChampionLevel(entry.Id!),
                CardCurrencyBalance = CurrentPlayer.GetCurrencyBalance(currencyId) + reward.RewardCount,
                IsNewCard = !CurrentPlayer.IsChampionObtained(entry.Id!),
                CardCurrencyToUpgrade = _championUpgrader.GetCharacterUpgradePrice(entry.Id!, entry.Rarity).TokenPrice,
                Rarity = entry.Rarity,
            },
        };
    }

    private ArtifactBattleReward GetArtifactReward(BattleReward reward)
    {
        var entry = _catalogs.ArtifactsCatalog.GetEntry(reward.RewardId)
            ?? throw new InvalidDataException($"The artifacts catalogue has no entry '{reward.RewardId}'");
        int owned = CurrentPlayer.GetArtifactCount(reward.RewardId);
        return new ArtifactBattleReward
        {
            LocalizedRewardType = Translate(ArtifactRewardKey),
            ArtifactCatalogEntry = entry,
            CurrentTier = owned,
            ArtifactRewardCount = reward.RewardCount,
            PotentialTier = _configurations.GetArtifactSpecificationConfig(reward.RewardId).GetData()
                .GetArtifactTier(owned + reward.RewardCount),
        };
    }

    private static string Translate(string key) =>
        (Localizer.Instance ?? throw new InvalidOperationException("No localizer is set: create one and set Localizer.Instance first"))
        .GetText(key);

    private TournamentData Tournament =>
        CurrentPlayer.CurrentTournament ?? throw new InvalidOperationException("The player has no current tournament");
}
