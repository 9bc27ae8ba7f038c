namespace Quenlark.Localization;

/// <summary>
/// Loads the key list once and the selected language's translations through <see cref="Loader"/>, with the
/// default language ("en") loaded as well when a selected translation is missing. Texts can be read once the
/// selected language is loaded; a language change makes them unreadable again until its load is done.
/// </summary>
public sealed class LocalizationManager(ILocalizationLoader loader)
{
    private LocalizationAsset? _keys;
    private LocalizationAsset? _selectedLanguageTranslations;
    private LocalizationAsset? _defaultLanguageTranslations;
    private Task? _selectedLanguageLoad;

    public ILocalizationLoader Loader { get; } = loader ?? throw new ArgumentNullException(nameof(loader));

    public string? DefaultLanguage { get; private set; }

    public string? SelectedLanguage { get; private set; }

    public bool IsSelectedLanguageLoaded { get; private set; }

    public Task InitializeAsync(string? rawLanguageCode)
    {
        LocalizationLogger.Log("Initialize started");
        DefaultLanguage = LanguageCodes.DefaultLanguage;
        return ChangeLanguageAsync(rawLanguageCode);
    }

    /// <summary>
    /// Selects the language of <paramref name="rawLanguageCode"/> and loads it, first giving the translations held
    /// back to the loader. Asking again for the selected language loads nothing and gives that language's load,
    /// unless that load failed or was cancelled: then it loads again.
    /// </summary>
    public Task ChangeLanguageAsync(string? rawLanguageCode)
    {
        LocalizationLogger.Log("ChangeLanguage({0})", rawLanguageCode);
        var code = LanguageCodes.Parse(rawLanguageCode);
        if (code == SelectedLanguage && _selectedLanguageLoad is { IsFaulted: false, IsCanceled: false })
            return _selectedLanguageLoad;
        if (_selectedLanguageTranslations is not null)
        {
            Loader.UnloadTranslations(SelectedLanguage!);
            _selectedLanguageTranslations = null;
        }
        SelectedLanguage = code;
        LocalizationLogger.Log("Language changed to: {0}", code);
        return _selectedLanguageLoad = LoadSelectedLanguageAsync(code);
    }

    /// <summary>
    /// The translation of <paramref name="key"/> (first exact match in the key list): the selected language's,
    /// else the default language's when that one is absent or empty, else the key itself. Formatted with
    /// <paramref name="args"/> under <paramref name="formatProvider"/> (the current culture when null) when there are any.
    /// </summary>
    public string GetText(IFormatProvider? formatProvider, string key, bool rightToLeftEnabled, params object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!IsSelectedLanguageLoaded)
            throw new InvalidOperationException("Unable to get translation while the loading is still in progress!");
        var index = Array.IndexOf(_keys!.Values, key);
        if (index < 0)
        {
            LocalizationLogger.Log("Translation for key '{0}' not found", key);
            return key;
        }
        var translation = TranslationAt(_selectedLanguageTranslations, index);
        if (string.IsNullOrEmpty(translation)) translation = TranslationAt(_defaultLanguageTranslations, index);
        if (string.IsNullOrEmpty(translation))
        {
            LocalizationLogger.Log("Default translation for key '{0}' not found", key);
            return key;
        }
        try
        {
            return LocalizationHelper.FormatText(formatProvider, translation, SelectedLanguage, rightToLeftEnabled, args);
        }
        catch (FormatException e)
        {
            throw new FormatException($"The translation of '{key}' does not fit its {args!.Length} argument(s): {e.Message}", e);
        }
    }

    public string GetText(string key, bool rightToLeftEnabled, params object?[]? args) =>
        GetText(null, key, rightToLeftEnabled, args);

    /// <summary>
    /// Loads the keys (first time only) together with <paramref name="language"/>'s translations, then the default
    /// language's when one is needed. A load that another language change overtook keeps nothing and gives its
    /// translations back to the loader.
    /// </summary>
    private async Task LoadSelectedLanguageAsync(string language)
    {
        IsSelectedLanguageLoaded = false;
        var keysLoad = _keys is null ? Loader.LoadKeysAsync() : null;
        var translationsLoad = Loader.LoadTranslationsAsync(language);
        if (keysLoad is not null) await Task.WhenAll(keysLoad, translationsLoad);
        else await translationsLoad;

        if (keysLoad is not null) _keys = await keysLoad ?? throw new InvalidOperationException("The localization loader gave no key list");
        var translations = await translationsLoad
            ?? throw new InvalidOperationException($"The localization loader gave no translations for '{language}'");
        if (language != SelectedLanguage)
        {
            Loader.UnloadTranslations(language);
            return;
        }
        _selectedLanguageTranslations = translations;

        if (_defaultLanguageTranslations is null && HasMissingTranslation(translations))
        {
            var defaultLanguage = DefaultLanguage ?? LanguageCodes.DefaultLanguage;
            _defaultLanguageTranslations = await Loader.LoadTranslationsAsync(defaultLanguage)
                ?? throw new InvalidOperationException($"The localization loader gave no translations for '{defaultLanguage}'");
            if (language != SelectedLanguage) return;
        }
        IsSelectedLanguageLoaded = true;
    }

    private bool HasMissingTranslation(LocalizationAsset translations)
    {
        for (var i = 0; i < _keys!.Values.Length; i++)
        {
            if (string.IsNullOrEmpty(TranslationAt(translations, i))) return true;
        }
        return false;
    }

    private static string? TranslationAt(LocalizationAsset? translations, int index) =>
        translations is not null && index < translations.Values.Length ? translations.Values[index] : null;
}
