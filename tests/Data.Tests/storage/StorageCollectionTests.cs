/*
 * Exercises the keyed document store over its two kinds of backing: the Test type, where a
 * collection holds its own values, and Preferences, where collections share the running engine's
 * preference store. Entries there are named by document type, a dot and the item key, which is why
 * tests can plant or inspect raw text under names such as PlayerUserDocument.player1. Preference
 * tests need a HeadlessEngine created before the collection is used. The cases cover replacing,
 * missing keys, forbidden dots, flushing to disk and moving unreadable values aside.
 */
using Engine.Headless;
using Quenlark.Tessarine.Storage;
using Quenlark.Tessarine.Storage.Data;
using StorageKeyNotFoundException = Quenlark.Tessarine.Storage.KeyNotFoundException;

namespace Data.Tests.Storage;

public class StorageCollectionTests
{
    private static PlayerUserDocument Named(string name) => new() { User = new UserDocument { Name = name } };

    [Fact]
    public void A_collection_is_named_after_its_document_type()
    {
        Assert.Equal("PlayerUserDocument", new StorageCollection<PlayerUserDocument>(StorageType.Test).CollectionName);
        Assert.Equal("UserDocument", new StorageCollection<UserDocument>(StorageType.Test).CollectionName);
    }

    [Fact]
    public void A_document_set_reads_back_and_a_second_set_replaces_it()
    {
        var collection = new StorageCollection<PlayerUserDocument>(StorageType.Test);

        collection.Set("player1", Named("first"));
        collection.Set("player1", Named("second"));

        Assert.True(collection.HasKey("player1"));
        Assert.Equal("second", collection.Get("player1").User!.Name);
    }

    [Fact]
    public void A_missing_key_fails_with_the_scoped_key_in_the_message_and_unset_of_it_is_no_error()
    {
        var collection = new StorageCollection<PlayerUserDocument>(StorageType.Test);

        // Runs before Get, so that removing an absent key is shown to pass quietly.
        collection.Unset("player1");
        var error = Assert.Throws<StorageKeyNotFoundException>(() => collection.Get("player1"));

        // The message names the full key, collection name included, rather than the bare item key
        // that was passed in.
        Assert.Equal("Value for the key PlayerUserDocument.player1 wasn't found.", error.Message);
        // Callers that catch StorageException must catch a missing key as well.
        Assert.IsAssignableFrom<StorageException>(error);
    }

    [Fact]
    public void Test_collections_do_not_see_each_others_values()
    {
        // Both have the same type and so the same key prefix; separate backing is what keeps them
        // apart.
        var first = new StorageCollection<PlayerUserDocument>(StorageType.Test);
        var second = new StorageCollection<PlayerUserDocument>(StorageType.Test);

        first.Set("player1", Named("a"));

        Assert.False(second.HasKey("player1"));
    }

