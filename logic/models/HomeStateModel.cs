using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The home screen's questions about the player and its hero.</summary>
public sealed class HomeStateModel
{
    private readonly HeroUpgrader heroUpgrader;
    private readonly HeroesCatalog heroesCatalog;
    private readonly PlayerUserData currentPlayer;

    /// <param name="currentPlayer">The player.</param>
    /// <param name="upgradePriceList">The hero upgrade price list.</param>
    /// <param name="catalogs">The game's catalogues, for the heroes.</param>
    public HomeStateModel(PlayerUserData currentPlayer, CharacterUpgradePriceList upgradePriceList, Catalogs catalogs)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(upgradePriceList);
        ArgumentNullException.ThrowIfNull(catalogs);
        this.currentPlayer = currentPlayer;
        heroUpgrader = new HeroUpgrader(upgradePriceList, currentPlayer);
        heroesCatalog = catalogs.HeroesCatalog;
    }

    /// <summary>
    /// The player as the screens show it. Reading it restores the army hero to full health in the player's own
    /// data: the home screen is shown only between tournaments.
    /// </summary>
    public TournamentPlayerData Player
    {
        get
        {
            var player = TournamentPlayerProvider.GetPlayer(currentPlayer);
            (player.Army.Hero ?? throw new InvalidOperationException("The army has no hero")).HealthRatio = 1f;
            return player;
        }
    }

    /// <summary>Some champion is above level 1.</summary>
    public bool HasPlayerUpgradedChampion => currentPlayer.HasPlayerUpgradedChampion();

    /// <summary>The player may still choose a name while the tutorial runs.</summary>
    public bool CanPresentSetNameState => !currentPlayer.TutorialDone;

    public string? PlayerHeroId => currentPlayer.Army.Hero?.Id;

    public bool CanUpgradeAnyHero(CurrencyCatalogEntry softCurrencyCatalogEntry) =>
        heroUpgrader.CanUpgradeAnyHero(softCurrencyCatalogEntry, heroesCatalog);

    /// <summary>The heroes catalogue's entry of the army hero; null when the catalogue has none.</summary>
    public HeroCatalogEntry? GetHeroCatalogEntry() => heroesCatalog.GetEntry(PlayerHeroId);
}
