namespace Quenlark.Localization;

/// <summary>The supported language codes and the mapping of raw device or user codes onto them.</summary>
public static class LanguageCodes
{
    public const string DefaultLanguage = "en";
    private const string TraditionalChinese = "zh-hant";

    /// <summary>The supported codes; <see cref="Parse"/> tries prefixes in this order.</summary>
    public static readonly IReadOnlyList<string> All =
        ["en", "zh", TraditionalChinese, "ru", "es", "pt", "tr", "fr", "de", "it", "ko", "ja", "hi"];

    private static readonly string[] TraditionalChineseMarkers = ["hant", "tw", "hk", "mo"];

    /// <summary>
    /// A supported code for <paramref name="rawLangCode"/>, trimmed and lower-cased: the code itself when listed,
    /// "zh-hant" for a traditional Chinese code, else the first listed code it starts with ("pt-br" gives "pt"),
    /// else "en". Absent or blank text gives "en".
    /// </summary>
    public static string Parse(string? rawLangCode)
    {
        var code = rawLangCode?.Trim().ToLowerInvariant();
        if (string.IsNullOrEmpty(code)) return DefaultLanguage;
        if (All.Contains(code)) return code;
        if (IsTraditionalChinese(code)) return All.Contains(TraditionalChinese) ? TraditionalChinese : DefaultLanguage;
        foreach (var listed in All)
        {
            if (code.StartsWith(listed, StringComparison.OrdinalIgnoreCase)) return listed;
        }
        return DefaultLanguage;
    }

    /// <summary>Whether <paramref name="code"/> starts with "zh" and names a traditional script or region (hant, tw, hk, mo), ignoring case.</summary>
    public static bool IsTraditionalChinese(string? code) =>
        code is not null
        && code.StartsWith("zh", StringComparison.OrdinalIgnoreCase)
        && TraditionalChineseMarkers.Any(marker => code.Contains(marker, StringComparison.OrdinalIgnoreCase));
}
