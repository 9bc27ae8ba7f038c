using Quenlark.Localization;

namespace Presentation.Tests.Support;

/// <summary>Translates a key to itself, followed by its arguments in brackets when it has any: "key[a|b]".</summary>
public sealed class ArgumentsLocalizer : ILocalizer
{
    public Task InitializeAsync(string? deviceLanguageCode) => Task.CompletedTask;

    public string GetText(string key) => key;

    public string GetText(string key, params object?[]? args) =>
        args is null || args.Length == 0 ? key : key + "[" + string.Join("|", args) + "]";

    public string GetText(IFormatProvider? formatProvider, string key, params object?[]? args) => GetText(key, args);

    /// <summary>Installs a new one as the process's localizer until disposed.</summary>
    public static IDisposable Install()
    {
        var previous = Localizer.Instance;
        Localizer.Instance = new ArgumentsLocalizer();
        return new Restore(previous);
    }

    private sealed class Restore(ILocalizer? previous) : IDisposable
    {
        public void Dispose() => Localizer.Instance = previous;
    }
}
