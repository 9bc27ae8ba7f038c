/*
 * Checks that a message box model translates its texts and exposes just the buttons it was given,
 * using one box with a main button and no secondary one.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class MessageBoxStateModelTests
{
    [Fact]
    public void Only_the_given_buttons_show_with_their_localized_labels()
    {
        var localizer = TableLocalizer.Use(out var restore);
        // Puts the previous localizer back when the test ends, even if an assertion fails.
        using var _ = restore;
        localizer.Texts["head"] = "Header";
        localizer.Texts["body"] = "Message";
        localizer.Texts["ok"] = "OK";
        var main = new MessageButtonData("ok", MessageButtonData.ButtonType.Green, null, MessageButtonData.ButtonSize.Big);

        var model = new MessageBoxStateModel("head", "body", main, null);

        Assert.Equal("Header", model.LocalizedHeader);
        Assert.Equal("Message", model.LocalizedMessage);
        Assert.True(model.ShowMainButton);
        Assert.Same(main, model.MainButtonData);
        Assert.Equal("OK", model.LocalizedMainButton);
        Assert.False(model.ShowSecondaryButton);
        // The label of an absent button throws instead of returning null, so callers need to look
        // at ShowSecondaryButton first.
        Assert.Throws<InvalidOperationException>(() => model.LocalizedSecondaryButton);
    }
}
