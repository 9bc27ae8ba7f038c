/*
 * Checks how Banker moves currency in and out of a player's Currencies balances. The tests build a
 * player with chosen balances, let a Banker act on it and read the balances back, since a refused
 * or failing change must leave them as they were. A price the player merely cannot afford gives
 * false, while a negative amount, an unknown currency, a negative result or an overflow throws.
 */
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic.Economy;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class BankerTests
{
    private static readonly CurrencyCatalogEntry Coins = new() { Id = "coins", Type = CurrencyType.Basic };
    private static readonly CurrencyCatalogEntry Cards = new() { Id = "cards", Type = CurrencyType.Champion };

    private static readonly Price CoinsAndCards = new(new CurrencyData(Coins, 100), new CurrencyData(Cards, 3));

    [Theory]
    [InlineData(100, 3, true, 0, 0)]
    [InlineData(99, 3, false, 99, 3)]
    [InlineData(100, 2, false, 100, 2)]
    [InlineData(150, 7, true, 50, 4)]
    public void A_price_is_taken_whole_or_not_at_all(int coins, int cards, bool taken, int coinsAfter, int cardsAfter)
    {
        var player = Players.New().WithBalance("coins", coins).WithBalance("cards", cards);
        var banker = new Banker(player);

        // HasEnoughCurrency runs first and must not move anything, or the take after it would see
        // lower balances. With 100 coins and 2 cards the coins suffice but the cards are one
        // short, so both calls give false and the coins stay at 100.
        Assert.Equal(taken, banker.HasEnoughCurrency(CoinsAndCards));
        Assert.Equal(taken, banker.TryTakeCurrency(CoinsAndCards));
        Assert.Equal(coinsAfter, player.Currencies["coins"]);
        Assert.Equal(cardsAfter, player.Currencies["cards"]);
    }

    [Fact]
    public void An_empty_price_is_always_affordable_and_takes_nothing()
    {
        var player = Players.New().WithBalance("coins", 0);

        Assert.True(new Banker(player).TryTakeCurrency(new Price()));
        Assert.Equal(0, player.Currencies["coins"]);
    }

    [Fact]
    public void A_price_naming_one_currency_twice_must_be_covered_by_the_sum()
    {
        var player = Players.New().WithBalance("coins", 100);
        // Each entry alone fits into 100 coins, but together they need 120. Checking entry by
        // entry against the untouched balance would let this price through, so the check has to
        // use the sum.
        var twice = new Price(new CurrencyData(Coins, 60), new CurrencyData(Coins, 60));

        Assert.False(new Banker(player).TryTakeCurrency(twice));
        Assert.Equal(100, player.Currencies["coins"]);

        player.Currencies["coins"] = 120;
        Assert.True(new Banker(player).TryTakeCurrency(twice));
        Assert.Equal(0, player.Currencies["coins"]);
    }

    [Fact]
    public void A_negative_price_amount_is_refused_and_nothing_moves()
    {
        var player = Players.New().WithBalance("coins", 10).WithBalance("cards", 0);
        // The valid coins entry comes first, so an unchanged balance of 10 shows that the negative
        // entry is found before the first one is paid.
        var price = new Price(new CurrencyData(Coins, 5), new CurrencyData(Cards, -5));

        var error = Assert.Throws<ArgumentException>(() => new Banker(player).TryTakeCurrency(price));
        Assert.Contains("negative amount (-5) of currency 'cards'", error.Message);
        Assert.Equal(10, player.Currencies["coins"]);
        Assert.Equal(0, player.Currencies["cards"]);
    }

    [Fact]
    public void Giving_adds_and_a_negative_gift_lowers_the_balance_down_to_zero()
    {
        var player = Players.New().WithBalance("coins", 0);
        var banker = new Banker(player);

        banker.GiveCurrency(new CurrencyData(Coins, 5));
        Assert.Equal(5, player.Currencies["coins"]);
        banker.GiveCurrency(new CurrencyData(Coins, -5));
        Assert.Equal(0, player.Currencies["coins"]);
    }

    [Fact]
    public void A_change_that_would_leave_a_negative_balance_throws_and_keeps_the_balance()
    {
        var player = Players.New().WithBalance("coins", 4);
        var banker = new Banker(player);

        // A result of exactly zero is allowed, but 4 - 5 would give -1, so the gift throws before
        // the balance is stored.
        var gift = Assert.Throws<InvalidOperationException>(() => banker.GiveCurrency(new CurrencyData(Coins, -5)));
        Assert.Equal("Balance of currency 'coins' is 4; changing it by -5 would make it negative", gift.Message);
        Assert.Throws<InvalidOperationException>(() => banker.ChangeCurrencyBalance("coins", 5, Banker.CurrencyChangeOperation.Subtract));
        Assert.Equal(4, player.Currencies["coins"]);
    }

    [Fact]
    public void A_balance_that_would_pass_the_largest_whole_number_overflows_and_stays()
    {
        // One more than int.MaxValue would wrap to a negative number in unchecked arithmetic, so
        // the addition has to raise the overflow before the balance is written.
        var player = Players.New().WithBalance("coins", int.MaxValue);

        Assert.Throws<OverflowException>(() => new Banker(player).GiveCurrency(new CurrencyData(Coins, 1)));
        Assert.Equal(int.MaxValue, player.Currencies["coins"]);
    }

    [Fact]
    public void An_unknown_currency_fails_the_lookup_and_nothing_is_taken()
    {
        // Only coins has a balance here. The missing cards come second in the price, so their
        // lookup must fail before the 10 coins are taken.
        var player = Players.New().WithBalance("coins", 100);
        var price = new Price(new CurrencyData(Coins, 10), new CurrencyData(Cards, 1));

        var error = Assert.Throws<ArgumentException>(() => new Banker(player).TryTakeCurrency(price));
        Assert.Equal("Unable to find balance for currency: cards", error.Message);
        Assert.Equal(100, player.Currencies["coins"]);
    }
}
