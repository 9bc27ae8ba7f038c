namespace Quenlark.Localization;

/// <summary>Where the application keeps its key list and the translations of each language.</summary>
public interface ILocalizationLoader
{
    Task<LocalizationAsset> LoadKeysAsync();

    Task<LocalizationAsset> LoadTranslationsAsync(string languageCode);

    void UnloadTranslations(string languageCode);
}
