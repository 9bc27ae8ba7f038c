using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>
/// The offer after a battle: the round's fixed ids when the reward list names some, else up to three distinct
/// champions or artifacts drawn with the round's rarity weights. Rarities with nothing left to offer are skipped,
/// and after <see cref="MaxDraws"/> draws the offer stays as it is, so data that cannot fill it gives a smaller one.
/// </summary>
public sealed partial class BattleRewardsGenerator
{
    /// <summary>Draws one offer may take; far above what a table that can fill the offer needs.</summary>
    public const int MaxDraws = 200;

    private const int OfferSize = 3;

    /// <summary>Champion card amounts are read for this world.</summary>
    private const int World = 1;

    private readonly PlayerUserData currentPlayer;
    private readonly BattleRewardList battleRewardList;
    private readonly ChampionsCatalog championsCatalog;
    private readonly ArtifactsCatalog artifactCatalog;
    private readonly ILogicConfiguration configuration;
    private readonly BattleRewardChampionAmountList championAmountList;
    private readonly IRandomRange randomRange;

    public BattleRewardsGenerator(
        PlayerUserData currentPlayer,
        BattleRewardList battleRewardList,
        ChampionsCatalog championsCatalog,
        ArtifactsCatalog artifactCatalog,
        BattleRewardChampionAmountList championAmountList,
        ILogicConfiguration configuration,
        IRandomRange? randomRange = null)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(battleRewardList);
        ArgumentNullException.ThrowIfNull(championsCatalog);
        ArgumentNullException.ThrowIfNull(artifactCatalog);
        ArgumentNullException.ThrowIfNull(championAmountList);
        ArgumentNullException.ThrowIfNull(configuration);
        this.currentPlayer = currentPlayer;
        this.battleRewardList = battleRewardList;
        this.championsCatalog = championsCatalog;
        this.artifactCatalog = artifactCatalog;
        this.championAmountList = championAmountList;
        this.configuration = configuration;
        this.randomRange = randomRange ?? SharedRandomRange.Instance;
    }

    /// <summary>The battle just fought once the round has advanced: the current battle number - 1.</summary>
    /// <exception cref="InvalidOperationException">No tournament runs.</exception>
    public int RoundNumber =>
        (currentPlayer.CurrentTournament ?? throw new InvalidOperationException("Battle rewards need a running tournament")).NumberOfCurrentBattle - 1;

    /// <summary>A new list of the rewards offered for <see cref="RoundNumber"/>, in offer order.</summary>
    /// <exception cref="NotImplementedException">The reward list names an unknown kind, or no card amount row fits a drawn champion.</exception>
    public List<BattleReward> GenerateRewards()
    {
        var round = RoundNumber;
        var type = battleRewardList.GetRewardTypeForRound(round);
        if (battleRewardList.TryGetRewardIdsForRound(round) is { } ids)
            return [.. ids.Select(id => new BattleReward(id, type, 1))];
        return type == BattleRewardType.Champion ? GenerateChampionRewards(round) : GenerateArtifactRewards(round);
    }

    /// <summary>
    /// The weights of the rarities that still have something to offer, in the table's order. A rarity of weight 0
    /// is never drawn while another has weight; a table of only zero weights draws the first such rarity.
    /// </summary>
    private static List<KeyValuePair<Rarity, float>> OfferableWeights(Dictionary<Rarity, float> weights, Func<Rarity, bool> hasSomethingLeft)
    {
        var anyWeight = weights.Values.Any(weight => weight > 0f);
        return [.. weights.Where(pair => (anyWeight ? pair.Value > 0f : pair.Value == 0f) && hasSomethingLeft(pair.Key))];
    }

    private static bool Offered(List<BattleReward> rewards, string? id) =>
        rewards.Exists(reward => string.Equals(reward.RewardId, id, StringComparison.Ordinal));
}
