/*
 * Offers developer controls over a player's currency balances, as buttons that act on a whole
 * group and integer sliders that act on one currency. The constructor splits the catalogue by
 * type: Zero, Some and Plenty work on the basic group, PlentyUpgradeCurrencies and the sliders on
 * the champion and hero group. GetDynamicFields hands out currency ids, and the other slider
 * methods take such an id back as their field. The buttons go through a Banker made over the
 * shared player record, while a slider writes its Currencies entry directly.
 */
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// The player's wallet: buttons over the basic currencies and one slider per card currency, ranging up to the cards
/// the dearest level of its character costs. Changes the record in place and saves nothing.
/// </summary>
[DebugClass]
public sealed class CurrencyMenu : IDebugDynamicFields
{
    private const int SomeAmount = 200;
    private const int PlentyAmount = 10000;

    private readonly PlayerUserData currentPlayer;
    private readonly CurrencyCatalogEntry[] basicCurrencies;
    private readonly CurrencyCatalogEntry[] upgradeCurrencies;
    private readonly CharacterUpgradePriceList championUpgradePriceList;
    private readonly CharacterUpgradePriceList heroUpgradePriceList;

    public CurrencyMenu(PlayerUserData player, CurrenciesCatalog currenciesCatalog, CharacterUpgradePriceList championUpgradePriceList, CharacterUpgradePriceList heroUpgradePriceList)
    {
        currentPlayer = player ?? throw new ArgumentNullException(nameof(player));
        ArgumentNullException.ThrowIfNull(currenciesCatalog);
        this.championUpgradePriceList = championUpgradePriceList ?? throw new ArgumentNullException(nameof(championUpgradePriceList));
        this.heroUpgradePriceList = heroUpgradePriceList ?? throw new ArgumentNullException(nameof(heroUpgradePriceList));
        var entries = currenciesCatalog.GetAllEntries();
        // Both groups are fixed here, and a currency of any other type lands in neither, so it
        // gets no button and no slider.
        basicCurrencies = [.. entries.Where(entry => entry.Type == CurrencyType.Basic)];
        upgradeCurrencies = [.. entries.Where(entry => entry.Type is CurrencyType.Champion or CurrencyType.Hero)];
    }

    /// <summary>Takes the whole balance of every basic currency.</summary>
    [DebugMethod]
    public void Zero()
    {
        var banker = new Banker(currentPlayer);
        // The price is the balance read just before the take, so a currency holding 350 is charged
        // 350.
        foreach (var currency in basicCurrencies)
            banker.TryTakeCurrency(new Price(currency, currentPlayer.GetCurrencyBalance(Id(currency))));
    }

    [DebugMethod]
    public void Some() => Give(basicCurrencies, SomeAmount);

    [DebugMethod]
    public void Plenty() => Give(basicCurrencies, PlentyAmount);

    [DebugMethod]
    public void PlentyUpgradeCurrencies() => Give(upgradeCurrencies, PlentyAmount);

    public string[] GetDynamicFields() => [.. upgradeCurrencies.Select(Id)];

    /// <summary>
    /// SetValue converts through a float and truncates, so 12.9 is stored as 12.
    /// </summary>
    public Type GetType(string field) => typeof(int);

    public object GetValue(string field) => currentPlayer.GetCurrencyBalance(field);

    /// <summary>Sets the balance outright to the slider's whole value.</summary>
    public void SetValue(string field, object value) => currentPlayer.Currencies[field] = (int)Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture);

    /// <exception cref="ArgumentException">No card currency has that id, or its character is not linked.</exception>
    public float SliderMaximumValue(string field)
    {
        // Searches the champion and hero group only, so the id of a basic currency is refused too.
        var currency = Array.Find(upgradeCurrencies, entry => entry.Id == field)
            ?? throw new ArgumentException($"There is no card currency '{field}'", nameof(field));
        // An arm matches only when the linked character is present, since its rarity picks the
        // price. The limit is the top level's own price, not a sum: with levels at 10, 20 and 50
        // tokens the slider ends at 50, not 80.
        return currency switch
        {
            ChampionCurrencyCatalogEntry { ChampionCatalogEntry: { } champion } =>
                championUpgradePriceList.GetPrice(championUpgradePriceList.GetMaxLevel(), champion.Rarity).TokenPrice,
            HeroCurrencyCatalogEntry { HeroCatalogEntry: { } hero } =>
                heroUpgradePriceList.GetPrice(heroUpgradePriceList.GetMaxLevel(), hero.Rarity).TokenPrice,
            _ => throw new ArgumentException($"Card currency '{field}' names no character", nameof(field)),
        };
    }

    private void Give(IEnumerable<CurrencyCatalogEntry> currencies, int amount)
    {
        var banker = new Banker(currentPlayer);
        foreach (var currency in currencies) banker.GiveCurrency(new CurrencyData(currency, amount));
    }

    /// <summary>
    /// An id is the key to the balance, so a missing one throws here instead of becoming an empty
    /// field name.
    /// </summary>
    private static string Id(CurrencyCatalogEntry currency) =>
        currency.Id ?? throw new InvalidDataException("A currency of the catalogue has no id");
}
