/*
 * Checks that the file storage writes a plainly named file into the engine's data folder, and that
 * its constructor refuses names carrying a path.
 */
using Engine.Headless;
using Quenlark.Tessarine.Storage;

namespace Data.Tests.Storage;

public class PersistentFileStorageTests
{
    [Fact]
    public void A_file_is_written_into_the_data_folder_in_UTF8_without_a_mark_and_replaced_on_every_save()
    {
        using var engine = new HeadlessEngine();
        var storage = new PersistentFileStorage("init.json");

        storage.Save("""{"sS":{"sS":"OK"},"note":"a longer first version ü"}""");
        // This text is shorter than the first, so a tail left by overwriting in place would show
        // in the bytes.
        storage.Save("""{"é":1}""");

        Assert.Equal(("init.json", Path.Combine(engine.DataFolder, "init.json")), (storage.FileName, storage.FilePath));
        // é takes two bytes, C3 A9; starting at 7B rules out a byte order mark.
        Assert.Equal([0x7B, 0x22, 0xC3, 0xA9, 0x22, 0x3A, 0x31, 0x7D], File.ReadAllBytes(storage.FilePath));
        // The wildcard would also catch a leftover such as init.json.tmp.
        Assert.Equal(["init.json"], Directory.GetFiles(engine.DataFolder, "init.json*").Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../init.json")]
    [InlineData("sub/init.json")]
    [InlineData("/tmp/init.json")]
    [InlineData("..")]
    public void A_name_that_is_not_a_plain_file_name_is_refused(string fileName)
    {
        using var engine = new HeadlessEngine();

        Assert.ThrowsAny<ArgumentException>(() => new PersistentFileStorage(fileName));
    }
}
