using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// How collected reward cards fly: rewards of one currency as one card, then currency first, hero next, the rest
/// after. Both steps keep a show's cards and view data parallel.
/// </summary>
public static class CollectedRewardsOrder
{
    /// <summary>
    /// Adds every later currency reward into the first one of the same currency and drops it with its card, so each
    /// currency flies as one card with the whole amount. Different currencies stay apart: one card adding up coins
    /// and hero cards would count the wrong balance up.
    /// </summary>
    /// <exception cref="NotImplementedException">A view data is absent or of a kind no card flies for.</exception>
    public static void CombineRewards(ShowRewardCollectedData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var firstOfCurrency = new Dictionary<string, CurrencyRewardViewData>(StringComparer.Ordinal);
        var index = 0;
        while (index < data.ViewDatas.Count)
        {
            switch (data.ViewDatas[index])
            {
                case ArtifactRewardViewData or ChampionRewardViewData or HeroRewardViewData:
                    index++;
                    break;
                case CurrencyRewardViewData currency when !firstOfCurrency.TryGetValue(currency.CurrencyId ?? string.Empty, out _):
                    firstOfCurrency.Add(currency.CurrencyId ?? string.Empty, currency);
                    index++;
                    break;
                case CurrencyRewardViewData currency:
                    firstOfCurrency[currency.CurrencyId ?? string.Empty].Amount += currency.Amount;
                    data.ViewDatas.RemoveAt(index);
                    data.Cards.RemoveAt(index);
                    break;
                default:
                    throw new NotImplementedException($"A collected reward of kind {data.ViewDatas[index]?.GetType().Name ?? "null"} cannot be shown");
            }
        }
    }

    /// <summary>
    /// Currency cards first, then hero cards, then champions and artifacts, each group in the order it came; cards
    /// and view data move together, so they stay parallel whatever the cards' classes.
    /// </summary>
    public static void ReorderRewards(ShowRewardCollectedData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Cards.Count != data.ViewDatas.Count)
            throw new ArgumentException($"The show has {data.Cards.Count} cards for {data.ViewDatas.Count} rewards", nameof(data));
        var pairs = data.Cards.Zip(data.ViewDatas).OrderBy(pair => Rank(pair.Second)).ToList();
        data.Cards.Clear();
        data.ViewDatas.Clear();
        foreach (var (card, viewData) in pairs)
        {
            data.Cards.Add(card);
            data.ViewDatas.Add(viewData);
        }
    }

    private static int Rank(IRewardViewData? viewData) => viewData switch
    {
        CurrencyRewardViewData => 0,
        HeroRewardViewData => 1,
        null => 3,
        _ => 2,
    };
}
