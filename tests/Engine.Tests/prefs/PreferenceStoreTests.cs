/*
 * Exercises the preference store against real files in a headless engine's data folder. Values are
 * set in memory, reach the disk through Save or on quitting, and are read back after Restart,
 * which brings up a new store. Further cases cover wiping, moving keys, damaged files and failed
 * writes. The store reads its file on first use, so tests that plant a file must do so before
 * touching a key.
 */
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Prefs;

namespace Engine.Tests.Prefs;

public class PreferenceStoreTests
{
    [Fact]
    public void Saved_values_survive_a_restart()
    {
        using var app = new HeadlessEngine();
        var prefs = app.Loop.Preferences;
        prefs.SetInt("AppSession.SessionId", 41);
        prefs.SetFloat("Audio.Volume", 0.75f);
        prefs.SetString("PlayerUserDocument.player1", "{\"uCL\":{}}");
        prefs.SetString("Empty", null);
        // JSON has no number literal for infinity, so this value needs its own way through the
        // file.
        prefs.SetFloat("Odd", float.NegativeInfinity);
        prefs.Save();

        app.Restart();
        // Restart replaces the store, so the reference must be fetched again; the old one would
        // only show what was in memory.
        prefs = app.Loop.Preferences;

        Assert.Equal(41, prefs.GetInt("AppSession.SessionId"));
        Assert.Equal(0.75f, prefs.GetFloat("Audio.Volume"));
        Assert.Equal("{\"uCL\":{}}", prefs.GetString("PlayerUserDocument.player1"));
        // A stored null differs from a missing key: the key exists, and reading it yields null
        // instead of the supplied default.
        Assert.True(prefs.HasKey("Empty"));
        Assert.Null(prefs.GetString("Empty", "default"));
        Assert.Equal(float.NegativeInfinity, prefs.GetFloat("Odd"));
        // A finished save leaves no temporary file beside the real one.
        Assert.False(File.Exists(prefs.FilePath + ".tmp"));
    }

    [Fact]
    public void A_wipe_writes_the_empty_store_and_nothing_set_after_it_reaches_the_file()
    {
        using var app = new HeadlessEngine();
        var prefs = app.Loop.Preferences;
        prefs.SetString("PlayerUserDocument.player1", "{}");
        prefs.Save();

        prefs.Wipe();
        // After a wipe the store still takes values in memory, but neither this Save nor the one
        // made by Restart may write them. Otherwise code that is still running could bring back
        // the erased data.
        prefs.SetString("PlayerUserDocument.player1", "{\"written\":\"back\"}");
        prefs.Save();

        Assert.True(prefs.IsWiped);
        Assert.True(prefs.HasKey("PlayerUserDocument.player1"));
        app.Restart();
        Assert.False(app.Loop.Preferences.HasKey("PlayerUserDocument.player1"));
        // The wiped state belongs to one store instance; the store created by the restart writes
        // normally again.
        Assert.False(app.Loop.Preferences.IsWiped);
    }

