/*
 * Walks the game's catalogues and compares each entry's view config with what its specification
 * and the shared looks say it should hold. A fixture loads the content, registers the templates
 * and builds the English text table once, and the tests only read from it. Expected values such as
 * origin, class and tier count come from the specification JSON on disk, so they are found
 * independently of the view configs. The assert helpers take the entry's id so that a failure
 * names the entry at fault.
 */
using System.Text.Json;
using Engine.Assets;
using Engine.UI;
using Quenlark.Localization;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Views.Config;
using Tessarine.Testing.Content;

namespace Views.Tests.Config;

/// <summary>
/// The shipped view configurations, loaded through the start-up loaders and linked: every catalogue entry has one
/// of its kind, with every sprite and shared look set, every text key in the English table, every template key a
/// registered template, level shields for every level and a card layout for every chest.
/// </summary>
public sealed class ViewContentTests : IClassFixture<ViewContentTests.Content>
{
    private readonly GameContent _content;
    private readonly Dictionary<string, string?> _english;

    public ViewContentTests(Content content)
    {
        _content = content.Game;
        _english = content.English;
    }

    [Fact]
    public void Every_champion_shows_its_rarity_origin_and_class_with_its_portraits_texts_and_sounds()
    {
        foreach (var entry in _content.Catalogs.ChampionsCatalog.GetAllEntries())
        {
            var config = View<ChampionViewConfig>(entry.ViewConfig);
            // The specification is read as raw JSON because only the last segment of its origin
            // and class keys is needed to form the expected look keys.
            using var spec = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.AssetsFolder, entry.SpecificationConfig.Key + ".json")));
            // Compares by reference: the linked look must be the very object the engine returns
            // for that key, so an equal copy would fail.
            Assert.Same(Shared<CardRarityViewConfig>($"views/rarities/{entry.Rarity}"), config.CardRarityViewConfig);
            Assert.Same(Shared<OriginViewConfig>("views/origins/" + LastSegment(spec, "originSpecification")), config.OriginViewConfig);
            Assert.Same(Shared<ClassViewConfig>("views/classes/" + LastSegment(spec, "classSpecification")), config.ClassViewConfig);
            AssertSprites(entry.Id!, config.IconChampion, config.ChampionFullTexture, config.OriginViewConfig!.Icon, config.ClassViewConfig!.Icon);
            AssertTexts(entry.Id!, config.ChampionNameKey, config.ChampionAbilityNameKey, config.ChampionAbilityDescriptionKey);
            AssertTemplates(entry.Id!, config.ChampionWorldViewTemplate, config.ProjectileTemplate, config.SpecialProjectileTemplate);
            Assert.NotNull(config.HitTargetSfx);
        }
    }

    [Fact]
    public void Every_hero_has_its_portraits_texts_and_figure()
    {
        foreach (var entry in _content.Catalogs.HeroesCatalog.GetAllEntries())
        {
            var config = View<HeroViewConfig>(entry.ViewConfig);
            Assert.Same(Shared<CardRarityViewConfig>($"views/rarities/{entry.Rarity}"), config.CardRarityViewConfig);
            AssertSprites(entry.Id!, config.HeroIcon, config.HeroIconBodySquare, config.HeroIconHead);
            AssertTexts(entry.Id!, config.HeroNameKey, config.PassiveAbilityKey, config.TriggeredAbilityKey);
            AssertTemplates(entry.Id!, config.HeroWorldViewTemplate, config.ProjectileTemplate);
        }
    }

    [Fact]
    public void Every_artifact_has_its_icon_texts_rarity_sound_and_a_number_for_each_of_its_tiers()
    {
        foreach (var entry in _content.Catalogs.ArtifactsCatalog.GetAllEntries())
        {
            var config = View<ArtifactViewConfig>(entry.ViewConfig);
            Assert.Same(Shared<CardRarityViewConfig>($"views/rarities/{entry.Rarity}"), config.CardRarityViewConfig);
            AssertSprites(entry.Id!, config.ArtifactIcon);
            AssertTexts(entry.Id!, config.ArtifactNameKey, config.TooltipArtifactDescriptionKey, config.RewardArtifactDescriptionKey);
            Assert.NotNull(config.ArtifactActivatedAudioEvent);
            // The view's stat batch must hold one number per tier of the specification; adding a
            // tier there without a number here fails.
            Assert.Equal(Tiers(entry.SpecificationConfig), config.BoostStatsConfig!.FirstStatBatch!.Count);
        }
    }

    [Fact]
    public void Every_synergy_has_its_icon_colour_texts_and_a_number_for_each_of_its_tiers()
    {
        // Kept across the whole loop: Add returns false for a colour already seen, which is how
        // two synergies with the same colour are caught.
        var colours = new HashSet<Engine.Color>();
        foreach (var entry in _content.Catalogs.SynergiesCatalog.GetAllEntries())
        {
            var config = View<SynergyViewConfig>(entry.SynergyViewConfig);
            AssertSprites(entry.Id!, config.Icon);
            AssertTexts(entry.Id!, config.NameKey, config.TooltipDescriptionKey);
            Assert.True(colours.Add(config.Color), $"{entry.Id} shares its colour with another synergy");
            // Full opacity is required, so a colour that was left transparent does not pass.
            Assert.Equal(1f, config.Color.A);
            Assert.Equal(Tiers(entry.SynergySpecification), config.BoostStatsConfig!.FirstStatBatch!.Count);
            // Counts which of {0} to {3} occur in the English description; a synergy with three
            // tiers needs exactly three of them. Repeats of one index count once, and a fifth tier
            // would need a wider range here.
            var placeholders = Enumerable.Range(0, 4).Count(i => _english[config.TooltipDescriptionKey!]!.Contains($"{{{i}}}", StringComparison.Ordinal));
            Assert.Equal(config.BoostStatsConfig.FirstStatBatch.Count, placeholders);
        }
    }

    [Fact]
    public void Boards_chests_and_rarities_are_set()
    {
        foreach (var entry in _content.Catalogs.BoardsCatalog.GetAllEntries())
            AssertTemplates(entry.Id!, View<BoardViewConfig>(entry.ViewConfig).BoardWorldViewTemplate);
        // No field of a chest's view config is checked here; the entry passes if its config can be
        // fetched as this type.
        foreach (var entry in _content.Catalogs.ChestsCatalog.GetAllEntries()) View<ChestViewConfig>(entry.ViewConfig);
        // The rarities are listed by hand, so a new one has to be added here to be covered.
        foreach (var rarity in (string[])["Common", "Rare", "Legendary", "Mythic"])
        {
            var look = Shared<CardRarityViewConfig>("views/rarities/" + rarity);
            AssertSprites(rarity, look.ChampionIconCardFrame, look.ChampionDetailsFrame, look.CardBackground, look.ArtifactCardBackground);
        }
    }

    [Fact]
    public void Every_level_a_champion_or_hero_reaches_has_its_shield()
    {
        var shields = _content.View<LevelSpriteConfig>(GameContent.LevelSprites);
        // Null is passed as the sprite shown so far, so a level that no range holds falls back to
        // null and fails. The upper bound of 16 is fixed here and must follow any higher level
        // limit.
        for (var level = 1; level <= 16; level++) Assert.NotNull(shields.GetLevelSprite(level, null));
    }

    [Fact]
    public void Every_chest_has_a_card_layout_for_the_rewards_it_gives()
    {
        var layouts = _content.View<ChestRewardLayoutsConfig>(GameContent.ChestRewardPositions);
        var counts = layouts.Layouts.Select(layout => layout.Positions.Count).ToList();
        // Layouts are looked up by their number of positions, so two layouts of the same size
        // would make the choice ambiguous.
        Assert.Equal(counts.Count, counts.Distinct().Count());
        foreach (var entry in _content.Catalogs.ChestsCatalog.GetAllEntries())
        {
            // The reward count comes from the chest's model config, not its view config, which
            // ties the two sets of data together.
            var rewards = _content.Engine.LoadNow<ChestModelConfig>(entry.ModelConfig.Key).Rewards.Length;
            Assert.True(counts.Contains(rewards), $"{entry.Id} gives {rewards} rewards; layouts hold {string.Join(", ", counts)}");
        }
        // Within one layout no two positions may be equal, or two cards would lie on top of each
        // other.
        Assert.All(layouts.Layouts, layout => Assert.Equal(layout.Positions.Count, layout.Positions.Distinct().Count()));
    }

    private T View<T>(AssetReference key) where T : class => _content.View<T>(key);

    private T Shared<T>(string key) where T : Asset => _content.Engine.LoadNow<T>(key);

    /// <summary>
    /// The three checks separate a config that names no key, a key missing from the table, and a
    /// key whose English text is null or blank.
    /// </summary>
    private void AssertTexts(string owner, params string?[] keys)
    {
        foreach (var key in keys)
        {
            Assert.False(string.IsNullOrEmpty(key), $"{owner} names no text key");
            Assert.True(_english.TryGetValue(key!, out var text), $"{owner}: '{key}' is not in the English table");
            Assert.False(string.IsNullOrWhiteSpace(text), $"{owner}: '{key}' has no English text");
        }
    }

    private static void AssertSprites(string owner, params Sprite?[] sprites) =>
        Assert.All(sprites, sprite => Assert.True(sprite is not null, $"{owner} lacks a sprite"));

    /// <summary>
    /// A template counts as present when its key is loaded, which relies on the fixture having
    /// registered the arena and battle templates beforehand.
    /// </summary>
    private void AssertTemplates(string owner, params AssetReference[] templates) =>
        Assert.All(templates, template => Assert.True(_content.Engine.Loop.Assets.IsLoaded(template.Key), $"{owner}: '{template.Key}' is no registered template"));

    /// <summary>
    /// Reads the length of the "tiers" array straight from the file; a specification without that
    /// property throws, failing the calling test.
    /// </summary>
    private int Tiers(AssetReference specification)
    {
        using var spec = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.AssetsFolder, specification.Key + ".json")));
        return spec.RootElement.GetProperty("tiers").GetArrayLength();
    }

    /// <summary>
    /// Gives the part after the last slash, so a value like a/b/C yields C, and a value with no
    /// slash comes back whole.
    /// </summary>
    private static string LastSegment(JsonDocument spec, string field) => spec.RootElement.GetProperty(field).GetString()!.Split('/')[^1];

    /// <summary>
    /// xUnit creates one instance for the test class and disposes it after the last test, so the
    /// costly load happens once. Since the tests share it, none of them should change the content.
    /// </summary>
    public sealed class Content : IDisposable
    {
        public Content()
        {
            Game = GameContent.Load();
            ArenaTemplates.Register(Game.Engine.Loop);
            BattleCharacterTemplates.Register(Game.Engine.Loop.Assets);
            // The localization type is registered before the two loads below, which need it.
            Game.Engine.Loop.Assets.Types.Register<LocalizationAsset>();
            var keys = Game.Engine.LoadNow<LocalizationAsset>("localization/keys").Values;
            var english = Game.Engine.LoadNow<LocalizationAsset>("localization/en").Values;
            // Keys and texts are matched by position. If the English list is shorter, the
            // remaining keys get null, which AssertTexts then reports as having no text; a
            // duplicate key throws here and stops the fixture from being built.
            English = keys.Select((key, i) => (key!, english.ElementAtOrDefault(i))).ToDictionary(pair => pair.Item1, pair => pair.Item2, StringComparer.Ordinal);
        }

        public GameContent Game { get; }

        public Dictionary<string, string?> English { get; }

        public void Dispose() => Game.Dispose();
    }
}
