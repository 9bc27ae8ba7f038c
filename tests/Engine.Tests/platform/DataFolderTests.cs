/*
 * Covers how the data folder is chosen from two environment variables and a home path. Resolve
 * receives the variable lookup as a delegate, so a dictionary stands in and the process
 * environment stays untouched.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public class DataFolderTests
{
    /// <summary>
    /// An override is used as given, while the other two sources get a subfolder. An empty
    /// override, or an XDG value that is blank or relative, falls through to the next source.
    /// </summary>
    [Theory]
    [InlineData("/games/tess", "/xdg", "/games/tess")]
    [InlineData("", "/xdg", "/xdg/tessarine")]
    [InlineData(null, "/xdg", "/xdg/tessarine")]
    [InlineData(null, "relative/xdg", "/home/player/.local/share/tessarine")]
    [InlineData(null, " ", "/home/player/.local/share/tessarine")]
    [InlineData(null, null, "/home/player/.local/share/tessarine")]
    public void The_data_folder_follows_the_override_then_xdg_then_home(string? overrideFolder, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.OverrideVariable] = overrideFolder,
            [DataFolder.XdgDataHomeVariable] = xdgDataHome,
        };

        Assert.Equal(expected, DataFolder.Resolve(name => environment.GetValueOrDefault(name), "/home/player"));
    }

    [Fact]
    public void Without_any_home_the_override_is_asked_for()
    {
        var error = Assert.Throws<InvalidOperationException>(() => DataFolder.Resolve(_ => null, null));
        Assert.Equal("No home folder is known; set TESSARINE_DATA_DIR to choose the data folder", error.Message);
    }
}
