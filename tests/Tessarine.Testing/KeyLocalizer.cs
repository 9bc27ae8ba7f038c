/*
 * Builds each text from its key alone, so tests need no translations and initialization completes
 * at once.
 */
using Quenlark.Localization;

namespace Tessarine.Testing;

/// <summary>Translates every key to "[key]".</summary>
public sealed class KeyLocalizer : ILocalizer
{
    public Task InitializeAsync(string? deviceLanguageCode) => Task.CompletedTask;

    public string GetText(string key) => "[" + key + "]";

    /// <summary>
    /// Arguments are ignored: "score" with 5 gives "[score]".
    /// </summary>
    public string GetText(string key, params object?[]? args) => GetText(key);

    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) => GetText(key);
}