    [Fact]
    public void Quitting_saves_what_was_not_saved_yet()
    {
        using var app = new HeadlessEngine();
        // Save is deliberately not called here, so the value can survive only if the shutdown
        // inside Restart writes it.
        app.Loop.Preferences.SetInt("GameState.Unsaved", 1);

        app.Restart();

        Assert.Equal(1, app.Loop.Preferences.GetInt("GameState.Unsaved"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_the_next_save()
    {
        using var app = new HeadlessEngine();
        var prefs = app.Loop.Preferences;
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.Save();
        // The key is already in the file at this point, so the second save has to rewrite the file
        // without it.
        prefs.DeleteKey("a");
        prefs.Save();

        app.Restart();

        Assert.False(app.Loop.Preferences.HasKey("a"));
        Assert.Equal(2, app.Loop.Preferences.GetInt("b"));
    }

    [Fact]
    public void A_value_of_another_kind_reads_as_the_default()
    {
        using var app = new HeadlessEngine();
        var prefs = app.Loop.Preferences;
        // Entries carry their kind and are not converted: the text 12 does not read as the number
        // 12. Setting an int under the same key then replaces the text entry, since a key holds
        // one kind at a time.
        prefs.SetString("key", "12");

        Assert.Equal(-1, prefs.GetInt("key", -1));
        Assert.Equal(-1f, prefs.GetFloat("key", -1f));
        prefs.SetInt("key", 12);
        Assert.Equal("none", prefs.GetString("key", "none"));
        Assert.Equal(12, prefs.GetInt("key"));
    }

    [Fact]
    public void An_entry_moves_to_another_key_with_its_kind_and_the_move_is_saved()
    {
        using var app = new HeadlessEngine();
        var prefs = app.Loop.Preferences;
        prefs.SetInt("number", 5);
        prefs.SetString("empty", null);
        prefs.Save();

        Assert.True(prefs.MoveKey("number", "number-moved"));
        Assert.True(prefs.MoveKey("empty", "empty-moved"));
        // Moving a missing key reports false and must not create the target, which the check on
        // "anywhere" confirms after the reload.
        Assert.False(prefs.MoveKey("missing", "anywhere"));
        prefs.Save();
        app.Restart();

        var reloaded = app.Loop.Preferences;
        Assert.Equal((false, false, false), (reloaded.HasKey("number"), reloaded.HasKey("empty"), reloaded.HasKey("anywhere")));
        Assert.Equal(5, reloaded.GetInt("number-moved"));
        Assert.True(reloaded.HasKey("empty-moved"));
        Assert.Null(reloaded.GetString("empty-moved", "default"));
    }

    /// <summary>
    /// The samples are, in order: broken syntax, a root that is not an object, an entry that is not
    /// an object, a fraction stored as int, two kinds in one entry, an unknown kind, and a lone
    /// surrogate in a value and in a key. The last two are well-formed JSON escapes that do not
    /// form valid text.
    /// </summary>
    [Theory]
    [InlineData("{ half a file")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 5}")]
    [InlineData("{\"a\": {\"int\": 1.5}}")]
    [InlineData("{\"a\": {\"int\": 1, \"string\": \"x\"}}")]
    [InlineData("{\"a\": {\"colour\": \"red\"}}")]
    [InlineData("{\"a\": {\"string\": \"\\ud800\"}}")]
    [InlineData("{\"\\udc00\": {\"int\": 1}}")]
    public void A_damaged_file_is_moved_aside_and_reported_and_the_store_starts_empty(string damaged)
    {
        using var app = new HeadlessEngine();
        File.WriteAllText(Path.Combine(app.DataFolder, PreferenceStore.FileName), damaged);
        var prefs = app.Loop.Preferences;
        DamagedPreferences? report = null;
        // Subscribing after fetching the store still works because the file has not been read yet;
        // the HasKey call below triggers the load and with it the report.
        prefs.Damaged += r => report = r;
        var warnings = new List<string>();
        app.Loop.Log.MessageLogged += (message, _, type) => { if (type == LogType.Warning) warnings.Add(message); };

        // Some samples contain a readable "a", yet nothing is salvaged from a damaged file.
        Assert.False(prefs.HasKey("a"));

        Assert.NotNull(report);
        // The stamp in the name can be written out because the headless clock gives a fixed time.
        Assert.Equal(Path.Combine(app.DataFolder, "prefs.json.broken-20250101T000000000Z"), report.MovedTo);
        Assert.Equal(damaged, File.ReadAllText(report.MovedTo));
        // The damaged file is moved, not copied, so its content is kept under the new name and the
        // normal path is free for the next save.
        Assert.False(File.Exists(prefs.FilePath));
        Assert.Contains(report.MovedTo, Assert.Single(warnings));

        prefs.SetInt("fresh", 1);
        prefs.Save();
        app.Restart();
        Assert.Equal(1, app.Loop.Preferences.GetInt("fresh"));
        Assert.True(File.Exists(report.MovedTo));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_instant_does_not_overwrite_the_first()
    {
        using var app = new HeadlessEngine();
        var path = Path.Combine(app.DataFolder, PreferenceStore.FileName);
        // Occupies the name that the move would pick first, which forces the numbered suffix -2.
        File.WriteAllText(path + ".broken-20250101T000000000Z", "first");
        File.WriteAllText(path, "second");
        DamagedPreferences? report = null;
        app.Loop.Preferences.Damaged += r => report = r;

        // The result is irrelevant; the call is there to make the store load its file.
        app.Loop.Preferences.HasKey("x");

        Assert.Equal(path + ".broken-20250101T000000000Z-2", report!.MovedTo);
        Assert.Equal("first", File.ReadAllText(path + ".broken-20250101T000000000Z"));
    }

    [Fact]
    public void A_save_that_cannot_write_fails_clearly_and_keeps_the_changes()
    {
        using var app = new HeadlessEngine();
        var prefs = app.Loop.Preferences;
        // A directory sitting at the file's path makes the write fail.
        Directory.CreateDirectory(prefs.FilePath);
        prefs.SetInt("kept", 3);

        var error = Assert.Throws<IOException>(prefs.Save);

        Assert.StartsWith($"Could not save preferences to '{prefs.FilePath}'", error.Message);
        // A failed save must lose nothing: the value stays in memory, the temporary file is
        // removed, and the same Save succeeds once the obstacle is gone.
        Assert.Equal(3, prefs.GetInt("kept"));
        Assert.False(File.Exists(prefs.FilePath + ".tmp"));
        Directory.Delete(prefs.FilePath);
        prefs.Save();
        Assert.True(File.Exists(prefs.FilePath));
    }
}
