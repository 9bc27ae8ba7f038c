/*
 * Serves keys and translations from memory, with tasks that are already completed unless a failure
 * or a hold was asked for. Tests compare the whole journal to prove which loads and unloads
 * happened and in what order. Texts match keys by index, so the arrays have to stay parallel.
 */
using Quenlark.Localization;

namespace Foundation.Tests.Localization;

/// <summary>
/// A loader over in-memory arrays that journals its calls. A language listed in <see cref="Failing"/> fails its
/// next load; one listed in <see cref="Held"/> waits until <see cref="Release"/>.
/// </summary>
internal sealed class FakeLocalizationLoader : ILocalizationLoader
{
    private readonly Dictionary<string, (TaskCompletionSource<LocalizationAsset> Source, LocalizationAsset Asset)> _held = [];

    public string?[] Keys { get; set; } = ["hello", "bye", "count", "only_en"];

    /// <summary>
    /// The empty last German text forces the fallback to English, while French is complete and
    /// needs none.
    /// </summary>
    public Dictionary<string, string?[]> Translations { get; } = new()
    {
        ["en"] = ["Hello", "Bye", "{0} left", "English only"],
        ["de"] = ["Hallo", "Tschüss", "noch {0}", ""],
        ["fr"] = ["Bonjour", "Au revoir", "{0} restant", "Seulement"],
    };

    public List<string> Journal { get; } = [];

    public HashSet<string> Failing { get; } = [];

    public HashSet<string> Held { get; } = [];

    public Task<LocalizationAsset> LoadKeysAsync()
    {
        Journal.Add("keys");
        return Task.FromResult(new LocalizationAsset { Values = Keys });
    }

    public Task<LocalizationAsset> LoadTranslationsAsync(string languageCode)
    {
        Journal.Add($"load {languageCode}");
        // Remove consumes the entry, so only one load fails and a retry succeeds.
        if (Failing.Remove(languageCode)) return Task.FromException<LocalizationAsset>(new IOException($"{languageCode} is unreadable"));
        var asset = new LocalizationAsset { Values = Translations[languageCode] };
        if (!Held.Remove(languageCode)) return Task.FromResult(asset);
        var held = new TaskCompletionSource<LocalizationAsset>();
        // The asset is fixed when the load starts; replacing the language's array before Release
        // does not change what is delivered.
        _held[languageCode] = (held, asset);
        return held.Task;
    }

    public void UnloadTranslations(string languageCode) => Journal.Add($"unload {languageCode}");

    public void Release(string languageCode) => _held[languageCode].Source.SetResult(_held[languageCode].Asset);
}
