namespace Quenlark.Localization;

/// <summary>The localizer over a <see cref="LocalizationManager"/>; right-to-left is on unless said otherwise and changes nothing.</summary>
public sealed class Localizer(ILocalizationLoader loader) : ILocalizer
{
    private readonly LocalizationManager _localizerManager = new(loader);

    /// <summary>The process-wide localizer, set by the application at start-up.</summary>
    public static ILocalizer? Instance { get; set; }

    public Task InitializeAsync(string? deviceLanguageCode) => _localizerManager.InitializeAsync(deviceLanguageCode);

    public string GetText(string key) => _localizerManager.GetText(null, key, true, null);

    public string GetText(string key, params object?[]? args) => _localizerManager.GetText(null, key, true, args);

    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) =>
        _localizerManager.GetText(formatProvider, key, true, args);

    public string GetText(string key, bool rightToLeft, params object?[]? args) =>
        _localizerManager.GetText(null, key, rightToLeft, args);

    public string GetText(IFormatProvider? formatProvider, string key, bool rightToLeft, params object?[]? args) =>
        _localizerManager.GetText(formatProvider, key, rightToLeft, args);
}
