using Raylib_cs;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The system clipboard: the window's while one is open; without a window the text is only kept here.</summary>
public static class Clipboard
{
    /// <summary>The text last placed on the clipboard by the game.</summary>
    public static string? LastText { get; private set; }

    public static void SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        LastText = text;
        if (Raylib.IsWindowReady()) Raylib.SetClipboardText(text);
    }
}
