using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The replay viewer screen: a stored battle's two armies, set up to be fought again.</summary>
public sealed class ReplayViewerStateModel
{
    private readonly ReplayViewer _replayViewer;
    private readonly HeroUpgrader _heroUpgrader;
    private readonly HeroesCatalog _heroesCatalog;

    /// <exception cref="FileNotFoundException">No replay at the path.</exception>
    /// <exception cref="InvalidDataException">The file is not a readable replay.</exception>
    public ReplayViewerStateModel(
        string replayFilePath, PlayerUserData currentPlayer, HeroesCatalog heroesCatalog, CharacterUpgradePriceList upgradePriceList)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        ArgumentNullException.ThrowIfNull(upgradePriceList);
        _replayViewer = new ReplayViewer(replayFilePath);
        Player = TournamentPlayerProvider.GetPlayer(GetReplayArmy(ReplayTeam.TeamA), "Player", true);
        Enemy = TournamentPlayerProvider.GetPlayer(GetReplayArmy(ReplayTeam.TeamB), "Enemy", false);
        _heroUpgrader = new HeroUpgrader(upgradePriceList, currentPlayer);
        _heroesCatalog = heroesCatalog;
    }

    public TournamentPlayerData Player { get; }

    public TournamentPlayerData Enemy { get; }

    /// <summary>The replay file read back: its armies, and for a file that keeps its run's history, the world its battle started from.</summary>
    public ReplayViewer Replay => _replayViewer;

    /// <summary>A new army on every call.</summary>
    public ArmyData GetReplayArmy(ReplayTeam team) => _replayViewer.GetArmyForReplay(team);

    /// <summary>The entry of the replay player's hero; null when the catalogue lacks it or the replay has no hero.</summary>
    public HeroCatalogEntry? GetHeroesCatalogEntry() => _heroesCatalog.GetEntry(Player.Army.Hero?.Id);

    /// <summary>Whether the current player can upgrade the replay player's hero with that currency.</summary>
    public bool CanUpgradeHero(CurrencyCatalogEntry softCurrencyCatalogEntry) =>
        GetHeroesCatalogEntry() is { } hero && _heroUpgrader.CanUpgradeHero(hero, softCurrencyCatalogEntry);
}
