/*
 * Runs the shader warm-up on a headless engine created for each test, with a two-variant
 * collection asset written by the constructor. One test warms that asset and checks the reported
 * metrics, then loads it and warms it twice more by both routes. The other checks how loading
 * fails for an unset reference and for a file that is absent.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Controllers;

namespace App.Tests.Shaders;

public sealed class ShaderCompilerTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public ShaderCompilerTests()
    {
        // The "$type" in the JSON below names this type, so it is registered before anything loads
        // the asset.
        engine.Loop.Assets.Types.Register<ShaderVariantCollection>();
        engine.WriteAsset("shaders/global.json", """{ "$type": "ShaderVariantCollection", "variants": ["ui/default", "world/lit"] }""");
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_collection_is_warmed_once_and_its_variants_counted()
    {
        var metrics = engine.Complete(() => new ShaderCompiler().WarmupShaderCollection(new AssetReference("shaders/global")));

        // Two, from the two entries of the variants array.
        Assert.Equal(2, metrics.ShaderVariantsWarmingCount);
        Assert.True(metrics.WarmingTimeInSeconds >= 0f);
        var collection = engine.Complete(() => ShaderCompiler.LoadCollection(new AssetReference("shaders/global")))!;
        collection.WarmUp();
        ShaderCompiler.WarmUpCollection(collection);
        Assert.True(collection.IsWarmedUp);
    }

    [Fact]
    public void An_unset_reference_is_refused_and_a_missing_file_fails_the_task()
    {
        var unset = Assert.Throws<FileLoadException>(() => engine.Complete(() => ShaderCompiler.LoadCollection(AssetReference.Unset)));
        // The gap before the comma is where a set reference would be named.
        Assert.Equal("Could not load shader variant collection , it does not exist", unset.Message);
        // The failed load may log an error, and a logged error would otherwise fail the test by
        // itself.
        engine.FailOnLoggedErrors = false;
        Assert.ThrowsAny<Exception>(() => engine.Complete(() => new ShaderCompiler().WarmupShaderCollection(new AssetReference("shaders/none"))));
    }
}
