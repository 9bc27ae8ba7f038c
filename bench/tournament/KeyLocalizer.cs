/*
 * Needs no loading before use and treats a key as its own format string when arguments come with
 * it: "{0} wins" with 3 gives "3 wins", while without arguments braces stay untouched.
 */
using Quenlark.Localization;

namespace Tessarine.Bench.Tournament;

/// <summary>Translates every key to itself: the bench shows no text.</summary>
public sealed class KeyLocalizer : ILocalizer
{
    public Task InitializeAsync(string? deviceLanguageCode) => Task.CompletedTask;

    public string GetText(string key) => key;

    public string GetText(string key, params object?[]? args) => GetText(null, key, args);

    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) =>
        args is null || args.Length == 0 ? key : string.Format(formatProvider, key, args);
}
