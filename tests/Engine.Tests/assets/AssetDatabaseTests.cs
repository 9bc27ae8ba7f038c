/*
 * Checks how the asset database finds, reads, shares and releases assets, inside a headless engine
 * whose frames the test steps by hand. A typical test writes files or registers an asset in code,
 * calls LoadAsync, runs one frame so that the load can complete, and then looks at the operation's
 * result, status or exception. The private Load helper covers that path for loads expected to
 * succeed. Config classes have to be registered before a data asset that names them is read, which
 * is why TestConfigs.Register comes ahead of the loads.
 */
using Engine.Assets;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;

namespace Engine.Tests.Assets;

public class AssetDatabaseTests
{
    [Fact]
    public void A_load_completes_on_a_later_frame_never_during_the_call()
    {
        using var app = new HeadlessEngine();
        TestConfigs.Register(app.Loop.Assets.Types);
        app.WriteAsset("heroes/ana.json", TestConfigs.Hero);
        // No frame has the number -1, so the later check for 1 also proves that the handler ran.
        var completedInFrame = -1;

        var operation = app.Loop.Assets.LoadAsync(new AssetReference("heroes/ana"));
        operation.Completed += _ => completedInFrame = app.Loop.Time.FrameCount;
        Assert.False(operation.IsDone);
        // Reading Result too early throws; it neither blocks nor returns an empty list.
        Assert.Throws<InvalidOperationException>(() => operation.Result);

        app.RunFrames(1);
        Assert.Equal(1, completedInFrame);
        Assert.Equal(AssetLoadStatus.Succeeded, operation.Status);
        Assert.True(operation.Task.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_completes_in_the_next_one_and_awaits_continue_in_its_pump()
    {
        using var app = new HeadlessEngine();
        app.WriteAsset("sheets/prices.txt", "[1,2,3]");
        var noted = new List<string>();
        // The scene's setup runs inside frame 1, so the load is asked for while that frame is
        // under way. The returned task is discarded because the notes show how far it got.
        app.Loop.Scenes.Register("boot", engine => _ = LoadAsync(engine.Assets));
        app.Do(() => app.Loop.Scenes.LoadScene("boot"));

        app.RunFrames(1);
        // Frame 1 holds the request alone; the file's content must not arrive before frame 2.
        Assert.Equal(["asked in 1"], noted);
        app.RunFrames(1);
        Assert.Equal(["asked in 1", "got [1,2,3] in 2"], noted);

        async Task LoadAsync(AssetDatabase assets)
        {
            noted.Add($"asked in {app.Loop.Time.FrameCount}");
            // The code after this await runs within the frame that completes the load, so the
            // second note says 2 and not 3.
            var loaded = await assets.LoadAsync(new AssetReference("sheets/prices")).Task;
            noted.Add($"got {((TextAsset)loaded[0]).Text} in {app.Loop.Time.FrameCount}");
        }
    }

    [Fact]
    public void Data_assets_are_read_into_registered_config_classes_by_their_type_member()
    {
        using var app = new HeadlessEngine();
        TestConfigs.Register(app.Loop.Assets.Types);
        app.WriteAsset("heroes/ana.json", TestConfigs.Hero);

        var hero = (HeroConfig)Load(app, "heroes/ana")[0];

        Assert.Equal(("ana", 120, "views/ana"), (hero.Id, hero.Health, hero.View.Key));
        // Abilities keep their order in the file, and each "$type" picks the class: "Heal" first,
        // "Strike" second.
        var heal = Assert.IsType<HealAbilityConfig>(hero.Abilities[0]);
        var strike = Assert.IsType<StrikeAbilityConfig>(hero.Abilities[1]);
        Assert.Equal((2, 30, 1, 12), (heal.Cost, heal.Amount, strike.Cost, strike.Damage));
    }

    /// <summary>The root reads through the contract of the type it names, its "$type" member taken out of the text first.</summary>
    [Theory]
    [InlineData("""{ "$type": "HeroConfig", "id": "ana", "health": 7 }""")]
    [InlineData("""{ "id": "ana", "$type": "HeroConfig", "health": 7 }""")]
    [InlineData("""{ "id": "ana", "health": 7, "$type": "HeroConfig" }""")]
    [InlineData("""{ "id": "ana", "health": 7, "$type": "HeroConfig", }""")]
    [InlineData("""{ "$type": "HeroConfig" /* the kind */ , "id": "ana", "health": 7 }""")]
    [InlineData("""{ "\u0024type": "HeroConfig", "id": "ana", "health": 7 }""")]
    [InlineData("""{ "abilities": [{ "$type": "Heal", "amount": 1 }], "$type": "HeroConfig", "id": "ana", "health": 7 }""")]
    public void The_root_type_member_may_stand_anywhere_in_the_root(string json)
    {
        using var app = new HeadlessEngine();
        TestConfigs.Register(app.Loop.Assets.Types);
        app.WriteAsset("heroes/ana.json", json);

        var hero = (HeroConfig)Load(app, "heroes/ana")[0];

        Assert.Equal(("ana", 7), (hero.Id, hero.Health));
    }

    [Fact]
    public void A_read_error_names_the_line_of_the_file()
    {
        using var app = new HeadlessEngine();
        TestConfigs.Register(app.Loop.Assets.Types);
        app.WriteAsset("heroes/bad.json", "{\n  \"$type\": \"HeroConfig\",\n  \"health\": \"lots\"\n}");

        var operation = app.Loop.Assets.LoadAsync(new AssetReference("heroes/bad"));
        app.RunFrames(1);

        var error = Assert.IsType<AssetLoadException>(operation.OperationException);
        // LineNumber counts from zero: "health" stands on the third line of the text, so the error
        // says 2. Taking the "$type" member out must therefore keep the line breaks around it, or
        // the number would drop to 1.
        Assert.Contains("Path: $.health | LineNumber: 2 |", error.Message);
    }

    [Fact]
    public void Instance_ids_follow_the_key_and_the_position_in_the_file_not_the_load_order()
    {
        using var first = new HeadlessEngine();
        using var second = new HeadlessEngine();
        foreach (var app in new[] { first, second })
        {
            TestConfigs.Register(app.Loop.Assets.Types);
            app.WriteAsset("heroes/ana.json", TestConfigs.Hero);
            app.WriteAsset("heroes/bo.json", TestConfigs.Hero);
        }

        var inFirst = Load(first, "heroes/ana", "heroes/bo").Cast<HeroConfig>().ToArray();
        // This engine loads the two files the other way round; Reverse puts ana back at index 0 so
        // that the same hero is compared below.
        var inSecond = Load(second, "heroes/bo", "heroes/ana").Cast<HeroConfig>().Reverse().ToArray();

        int[] Ids(HeroConfig hero) => [hero.InstanceId, .. hero.Abilities.Select(a => a.InstanceId)];
        Assert.Equal(Ids(inFirst[0]), Ids(inSecond[0]));
        Assert.Equal(Ids(inFirst[1]), Ids(inSecond[1]));
        // Position 0 is the root object, and the abilities follow in file order as 1 and 2.
        Assert.Equal(
            [AssetInstanceId.For("heroes/ana", 0), AssetInstanceId.For("heroes/ana", 1), AssetInstanceId.For("heroes/ana", 2)],
            Ids(inFirst[0]));
        // Two heroes with three objects each give 6 distinct ids, although both files hold the
        // same text: the key keeps them apart.
        Assert.Equal(6, Ids(inFirst[0]).Concat(Ids(inFirst[1])).Distinct().Count());
    }

    /// <summary>
    /// The pinned constant is larger than int.MaxValue, so the cast needs unchecked and the id
    /// comes out as a negative int.
    /// </summary>
    [Fact]
    public void The_instance_id_rule_is_pinned()
    {
        // FNV-1a (32 bits) of "heroes/ana#0"; changing the rule would change every specification's Guid.
        Assert.Equal(unchecked((int)0xAC07A293u), AssetInstanceId.For("heroes/ana", 0));
    }

    [Fact]
    public void Batches_share_a_loaded_asset_until_the_last_one_releases_it()
    {
        using var app = new HeadlessEngine();
        TestConfigs.Register(app.Loop.Assets.Types);
        app.WriteAsset("heroes/ana.json", TestConfigs.Hero);
        var reference = new AssetReference("heroes/ana");

        var one = app.Loop.Assets.LoadAsync(reference);
        // Both loads are asked for before any frame runs, so the second one finds the asset not
        // loaded yet and must still end up with the same object.
        var two = app.Loop.Assets.LoadAsync(reference);
        app.RunFrames(1);
        var shared = one.Result[0];
        Assert.Same(shared, two.Result[0]);

        one.Release();
        // The second operation still holds the asset, so one release is not enough to unload it.
        Assert.True(app.Loop.Assets.IsLoaded("heroes/ana"));
        two.Release();
        Assert.False(app.Loop.Assets.IsLoaded("heroes/ana"));
        Assert.False(two.IsValid);

        // With no holder left the next load reads the file again and builds a new object. Its id
        // is the same, because ids come from key and position and not from the object.
        var again = Load(app, "heroes/ana")[0];
        Assert.NotSame(shared, again);
        Assert.Equal(shared.InstanceId, again.InstanceId);
    }

    [Fact]
    public void A_text_asset_is_the_raw_file_content()
    {
        using var app = new HeadlessEngine();
        app.WriteAsset("sheets/rewards.txt", "[{\"r\":1}]\n");

        var text = Assert.IsType<TextAsset>(Load(app, "sheets/rewards")[0]);

        // The content looks like JSON but is not parsed, and even the final line break is kept.
        Assert.Equal("[{\"r\":1}]\n", text.Text);
        Assert.Equal(AssetInstanceId.For("sheets/rewards", 0), text.InstanceId);
    }

    [Fact]
    public void A_registered_template_loads_like_any_asset()
    {
        using var app = new HeadlessEngine();
        // No file is written here: the template lives in memory under its key and is still reached
        // through LoadAsync.
        var registered = app.Loop.Assets.RegisterTemplate("views/card", _ => { });

        var loaded = Load(app, "views/card")[0];

        Assert.Same(registered, loaded);
        // The new object is named after the last segment of the key, so "views/card" gives "card".
        app.Do(() => Assert.Equal("card", SceneObject.Instantiate((SceneTemplate)loaded).Name));
    }

    [Fact]
    public void A_lazy_timeline_is_built_once_on_its_first_use_and_shared_by_loads_and_lookups()
    {
        using var app = new HeadlessEngine();
        var builds = 0;
        app.Loop.Assets.RegisterLazyTimeline("fx/pulse", t =>
        {
            builds++;
            t.FixedDuration = 0.5;
        });
        Assert.Equal(0, builds);
        // The timeline counts as loaded from its registration on, even though its build has not
        // run.
        Assert.True(app.Loop.Assets.IsLoaded("fx/pulse"));

        var loaded = Load(app, "fx/pulse")[0];

        Assert.Same(loaded, app.Loop.Assets.GetTimeline("fx/pulse"));
        // One build serves both the load and the lookup above; the duration is the 0.5 set in the
        // build callback.
        Assert.Equal((1, 0.5), (builds, ((TimelineAsset)loaded).Duration));
    }

    [Fact]
    public void A_lazy_timeline_whose_build_fails_fails_its_load_naming_it_and_tries_again_next_time()
    {
        using var app = new HeadlessEngine();
        var attempts = 0;
        app.Loop.Assets.RegisterLazyTimeline("fx/broken", _ =>
        {
            attempts++;
            throw new InvalidOperationException("no curve");
        });

        var operation = app.Loop.Assets.LoadAsync(new AssetReference("fx/broken"));
        app.RunFrames(1);

        var error = Assert.IsType<AssetLoadException>(operation.OperationException);
        Assert.Equal(("fx/broken", "Timeline 'fx/broken' could not be built: no curve"), (error.Key, error.Message));
        // The failed build was not remembered, so this lookup runs the callback again and attempts
        // reaches 2. Here the caller gets an InvalidOperationException, while the load reported an
        // AssetLoadException.
        Assert.Throws<InvalidOperationException>(() => app.Loop.Assets.GetTimeline("fx/broken"));
        Assert.Equal(2, attempts);
    }

    /// <summary>
    /// Each row holds the key to load, the files to write first, and the start of the expected
    /// message. Files are separated by '|' and are either a bare name, which gets text that is not
    /// JSON, or name:content. "twin.txt|twin.json" thus writes two files that both answer to the
    /// key "twin".
    /// </summary>
    public static TheoryData<string, string, string> BadAssets => new()
    {
        { "missing/file", "", "Asset 'missing/file' not found" },
        { "twin", "twin.txt|twin.json", "Asset 'twin' is ambiguous: twin.json, twin.txt" },
        { "broken", "broken.json", "Asset 'broken' is not valid JSON: " },
        { "plain", "plain.json:{\"id\": 3}", "Asset 'plain' is not a data asset: its root must be a JSON object with a \"$type\" member" },
        { "alien", "alien.json:{\"$type\": \"Alien\"}", "Asset 'alien' has the unknown type 'Alien'" },
        { "typo", "typo.json:{\"$type\": \"HeroConfig\", \"helth\": 3}", "Asset 'typo' could not be read at $.helth: The JSON property 'helth' could not be mapped" },
        { "twice", "twice.json:{\"$type\": \"HeroConfig\", \"id\": \"a\", \"$type\": \"HeroConfig\"}", "Asset 'twice' has more than one \"$type\" member in its root" },
        { "nested", "nested.json:{\"$type\": \"HeroConfig\", \"abilities\": [{\"$type\": \"Dance\"}]}", "Asset 'nested' could not be read: Read unrecognized type discriminator id 'Dance'" },
        { "../outside", "", "Asset key '../outside' has an empty, '.' or '..' segment" },
    };

    [Theory]
    [MemberData(nameof(BadAssets))]
    public void A_bad_asset_fails_its_batch_with_a_clear_message(string key, string files, string expectedMessageStart)
    {
        using var app = new HeadlessEngine();
        TestConfigs.Register(app.Loop.Assets.Types);
        app.WriteAsset("heroes/ana.json", TestConfigs.Hero);
        foreach (var file in files.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // The limit of 2 splits at the first colon only, so the colons inside the JSON stay:
            // plain.json:{"id": 3} becomes the name plain.json and the content {"id": 3}.
            var parts = file.Split(':', 2);
            app.WriteAsset(parts[0], parts.Length > 1 ? parts[1] : "{ not json");
        }

        // A good asset goes into the same batch as the bad one, to show below what happens to it.
        var operation = app.Loop.Assets.LoadAsync([new AssetReference("heroes/ana"), new AssetReference(key)]);
        app.RunFrames(1);

        Assert.Equal(AssetLoadStatus.Failed, operation.Status);
        var error = Assert.IsType<AssetLoadException>(operation.OperationException);
        // Only the start is compared, since in some rows the JSON reader's own wording follows.
        Assert.StartsWith(expectedMessageStart, error.Message);
        Assert.Equal(key, error.Key);
        // A faulted task wraps its error in an AggregateException, so the load error is the inner
        // one.
        Assert.Same(error, operation.Task.Exception!.InnerException);
        // A batch succeeds or fails as a whole: the good hero must not stay loaded.
        Assert.False(app.Loop.Assets.IsLoaded("heroes/ana"));
    }

    [Fact]
    public void A_load_released_before_it_completes_is_cancelled_and_loads_nothing()
    {
        using var app = new HeadlessEngine();
        app.WriteAsset("sheets/prices.txt", "1");
        var operation = app.Loop.Assets.LoadAsync(new AssetReference("sheets/prices"));
        var raised = false;
        operation.Completed += _ => raised = true;

        // No frame has run yet, so the load is still pending. The frame that follows would have
        // completed it, which shows that the release holds: the task is cancelled and the handler
        // stays silent.
        operation.Release();
        app.RunFrames(1);

        Assert.True(operation.Task.IsCanceled);
        Assert.False(raised);
        Assert.False(app.Loop.Assets.IsLoaded("sheets/prices"));
    }

    /// <summary>
    /// Loads the keys as one batch and runs the single frame it needs to complete. The results
    /// stand in the order of the keys, which callers rely on when they index them. The operation is
    /// not released, so the assets stay loaded.
    /// </summary>
    private static IReadOnlyList<Asset> Load(HeadlessEngine app, params string[] keys)
    {
        var operation = app.Loop.Assets.LoadAsync(keys.Select(k => new AssetReference(k)));
        app.RunFrames(1);
        return operation.Result;
    }
}
