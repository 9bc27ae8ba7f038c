using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The player's champions, over the champions catalogue and their upgrade prices.</summary>
[DebugClass]
public sealed class ChampionsMenu
{
    public ChampionsMenu(PlayerUserData player, ChampionsCatalog championsCatalog, CharacterUpgradePriceList championUpgradePriceList)
    {
        Player = player ?? throw new ArgumentNullException(nameof(player));
        ChampionsCatalog = championsCatalog ?? throw new ArgumentNullException(nameof(championsCatalog));
        ChampionUpgradePriceList = championUpgradePriceList ?? throw new ArgumentNullException(nameof(championUpgradePriceList));
    }

    internal PlayerUserData Player { get; }

    internal ChampionsCatalog ChampionsCatalog { get; }

    internal CharacterUpgradePriceList ChampionUpgradePriceList { get; }
}
