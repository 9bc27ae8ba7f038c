/*
 * Pairs the key list with the English list by index into a dictionary, which GetText reads, so
 * InitializeAsync must finish before texts are looked up.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>The content's English texts for a test scene, which runs without the game's start-up.</summary>
public sealed class SceneLocalizer : ILocalizer
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    /// <summary>
    /// The language code is not read; English is loaded whatever is passed.
    /// </summary>
    public async Task InitializeAsync(string? deviceLanguageCode)
    {
        var types = EngineLoop.Current.Assets.Types;
        if (!types.IsRegistered(nameof(LocalizationAsset))) types.Register<LocalizationAsset>();
        // Disposed on return; the texts live on in the dictionary.
        using var loader = new AssetLoader(new AssetReference("localization/keys"));
        loader.AddAssetReference(new AssetReference("localization/en"));
        await loader.LoadAsync();
        var keys = loader.GetAsset<LocalizationAsset>(new AssetReference("localization/keys"))!.Values;
        var english = loader.GetAsset<LocalizationAsset>(new AssetReference("localization/en"))!.Values;
        // Stops at the shorter list: 5 keys and 3 texts give at most 3 entries.
        for (var i = 0; i < keys.Length && i < english.Length; i++)
        {
            if (keys[i] is { } key && english[i] is { } text) _texts[key] = text;
        }
    }

    /// <summary>
    /// An unknown key comes back as its own text.
    /// </summary>
    public string GetText(string key) => _texts.GetValueOrDefault(key, key);

    public string GetText(string key, params object?[]? args) => GetText(CultureInfo.InvariantCulture, key, args);

    /// <summary>
    /// Without arguments the text skips string.Format, so braces in it stay as they are.
    /// </summary>
    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) =>
        args is null || args.Length == 0 ? GetText(key) : string.Format(formatProvider, GetText(key), args);
}
