/*
 * Pins the exact text that JSON nodes write, what JsonNode.Parse accepts and how leaves convert.
 * Trees are built with indexers and collection initializers, written with ToString and compared
 * character by character, spaces included. The writer quotes every leaf that holds a value, so a
 * round trip keeps texts but not the difference between a number and a string. Each test builds
 * its own nodes, so the tests share no state.
 */
using Quenlark.Json;

namespace Foundation.Tests.Json;

public class JsonNodeTests
{
    [Fact]
    public void Every_leaf_is_written_as_a_quoted_string_with_spaced_separators()
    {
        var first = new JsonObject { ["id"] = "!start", ["time"] = 0L };
        var second = new JsonObject { ["on"] = true, ["n"] = -5L };
        var array = new JsonArray { first, second };

        Assert.Equal("[ {\"id\":\"!start\", \"time\":\"0\"}, {\"on\":\"true\", \"n\":\"-5\"} ]", array.ToString());
    }

    [Fact]
    public void Empty_containers_and_null_have_their_own_forms()
    {
        Assert.Equal("{}", new JsonObject().ToString());
        // The two spaces are the opening "[ " and the closing " ]" with nothing between them; an
        // object puts no padding inside its braces.
        Assert.Equal("[  ]", new JsonArray().ToString());
        Assert.Equal("[ null ]", new JsonArray { null }.ToString());
    }

    /// <summary>
    /// The last case shows that a vertical tab, U+0001 and non-ASCII letters are written raw. The
    /// parser therefore has to accept raw control characters inside strings, which the round-trip
    /// test relies on.
    /// </summary>
    [Theory]
    [InlineData("a\"b", "\"a\\\"b\"")]
    [InlineData("a\\b", "\"a\\\\b\"")]
    [InlineData("\b\t\n\f\r", "\"\\b\\t\\n\\f\\r\"")]
    [InlineData("\v\u0001é€", "\"\v\u0001é€\"")]
    public void Only_seven_characters_are_escaped(string value, string written) =>
        Assert.Equal(written, new JsonLeaf(value).ToString());

    [Fact]
    public void Rewriting_a_key_keeps_its_place()
    {
        var node = new JsonObject { ["gid"] = "a", ["eid"] = "b", ["p2"] = "x" };
        // Assigning to an existing name replaces the value in place; removing and appending it
        // would move "gid" behind "p2".
        node["gid"] = "c";

        Assert.Equal("{\"gid\":\"c\", \"eid\":\"b\", \"p2\":\"x\"}", node.ToString());
    }

    [Theory]
    [InlineData("a\"b\\c\nd\u000Be")]
    [InlineData("\b\t\f\r\u0000")]
    [InlineData("")]
    public void The_text_form_reads_back_to_the_same_values(string value)
    {
        // The value doubles as a member name, so names must go through the same escaping as
        // values, and the empty case makes an empty name legal too.
        var node = new JsonObject { [value] = value, ["list"] = new JsonArray { value, 7L } };

        var read = JsonNode.Parse(node.ToString());

        Assert.Equal(value, read[value]!.Value);
        Assert.Equal(value, read["list"]![0]!.Value);
        Assert.Equal("7", read["list"]![1]!.Value);
        Assert.Equal(node.ToString(), read.ToString());
    }

    [Fact]
    public void Standard_json_reads_numbers_and_words_as_their_text()
    {
        var node = JsonNode.Parse(" {\"a\": [1, -2.5e3, true, false, null], \"u\": \"\\u00e9\\/\", \"a2\": {}} ");

        var array = node["a"]!.AsArray!;
        // Unquoted tokens keep their source spelling: -2.5e3 is not turned into -2500. A null
        // reads as an empty text, so only IsNull tells it from "".
        Assert.Equal(["1", "-2.5e3", "true", "false", ""], array.Select(n => n.Value));
        Assert.True(array[4]!.IsNull);
        Assert.Equal("é/", node["u"]!.Value);
        Assert.Equal(0, node["a2"]!.Count);
        // A missing name and an index past the end give a null reference instead of throwing; a
        // JSON null, by contrast, is a node.
        Assert.Null(node["missing"]);
        Assert.Null(array[5]);
    }

    /// <summary>
    /// 9223372036854775808 is one more than long.MaxValue, so it fails instead of wrapping. A
    /// failed read leaves 0 in the out value.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", true, 42L)]
    [InlineData("-9223372036854775808", true, long.MinValue)]
    [InlineData("9223372036854775808", false, 0L)]
    [InlineData("4.5", false, 0L)]
    [InlineData("abc", false, 0L)]
    public void Leaves_read_as_integers_by_invariant_rules(string text, bool parses, long expected)
    {
        Assert.Equal(parses, new JsonLeaf(text).TryGetLong(out var value));
        Assert.Equal(expected, value);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("false", false)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    public void Only_the_word_true_reads_as_true(string text, bool expected) =>
        Assert.Equal(expected, new JsonLeaf(text).AsBool);

    /// <summary>
    /// Positions are zero-based. In {"a":1,} the brace at index 7 stands where a name should. An
    /// unclosed string is reported at its opening quote, a bad escape at its backslash. In "01" the
    /// zero ends the number, so the 1 is trailing text.
    /// </summary>
    [Theory]
    [InlineData("", "Invalid JSON at position 0: a value is missing")]
    [InlineData("{\"a\":1,}", "Invalid JSON at position 7: a member name is missing")]
    [InlineData("[1 2]", "Invalid JSON at position 3: ',' or ']' is missing")]
    [InlineData("\"abc", "Invalid JSON at position 0: a string is not closed")]
    [InlineData("\"\\x\"", "Invalid JSON at position 1: unknown escape '\\x'")]
    [InlineData("{} x", "Invalid JSON at position 3: unexpected text after the document")]
    [InlineData("01", "Invalid JSON at position 1: unexpected text after the document")]
    [InlineData("-", "Invalid JSON at position 1: a digit is missing")]
    [InlineData("tru", "Invalid JSON at position 0: 'true' was expected")]
    [InlineData("'a'", "Invalid JSON at position 0: unexpected character '''")]
    public void Malformed_text_fails_with_the_position_of_the_fault(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => JsonNode.Parse(text)).Message);

    [Fact]
    public void Nesting_beyond_the_limit_fails_instead_of_overflowing_the_stack()
    {
        var deepest = new string('[', JsonParser.MaxDepth) + new string(']', JsonParser.MaxDepth);
        Assert.Equal(1, JsonNode.Parse(deepest).Count);

        // A stack overflow would end the whole test process, so the depth check has to stop the
        // parser long before these 100,000 levels.
        var tooDeep = new string('[', 100_000);
        var error = Assert.Throws<FormatException>(() => JsonNode.Parse(tooDeep));
        Assert.Contains("nesting deeper than 256", error.Message);
    }

    [Fact]
    public void Only_objects_take_members()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new JsonArray()["a"] = "b");
        Assert.Equal("A JsonArray has no members", error.Message);
    }
}
