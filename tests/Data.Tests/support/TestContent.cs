/*
 * Supplies the files and asset kinds that the loading tests run on. Write is the usual entry: it
 * registers the kinds on the engine and then writes the entries of Files, swapping in a test's own
 * text where one is given. After that, Startup loads the index by its key and passes it to the
 * catalogue loader, while LoadedCatalogs reads the catalogue files directly. The files refer to
 * each other by key and by id, so an edit to one often needs a matching edit in another.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Tessarine.Testing.Content;

namespace Data.Tests.Support;

/// <summary>
/// A small content folder in the game's catalogue form: one board, three champions, two heroes, two artifacts,
/// a basic and five card currencies, two synergies and one chest, with their specification, view and model configs.
/// </summary>
public static class TestContent
{
    /// <summary>
    /// Asset keys leave out the extension that the paths in Files carry: this key belongs to the
    /// entry "catalogs/index.json". Startup loads the index through it, so the key and that path
    /// must change together.
    /// </summary>
    public static readonly AssetReference Index = new("catalogs/index");

    /// <summary>
    /// Can be called without Write by a test that brings its own files but needs the same kinds. A
    /// file's "$type" names its kind, so a new kind used in Files needs a registration here as
    /// well.
    /// </summary>
    public static void RegisterTypes(AssetTypes types)
    {
        // Covers the game's own config kinds; the registrations after it add the ones that exist
        // for tests.
        ConfigAssetTypes.Register(types);
        // The hero files carry one multiplier per level: Ana's 100 with [1, 2, 3] gives 100, 200
        // and 300, and Bo's 150 with [1, 2] gives 150 and 300. Ana therefore has three levels here
        // and Bo two.
        types.Register<TestHeroSpecificationConfig>();
        types.Register<TestChampionSpecificationConfig>();
        types.Register<TestBoardSpecificationConfig>();
        types.Register<TestArtifactSpecificationConfig>();
        types.Register<TestSynergySpecificationConfig>();
        // One kind serves the views of boards, champions, heroes, artifacts, synergies and chests
        // alike; only the name inside tells them apart, so a test can check by it which view an
        // entry was linked to.
        types.Register<TestViewConfig>();
    }

    /// <summary>Registers the kinds and writes every file; <paramref name="replace"/> overrides files by path.</summary>
    public static HeadlessEngine Write(HeadlessEngine engine, IReadOnlyDictionary<string, string>? replace = null)
    {
        // Kinds are registered before anything is written, so they are in place by the time a
        // caller loads the first file.
        RegisterTypes(engine.Loop.Assets.Types);
        // Walks Files and not the replacements, so a replacement counts only if its path matches
        // an entry exactly, extension included. Replacing "catalogs/heroes.json" changes that file
        // and leaves the rest as they are, while "catalogs/heroes" matches nothing and is passed
        // over without an error. A replacement can neither add a file nor leave one out; a test
        // that needs an extra file has to write it to the engine itself.
        foreach (var (path, text) in Files)
            engine.WriteAsset(path, replace is not null && replace.TryGetValue(path, out var other) ? other : text);
        // Hands back the engine it was given, so the call can be nested in one that loads from it.
        return engine;
    }

    /// <summary>
    /// Links run both ways: Knight names "KnightCards" as its upgrade currency and that currency
    /// names Knight, so renaming either means editing both catalogues. Some assets are shared on
    /// purpose of the links: Knight and Archer use one view, and the five card currencies use one
    /// config with a starting balance of 0. Spellings vary too: Mage gives its rarity as the number
    /// 2 where the others use names, the tooltip state has a null world view, Archer's model has no
    /// preferred position and Mage's has a fractional one. The chest's rarity weights, 0.75 and
    /// 0.25, add up to 1.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Files = new Dictionary<string, string>
    {
        ["catalogs/index.json"] = """
            {
              "$type": "CatalogIndex",
              "screenStatesCatalog": {
                "entries": [
                  { "id": "HomeState", "uiView": "screens/home/ui", "worldView": "screens/home/world" },
                  { "id": "TooltipState", "uiView": "screens/tooltip/ui", "worldView": null }
                ]
              },
              "championsCatalog": "catalogs/champions",
              "heroesCatalog": "catalogs/heroes",
              "boardsCatalog": "catalogs/boards",
              "artifactsCatalog": "catalogs/artifacts",
              "currenciesCatalog": "catalogs/currencies",
              "synergiesCatalog": "catalogs/synergies",
              "chestsCatalog": "catalogs/chests"
            }
            """,
        ["catalogs/boards.json"] = """
            {
              "$type": "BoardsCatalog",
              "entries": [
                { "id": "Board01", "viewConfig": "views/boards/Board01", "specificationConfig": "specifications/boards/Board01" }
              ]
            }
            """,
        ["catalogs/champions.json"] = """
            {
              "$type": "ChampionsCatalog",
              "entries": [
                {
                  "id": "Knight", "rarity": "Common", "upgradeCurrency": "KnightCards",
                  "viewConfig": "views/champions/shared", "specificationConfig": "specifications/champions/Knight",
                  "modelConfig": "models/champions/Knight"
                },
                {
                  "id": "Archer", "rarity": "Rare", "upgradeCurrency": "ArcherCards",
                  "viewConfig": "views/champions/shared", "specificationConfig": "specifications/champions/Archer",
                  "modelConfig": "models/champions/Archer"
                },
                {
                  "id": "Mage", "rarity": 2, "upgradeCurrency": "MageCards",
                  "viewConfig": "views/champions/Mage", "specificationConfig": "specifications/champions/Mage",
                  "modelConfig": "models/champions/Mage"
                }
              ]
            }
            """,
        ["catalogs/heroes.json"] = """
            {
              "$type": "HeroesCatalog",
              "entries": [
                { "id": "Ana", "rarity": "Common", "upgradeCurrency": "AnaCards", "viewConfig": "views/heroes/Ana", "specificationConfig": "specifications/heroes/Ana" },
                { "id": "Bo", "rarity": "Rare", "upgradeCurrency": "BoCards", "viewConfig": "views/heroes/Bo", "specificationConfig": "specifications/heroes/Bo" }
              ]
            }
            """,
        ["catalogs/artifacts.json"] = """
            {
              "$type": "ArtifactsCatalog",
              "entries": [
                { "id": "Amulet", "rarity": "Rare", "viewConfig": "views/artifacts/Amulet", "specificationConfig": "specifications/artifacts/Amulet" },
                { "id": "Blade", "rarity": "Common", "viewConfig": "views/artifacts/Blade", "specificationConfig": "specifications/artifacts/Blade" }
              ]
            }
            """,
        ["catalogs/currencies.json"] = """
            {
              "$type": "CurrenciesCatalog",
              "entries": [
                { "id": "SoftCurrency", "type": "Basic", "config": "currencies/SoftCurrency" },
                { "$type": "ChampionCurrencyCatalogEntry", "id": "KnightCards", "type": "Champion", "config": "currencies/cards", "championCatalogEntry": "Knight" },
                { "$type": "ChampionCurrencyCatalogEntry", "id": "ArcherCards", "type": "Champion", "config": "currencies/cards", "championCatalogEntry": "Archer" },
                { "$type": "ChampionCurrencyCatalogEntry", "id": "MageCards", "type": "Champion", "config": "currencies/cards", "championCatalogEntry": "Mage" },
                { "$type": "HeroCurrencyCatalogEntry", "id": "AnaCards", "type": "Hero", "config": "currencies/cards", "heroCatalogEntry": "Ana" },
                { "$type": "HeroCurrencyCatalogEntry", "id": "BoCards", "type": "Hero", "config": "currencies/cards", "heroCatalogEntry": "Bo" }
              ]
            }
            """,
        ["catalogs/synergies.json"] = """
            {
              "$type": "SynergiesCatalog",
              "entries": [
                { "id": "Warriors", "synergySpecification": "specifications/synergies/Warriors", "synergyViewConfig": "views/synergies/Warriors" },
                { "id": "Hunters", "synergySpecification": "specifications/synergies/Hunters", "synergyViewConfig": "views/synergies/Hunters" }
              ]
            }
            """,
        ["catalogs/chests.json"] = """
            {
              "$type": "ChestsCatalog",
              "entries": [
                { "id": "WoodenChest", "modelConfig": "chests/WoodenChest", "viewConfig": "views/chests/WoodenChest" }
              ]
            }
            """,
        ["specifications/boards/Board01.json"] = """{ "$type": "TestBoardSpecificationConfig", "width": 8, "height": 8 }""",
        ["specifications/champions/Knight.json"] = """{ "$type": "TestChampionSpecificationConfig", "maxHealth": 500 }""",
        ["specifications/champions/Archer.json"] = """{ "$type": "TestChampionSpecificationConfig", "maxHealth": 300 }""",
        ["specifications/champions/Mage.json"] = """{ "$type": "TestChampionSpecificationConfig", "maxHealth": 250 }""",
        ["specifications/heroes/Ana.json"] = """{ "$type": "TestHeroSpecificationConfig", "initialMaxHealth": 100, "healthMultiplier": [1, 2, 3] }""",
        ["specifications/heroes/Bo.json"] = """{ "$type": "TestHeroSpecificationConfig", "initialMaxHealth": 150, "healthMultiplier": [1, 2] }""",
        ["specifications/artifacts/Amulet.json"] = """{ "$type": "TestArtifactSpecificationConfig" }""",
        ["specifications/artifacts/Blade.json"] = """{ "$type": "TestArtifactSpecificationConfig" }""",
        ["specifications/synergies/Warriors.json"] = """{ "$type": "TestSynergySpecificationConfig", "classGuid": 11 }""",
        ["specifications/synergies/Hunters.json"] = """{ "$type": "TestSynergySpecificationConfig", "classGuid": 12 }""",
        ["views/boards/Board01.json"] = """{ "$type": "TestViewConfig", "name": "board" }""",
        ["views/champions/shared.json"] = """{ "$type": "TestViewConfig", "name": "champion" }""",
        ["views/champions/Mage.json"] = """{ "$type": "TestViewConfig", "name": "mage" }""",
        ["views/heroes/Ana.json"] = """{ "$type": "TestViewConfig", "name": "ana" }""",
        ["views/heroes/Bo.json"] = """{ "$type": "TestViewConfig", "name": "bo" }""",
        ["views/artifacts/Amulet.json"] = """{ "$type": "TestViewConfig", "name": "amulet" }""",
        ["views/artifacts/Blade.json"] = """{ "$type": "TestViewConfig", "name": "blade" }""",
        ["views/synergies/Warriors.json"] = """{ "$type": "TestViewConfig", "name": "warriors" }""",
        ["views/synergies/Hunters.json"] = """{ "$type": "TestViewConfig", "name": "hunters" }""",
        ["views/chests/WoodenChest.json"] = """{ "$type": "TestViewConfig", "name": "wooden chest" }""",
        ["models/champions/Knight.json"] = """{ "$type": "ChampionModelConfig", "preferredPosition": { "x": 3, "y": 1 } }""",
        ["models/champions/Archer.json"] = """{ "$type": "ChampionModelConfig" }""",
        ["models/champions/Mage.json"] = """{ "$type": "ChampionModelConfig", "preferredPosition": { "x": 4.5, "y": 0 } }""",
        ["currencies/SoftCurrency.json"] = """{ "$type": "CurrencyConfig", "startingBalance": 100 }""",
        ["currencies/cards.json"] = """{ "$type": "CurrencyConfig", "startingBalance": 0 }""",
        ["chests/WoodenChest.json"] = """
            {
              "$type": "ChestModelConfig",
              "rewards": [
                { "chestRewardQuery": { "currency": "SoftCurrency", "currencyType": "Basic" }, "minAmount": 10, "maxAmount": 20 },
                { "chestRewardQuery": { "currency": null, "currencyType": "Champion" }, "minAmount": 2, "maxAmount": 2 }
              ],
              "chestRewardRarityConfigs": [
                { "rarity": "Common", "weight": 0.75, "isRarityGuaranteed": false, "coinReplacementAmount": 5 },
                { "rarity": "Rare", "weight": 0.25, "isRarityGuaranteed": true, "coinReplacementAmount": 10 }
              ]
            }
            """,
    };
}
