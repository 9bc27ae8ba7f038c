using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The player's heroes, over the heroes catalogue and their upgrade prices.</summary>
[DebugClass]
public sealed class HeroesMenu
{
    public HeroesMenu(PlayerUserData player, HeroesCatalog heroesCatalog, CharacterUpgradePriceList heroUpgradePriceList)
    {
        Player = player ?? throw new ArgumentNullException(nameof(player));
        HeroesCatalog = heroesCatalog ?? throw new ArgumentNullException(nameof(heroesCatalog));
        HeroUpgradePriceList = heroUpgradePriceList ?? throw new ArgumentNullException(nameof(heroUpgradePriceList));
    }

    internal PlayerUserData Player { get; }

    internal HeroesCatalog HeroesCatalog { get; }

    internal CharacterUpgradePriceList HeroUpgradePriceList { get; }
}
