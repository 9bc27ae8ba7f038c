/*
 * Checks which update links reach the handler's static opener. The constructor swaps OpenLink for
 * the Add method of a list, so a test can read back what was opened without launching anything.
 * Dispose restores the saved delegate and clears UpdateUrl, since both are static and would
 * otherwise carry over into later tests.
 */
using Quenlark.Tessarine.Logic.BackendInitialization;
using Tessarine.Testing;

namespace Data.Tests.Backend;

[Collection(SerialCollections.NativeLayer)]
public sealed class ApplicationUpdateHandlerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the opener as it was
    /// before the swap.
    /// </summary>
    private readonly Action<string> _systemOpener = ApplicationUpdateHandler.OpenLink;
    private readonly List<string> _opened = [];

    public ApplicationUpdateHandlerTests() => ApplicationUpdateHandler.OpenLink = _opened.Add;

    public void Dispose()
    {
        ApplicationUpdateHandler.OpenLink = _systemOpener;
        ApplicationUpdateHandler.UpdateUrl = null;
    }

    [Fact]
    public void An_https_update_link_is_opened()
    {
        ApplicationUpdateHandler.UpdateUrl = "https://store.example/tessarine?from=update";

        Assert.True(ApplicationUpdateHandler.Update());
        Assert.Equal(["https://store.example/tessarine?from=update"], _opened);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://store.example/tessarine")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("store.example/tessarine")]
    [InlineData("/usr/bin/xterm")]
    public void Any_other_update_link_is_not_opened(string? url)
    {
        ApplicationUpdateHandler.UpdateUrl = url;

        Assert.False(ApplicationUpdateHandler.Update());
        Assert.Empty(_opened);
    }
}
