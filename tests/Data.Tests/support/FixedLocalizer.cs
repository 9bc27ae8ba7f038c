/*
 * Answers from one settable name without loading anything, so a changed PlayerName shows at the
 * next GetText call; the overloads with arguments ignore them and the format provider, and nothing
 * is formatted.
 */
using Quenlark.Localization;

namespace Data.Tests.Support;

/// <summary>Translates "player_name" to <see cref="PlayerName"/> and every other key to itself.</summary>
public sealed class FixedLocalizer(string playerName) : ILocalizer
{
    public string PlayerName { get; set; } = playerName;

    public Task InitializeAsync(string? deviceLanguageCode) => Task.CompletedTask;

    public string GetText(string key) => key == "player_name" ? PlayerName : key;

    public string GetText(string key, params object?[]? args) => GetText(key);

    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) => GetText(key);
}
