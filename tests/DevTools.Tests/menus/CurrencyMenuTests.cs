/*
 * Checks the currency menu's buttons and card sliders on a player whose four balances all differ,
 * so that a change to the wrong currency shows. Each test makes its menu with `Menu` and then
 * reads the player's balances or the menu's own answers.
 */
using DevTools.Tests.Support;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace DevTools.Tests.Menus;

public sealed class CurrencyMenuTests
{
    private readonly PlayerUserData player = Players.New()
        .WithBalance("coins", 5).WithBalance("gems", 7).WithBalance("KnightCards", 3).WithBalance("QueenCards", 4);

    /// <summary>
    /// The champion price list comes before the hero list. Swapped, both slider maximums would be
    /// 18 (2 x 9 and 3 x 6) instead of 12 and 27.
    /// </summary>
    private CurrencyMenu Menu() => new(player, Economy.Currencies(), Economy.PriceList(maxLevel: 6), Economy.PriceList(maxLevel: 9));

    /// <summary>
    /// The buttons add to the balance: `Some` turns 5 coins into 205 and `Plenty` into 10005.
    /// `Zero` empties coins and gems but leaves the cards.
    /// </summary>
    [Theory]
    [InlineData(nameof(CurrencyMenu.Some), 205, 207, 3, 4)]
    [InlineData(nameof(CurrencyMenu.Plenty), 10005, 10007, 3, 4)]
    [InlineData(nameof(CurrencyMenu.PlentyUpgradeCurrencies), 5, 7, 10003, 10004)]
    [InlineData(nameof(CurrencyMenu.Zero), 0, 0, 3, 4)]
    public void Each_button_changes_only_its_currencies(string button, int coins, int gems, int knightCards, int queenCards)
    {
        typeof(CurrencyMenu).GetMethod(button)!.Invoke(Menu(), null);

        // Comparing the whole dictionary also catches an added or removed currency.
        Assert.Equal(new Dictionary<string, int> { ["coins"] = coins, ["gems"] = gems, ["KnightCards"] = knightCards, ["QueenCards"] = queenCards }, player.Currencies);
    }

    [Fact]
    public void Some_twice_then_zero_empties_the_basic_currencies()
    {
        var menu = Menu();
        menu.Some();
        menu.Some();
        Assert.Equal(405, player.Currencies["coins"]);

        menu.Zero();

        Assert.Equal((0, 0, 3), (player.Currencies["coins"], player.Currencies["gems"], player.Currencies["KnightCards"]));
    }

    [Fact]
    public void Card_currencies_are_the_dynamic_int_entries_in_catalogue_order()
    {
        var menu = Menu();

        Assert.Equal(["KnightCards", "QueenCards"], menu.GetDynamicFields());
        Assert.Equal(typeof(int), menu.GetType("KnightCards"));
        Assert.Equal(4, menu.GetValue("QueenCards"));
    }

    [Theory]
    [InlineData("KnightCards", 12f)] // Rare champion at the champion list's level 6: 2 x 6 cards
    [InlineData("QueenCards", 27f)] // Legendary hero at the hero list's level 9: 3 x 9 cards
    public void A_card_slider_reaches_the_cards_of_the_characters_highest_level(string currency, float maximum) =>
        Assert.Equal(maximum, Menu().SliderMaximumValue(currency));

    [Fact]
    public void A_slider_sets_the_balance_to_its_whole_value()
    {
        // The balance of 3 is replaced, not added to, and the fraction is dropped: 8.9 gives 8,
        // where rounding would give 9.
        Menu().SetValue("KnightCards", 8.9f);

        Assert.Equal(8, player.Currencies["KnightCards"]);
    }

    /// <summary>
    /// Coins belong to no character, so no highest level exists to work out a maximum from.
    /// </summary>
    [Fact]
    public void A_slider_maximum_for_no_card_currency_names_it() =>
        Assert.Contains("coins", Assert.Throws<ArgumentException>(() => Menu().SliderMaximumValue("coins")).Message);
}
