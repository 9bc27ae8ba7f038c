namespace Quenlark.Localization;

/// <summary>Translates text keys into the current language.</summary>
public interface ILocalizer
{
    /// <summary>Selects the language of <paramref name="deviceLanguageCode"/> (see <see cref="LanguageCodes.Parse"/>) and loads its texts.</summary>
    Task InitializeAsync(string? deviceLanguageCode);

    /// <summary>The key's translation; the default language's when the current one is empty; the key itself when it has none.</summary>
    string GetText(string key);

    /// <summary>The translation formatted with <paramref name="args"/> ({0}, {1} ...) when there are any.</summary>
    string GetText(string key, params object?[]? args);

    string GetText(IFormatProvider? formatProvider, string key, params object?[]? args);
}
