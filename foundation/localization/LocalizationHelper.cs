namespace Quenlark.Localization;

public static class LocalizationHelper
{
    /// <summary><paramref name="text"/> formatted with <paramref name="args"/> when there are any, else as it stands (braces included). Language and direction change nothing.</summary>
    public static string FormatText(IFormatProvider? formatProvider, string text, string? langCode, bool rightToLeftEnabled, object?[]? args) =>
        args is { Length: > 0 } ? string.Format(formatProvider, text, args) : text;
}
