/*
 * Checks that PrepareContracts changes nothing a load can see: a good config reads as before, and
 * a config class with an invalid contract fails only when an asset of that type is read.
 */
using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.Headless;

namespace Engine.Tests.Assets;

/// <summary>A kind whose contract cannot be built: two members take the same JSON name.</summary>
public sealed class ClashingConfig : DataAsset
{
    /// <summary>
    /// Asset files write member names in camel case, so this one becomes "value" and meets the
    /// explicit name below.
    /// </summary>
    public int Value { get; set; }

    [JsonPropertyName("value")]
    public int Other { get; set; }
}

public sealed class PreparedContractsTests
{
    [Fact]
    public void Contracts_prepared_on_a_worker_read_as_usual_and_one_that_cannot_be_built_still_fails_its_read()
    {
        using var app = new HeadlessEngine();
        var types = app.Loop.Assets.Types;
        TestConfigs.Register(types);
        types.Register<ClashingConfig>();
        app.WriteAsset("heroes/ana.json", TestConfigs.Hero);
        app.WriteAsset("broken/clash.json", """{ "$type": "ClashingConfig", "value": 1 }""");

        // The clashing class is already registered, yet this call must not throw.
        types.PrepareContracts();
        var hero = app.Loop.Assets.LoadAsync(new AssetReference("heroes/ana"));
        var clash = app.Loop.Assets.LoadAsync(new AssetReference("broken/clash"));
        app.RunFrames(1);

        Assert.Equal(2, Assert.IsType<HealAbilityConfig>(((HeroConfig)hero.Result[0]).Abilities[0]).Cost);
        // The two loads are separate operations, so this failure leaves the hero's result usable.
        var error = Assert.IsType<AssetLoadException>(clash.OperationException);
        Assert.StartsWith("Asset 'broken/clash' could not be read: ", error.Message);
        Assert.Contains("ClashingConfig", error.Message);
    }
}
