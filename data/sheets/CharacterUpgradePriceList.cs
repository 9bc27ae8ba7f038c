using System.Text.Json;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Sheets;

/// <summary>Upgrade prices of champions or heroes by level and rarity; the rows are ordered by level and the last carries the maximum.</summary>
public sealed class CharacterUpgradePriceList
{
    private const string SoftCurrency = "coins";
    private const string Tokens = "tokens";

    private readonly List<CharacterUpgradePriceListRow> _rows;

    /// <exception cref="JsonException">The text is not a JSON array of rows.</exception>
    public CharacterUpgradePriceList(string upgradesJsonData) =>
        _rows = SheetRows.Parse<CharacterUpgradePriceListRow>(upgradesJsonData, "upgrade price list");

    /// <summary>
    /// The price of <paramref name="wantedCharacterLevel"/>: every row of that level is visited in order, a "coins" row
    /// setting the soft price and a "tokens" row the token price, so a later row replaces an earlier one. A level
    /// without rows costs nothing.
    /// </summary>
    /// <exception cref="NotImplementedException">A row of the level names another currency.</exception>
    public CharacterUpgradePrice GetPrice(int wantedCharacterLevel, Rarity characterRarity)
    {
        var softCurrencyPrice = 0;
        var tokenPrice = 0;
        foreach (var row in _rows)
        {
            if (row.Level != wantedCharacterLevel) continue;
            switch (row.Currency)
            {
                case SoftCurrency:
                    softCurrencyPrice = row.GetPriceByRarity(characterRarity);
                    break;
                case Tokens:
                    tokenPrice = row.GetPriceByRarity(characterRarity);
                    break;
                default:
                    throw new NotImplementedException("There is no implementation for currency: " + row.Currency);
            }
        }
        return new CharacterUpgradePrice(softCurrencyPrice, tokenPrice);
    }

    /// <summary>The level of the last row, which need not be the largest level of the table.</summary>
    /// <exception cref="InvalidOperationException">The table has no rows.</exception>
    public int GetMaxLevel() =>
        _rows.Count > 0 ? _rows[^1].Level : throw new InvalidOperationException("The upgrade price list has no rows, so it has no maximum level");

    /// <summary>The cards needed from <paramref name="currentCharacterLevel"/> to the maximum level: the token prices of every level above it.</summary>
    public int GetDuplicatesToMaxLevel(int currentCharacterLevel, Rarity characterRarity)
    {
        var maxLevel = GetMaxLevel();
        var duplicates = 0;
        // A long counter, so a maximum level of int.MaxValue still ends the loop.
        for (var level = (long)currentCharacterLevel + 1; level <= maxLevel; level++)
            duplicates += GetPrice((int)level, characterRarity).TokenPrice;
        return duplicates;
    }
}
