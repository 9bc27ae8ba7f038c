/*
 * Checks how specification configs written as JSON become simulation specifications. This takes
 * three stages: the engine loads a file into a config, the linker resolves the keys that name
 * other config files, and GetData builds the specification and keeps it for later calls.
 * LoadLinked runs the first two stages, and Champion adds the third for a champion written on the
 * spot. A file must be written before the stage that reads it, and linking must finish before
 * GetData is called on a config that names other files. The tests of bad input check which stage
 * fails and what its message names.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Tessarine.Testing;

namespace Data.Tests.Config.Specifications;

public sealed class SpecificationConfigTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    /// <summary>
    /// Runs before each test. The config types are registered first because "$type" values are
    /// looked up by name when a file loads. The class and origin files are targets for references
    /// in the tests, and the text file is an asset of the wrong kind for the bad reference case.
    /// </summary>
    public SpecificationConfigTests()
    {
        ConfigAssetTypes.Register(_engine.Loop.Assets.Types);
        _engine.WriteAsset("specifications/classes/Knight.json", """{ "$type": "ClassSpecificationConfig" }""");
        _engine.WriteAsset("specifications/origins/Desert.json", """{ "$type": "OriginSpecificationConfig" }""");
        _engine.WriteAsset("specifications/origins/Notes.txt", "Desert and Frost share a border.");
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// JSON holds the raw fixed-point number, which is the value times 65536: 98304 / 65536 = 1.5.
    /// The value 0.1 has no exact form, since 6554 / 65536 is about 0.100006, so the decimal check
    /// compares four places only.
    /// </summary>
    [Theory]
    [InlineData(98304, 98304, 1.5)]
    [InlineData(6554, 6554, 0.1)]
    [InlineData(-65536, -65536, -1.0)]
    public void Fix_fields_keep_their_raw_value(int speedRaw, int expectedRaw, double about)
    {
        // With two dollar signs, single braces are literal JSON and only double braces insert a
        // value.
        var champion = Champion("Knight", $$"""{ "$type": "ChampionSpecificationConfig", "speed": {{speedRaw}} }""");

        Assert.Equal(expectedRaw, champion.Speed.Raw);
        Assert.Equal(about, champion.Speed.Raw / 65536.0, 4);
    }

    [Fact]
    public void A_champion_config_builds_its_whole_tree_once_with_the_instance_ids_as_guids()
    {
        // Nested objects are part of this file, while the class and origin strings are keys of
        // other files and stay unresolved until linking.
        _engine.WriteAsset("specifications/champions/Knight.json", """
            {
              "$type": "ChampionSpecificationConfig",
              "maxMana": 80, "attack": 40, "attackRange": 1, "maxHealth": 600, "defense": 20,
              "attackRatePerSecond": 65536,
              "levelMultipliers": { "attackMultiplier": [65536, 98304], "healthMultiplier": [65536, 131072] },
              "attackSpecification": { "$type": "MeleeAttackSpecificationConfig", "delay": 19661, "receiver": { "$type": "EnemyReceiverConfig" } },
              "classSpecification": "specifications/classes/Knight",
              "originSpecification": "specifications/origins/Desert"
            }
            """);
        var config = LoadLinked<ChampionSpecificationConfig>("specifications/champions/Knight");

        var champion = config.GetData();

        Assert.Same(champion, config.GetData());
        Assert.Equal(AssetInstanceId.For("specifications/champions/Knight", 0), champion.Guid);
        Assert.Equal((80, 40, 1, 600, 20, Fix.One), (champion.MaxMana, champion.Attack, champion.AttackRange, champion.MaxHealth, champion.Defense, champion.AttackRatePerSecond));
        // An inline object shares its file's key and differs by index: the champion itself is 0
        // and its level multipliers are 1.
        Assert.Equal(AssetInstanceId.For("specifications/champions/Knight", 1), champion.LevelMultipliers.Guid);
        // The specification holds the config's own list and not a copy, so a change made through
        // one would show in the other.
        Assert.Same(config.LevelMultipliers!.Config!.AttackMultiplier, champion.LevelMultipliers.AttackMultiplier);
        // Raw 131072 is 2.0, as 131072 / 65536 = 2.
        Assert.Equal([Fix.One, Fix.FromRaw(131072)], champion.LevelMultipliers.HealthMultiplier);
        var attack = Assert.IsType<MeleeAttackSpecification>(champion.AttackSpecification);
        Assert.Equal(Fix.FromRaw(19661), attack.Delay);
        Assert.IsType<EnemyReceiver>(attack.Receiver);
        // A config in its own file takes its guid from that file's key with index 0, whichever
        // champion refers to it.
        Assert.Equal(AssetInstanceId.For("specifications/classes/Knight", 0), champion.ClassSpecification.Guid);
        Assert.Equal(AssetInstanceId.For("specifications/origins/Desert", 0), champion.OriginSpecification.Guid);
        Assert.Null(champion.SpecialAbilitySpecification);
    }

    /// <summary>
    /// The two champions are separate files loaded one after the other. They share one class
    /// specification because both keys lead to the same config, which builds its data once.
    /// </summary>
    [Fact]
    public void Champions_naming_one_class_share_its_specification()
    {
        var knight = Champion("Knight", """{ "$type": "ChampionSpecificationConfig", "classSpecification": "specifications/classes/Knight" }""");
        var squire = Champion("Squire", """{ "$type": "ChampionSpecificationConfig", "classSpecification": "specifications/classes/Knight" }""");

        Assert.Same(knight.ClassSpecification, squire.ClassSpecification);
    }

    /// <summary>
    /// Building assigns every one of these fields even when the JSON leaves it out, so the result
    /// is null and not whatever default the specification's constructor set. Code that reads them
    /// has to allow for null.
    /// </summary>
    [Fact]
    public void Unset_references_and_lists_are_absent_and_replace_the_constructor_defaults()
    {
        _engine.WriteAsset("specifications/artifacts/Blade.json", """
            {
              "$type": "ArtifactSpecificationConfig",
              "artifactType": { "$type": "ArtifactTypeConfig" },
              "tiers": [ { "countRequirement": 1 } ]
            }
            """);
        _engine.WriteAsset("specifications/attacks/Plain.json", """{ "$type": "MeleeAttackSpecificationConfig" }""");
        _engine.WriteAsset("specifications/logical/Bare.json", """{ "$type": "LogicalModifierSpecificationConfig" }""");

        var artifact = LoadLinked<ArtifactSpecificationConfig>("specifications/artifacts/Blade").GetData();
        var attack = LoadLinked<MeleeAttackSpecificationConfig>("specifications/attacks/Plain").GetData();
        var logical = LoadLinked<LogicalModifierSpecificationConfig>("specifications/logical/Bare").GetData();

        Assert.Null(Assert.Single(artifact.Tiers).LogicalModifier);
        Assert.Null(attack.Receiver);
        Assert.Null(attack.HitModifiers);
        Assert.Null(logical.Conditions);
        Assert.Null(logical.Modifiers);
        Assert.Null(logical.StartTrigger);
    }

    /// <summary>
    /// The two ability modifiers differ in receiver but name the same file, so they must end up
    /// with one modifier instance, whose guid comes from the modifier's own file and not from the
    /// ability's.
    /// </summary>
    [Fact]
    public void A_modifier_named_by_two_logical_modifiers_is_one_specification()
    {
        _engine.WriteAsset("specifications/modifiers/Shared.json", """{ "$type": "StunModifierSpecificationConfig", "lifetime": "OverTime", "duration": 65536 }""");
        _engine.WriteAsset("specifications/abilities/Rally.json", """
            {
              "$type": "PassiveAbilitySpecificationConfig",
              "abilityModifiers": [
                { "modifiers": [ "specifications/modifiers/Shared" ], "receiver": { "$type": "AllAlliesReceiverConfig" } },
                { "modifiers": [ "specifications/modifiers/Shared" ], "receiver": { "$type": "HeroReceiverConfig" } }
              ]
            }
            """);

        var ability = LoadLinked<PassiveAbilitySpecificationConfig>("specifications/abilities/Rally").GetData();

        Assert.Same(ability.AbilityModifiers[0].Modifiers[0], ability.AbilityModifiers[1].Modifiers[0]);
        Assert.Equal(AssetInstanceId.For("specifications/modifiers/Shared", 0), ability.AbilityModifiers[1].Modifiers[0].Guid);
    }

    [Fact]
    public void A_champion_entry_loading_its_config_alone_links_the_files_it_names()
    {
        _engine.WriteAsset("specifications/champions/Knight.json", """{ "$type": "ChampionSpecificationConfig", "classSpecification": "specifications/classes/Knight" }""");
        var entry = new ChampionCatalogEntry { Id = "Knight", SpecificationConfig = new AssetReference("specifications/champions/Knight") };

        // Link is not called here: the entry has to link the config it loads by itself, or the
        // class specification would not be resolved.
        var champion = _engine.Complete(entry.GetSpecificationAsync);

        Assert.Equal(AssetInstanceId.For("specifications/classes/Knight", 0), champion.ClassSpecification.Guid);
    }

    /// <summary>
    /// Each row gives the JSON, the stage that must reject it, and the text its message must
    /// contain. A "link" row has to load without error, and a "build" row has to load and link
    /// without error, or the failure comes from the wrong stage.
    /// </summary>
    public static TheoryData<string, string, string[]> BadConfigs => new()
    {
        {
            """{ "$type": "ChampionSpecificationConfig", "attackSpecification": { "$type": "LaserAttackSpecificationConfig" } }""",
            "load",
            ["specifications/champions/Bad", "attackSpecification", "LaserAttackSpecificationConfig"]
        },
        {
            """{ "$type": "ChampionSpecificationConfig", "originSpecification": "specifications/origins/Atlantis" }""",
            "link",
            ["specifications/champions/Bad", "originSpecification", "specifications/origins/Atlantis", "not found"]
        },
        {
            """{ "$type": "ChampionSpecificationConfig", "originSpecification": "specifications/classes/Knight" }""",
            "link",
            ["specifications/champions/Bad", "originSpecification", "OriginSpecificationConfig", "ClassSpecificationConfig"]
        },
        {
            """{ "$type": "ChampionSpecificationConfig", "specialAbilitySpecification": { "$type": "PassiveAbilitySpecificationConfig", "abilityModifiers": [ null ] } }""",
            "build",
            ["specifications/champions/Bad.specialAbilitySpecification", "abilityModifiers", "element 0 is unset"]
        },
        {
            """{ "$type": "ChampionSpecificationConfig", "originSpecification": "specifications/origins/Notes" }""",
            "link",
            ["specifications/champions/Bad", "originSpecification", "TextAsset", "not a specification config"]
        },
        {
            """{ "$type": "ChampionSpecificationConfig", "unknownField": 3 }""",
            "load",
            ["specifications/champions/Bad", "unknownField"]
        },
    };

    [Theory]
    [MemberData(nameof(BadConfigs))]
    public void Bad_configs_fail_naming_the_asset_and_the_field(string json, string stage, string[] named)
    {
        _engine.WriteAsset("specifications/champions/Bad.json", json);

        // Each arm runs the earlier stages unguarded and captures only the failure of the stage
        // under test, so an error that comes too early fails the test.
        var error = stage switch
        {
            "load" => Assert.ThrowsAny<Exception>(() => _engine.LoadNow("specifications/champions/Bad")),
            "link" => _engine.Fail(() => Link("specifications/champions/Bad", _engine.LoadNow<ChampionSpecificationConfig>("specifications/champions/Bad"))),
            _ => Assert.Throws<InvalidDataException>(() => LoadLinked<ChampionSpecificationConfig>("specifications/champions/Bad").GetData()),
        };

        // A load failure can arrive wrapped in an InvalidOperationException; the asset and field
        // are then named by the inner exception.
        var message = error is InvalidOperationException { InnerException: { } inner } && stage == "load" ? inner.Message : error.Message;
        foreach (var part in named) Assert.Contains(part, message);
    }

    /// <summary>
    /// Charge names Slam as its attack, and Slam names Charge as a hit modifier. Rage lies outside
    /// the loop and only leads into it, which lets the test check what happens to a config above
    /// the failure.
    /// </summary>
    [Fact]
    public void A_reference_cycle_fails_naming_the_configs_and_caches_nothing_above_the_failure()
    {
        _engine.WriteAsset("specifications/modifiers/Charge.json", """{ "$type": "ChargedAttackModifierSpecificationConfig", "attackSpecification": "specifications/attacks/Slam" }""");
        _engine.WriteAsset("specifications/attacks/Slam.json", """{ "$type": "MeleeAttackSpecificationConfig", "hitModifiers": [ "specifications/modifiers/Charge" ] }""");
        _engine.WriteAsset("specifications/abilities/Rage.json", """
            { "$type": "ActiveAbilitySpecificationConfig", "abilityModifiers": [ { "modifiers": [ "specifications/modifiers/Charge" ] } ] }
            """);
        // Linking accepts the cycle; it is found only when GetData follows the references.
        var ability = LoadLinked<ActiveAbilitySpecificationConfig>("specifications/abilities/Rage");

        var error = Assert.Throws<InvalidDataException>(() => ability.GetData());

        Assert.Contains("cycle", error.Message);
        Assert.Contains("'specifications/modifiers/Charge' field 'attackSpecification' -> 'specifications/attacks/Slam' field 'hitModifiers[0]' -> 'specifications/modifiers/Charge'", error.Message);
        // A second call must throw again. If Rage had kept a partly built result, this call would
        // return it instead.
        Assert.Throws<InvalidDataException>(() => ability.GetData());
    }

    /// <summary>
    /// Goes through the list of config types by reflection, so a kind added to that list is covered
    /// without a new test.
    /// </summary>
    [Fact]
    public void Every_config_kind_is_registered_and_builds_from_its_defaults()
    {
        foreach (var type in SpecificationConfigTypes.All)
        {
            // The registered name is the type's plain name, the same text that "$type" carries in
            // the JSON.
            Assert.True(_engine.Loop.Assets.Types.IsRegistered(type.Name), type.Name);
            // The config is created without a file, a key or linking, so every kind must be able
            // to build with all its fields unset.
            var config = (SpecificationConfig)Activator.CreateInstance(type)!;
            // Invoke wraps an exception thrown by GetData in a TargetInvocationException, so look
            // at the inner exception when this line fails.
            var built = type.GetMethod("GetData")!.Invoke(config, null);
            Assert.Same(built, type.GetMethod("GetData")!.Invoke(config, null));
        }
    }

    /// <summary>
    /// Writes the JSON under the given name and takes it through all three stages. Files the JSON
    /// refers to must already be written, because linking happens in this call.
    /// </summary>
    private ChampionSpecification Champion(string name, string json)
    {
        _engine.WriteAsset($"specifications/champions/{name}.json", json);
        return LoadLinked<ChampionSpecificationConfig>($"specifications/champions/{name}").GetData();
    }

    /// <summary>
    /// Returns the config before anything is built, so that a test can call GetData itself and
    /// check its failure or its caching.
    /// </summary>
    private T LoadLinked<T>(string key) where T : SpecificationConfig
    {
        var config = _engine.LoadNow<T>(key);
        _engine.Complete(() => Link(key, config));
        return config;
    }

    /// <summary>
    /// Links a single root config paired with its key. It returns the task without waiting, so
    /// callers can pass it to Complete when it should succeed or to Fail when it should not.
    /// </summary>
    private static Task<IReadOnlyList<Quenlark.AssetLoading.Runtime.AssetLoader>> Link(string key, SpecificationConfig config) =>
        SpecificationConfigLinker.LinkAsync([(new AssetReference(key), config)]);
}
