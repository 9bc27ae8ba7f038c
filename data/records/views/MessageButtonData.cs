namespace Quenlark.Tessarine.Data;

/// <summary>One button of a message box, fixed at construction.</summary>
public sealed class MessageButtonData(string? textKey, MessageButtonData.ButtonType type, Action? onClick, MessageButtonData.ButtonSize size)
{
    public enum ButtonType
    {
        Beige = 0,
        Green = 1,
    }

    public enum ButtonSize
    {
        Small = 0,
        Medium = 1,
        Big = 2,
    }

    /// <summary>The localization key of the label.</summary>
    public string? TextKey { get; } = textKey;

    public Action? OnClick { get; } = onClick;

    public ButtonType Type { get; } = type;

    public ButtonSize Size { get; } = size;
}
