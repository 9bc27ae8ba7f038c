using Quenlark.Localization;

namespace Logic.Tests.Support;

/// <summary>Translates the keys of its table and every other key to itself, formatting the arguments like the real localizer.</summary>
public sealed class TableLocalizer : ILocalizer
{
    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    public Task InitializeAsync(string? deviceLanguageCode) => Task.CompletedTask;

    public string GetText(string key) => Texts.GetValueOrDefault(key, key);

    public string GetText(string key, params object?[]? args) => GetText(null, key, args);

    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) =>
        args is null || args.Length == 0 ? GetText(key) : string.Format(formatProvider, GetText(key), args);

    /// <summary>Installs a new one as the process's localizer until disposed.</summary>
    public static TableLocalizer Use(out IDisposable restore)
    {
        var localizer = new TableLocalizer();
        var previous = Localizer.Instance;
        Localizer.Instance = localizer;
        restore = new Restore(previous);
        return localizer;
    }

    private sealed class Restore(ILocalizer? previous) : IDisposable
    {
        public void Dispose() => Localizer.Instance = previous;
    }
}