    /// <summary>
    /// One call per operation that takes an item key, since the dot separates the collection name
    /// from that key in the stored name.
    /// </summary>
    public static TheoryData<Action<StorageCollection<PlayerUserDocument>>> Operations => new()
    {
        c => c.Set("player.1", new PlayerUserDocument()),
        c => c.Get("player.1"),
        c => c.HasKey("."),
        c => c.Unset("a.b"),
        c => c.MoveAside("player.1", DateTime.UnixEpoch),
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_item_key_with_a_dot_fails_before_the_store_is_touched(Action<StorageCollection<PlayerUserDocument>> operation)
    {
        using var engine = new HeadlessEngine();
        var collection = new StorageCollection<PlayerUserDocument>(StorageType.Preferences);
        // These two entries sit exactly where an unguarded Set and Unset would write and remove,
        // so the checks at the end would reveal a key test that ran too late.
        engine.Loop.Preferences.SetString("PlayerUserDocument.player.1", "{}");
        engine.Loop.Preferences.SetString("PlayerUserDocument.a.b", "{}");

        var error = Assert.Throws<ArgumentException>(() => operation(collection));

        // The text is matched whole: passing a parameter name to ArgumentException would append it
        // to the message and fail here.
        Assert.Equal("key must not contain '.'", error.Message);
        Assert.Equal("{}", engine.Loop.Preferences.GetString("PlayerUserDocument.player.1"));
        Assert.True(engine.Loop.Preferences.HasKey("PlayerUserDocument.a.b"));
    }

    /// <summary>
    /// An integer cast to an enumeration is not range-checked by the language, so the constructor
    /// itself must reject values it has no backing for.
    /// </summary>
    [Theory]
    [InlineData(2, "Storage of type 2 is not implemented.")]
    [InlineData(-1, "Storage of type -1 is not implemented.")]
    public void An_unknown_storage_type_is_not_implemented(int type, string message) =>
        Assert.Equal(message, Assert.Throws<NotImplementedException>(() => new StorageCollection<PlayerUserDocument>((StorageType)type)).Message);

    [Fact]
    public void Preference_writes_are_flushed_at_once_and_a_removal_with_the_next_flush()
    {
        using var engine = new HeadlessEngine();
        new StorageCollection<PlayerUserDocument>(StorageType.Preferences).Set("player1", Named("kept"));
        new StorageCollection<UserDocument>(StorageType.Preferences).Set("other", new UserDocument());

        // Unset changes the store in memory but not yet the file, so the text read next still
        // holds the removed key.
        new StorageCollection<PlayerUserDocument>(StorageType.Preferences).Unset("player1");
        var textOnDisk = File.ReadAllText(engine.Loop.Preferences.FilePath);

        Assert.Contains("PlayerUserDocument.player1", textOnDisk);
        Assert.Contains("UserDocument.other", textOnDisk);
        // A write from a collection of another type flushes the shared store, which carries the
        // earlier removal to disk with it.
        new StorageCollection<UserDocument>(StorageType.Preferences).Set("other", new UserDocument { Name = "x" });
        Assert.DoesNotContain("PlayerUserDocument.player1", File.ReadAllText(engine.Loop.Preferences.FilePath));
    }

    [Fact]
    public void Two_preference_collections_see_each_others_writes_at_once()
    {
        using var engine = new HeadlessEngine();
        // Neither collection may keep a private copy: the reader exists before the write and must
        // still see it.
        var writer = new StorageCollection<PlayerUserDocument>(StorageType.Preferences);
        var reader = new StorageCollection<PlayerUserDocument>(StorageType.Preferences);

        writer.Set("player1", Named("shared"));

        Assert.Equal("shared", reader.Get("player1").User!.Name);
        Assert.Equal("""{"u":{"n":"shared"},"c":null,"uCL":null,"uHL":null,"nOCP":null,"a":null,"cT":null,"s":null,"nOTP":0,"tD":false}""",
            engine.Loop.Preferences.GetString("PlayerUserDocument.player1"));
    }

    [Fact]
    public void A_stored_null_is_not_a_document()
    {
        using var engine = new HeadlessEngine();
        // The text null is valid JSON and deserialises to a null reference without an error, so
        // Get has to turn that into a JsonException itself.
        engine.Loop.Preferences.SetString("PlayerUserDocument.player1", "null");

        Assert.ThrowsAny<System.Text.Json.JsonException>(() => new StorageCollection<PlayerUserDocument>(StorageType.Preferences).Get("player1"));
    }

    [Fact]
    public void Moving_a_value_aside_keeps_its_text_under_a_timed_backup_key_and_removes_the_original()
    {
        using var engine = new HeadlessEngine();
        var collection = new StorageCollection<PlayerUserDocument>(StorageType.Preferences);
        // The ten milliseconds are padded to three digits in the backup key: 07:08:09.010 becomes
        // T070809010Z.
        var at = new DateTime(2024, 5, 6, 7, 8, 9, 10, DateTimeKind.Utc);
        // Deliberately unparsable: the move has to copy raw text, because going through a document
        // would fail on just the values it exists for.
        engine.Loop.Preferences.SetString("PlayerUserDocument.player1", "{broken");

        var first = collection.MoveAside("player1", at);
        engine.Loop.Preferences.SetString("PlayerUserDocument.player1", "{broken again");
        // Same key and same instant as the first move, so the backup name is already taken and
        // gains the suffix -2 instead of overwriting the earlier text.
        var second = collection.MoveAside("player1", at);

        Assert.Equal(("player1-broken-20240506T070809010Z", "player1-broken-20240506T070809010Z-2"), (first, second));
        Assert.False(collection.HasKey("player1"));
        Assert.Equal("{broken", engine.Loop.Preferences.GetString("PlayerUserDocument." + first));
        Assert.Equal("{broken again", engine.Loop.Preferences.GetString("PlayerUserDocument." + second));
        // Both the backup and the removal must still hold in the next run, not merely in memory.
        engine.Restart();
        Assert.Equal("{broken again", engine.Loop.Preferences.GetString("PlayerUserDocument." + second));
        Assert.False(engine.Loop.Preferences.HasKey("PlayerUserDocument.player1"));
    }
}
