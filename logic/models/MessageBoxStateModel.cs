/*
 * Holds the text keys and optional buttons of one dialog and turns keys into text through the
 * shared Localizer only when a property is read, so Localizer.Instance must be set by then, not at
 * construction. A null button means it is hidden, and the screen checks the Show flags before
 * reading a caption.
 */
using Quenlark.Localization;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The generic message dialog: a localized header and message and up to two buttons.</summary>
public sealed class MessageBoxStateModel(string headerKey, string messageKey, MessageButtonData? mainButtonData, MessageButtonData? secondaryButtonData)
{
    /// <summary>
    /// The initializer reads the constructor parameter; member bodies see this checked field of the
    /// same name.
    /// </summary>
    private readonly string headerKey = headerKey ?? throw new ArgumentNullException(nameof(headerKey));
    private readonly string messageKey = messageKey ?? throw new ArgumentNullException(nameof(messageKey));

    public string LocalizedHeader => Localizer.Instance!.GetText(headerKey);

    public string LocalizedMessage => Localizer.Instance!.GetText(messageKey);

    public bool ShowMainButton => MainButtonData is not null;

    public bool ShowSecondaryButton => SecondaryButtonData is not null;

    public MessageButtonData? MainButtonData { get; } = mainButtonData;

    public MessageButtonData? SecondaryButtonData { get; } = secondaryButtonData;

    /// <summary>Read only while <see cref="ShowMainButton"/>.</summary>
    public string LocalizedMainButton => ButtonText(MainButtonData, "main");

    /// <summary>Read only while <see cref="ShowSecondaryButton"/>.</summary>
    public string LocalizedSecondaryButton => ButtonText(SecondaryButtonData, "secondary");

    /// <summary>
    /// Throws when the button is absent; the word in which only completes that message.
    /// </summary>
    private static string ButtonText(MessageButtonData? button, string which)
    {
        if (button is null) throw new InvalidOperationException($"The message box has no {which} button");
        // A button without a text key looks up the empty key instead of null.
        return Localizer.Instance!.GetText(button.TextKey ?? "");
    }
}
