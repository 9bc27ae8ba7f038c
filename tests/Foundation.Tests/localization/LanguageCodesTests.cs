/*
 * Pins how raw language codes are reduced to the supported ones. Surrounding spaces and case do
 * not matter, '_' works like '-', and null, blank or unknown input gives "en".
 */
using Quenlark.Localization;

namespace Foundation.Tests.Localization;

public class LanguageCodesTests
{
    /// <summary>
    /// "english" maps by its first letters alone, while "e" is too short to match and gets the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(null, "en")]
    [InlineData("", "en")]
    [InlineData("   ", "en")]
    [InlineData(" DE ", "de")]
    [InlineData("zh-TW", "zh-hant")]
    [InlineData("zh_HK", "zh-hant")]
    [InlineData("zh-Hant-MO", "zh-hant")]
    [InlineData("zh-Hant", "zh-hant")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("zh-CN", "zh")]
    [InlineData("pt-BR", "pt")]
    [InlineData("english", "en")]
    [InlineData("hi-IN", "hi")]
    [InlineData("xx", "en")]
    [InlineData("e", "en")]
    public void Raw_codes_map_onto_a_supported_code(string? raw, string code) =>
        Assert.Equal(code, LanguageCodes.Parse(raw));

    /// <summary>
    /// The region alone is not enough: "en-TW" carries a traditional marker but is not Chinese.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", true)]
    [InlineData("ZH-hk", true)]
    [InlineData("zh-mo", true)]
    [InlineData("zh-hant", true)]
    [InlineData("zh-Hans", false)]
    [InlineData("en-TW", false)]
    [InlineData(null, false)]
    public void Traditional_chinese_needs_zh_and_a_traditional_marker(string? code, bool traditional) =>
        Assert.Equal(traditional, LanguageCodes.IsTraditionalChinese(code));

    /// <summary>
    /// "zh" stands before "zh-hant", so a search for the first matching prefix would stop at "zh"
    /// even for traditional codes.
    /// </summary>
    [Fact]
    public void Thirteen_codes_are_supported_in_prefix_order() =>
        Assert.Equal(["en", "zh", "zh-hant", "ru", "es", "pt", "tr", "fr", "de", "it", "ko", "ja", "hi"], LanguageCodes.All);
}
