using System.Text.Json;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Loads, creates, saves and deletes the one local player, stored as a <see cref="PlayerUserDocument"/> under
/// "PlayerUserDocument.player1" in the preference store. Holds no cache: create one wherever it is needed.
/// </summary>
public sealed class PlayerRepository
{
    private const string PlayerKey = "player1";
    private const string PlayerNameTextKey = "player_name";

    private readonly StorageCollection<PlayerUserDocument> _players = new(StorageType.Preferences);

    /// <summary>The current language's "player_name", read afresh on every access.</summary>
    public static string DefaultPlayerName =>
        (Localizer.Instance ?? throw new InvalidOperationException("No localizer is set: create one and set Localizer.Instance first"))
        .GetText(PlayerNameTextKey);

    /// <summary>True when no player is stored.</summary>
    public bool IsNewPlayer => !_players.HasKey(PlayerKey);

    /// <summary>
    /// Raised when the stored player could not be read and was moved aside, before <see cref="GetPlayer"/>
    /// goes on with a new player.
    /// </summary>
    public event Action<DamagedPlayerSave>? SaveDamaged;

    /// <summary>
    /// The stored player, or a new one (not saved) when none is stored. A stored player gets the catalogue's
    /// currencies it lacks at their starting balances, and new settings, army, chest counts or user (with the
    /// default name) where the save has none. A save that cannot be read (not JSON, not text, a member of the wrong type, no
    /// level map, an army without its champion or artifact list, an unknown enumeration number) or used (a hero, a current
    /// or previous opponent the catalogues cannot field) is moved aside
    /// under a backup key, reported through the engine log and <see cref="SaveDamaged"/>, and replaced by a new
    /// player; nothing is deleted. An army champion or another opponent the catalogues cannot field is dropped with a
    /// warning and the rest is kept. Other failures fault the task.
    /// </summary>
    public async Task<PlayerUserData> GetPlayer(CurrenciesCatalog currenciesCatalog, ChampionsCatalog championsCatalog, HeroesCatalog heroesCatalog)
    {
        ArgumentNullException.ThrowIfNull(currenciesCatalog);
        ArgumentNullException.ThrowIfNull(championsCatalog);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        var player = IsNewPlayer ? null : ReadStoredPlayer(championsCatalog, heroesCatalog);
        if (player is null) return await CreateNewPlayer(currenciesCatalog, championsCatalog, heroesCatalog);

        player.Currencies = await CompleteCurrencies(player.Currencies, currenciesCatalog);
        player.User ??= new UserData { Name = DefaultPlayerName };
        player.NumberOfChestsOpened ??= new Dictionary<string, int>(StringComparer.Ordinal);
        player.Army ??= new ArmyData();
        player.Settings ??= new SettingsData();
        return player;
    }

    /// <summary>Stores <paramref name="player"/> whole, replacing the stored player; flushed at once.</summary>
    public void SavePlayer(PlayerUserData player) => _players.Set(PlayerKey, PlayerUserMapper.ToPlayerUserDocument(player));

    /// <summary>Removes the stored player; the preference store writes the removal with its next flush.</summary>
    public void DeletePlayer() => _players.Unset(PlayerKey);

    /// <summary>
    /// The stored player's records, checked against the catalogues (parts that can go are dropped with a warning),
    /// or null when the save could not be read or used and was moved aside.
    /// </summary>
    private PlayerUserData? ReadStoredPlayer(ChampionsCatalog championsCatalog, HeroesCatalog heroesCatalog)
    {
        try
        {
            var player = PlayerUserMapper.ToPlayerUserData(_players.Get(PlayerKey));
            foreach (var part in StoredPlayerCheck.Repair(player, championsCatalog, heroesCatalog))
                EngineLoop.Current.Log.Warning($"The saved player had {part}; dropped it and kept the rest");
            return player;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or UnusableSaveException)
        {
            var engine = EngineLoop.Current;
            var backupKey = _players.MoveAside(PlayerKey, engine.Clock.GetUtcNow().UtcDateTime);
            var report = new DamagedPlayerSave(_players.CollectionName + "." + backupKey, e.Message);
            engine.Log.Warning($"The saved player could not be read ({report.Reason}); moved to '{report.BackupKey}' and starting a new player");
            SaveDamaged?.Invoke(report);
            return null;
        }
    }

    /// <summary>A player with every champion and hero of the catalogues (in catalogue order) known at level 0 and every currency at its starting balance.</summary>
    /// <exception cref="ArgumentException">Two catalogue entries share an id.</exception>
    private static async Task<PlayerUserData> CreateNewPlayer(CurrenciesCatalog currenciesCatalog, ChampionsCatalog championsCatalog, HeroesCatalog heroesCatalog)
    {
        var user = new UserData { Name = DefaultPlayerName };
        var currencies = await CompleteCurrencies(null, currenciesCatalog);
        return new PlayerUserData
        {
            User = user,
            Currencies = currencies,
            UnlockedChampionLevels = UnobtainedLevels(championsCatalog.GetAllEntries()),
            UnlockedHeroLevels = UnobtainedLevels(heroesCatalog.GetAllEntries()),
            NumberOfChestsOpened = new Dictionary<string, int>(StringComparer.Ordinal),
            Army = new ArmyData(),
            Settings = new SettingsData(),
        };
    }

    private static Dictionary<string, CharacterLevelData> UnobtainedLevels<T>(IReadOnlyList<T> entries) where T : CatalogEntry
    {
        var levels = new Dictionary<string, CharacterLevelData>(entries.Count, StringComparer.Ordinal);
        foreach (var entry in entries) levels.Add(entry.Id!, new CharacterLevelData());
        return levels;
    }

    /// <summary>
    /// Adds every catalogue currency that <paramref name="balances"/> (a new map when none) lacks, at its
    /// configured starting balance, in catalogue order, and gives that map. Balances already there are never
    /// changed and ids the catalogue does not list stay. The missing currencies' configurations are loaded in
    /// one batch, and nothing is loaded when none is missing; the loader is released on every path.
    /// </summary>
    private static async Task<Dictionary<string, int>> CompleteCurrencies(Dictionary<string, int>? balances, CurrenciesCatalog currenciesCatalog)
    {
        balances ??= new Dictionary<string, int>(StringComparer.Ordinal);
        using var loader = new AssetLoader();
        var missing = 0;
        foreach (var entry in currenciesCatalog.GetAllEntries())
        {
            if (balances.ContainsKey(entry.Id!)) continue;
            loader.AddAssetReference(entry.Config);
            missing++;
        }
        if (missing == 0) return balances;

        await loader.LoadAsync();
        foreach (var entry in currenciesCatalog.GetAllEntries())
        {
            if (balances.ContainsKey(entry.Id!)) continue;
            var config = loader.GetAsset<CurrencyConfig>(entry.Config)
                ?? throw new InvalidDataException($"The currency {entry.Id} has no configuration at '{entry.Config.Key}'");
            balances.Add(entry.Id!, config.StartingBalance);
        }
        return balances;
    }
}
