/*
 * Checks that view configs naming a shared look by key get the loaded object put into their field,
 * and that bad keys or sprites fail with a message that locates them. The constructor registers
 * the asset types and writes one class look; tests then write champion configs as JSON, load them
 * and pass them to the linker.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Views.Config;

namespace Views.Tests.Config;

public sealed class ViewConfigLinkerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public ViewConfigLinkerTests()
    {
        // Registered before any load, since the JSON files name their type in "$type".
        ViewConfigAssetTypes.Register(_engine.Loop.Assets.Types);
        _engine.WriteAsset("views/classes/Knight.json", """{ "$type": "ClassViewConfig", "icon": "icons/shield" }""");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_shared_look_is_linked_once_for_every_config_that_names_it()
    {
        var first = Champion("views/champions/A", "views/classes/Knight");
        var second = Champion("views/champions/B", "views/classes/Knight");
        // The loader returned by linking is held until the test ends, so the looks are compared
        // before it is disposed.
        using var looks = Link(first, second);
        Assert.NotNull(first.ClassViewConfig);
        Assert.Same(first.ClassViewConfig, second.ClassViewConfig);
        Assert.Equal("icons/shield", first.ClassViewConfig!.Icon!.Name);
    }

    /// <summary>
    /// The second row points the champion at its own key: that asset exists and loads, but has the
    /// wrong type, so it reaches the type check and not the missing-asset one.
    /// </summary>
    [Theory]
    [InlineData("views/classes/Missing", "did not load")]
    [InlineData("views/champions/A", "is a ChampionViewConfig, not a ClassViewConfig")]
    public void A_missing_or_wrong_shared_look_fails_naming_the_config_and_the_field(string classKey, string problem)
    {
        var config = Champion("views/champions/A", classKey);
        var error = Assert.Throws<InvalidDataException>(() => Link(config));
        Assert.Contains("View config 'views/champions/A' field 'classViewConfig'", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_sprite_nobody_painted_fails_the_load_naming_it()
    {
        _engine.WriteAsset("views/classes/Odd.json", """{ "$type": "ClassViewConfig", "icon": "icons/nothing-here" }""");
        // LoadNow wraps the load failure in an InvalidOperationException, so the real cause is
        // read from the inner exception.
        var error = Assert.Throws<InvalidOperationException>(() => _engine.LoadNow<ClassViewConfig>("views/classes/Odd")).InnerException!;
        Assert.IsType<AssetLoadException>(error);
        Assert.Contains("Sprite 'icons/nothing-here' is not registered", error.Message, StringComparison.Ordinal);
    }

    private ChampionViewConfig Champion(string key, string classKey)
    {
        // With two dollar signs only doubled braces interpolate, so the single braces stay as
        // JSON.
        _engine.WriteAsset(key + ".json", $$"""{ "$type": "ChampionViewConfig", "classViewConfig": "{{classKey}}" }""");
        return _engine.LoadNow<ChampionViewConfig>(key);
    }

    /// <summary>
    /// Keys are rebuilt from argument order, 0 giving A and 1 giving B, so callers must pass
    /// configs in that order for error messages to name the right one.
    /// </summary>
    private Quenlark.AssetLoading.Runtime.AssetLoader Link(params ChampionViewConfig[] configs) =>
        _engine.Complete(() => ViewConfigLinker.LinkAsync(configs.Select((c, i) => (new AssetReference($"views/champions/{(char)('A' + i)}"), (ILinkedViewConfig)c)).ToList()));
}
