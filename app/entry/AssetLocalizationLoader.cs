using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;

namespace Quenlark.Tessarine.Game;

/// <summary>Loads the key list and each configured language's translations as data assets.</summary>
public sealed class AssetLocalizationLoader : ILocalizationLoader
{
    private readonly AssetReference keys;
    private readonly IReadOnlyDictionary<string, AssetReference> translations;
    private readonly Dictionary<string, AssetLoader> loadedTranslations = new(StringComparer.Ordinal);

    public AssetLocalizationLoader(AssetReference keys, IReadOnlyDictionary<string, AssetReference> translations)
    {
        ArgumentNullException.ThrowIfNull(keys);
        ArgumentNullException.ThrowIfNull(translations);
        this.keys = keys;
        this.translations = translations;
    }

    /// <summary>The key list; its batch is released once the localizer has read it.</summary>
    public async Task<LocalizationAsset> LoadKeysAsync()
    {
        using var loader = new AssetLoader(keys);
        return await loader.LoadAsync<LocalizationAsset>() ?? throw new InvalidDataException($"Localization keys '{keys.Key}' did not load");
    }

    /// <summary>The language's translations, held until <see cref="UnloadTranslations"/>.</summary>
    /// <exception cref="NotSupportedException">No translation is configured for the language.</exception>
    public async Task<LocalizationAsset> LoadTranslationsAsync(string languageCode)
    {
        var reference = Find(languageCode);
        var loader = new AssetLoader(reference);
        try
        {
            var asset = await loader.LoadAsync<LocalizationAsset>()
                ?? throw new InvalidDataException($"Translations '{reference.Key}' did not load");
            if (loadedTranslations.Remove(languageCode, out var previous)) previous.Dispose();
            loadedTranslations.Add(languageCode, loader);
            return asset;
        }
        catch
        {
            loader.Dispose();
            throw;
        }
    }

    /// <exception cref="NotSupportedException">No translation is configured for the language.</exception>
    public void UnloadTranslations(string languageCode)
    {
        Find(languageCode);
        if (loadedTranslations.Remove(languageCode, out var loader)) loader.Dispose();
    }

    private AssetReference Find(string languageCode) =>
        languageCode is not null && translations.TryGetValue(languageCode, out var reference)
            ? reference
            : throw new NotSupportedException("Trying to load unsupported language: " + languageCode);
}
