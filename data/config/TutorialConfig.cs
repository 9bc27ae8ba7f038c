using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Assets;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Config;

/// <summary>
/// The scripted first tournament for one starting hero. The battle reward list is written inside the asset as
/// the JSON array of its rows; <see cref="BattleRewardList"/> gives that array's text.
/// </summary>
public sealed class TutorialConfig : DataAsset, IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("playerHero")]
    internal EntryLink<HeroCatalogEntry> _playerHero = EntryLink<HeroCatalogEntry>.Unset;

    private List<EntryLink<ChampionCatalogEntry>> _playerHeroChampions = [];

    [JsonInclude]
    [JsonPropertyName("opponentHero")]
    internal EntryLink<HeroCatalogEntry> _opponentHero = EntryLink<HeroCatalogEntry>.Unset;

    [JsonInclude]
    [JsonPropertyName("battleRewardList")]
    internal JsonElement? _battleRewardList;

    [JsonInclude]
    [JsonPropertyName("tournamentChestReward")]
    internal EntryLink<ChestCatalogEntry> _tournamentChestReward = EntryLink<ChestCatalogEntry>.Unset;

    private List<TutorialOpponentBattle> _opponentBattles = [];

    [JsonInclude]
    [JsonPropertyName("playerHeroChampions")]
    internal List<EntryLink<ChampionCatalogEntry>> PlayerHeroChampionLinks
    {
        get => _playerHeroChampions;
        set => _playerHeroChampions = value ?? [];
    }

    /// <summary>The hero the player chooses; the game keys the tutorials by its id.</summary>
    [JsonIgnore]
    public HeroCatalogEntry? PlayerHero
    {
        get => _playerHero.Entry;
        set => _playerHero = EntryLink<HeroCatalogEntry>.To(value);
    }

    /// <summary>The champions the player receives when the tutorial begins, as a new list on every call.</summary>
    [JsonIgnore]
    public IReadOnlyList<ChampionCatalogEntry> PlayerHeroChampions
    {
        get => _playerHeroChampions.Select(link => link.Entry!).ToList();
        set => _playerHeroChampions = value.Select(EntryLink<ChampionCatalogEntry>.To).ToList();
    }

    [JsonIgnore]
    public HeroCatalogEntry? OpponentHero
    {
        get => _opponentHero.Entry;
        set => _opponentHero = EntryLink<HeroCatalogEntry>.To(value);
    }

    /// <summary>The tutorial tournament's battles in battle order: element 0 is battle 1. A JSON null reads as none.</summary>
    public List<TutorialOpponentBattle> OpponentBattles
    {
        get => _opponentBattles;
        set => _opponentBattles = value ?? [];
    }

    /// <summary>The text of the tutorial's battle reward list, read anew on every call.</summary>
    /// <exception cref="InvalidOperationException">The asset has no battle reward list.</exception>
    [JsonIgnore]
    public string BattleRewardList
    {
        get => _battleRewardList is { ValueKind: not JsonValueKind.Null } list
            ? list.GetRawText()
            : throw new InvalidOperationException("The tutorial configuration has no battle reward list");
        set
        {
            using var document = JsonDocument.Parse(value);
            _battleRewardList = document.RootElement.Clone();
        }
    }

    /// <summary>The chest won at the end of the tutorial tournament, whatever the placement.</summary>
    [JsonIgnore]
    public ChestCatalogEntry? TournamentChestReward
    {
        get => _tournamentChestReward.Entry;
        set => _tournamentChestReward = EntryLink<ChestCatalogEntry>.To(value);
    }

    /// <summary>The health decrease ratio of battle <paramref name="battleNumber"/>, counting from 1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no opponent battle of that number.</exception>
    public float GetOpponentHealthDecreaseRatioForBattle(int battleNumber)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(battleNumber, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(battleNumber, OpponentBattles.Count);
        return OpponentBattles[battleNumber - 1].HealthDecreaseRatio;
    }

    void IEntryLinked.LinkEntries(Catalogs.Catalogs catalogs)
    {
        _playerHero.Resolve(catalogs.HeroesCatalog, "heroes", () => "The tutorial's playerHero");
        for (var i = 0; i < _playerHeroChampions.Count; i++)
        {
            var index = i;
            var link = _playerHeroChampions[i];
            if (!link.IsSet) throw new InvalidDataException($"The tutorial's playerHeroChampions slot {i} is empty");
            link.Resolve(catalogs.ChampionsCatalog, "champions", () => $"The tutorial's playerHeroChampions slot {index}");
        }
        _opponentHero.Resolve(catalogs.HeroesCatalog, "heroes", () => "The tutorial's opponentHero");
        for (var battle = 0; battle < OpponentBattles.Count; battle++)
        {
            var champions = OpponentBattles[battle]?.Champions
                ?? throw new InvalidDataException($"The tutorial's opponent battle {battle + 1} is empty");
            for (var i = 0; i < champions.Count; i++)
            {
                var champion = champions[i] ?? throw new InvalidDataException($"The tutorial's opponent battle {battle + 1} champion {i} is empty");
                champion.Link(catalogs, battle + 1, i);
            }
        }
        _tournamentChestReward.Resolve(catalogs.ChestsCatalog, "chests", () => "The tutorial's tournamentChestReward");
    }
}
