/*
 * Loads the real key list and the English translations from the repository's assets folder through
 * a headless engine and compares the two arrays. A text belongs to the key at the same index, so
 * the lengths must agree, keys must be distinct and neither side may hold a blank entry.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;

namespace Foundation.Tests.Localization;

public sealed class EnglishContentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new(contentRoot: FindContentRoot());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_key_has_an_english_translation()
    {
        _engine.Loop.Assets.Types.Register<LocalizationAsset>();
        var keysReference = new AssetReference("localization/keys");
        var englishReference = new AssetReference("localization/en");
        using var loader = new AssetLoader(keysReference);
        loader.AddAssetReference(englishReference);

        var load = loader.LoadAsync();
        // The test drives the engine loop itself until the load has completed; only then can the
        // assets be read from the loader.
        _engine.RunUntil(() => load.IsCompleted);

        var keys = loader.GetAsset<LocalizationAsset>(keysReference)!.Values;
        var english = loader.GetAsset<LocalizationAsset>(englishReference)!.Values;
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.False(string.IsNullOrWhiteSpace(key)));
        Assert.Equal(keys.Length, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(keys.Length, english.Length);
        Assert.All(english, text => Assert.False(string.IsNullOrWhiteSpace(text)));
        // One known pair guards the alignment: two arrays of equal length could still be shifted
        // against each other.
        Assert.Equal("Player", english[Array.IndexOf(keys, "player_name")]);
    }

    /// <summary>The repository's "assets" folder, found above the test binaries.</summary>
    private static string FindContentRoot()
    {
        // Parent is null at the drive root, which ends the walk and leads to the exception below.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tessarine.slnx"))) return Path.Combine(folder.FullName, "assets");
        }
        throw new DirectoryNotFoundException("The repository root (Tessarine.slnx) is not above the test binaries");
    }
}
