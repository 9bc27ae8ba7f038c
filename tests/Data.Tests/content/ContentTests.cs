/*
 * Tests the shipped content from one load that xunit shares among the tests of the class. Most
 * tests walk a catalogue, resolve each entry's id to its specification through the configurations,
 * and assert the ranges and links that battles depend on, with the id as the failure message. The
 * coverage tests instead compare sets of types: reflection lists the concrete classes of a family,
 * and these are matched against the types met while walking the loaded specifications, or against
 * the names of the config classes.
 */
using System.Collections;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Tessarine.Testing.Content;

namespace Data.Tests.Content;

/// <summary>The shipped content set: its references, ids and the constraints the rules rely on.</summary>
public sealed class ContentTests : IClassFixture<ContentTests.Loaded>
{
    /// <summary>Champion levels run from 1 to this; the multiplier tables must reach it.</summary>
    private const int MaxChampionLevel = 16;

    /// <summary>Hero levels (and so army limits) run from 1 to this.</summary>
    private const int MaxHeroLevel = 6;

    /// <summary>
    /// Owned by the fixture, which disposes it. xunit builds a new test object for each test, so a
    /// test that disposed or changed this content would affect the ones that run after it.
    /// </summary>
    private readonly GameContent _content;

    public ContentTests(Loaded loaded) => _content = loaded.Content;

    private Catalogs Catalogs => _content.Catalogs;

    [Fact]
    public void Every_catalogue_holds_each_id_once()
    {
        // Ids are compared within one catalogue at a time, so the same id in two catalogues
        // passes.
        AssertUnique(Catalogs.BoardsCatalog.GetAllEntries());
        AssertUnique(Catalogs.ChampionsCatalog.GetAllEntries());
        AssertUnique(Catalogs.HeroesCatalog.GetAllEntries());
        AssertUnique(Catalogs.ArtifactsCatalog.GetAllEntries());
        AssertUnique(Catalogs.CurrenciesCatalog.GetAllEntries());
        AssertUnique(Catalogs.SynergiesCatalog.GetAllEntries());
        AssertUnique(Catalogs.ChestsCatalog.GetAllEntries());
    }

    [Fact]
    public void Every_data_file_of_the_content_loads()
    {
        var keys = new[] { "catalogs", "specifications", "models", "currencies" }.SelectMany(GameContent.DataKeys).ToArray();

        var assets = _content.Engine.LoadNow(keys);

        Assert.All(assets, Assert.NotNull);
    }

    [Fact]
    public void Board01_is_the_eight_by_eight_board_with_two_halves()
    {
        var board = _content.Configurations.GetBoardSpecification("Board01");

        // ContentBattle relies on this size: it draws tiles 0 to 31 and places them at x = tile %
        // 8, y = tile / 8, plus 4 for the upper half. Tile 31 lands on (7, 3) or (7, 7), the last
        // column of either half.
        Assert.Equal((8, 8), (board.Width, board.Height));
        Assert.True(board.TileSize > 0);
    }

    [Fact]
    public void The_roster_spans_every_rarity_with_a_class_an_origin_and_a_level_table_to_the_top_level()
    {
        var champions = Catalogs.ChampionsCatalog.GetAllEntries();
        Assert.True(champions.Count >= 20, $"{champions.Count} champions");
        Assert.Contains(champions, c => c.Id == "DesertKnight");
        // Both sides are sorted because the sequences are compared item by item; catalogue order
        // then doesn't matter, and a rarity without a champion makes them differ.
        Assert.Equal(Enum.GetValues<Rarity>().Order(), champions.Select(c => c.Rarity).Distinct().Order());
        foreach (var entry in champions)
        {
            var champion = _content.Configurations.GetChampionSpecification(entry.Id!);
            Assert.True(champion.ClassSpecification is not null, entry.Id);
            Assert.True(champion.OriginSpecification is not null, entry.Id);
            Assert.True(champion.AttackSpecification is { Receiver: not null }, entry.Id);
            // Fails only for a range attack without a projectile; any other kind of attack passes,
            // as it has none to give.
            Assert.True(champion.AttackSpecification is not RangeAttackSpecification { ProjectileSpecification: null }, entry.Id);
            Assert.True(champion is { MaxHealth: > 0, Attack: > 0, AttackRange: >= 1, MaxMana: > 0 }, entry.Id);
            Assert.True(champion.AttackRatePerSecond > 0 && champion.Speed > 0, entry.Id);
            // The length must match exactly, one multiplier for each level from 1 to 16, so a
            // longer table fails too.
            Assert.Equal(MaxChampionLevel, champion.LevelMultipliers.AttackMultiplier.Length);
            Assert.Equal(MaxChampionLevel, champion.LevelMultipliers.HealthMultiplier.Length);
            // Compares the two ends of the table only, and equal health is accepted.
            Assert.True(champion.GetLeveledHealth(MaxChampionLevel) >= champion.GetLeveledHealth(1), entry.Id);
            var model = _content.Engine.LoadNow<ChampionModelConfig>(entry.ModelConfig.Key);
            // The preferred tile must lie in a half board 8 wide and 4 deep, rows 0 to 3, the half
            // where ContentBattle places the player's army.
            Assert.True(model.PreferredPosition is { X: >= 0 and < 8, Y: >= 0 and < 4 }, $"{entry.Id} prefers {model.PreferredPosition}");
        }
    }

