using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The player's wallet, over the currencies and the champion and hero upgrade prices.</summary>
[DebugClass]
public sealed class CurrencyMenu
{
    public CurrencyMenu(PlayerUserData player, CurrenciesCatalog currenciesCatalog, CharacterUpgradePriceList championUpgradePriceList, CharacterUpgradePriceList heroUpgradePriceList)
    {
        Player = player ?? throw new ArgumentNullException(nameof(player));
        CurrenciesCatalog = currenciesCatalog ?? throw new ArgumentNullException(nameof(currenciesCatalog));
        ChampionUpgradePriceList = championUpgradePriceList ?? throw new ArgumentNullException(nameof(championUpgradePriceList));
        HeroUpgradePriceList = heroUpgradePriceList ?? throw new ArgumentNullException(nameof(heroUpgradePriceList));
    }

    internal PlayerUserData Player { get; }

    internal CurrenciesCatalog CurrenciesCatalog { get; }

    internal CharacterUpgradePriceList ChampionUpgradePriceList { get; }

    internal CharacterUpgradePriceList HeroUpgradePriceList { get; }
}
