using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Prefs;

/// <summary>
/// The persistent key-value preference store: integers, floats and texts under text keys, kept in memory and
/// written to "prefs.json" in the data folder by <see cref="Save"/>. The file is read at the first use. A save
/// writes a temporary file and renames it over the old one, so a crash leaves either the old or the new file
/// whole. A file that cannot be parsed is moved aside as "prefs.json.broken-&lt;UTC time&gt;", reported through
/// <see cref="Damaged"/> and the engine log, and the store starts empty. Main thread only.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly string _folder;
    private readonly TimeProvider _clock;
    private readonly EngineLog _log;
    private Dictionary<string, PreferenceValue>? _entries;
    private bool _dirty;
    private bool _wiped;

    internal PreferenceStore(string folder, TimeProvider clock, EngineLog log)
    {
        _folder = folder;
        _clock = clock;
        _log = log;
    }

    public string FilePath => Path.Combine(_folder, FileName);

    /// <summary>Raised when the file on disk could not be read and was moved aside.</summary>
    public event Action<DamagedPreferences>? Damaged;

    private Dictionary<string, PreferenceValue> Entries => _entries ??= Load();

    public bool HasKey(string key) => Entries.ContainsKey(Checked(key));

    public void DeleteKey(string key) => _dirty |= Entries.Remove(Checked(key));

    /// <summary>Moves the entry under <paramref name="fromKey"/>, whatever its kind, to <paramref name="toKey"/>, replacing what was there; false when there is none.</summary>
    public bool MoveKey(string fromKey, string toKey)
    {
        if (!Entries.Remove(Checked(fromKey), out var value)) return false;
        Entries[Checked(toKey)] = value;
        _dirty = true;
        return true;
    }

    public void DeleteAll()
    {
        if (Entries.Count == 0) return;
        Entries.Clear();
        _dirty = true;
    }

    /// <summary>
    /// Deletes every key and writes the empty store, which then stays on disk as it is for the rest of the run: later
    /// changes live in memory only. For a reset before quitting, whose own quit handlers (the player's save on
    /// focus loss) must not write the wiped data back.
    /// </summary>
    public void Wipe()
    {
        Entries.Clear();
        _dirty = true;
        Save();
        _wiped = true;
    }

    /// <summary>Whether <see cref="Wipe"/> ran: nothing more is written in this run.</summary>
    public bool IsWiped => _wiped;

    /// <summary>The integer under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Entries.TryGetValue(Checked(key), out var value) && value.Kind == PreferenceKind.Int ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Entries.TryGetValue(Checked(key), out var value) && value.Kind == PreferenceKind.Float ? value.Float : defaultValue;

    /// <summary>The text under <paramref name="key"/> (null when a null text was stored); <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    public string? GetString(string key, string? defaultValue = "") =>
        Entries.TryGetValue(Checked(key), out var value) && value.Kind == PreferenceKind.String ? value.String : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string? value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Writes the store to disk when it changed since the last save, unless it was wiped. Fails with an <see cref="IOException"/> and keeps the changes when the file cannot be written.</summary>
    public void Save()
    {
        if (!_dirty || _wiped) return;
        var bytes = PreferenceFile.Format(Entries);
        var temporary = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw new IOException($"Could not save preferences to '{FilePath}': {e.Message}", e);
        }
        _dirty = false;
    }

    private void Set(string key, PreferenceValue value)
    {
        Entries[Checked(key)] = value;
        _dirty = true;
    }

    private Dictionary<string, PreferenceValue> Load()
    {
        var path = FilePath;
        string text;
        try
        {
            if (!File.Exists(path)) return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Could not read preferences from '{path}': {e.Message}", e);
        }

        try
        {
            return PreferenceFile.Parse(text);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            var report = new DamagedPreferences(MoveAside(path), e.Message);
            _log.Warning($"Preferences in '{path}' could not be read ({report.Reason}); moved to '{report.MovedTo}' and starting empty");
            Damaged?.Invoke(report);
            return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        }
    }

    private string MoveAside(string path)
    {
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.broken-{stamp}";
        for (var attempt = 2; File.Exists(target); attempt++) target = $"{path}.broken-{stamp}-{attempt}";
        try
        {
            File.Move(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Preferences in '{path}' are damaged and could not be moved aside: {e.Message}", e);
        }
        return target;
    }

    private static string Checked(string key) => key ?? throw new ArgumentNullException(nameof(key));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
