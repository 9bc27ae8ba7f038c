/*
 * Checks that FixConverter stores a Fix in JSON as its raw integer, so a value comes back bit for
 * bit with no decimal rounding. The converter is registered once in Options, which the tests
 * share, and also serves nullable fixes inside a record.
 */
using System.Text.Json;

namespace Quenlark.FixedPoint.Tests;

public class FixConverterTests
{
    private sealed record Sample(Fix Value, Fix? Optional);

    private static readonly JsonSerializerOptions Options = new() { Converters = { new FixConverter() } };

    [Theory]
    [InlineData(98304, "98304")] // 1.5
    [InlineData(-1, "-1")]
    [InlineData(int.MinValue, "-2147483648")]
    [InlineData(int.MaxValue, "2147483647")]
    public void A_fix_is_written_and_read_as_its_raw_integer(int raw, string json)
    {
        Assert.Equal(json, JsonSerializer.Serialize(Fix.FromRaw(raw), Options));
        Assert.Equal(Fix.FromRaw(raw), JsonSerializer.Deserialize<Fix>(json, Options));
    }

    [Fact]
    public void Records_round_trip_with_nullable_fixes()
    {
        var sample = new Sample(Fix._0_1, null);
        var json = JsonSerializer.Serialize(sample, Options);
        Assert.Equal("""{"Value":6554,"Optional":null}""", json);
        Assert.Equal(sample, JsonSerializer.Deserialize<Sample>(json, Options));
        Assert.Equal(new Sample(Fix.One, -Fix.One), JsonSerializer.Deserialize<Sample>("""{"Value":65536,"Optional":-65536}""", Options));
    }

    /// <summary>
    /// Besides the wrong token types, 2147483648 is one above int.MaxValue, and "98304" in quotes
    /// fails although its digits are valid. The error must be a JsonException, not an overflow or
    /// format error.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("\"98304\"")]
    [InlineData("true")]
    [InlineData("{}")]
    public void Anything_but_a_32_bit_integer_is_rejected(string json) =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Fix>(json, Options));
}
