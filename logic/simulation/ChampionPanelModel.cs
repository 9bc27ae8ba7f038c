using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>
/// The rules of the bench of owned champion cards below the board: which cards it shows and in which order, their
/// levels and upgrade state, the army limit, and the best free tile for an automatic placement.
/// </summary>
public sealed class ChampionPanelModel
{
    private readonly PlayerUserData currentPlayer;
    private readonly ISynergyProvider synergyProvider;
    private readonly ChampionsCatalog championsCatalog;
    private readonly ChampionUpgrader championUpgrader;
    private readonly CurrencyCatalogEntry softCurrencyCatalogEntry;
    private readonly List<ChampionPanelData> championPanelDatas = [];

    public ChampionPanelModel(
        PlayerUserData currentPlayer,
        ChampionsCatalog championsCatalog,
        ISynergyProvider synergyProvider,
        CharacterUpgradePriceList championUpgradePriceList,
        CurrencyCatalogEntry softCurrencyCatalogEntry)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(championsCatalog);
        ArgumentNullException.ThrowIfNull(synergyProvider);
        ArgumentNullException.ThrowIfNull(softCurrencyCatalogEntry);
        this.currentPlayer = currentPlayer;
        this.championsCatalog = championsCatalog;
        this.synergyProvider = synergyProvider;
        championUpgrader = new ChampionUpgrader(championUpgradePriceList, currentPlayer);
        this.softCurrencyCatalogEntry = softCurrencyCatalogEntry;
    }

    /// <summary>
    /// A new list of a card per obtained champion, the latest obtained first; cards obtained at the same time keep
    /// catalogue order.
    /// </summary>
    /// <exception cref="InvalidOperationException">An obtained champion has no obtained time.</exception>
    public List<ChampionPanelData> PanelChampions
    {
        get
        {
            championPanelDatas.Clear();
            foreach (var entry in championsCatalog.GetAllEntries())
            {
                if (!currentPlayer.IsChampionObtained(entry.Id!)) continue;
                var levelData = currentPlayer.GetChampionLevelData(entry.Id!)!;
                var obtainedAt = levelData.ObtainedAt ?? throw new InvalidOperationException("ObtainedAt property not set");
                championPanelDatas.Add(new ChampionPanelData
                {
                    CatalogEntry = entry,
                    Level = levelData.Level,
                    IsUpgradable = CanUpgradeChampion(entry),
                    RenderOnSeparateCanvas = !currentPlayer.TutorialDone,
                    ObtainedAt = obtainedAt,
                });
            }
            return [.. championPanelDatas.OrderByDescending(card => card.ObtainedAt)];
        }
    }

    /// <summary>True when the army holds at least as many champions as its hero's army limit.</summary>
    /// <exception cref="InvalidOperationException">The army has no hero.</exception>
    public bool ArmyLimitReached => currentPlayer.Army.Champions.Count >= ArmyLimit;

    private int ArmyLimit => (currentPlayer.Army.Hero ?? throw new InvalidOperationException("The player's army has no hero")).ArmyLimit;

    /// <summary>The player's level of the champion; -1 when it is not unlocked.</summary>
    public int GetChampionLevel(string championId) => currentPlayer.GetChampionLevel(championId);

    public bool CanUpgradeChampion(ChampionCatalogEntry championCatalogEntry) =>
        championUpgrader.CanUpgradeChampion(championCatalogEntry, softCurrencyCatalogEntry);

    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) =>
        synergyProvider.GetSynergy(champion1, champion2);

    public SynergyCatalogEntry GetSynergyEntry(string synergyId) => synergyProvider.GetSynergyEntry(synergyId);

    /// <summary>
    /// Loads the champion's model configuration and finds the free tile nearest its preferred position; the loader
    /// is released whether the search succeeds or fails. Null when the player's half has no free tile.
    /// </summary>
    /// <exception cref="ArgumentException">The catalogue has no champion of that id.</exception>
    public async Task<TileInfo?> GetAvailableTileForChampion(string championId, List<TileInfo> allTiles)
    {
        var entry = GetChampionCatalogEntry(championId)
            ?? throw new ArgumentException($"The champions catalogue has no entry '{championId}'", nameof(championId));
        using var loader = new AssetLoader(entry.ModelConfig);
        await loader.LoadAsync();
        var modelConfig = loader.GetAsset<ChampionModelConfig>(entry.ModelConfig)
            ?? throw new InvalidDataException($"Champion '{championId}' model config '{entry.ModelConfig.Key}' did not load");
        return new ChampionTileProvider().GetAvailableTile(allTiles, modelConfig.PreferredPosition);
    }

    /// <summary>Whether a tile of the player's half (Bottom) carries the champion; the Top half is ignored.</summary>
    /// <exception cref="ArgumentNullException">An argument is missing; the champion id is tested first.</exception>
    /// <exception cref="ArgumentException">The tile list is empty.</exception>
    public bool IsChampionAlreadyPlacedOnBoard(string championId, List<TileInfo> allTiles)
    {
        ArgumentNullException.ThrowIfNull(championId);
        ArgumentNullException.ThrowIfNull(allTiles);
        if (allTiles.Count == 0) throw new ArgumentException("allTiles should not be empty");
        return allTiles.Exists(tile => tile.TileSide == TileSide.Bottom && string.Equals(tile.ChampionId, championId, StringComparison.Ordinal));
    }

    /// <summary>A new list, in army order, of the placed champions whose id first appears at or beyond the army limit.</summary>
    /// <exception cref="InvalidOperationException">The army has no hero.</exception>
    public List<PlacedChampionData> GetChampionExceedingArmyLimit() =>
        currentPlayer.Army.Champions.FindAll(champion => IsChampionExceedingArmyLimit(champion.Id!));

    /// <summary>Whether the first placed champion with the id stands at a 0-based army position at or beyond the limit; false when none is placed.</summary>
    /// <exception cref="InvalidOperationException">A champion with the id is placed but the army has no hero.</exception>
    public bool IsChampionExceedingArmyLimit(string championId)
    {
        var index = currentPlayer.Army.Champions.FindIndex(champion => string.Equals(champion.Id, championId, StringComparison.Ordinal));
        return index >= 0 && index >= ArmyLimit;
    }

    public ChampionCatalogEntry? GetChampionCatalogEntry(string championId) => championsCatalog.GetEntry(championId);
}