    [Fact]
    public void Heroes_have_both_abilities_and_health_for_every_level()
    {
        var heroes = Catalogs.HeroesCatalog.GetAllEntries();
        Assert.True(heroes.Count >= 4, $"{heroes.Count} heroes");
        foreach (var entry in heroes)
        {
            var hero = _content.Configurations.GetHeroSpecification(entry.Id!);
            // The pattern fails on a missing ability, a missing modifier list and an empty one
            // alike.
            Assert.True(hero.PassiveAbilitySpecification is { AbilityModifiers.Count: > 0 }, entry.Id);
            Assert.True(hero.TriggeredAbilitySpecification is { AbilityModifiers.Count: > 0 }, entry.Id);
            Assert.Equal(MaxHeroLevel, hero.LevelMultipliers.HealthMultiplier.Length);
            Assert.True(hero.InitialMaxHealth > 0 && hero.InitialAttack > 0, entry.Id);
        }
    }

    [Fact]
    public void Card_currencies_name_their_character_back_and_the_soft_currency_exists()
    {
        // A null entry yields a null type here, which fails the comparison instead of throwing.
        Assert.Equal(CurrencyType.Basic, Catalogs.CurrenciesCatalog.GetEntry("SoftCurrency")?.Type);
        foreach (var champion in Catalogs.ChampionsCatalog.GetAllEntries())
        {
            var currency = Assert.IsType<ChampionCurrencyCatalogEntry>(champion.UpgradeCurrency);
            // Checks identity, not equality: the link must lead back to the very object the
            // catalogue holds, not to a copy with the same id.
            Assert.Same(champion, currency.ChampionCatalogEntry);
            // For example, DesertKnight must be paired with DesertKnightUpgradeCurrency.
            Assert.Equal(champion.Id + "UpgradeCurrency", currency.Id);
        }
        foreach (var hero in Catalogs.HeroesCatalog.GetAllEntries())
        {
            var currency = Assert.IsType<HeroCurrencyCatalogEntry>(hero.UpgradeCurrency);
            Assert.Same(hero, currency.HeroCatalogEntry);
        }
    }

    [Fact]
    public void Every_class_and_origin_of_the_roster_has_one_synergy_with_ascending_tiers()
    {
        var synergies = _content.Configurations.GetAllSynergies();
        var champions = Catalogs.ChampionsCatalog.GetAllEntries().Select(c => _content.Configurations.GetChampionSpecification(c.Id!)).ToList();
        // Types are told apart by Guid, so champions that share a class or origin add it once.
        var classes = champions.Select(c => c.ClassSpecification.Guid).Distinct().ToList();
        var origins = champions.Select(c => c.OriginSpecification.Guid).Distinct().ToList();
        Assert.True(classes.Count >= 4 && origins.Count >= 4, $"{classes.Count} classes, {origins.Count} origins");

        foreach (var type in classes.Concat(origins))
            Assert.Single(synergies.Values, s => s.Type.Guid == type);
        // The loop above proves that each type has exactly one synergy; this one checks the
        // reverse, that no synergy counts a type missing from the roster.
        foreach (var (id, synergy) in synergies)
        {
            Assert.True(classes.Contains(synergy.Type.Guid) || origins.Contains(synergy.Type.Guid), $"{id} counts a type no champion has");
            Assert.InRange(synergy.Tiers.Count, 2, 3);
            AssertAscending(id, synergy.Tiers.Select(t => t.Requirement));
            // With the tiers ascending, checking the first against 1 and the last against 6 bounds
            // all of them: 2, 4, 6 passes, while a last tier of 7 could never be reached by an
            // army.
            Assert.True(synergy.Tiers[0].Requirement >= 1, id);
            Assert.True(synergy.Tiers.Last().Requirement <= MaxHeroLevel, $"{id} needs more champions than an army holds");
            Assert.All(synergy.Tiers, tier => Assert.NotEmpty(tier.SynergyModifiers));
        }
    }

    [Fact]
    public void Artifacts_cover_every_rarity_and_type_with_ascending_tiers()
    {
        var entries = Catalogs.ArtifactsCatalog.GetAllEntries();
        Assert.True(entries.Count >= 12, $"{entries.Count} artifacts");
        Assert.Equal(Enum.GetValues<Rarity>().Order(), entries.Select(a => a.Rarity).Distinct().Order());
        var types = new HashSet<Type>();
        foreach (var entry in entries)
        {
            var artifact = _content.Configurations.GetArtifactSpecificationConfig(entry.Id!).GetData();
            Assert.NotNull(artifact.ArtifactType);
            types.Add(artifact.ArtifactType.GetType());
            Assert.NotEmpty(artifact.Tiers);
            AssertAscending(entry.Id!, artifact.Tiers.Select(t => t.CountRequirement));
            Assert.True(artifact.Tiers[0].CountRequirement >= 1, entry.Id);
            Assert.All(artifact.Tiers, tier => Assert.NotEmpty(tier.LogicalModifier));
        }
        // The base type itself is left out, so only its concrete subclasses must be used by some
        // artifact; the names left over appear in the failure.
        Assert.Empty(Kinds(typeof(ArtifactType)).Where(kind => kind != typeof(ArtifactType)).Except(types).Select(t => t.Name));
    }

