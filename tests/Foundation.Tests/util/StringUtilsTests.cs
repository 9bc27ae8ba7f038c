/*
 * Pins how StringUtils splits, tests and joins text. The split tests cover delimiters, trimming,
 * dropping of empty items and quote pairs that shield delimiters, both through Split and through
 * the position list that marks where a text is cut. The rest fix the treatment of null, white
 * space and numbers. The methods are called directly with literals, so no state passes between
 * tests.
 */
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Util;

public class StringUtilsTests
{
    /// <summary>
    /// The quotes argument lists pairs, opening then closing character. With "()" the comma inside
    /// a(b,c)d is shielded, and in ((,)),x it stays shielded until both brackets are closed.
    /// Trimming comes before the check for empty items: " a , ,b " trimmed gives "a", "", "b", and
    /// ignoring empties then drops the blank middle one.
    /// </summary>
    [Theory]
    [InlineData("a,b,", false, false, "", new[] { "a", "b", "" })]
    [InlineData("a,b,", false, true, "", new[] { "a", "b" })]
    [InlineData("", false, false, "", new[] { "" })]
    [InlineData("", false, true, "", new string[0])]
    [InlineData("a(b,c)d,e", false, false, "()", new[] { "a(b,c)d", "e" })]
    [InlineData("((,)),x", false, false, "()", new[] { "((,))", "x" })]
    [InlineData(" a , ,b ", true, false, "", new[] { "a", "", "b" })]
    [InlineData(" a , ,b ", true, true, "", new[] { "a", "b" })]
    [InlineData("a;b,c", false, false, "", new[] { "a", "b", "c" })]
    public void Split_cuts_at_delimiters_outside_quote_pairs(string text, bool trim, bool ignoreEmpty, string quotes, string[] expected)
    {
        // Each character of ",;" is a delimiter of its own, so "a;b,c" falls into three items.
        Assert.Equal(expected, StringUtils.Split(text, ",;", trim, ignoreEmpty, quotes));
    }

    [Fact]
    public void Split_of_an_absent_text_or_without_delimiters()
    {
        Assert.Empty(StringUtils.Split(null, ",", false, false, null));
        // Without delimiters the whole text is the single item, and it keeps its spaces although
        // trimming is asked for.
        Assert.Equal([" a,b "], StringUtils.Split(" a,b ", "", true, true, null));
        Assert.Equal([" a,b "], StringUtils.Split(" a,b ", null, true, true, null));
    }

    [Fact]
    public void The_comma_list_keeps_quoted_commas_and_the_quotes()
    {
        // The double quote both opens and closes a pair here, and it stays part of the item.
        Assert.Equal(["x", "\"y,z\"", "w"], StringUtils.CommaDelimitedListToStringList("x,\"y,z\",w"));
    }

    [Fact]
    public void An_odd_number_of_quote_characters_is_refused()
    {
        // The text holds no quote at all, so the refusal concerns the quotes argument itself: one
        // character cannot form a pair.
        var error = Assert.Throws<ArgumentException>(() => StringUtils.Split("a", ",", false, false, "\""));
        Assert.Equal("the number of quote characters must be even", error.Message);
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData("", false, false)]
    [InlineData("   ", false, true)]
    [InlineData(" x ", true, true)]
    public void HasText_ignores_white_space_and_HasLength_does_not(string? text, bool hasText, bool hasLength)
    {
        Assert.Equal(hasText, StringUtils.HasText(text));
        // IsNullOrEmpty is the opposite of HasText, so unlike string.IsNullOrEmpty it is true for
        // "   ".
        Assert.Equal(!hasText, StringUtils.IsNullOrEmpty(text));
        Assert.Equal(hasLength, StringUtils.HasLength(text));
    }

    [Fact]
    public void Delimited_strings_and_invariant_numbers()
    {
        // A null collection becomes the word "null", while a null element leaves an empty place
        // between its delimiters.
        Assert.Equal("null", StringUtils.CollectionToDelimitedString<string>(null, ";"));
        Assert.Equal("a,,b", StringUtils.CollectionToCommaDelimitedString(["a", null, "b"]));
        Assert.Equal("1 | 2", StringUtils.CollectionToDelimitedString([1, 2], " | "));
        Assert.Equal("", StringUtils.CollectionToCommaDelimitedString(Array.Empty<int>()));
        // long.MinValue has no positive counterpart, so a conversion that negates first would
        // overflow on it.
        Assert.Equal("-9223372036854775808", StringUtils.ToUniString(long.MinValue));
        Assert.Equal("1234567", StringUtils.ToUniString(1234567));
    }

    [Fact]
    public void MakeDelimiterPositionList_records_only_splitting_delimiters()
    {
        // One slot per character of the text is enough for any number of delimiters. The commas
        // stand at 1, 4 and 7; the one at 4 is quoted, so the count is 2 and only the first two
        // slots are compared.
        var positions = new int[9];
        var count = StringUtils.MakeDelimiterPositionList("a,\"b,c\",d", ",", "\"\"", positions);
        Assert.Equal([1, 7], positions[..count]);
    }
}
