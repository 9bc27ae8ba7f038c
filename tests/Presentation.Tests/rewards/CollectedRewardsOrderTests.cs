/*
 * Checks how collected rewards are merged and sorted before their cards fly. CollectedRewardsOrder
 * changes the given data in place, and that data keeps two parallel lists, Cards and ViewDatas, in
 * which equal positions belong together. Show fills both lists with test cards that remember their
 * reward, so a test can tell when the lists drift apart. Describe turns rewards into short texts
 * for comparing order and amounts.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Data;

namespace Presentation.Tests.Rewards;

public sealed class CollectedRewardsOrderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The amounts add up to 10 + 20 + 5 = 35 on the first card of that currency, and the other two
    /// cards leave the list.
    /// </summary>
    [Fact]
    public void Rewards_of_one_currency_fly_as_one_card_of_the_whole_amount()
    {
        var data = Show(Coins(10), Coins(20), Coins(5));
        var kept = data.Cards[0];

        CollectedRewardsOrder.CombineRewards(data);

        Assert.Equal([35], data.ViewDatas.Cast<CurrencyRewardViewData>().Select(currency => currency.Amount));
        Assert.Equal([kept], data.Cards);
    }

    /// <summary>
    /// A merged currency keeps the place of its first entry: Coins 10 + 7 stays first and Gems 3 +
    /// 4 second. The champion and hero are not merged and keep their order behind them.
    /// </summary>
    [Fact]
    public void Different_currencies_stay_apart_and_other_kinds_stay_as_they_are()
    {
        var data = Show(Coins(10), Currency("Gems", 3), Champion("A"), Coins(7), Currency("Gems", 4), Hero("H"));

        CollectedRewardsOrder.CombineRewards(data);

        Assert.Equal(["Coins 17", "Gems 7", "champion A", "hero H"], data.ViewDatas.Select(Describe));
        // Removing an entry from one list but not the other would shift the pairs, so each
        // remaining card is compared with the reward it was made for.
        Assert.Equal(data.ViewDatas, data.Cards.Select(card => ((Card)card).ViewData));
    }

    /// <summary>
    /// The unknown reward stands behind a valid one, so combining has to examine the kind of later
    /// entries as well, and it throws instead of passing them through.
    /// </summary>
    [Fact]
    public void A_reward_of_no_known_kind_fails_before_anything_flies()
    {
        var data = Show(Coins(1), new OtherViewData());

        Assert.Throws<NotImplementedException>(() => CollectedRewardsOrder.CombineRewards(data));
    }

    /// <summary>
    /// Coins move from last to first and the hero from third to second. Champion A, artifact X and
    /// champion B keep their relative order, so champions are not grouped ahead of artifacts and
    /// the sort must be stable.
    /// </summary>
    [Fact]
    public void Currency_flies_first_then_the_hero_then_the_rest_in_their_order()
    {
        var data = Show(Champion("A"), Artifact("X"), Hero("H"), Champion("B"), Coins(5));

        CollectedRewardsOrder.ReorderRewards(data);

        Assert.Equal(["Coins 5", "hero H", "champion A", "artifact X", "champion B"], data.ViewDatas.Select(Describe));
        Assert.Equal(data.ViewDatas, data.Cards.Select(card => ((Card)card).ViewData));
    }

    /// <summary>
    /// Adds card and reward together in the order given, which sets up the pairing that the tests
    /// later check. Cards are scene components, so they are created on the engine.
    /// </summary>
    private ShowRewardCollectedData Show(params IRewardViewData[] rewards)
    {
        var data = new ShowRewardCollectedData(0f);
        _engine.Do(() =>
        {
            foreach (var reward in rewards)
            {
                var card = new SceneObject("Card").AddComponent<Card>();
                card.ViewData = reward;
                data.Add(card, reward);
            }
        });
        return data;
    }

    private static CurrencyRewardViewData Coins(int amount) => Currency("Coins", amount);

    private static CurrencyRewardViewData Currency(string id, int amount) => new() { CurrencyId = id, Amount = amount };

    private static ChampionRewardViewData Champion(string id) => new() { CharacterRewardData = new CharacterRewardData { CharacterId = id } };

    private static HeroRewardViewData Hero(string id) => new() { CharacterRewardData = new CharacterRewardData { CharacterId = id } };

    private static ArtifactRewardViewData Artifact(string id) => new() { ArtifactId = id };

    /// <summary>
    /// Includes the amount for currencies and the id for the other kinds, so one list comparison
    /// covers kind, order and merged totals.
    /// </summary>
    private static string Describe(IRewardViewData viewData) => viewData switch
    {
        CurrencyRewardViewData currency => $"{currency.CurrencyId} {currency.Amount}",
        ChampionRewardViewData champion => "champion " + champion.CharacterRewardData!.CharacterId,
        HeroRewardViewData hero => "hero " + hero.CharacterRewardData!.CharacterId,
        ArtifactRewardViewData artifact => "artifact " + artifact.ArtifactId,
        _ => "?",
    };

    /// <summary>A card that remembers which reward it was made for.</summary>
    private sealed class Card : Component
    {
        public IRewardViewData? ViewData { get; set; }
    }

    /// <summary>
    /// A reward type outside the four kinds that Describe names, used to provoke the failure.
    /// </summary>
    private sealed class OtherViewData : IRewardViewData
    {
        public string? RewardGuid => null;

        public string? LocalisedReward => null;
    }
}