    [Fact]
    public void The_effects_use_every_attack_receiver_trigger_condition_and_modifier_kind()
    {
        // One set gathers the types from every walk below, so a kind passes if any champion, hero,
        // artifact or synergy uses it.
        var used = new HashSet<Type>();
        foreach (var entry in Catalogs.ChampionsCatalog.GetAllEntries()) Collect(_content.Configurations.GetChampionSpecification(entry.Id!), used);
        foreach (var entry in Catalogs.HeroesCatalog.GetAllEntries()) Collect(_content.Configurations.GetHeroSpecification(entry.Id!), used);
        foreach (var entry in Catalogs.ArtifactsCatalog.GetAllEntries()) Collect(_content.Configurations.GetArtifactSpecificationConfig(entry.Id!).GetData(), used);
        foreach (var synergy in _content.Configurations.GetAllSynergies().Values) Collect(synergy, used);

        var families = new[] { typeof(AttackSpecification), typeof(ReceiverSpecification), typeof(ModifierTriggerSpecification),
            typeof(ConditionSpecification), typeof(ModifierSpecificationBase) };
        // Matches exact types: using a subclass does not count as using its concrete base.
        var missing = families.SelectMany(Kinds).Where(kind => !used.Contains(kind)).Select(kind => kind.Name).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_specification_kind_of_the_battle_has_its_config()
    {
        // Cuts the last six characters without checking them, so each listed type name must end in
        // Config: RangeAttackSpecificationConfig would give RangeAttackSpecification.
        var built = SpecificationConfigTypes.All.Select(t => t.Name[..^"Config".Length]).ToHashSet();
        var families = new[] { typeof(AttackSpecification), typeof(ReceiverSpecification), typeof(ModifierTriggerSpecification),
            typeof(ConditionSpecification), typeof(ModifierSpecificationBase), typeof(ArtifactType), typeof(SynergyBase) };

        // A kind may be matched by its own name plus Config, or by its name plus
        // SpecificationConfig.
        var missing = families.SelectMany(Kinds)
            .Select(kind => kind.Name)
            .Where(name => !built.Contains(name) && !built.Contains(name + "Specification"))
            .ToList();

        Assert.Empty(missing);
    }

    /// <summary>The concrete specification classes of a family in the simulation assembly.</summary>
    private static IEnumerable<Type> Kinds(Type family) =>
        family.Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && family.IsAssignableFrom(type));

    /// <summary>Every specification object reachable from <paramref name="root"/>, by type.</summary>
    private static void Collect(object root, HashSet<Type> used)
    {
        // Compares by reference, so equal but separate objects are each walked, and cycles still
        // end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var stack = new Stack<object>([root]);
        while (stack.TryPop(out var current))
        {
            // An object can be pushed several times before it is first popped, so repeats are
            // dropped here.
            if (!seen.Add(current)) continue;
            used.Add(current.GetType());
            foreach (var property in current.GetType().GetProperties())
            {
                // An indexer can't be read without arguments; GetValue would throw.
                if (property.GetIndexParameters().Length > 0) continue;
                switch (property.GetValue(current))
                {
                    // An asset that is also a list is walked through its properties, not its
                    // items. Null and values of other types match neither case and are not
                    // followed.
                    case IConfigurableAsset asset:
                        stack.Push(asset);
                        break;
                    case IList list:
                        // OfType skips null items and those that aren't assets.
                        foreach (var item in list.OfType<IConfigurableAsset>()) stack.Push(item);
                        break;
                }
            }
        }
    }

    private static void AssertUnique<T>(IReadOnlyList<T> entries) where T : CatalogEntry
    {
        Assert.All(entries, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Id)));
        // Ordinal grouping is case-sensitive: Board01 and board01 count as two ids.
        var repeated = entries.GroupBy(entry => entry.Id, StringComparer.Ordinal).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(repeated);
    }

    private static void AssertAscending(string id, IEnumerable<int> requirements)
    {
        var list = requirements.ToList();
        // Strictly ascending: 2, 4 passes and 2, 2 fails. Lists of zero or one item pass, so
        // callers check the tier count themselves.
        for (var i = 1; i < list.Count; i++)
            Assert.True(list[i] > list[i - 1], $"{id}: requirement {list[i]} after {list[i - 1]}");
    }

    /// <summary>One load of the content set for the whole class.</summary>
    public sealed class Loaded : IDisposable
    {
        /// <summary>
        /// xunit creates one instance for each test class that takes this fixture, so
        /// ContentBattleTests works on a load of its own.
        /// </summary>
        public GameContent Content { get; } = GameContent.Load();

        public void Dispose() => Content.Dispose();
    }
}
