/*
 * Checks the analytics events that the champion details screen sends for an upgrade and for a
 * view. Each test gives the bed's player some balances, builds the state model and the event
 * sender around that same player, sends inside _bed.Do and then reads the captured events back by
 * group and event name. Because model and sender share the player, the reported balances can be
 * compared with what the model left behind.
 */
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing;

namespace Analytics.Tests.Events;

[Collection(SerialCollections.NativeLayer)]
public sealed class ChampionDetailsEventsTests : IDisposable
{
    private static readonly CurrencyCatalogEntry Coins = new() { Id = "coins", Type = CurrencyType.Basic };

    private static readonly ChampionCatalogEntry Knight = new()
    {
        Id = "Knight",
        UpgradeCurrency = new ChampionCurrencyCatalogEntry { Id = "KnightCards", Type = CurrencyType.Champion },
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts with its own bed,
    /// player and captured events.
    /// </summary>
    private readonly AnalyticsBed _bed = new(gridJson: AnalyticsBed.AllGroupsGridJson);

    public void Dispose() => _bed.Dispose();

    /// <summary>Level n costs n x 10 coins and n cards.</summary>
    private static CharacterUpgradePriceList PriceList() => new("[" + string.Join(",", Enumerable.Range(1, 5).SelectMany(level => new[]
    {
        $$"""{ "lvl": {{level}}, "cu": "coins", "c": {{level * 10}}, "r": 0, "l": 0, "m": 0 }""",
        $$"""{ "lvl": {{level}}, "cu": "tokens", "c": {{level}}, "r": 0, "l": 0, "m": 0 }""",
    })) + "]");

    [Fact]
    public void An_upgrade_sends_the_new_level_then_the_coins_and_cards_spent_with_what_is_left()
    {
        var player = _bed.Player.WithChampion("Knight", 1).WithBalance("coins", 100).WithBalance("KnightCards", 5);
        var model = new ChampionDetailsStateModel(player, PriceList(), false, Coins, Knight);
        var events = new ChampionDetailsEvents(_bed.EventFactory, player, model, Knight);

        // The upgrade has to succeed first: AddUpgrade takes no arguments, and the test expects
        // level 2, one above the starting level, together with the balances that remain after
        // paying.
        _bed.Do(() =>
        {
            Assert.True(model.TryUpgradeChampion());
            events.AddUpgrade();
        });

        var upgrade = Assert.Single(_bed.Events("champion-info", "upgrade"));
        Assert.Equal(2, AnalyticsBed.Number(upgrade, "p3"));
        var payments = _bed.Events("gc", "upgrade");
        Assert.Equal(["coins", "duplicates"], payments.Select(e => AnalyticsBed.Member(e, "p1")));
        Assert.All(payments, e => Assert.True(AnalyticsBed.Number(e, "p3") < 0));
        Assert.Equal([player.Currencies["coins"], player.Currencies["KnightCards"]], payments.Select(e => (int)AnalyticsBed.Number(e, "p4")));
    }

    [Fact]
    public void The_view_outside_a_tournament_names_home_and_has_no_round()
    {
        var player = _bed.Player.WithBalance("coins", 3).WithBalance("KnightCards", 0);
        var model = new ChampionDetailsStateModel(player, PriceList(), false, Coins, Knight);

        _bed.Do(() => new ChampionDetailsEvents(_bed.EventFactory, player, model, Knight).AddView());

        var view = Assert.Single(_bed.Events("champion-info", "champion-view"));
        Assert.Equal(("HomeStateController", null), (AnalyticsBed.Member(view, "p2"), AnalyticsBed.Member(view, "p5")));
        // Comparing raw JSON text pins the order as well: 3 coins first, then 0 cards, so a zero
        // balance is still written.
        Assert.Equal("[3,0]", AnalyticsBed.Data(view).GetProperty("upgradeCurr").GetRawText());
    }
}
