using System.Text.Json;
using System.Text.Json.Nodes;
using Data.Tests.Support;
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers;

namespace Data.Tests.Content;

/// <summary>
/// The economy and tutorial part of the content set (assets/, copied next to the tests): the catalogues through the
/// start-up catalogue loader, and the balance tables, chest tables and tutorials through the engine's asset loading
/// and the game's table classes.
/// </summary>
/// <remarks>
/// The board, champion, hero, artifact and synergy catalogues and the catalogue index are authored apart from the
/// economy. Until one of those files is in the content set, a stand-in takes its place: the champions and heroes
/// that the card currencies name (as common characters), and no boards, artifacts or synergies.
/// </remarks>
public sealed class EconomyContent : IDisposable
{
    public const string ChampionUpgradePricesKey = "sheets/ChampionUpgradePrices";
    public const string HeroUpgradePricesKey = "sheets/HeroUpgradePrices";
    public const string BattleRewardsKey = "sheets/BattleRewards";
    public const string ChampionRewardAmountsKey = "sheets/ChampionRewardAmounts";
    public const string TournamentChestRewardsKey = "sheets/TournamentChestRewards";

    public static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    public EconomyContent()
    {
        Engine = new HeadlessEngine();
        try
        {
            CopyFolder(AssetsFolder, Engine.ContentRoot);
            WriteStandIns(Engine.ContentRoot);
            ConfigAssetTypes.Register(Engine.Loop.Assets.Types);
            var index = Engine.LoadNow<CatalogIndex>("catalogs/index");
            Catalogs = Engine.Complete(() => new CatalogLoader(index).LoadAllCatalogsAsync());
        }
        catch
        {
            Engine.Dispose();
            throw;
        }
    }

    public HeadlessEngine Engine { get; }

    public Catalogs Catalogs { get; }

    /// <summary>The whole text of a text asset of the content set.</summary>
    public string Text(string key) => Engine.LoadNow<TextAsset>(key).Text;

    /// <summary>A data asset of the content set, linked to the loaded catalogues.</summary>
    public T Linked<T>(string key) where T : Asset, IEntryLinked => Catalogs.Link(Engine.LoadNow<T>(key));

    /// <summary>The tournament placement table, read with the data assets' JSON settings and linked to the catalogues.</summary>
    public IReadOnlyList<TournamentChestRewardConfig> TournamentChestRewards()
    {
        var rows = JsonSerializer.Deserialize<List<TournamentChestRewardConfig>>(Text(TournamentChestRewardsKey), Engine.Loop.Assets.Types.SerializerOptions)
            ?? throw new JsonException("The tournament chest table is null");
        return rows.Select(Catalogs.Link).ToList();
    }

    public void Dispose() => Engine.Dispose();

    private static void WriteStandIns(string root)
    {
        var currencies = JsonNode.Parse(File.ReadAllText(Path.Combine(root, "catalogs", "currencies.json")))!["entries"]!.AsArray();
        WriteIfMissing(root, "catalogs/index", new JsonObject
        {
            ["$type"] = "CatalogIndex",
            ["screenStatesCatalog"] = new JsonObject { ["entries"] = new JsonArray() },
            ["championsCatalog"] = "catalogs/champions",
            ["heroesCatalog"] = "catalogs/heroes",
            ["boardsCatalog"] = "catalogs/boards",
            ["artifactsCatalog"] = "catalogs/artifacts",
            ["currenciesCatalog"] = "catalogs/currencies",
            ["synergiesCatalog"] = "catalogs/synergies",
            ["chestsCatalog"] = "catalogs/chests",
        });
        WriteIfMissing(root, "catalogs/champions", Catalog("ChampionsCatalog", CharactersOf(currencies, "championCatalogEntry")));
        WriteIfMissing(root, "catalogs/heroes", Catalog("HeroesCatalog", CharactersOf(currencies, "heroCatalogEntry")));
        WriteIfMissing(root, "catalogs/boards", Catalog("BoardsCatalog", []));
        WriteIfMissing(root, "catalogs/artifacts", Catalog("ArtifactsCatalog", []));
        WriteIfMissing(root, "catalogs/synergies", Catalog("SynergiesCatalog", []));
    }

    private static IEnumerable<JsonNode> CharactersOf(JsonArray currencies, string characterField) =>
        currencies
            .Where(currency => currency?[characterField] is not null)
            .Select(currency => (JsonNode)new JsonObject
            {
                ["id"] = currency![characterField]!.GetValue<string>(),
                ["rarity"] = nameof(Rarity.Common),
                ["upgradeCurrency"] = currency["id"]!.GetValue<string>(),
            });

    private static JsonObject Catalog(string type, IEnumerable<JsonNode> entries) =>
        new() { ["$type"] = type, ["entries"] = new JsonArray(entries.ToArray()) };

    private static void WriteIfMissing(string root, string key, JsonObject asset)
    {
        var path = Path.Combine(root, key + ".json");
        if (!File.Exists(path)) File.WriteAllText(path, asset.ToJsonString());
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
