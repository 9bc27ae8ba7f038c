using System.Diagnostics;
using System.Globalization;
using Engine.Assets;
using Quenlark.AssetLoading.Runtime;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Warms a shader variant collection up during the boot, so that no material stalls its first frame.</summary>
public sealed class ShaderCompiler
{
    /// <summary>Loads the collection, warms it and reports its variant count and the seconds taken (0 and 0 when it did not load).</summary>
    /// <exception cref="FileLoadException">The reference is not set.</exception>
    public async Task<ShaderWarmingMetricsData> WarmupShaderCollection(AssetReference assetReference)
    {
        var stopwatch = Stopwatch.StartNew();
        var collection = await LoadCollection(assetReference);
        WarmUpCollection(collection);
        stopwatch.Stop();
        var seconds = (float)stopwatch.Elapsed.TotalSeconds;
        LogWarmupTime(assetReference, seconds);
        return collection is null ? new ShaderWarmingMetricsData(0, 0f) : new ShaderWarmingMetricsData(collection.VariantCount, seconds);
    }

    /// <exception cref="FileLoadException">The reference is not set.</exception>
    public static async Task<ShaderVariantCollection?> LoadCollection(AssetReference assetReference)
    {
        if (assetReference is not { IsKeyValid: true })
        {
            throw new FileLoadException(string.Format(
                CultureInfo.InvariantCulture, "Could not load shader variant collection {0}, it does not exist", assetReference));
        }
        using var loader = new AssetLoader(assetReference);
        return await loader.LoadAsync<ShaderVariantCollection>();
    }

    /// <summary>Warms a collection that is not warmed yet.</summary>
    public static void WarmUpCollection(ShaderVariantCollection? collection)
    {
        if (collection is { IsWarmedUp: false }) collection.WarmUp();
    }

    /// <summary>The warm-up time is not reported anywhere in a release run.</summary>
    public static void LogWarmupTime(AssetReference assetReference, float timeInSeconds)
    {
    }
}
