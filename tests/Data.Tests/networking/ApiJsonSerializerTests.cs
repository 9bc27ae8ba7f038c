using System.Text.Json;
using Quenlark.Tessarine.Networking;

namespace Data.Tests.Networking;

public sealed class ApiJsonSerializerTests
{
    private readonly ApiJsonSerializer _serializer = new();

    [Fact]
    public void Writing_is_compact_leaves_nulls_out_keeps_zero_and_false_and_names_enumerations()
    {
        var probe = new Probe { Kind = ProbeKind.SecondKind, Children = [new Probe { Name = "x" }] };

        Assert.Equal(
            """{"c":0,"f":false,"k":"SecondKind","l":[{"n":"x","c":0,"f":false,"k":"First"}]}""",
            _serializer.Serialize(probe));
    }

    [Fact]
    public void Reading_ignores_unknown_keys_and_leaves_missing_ones_at_their_defaults()
    {
        var probe = _serializer.Deserialize<Probe>("""{"n":"a","k":"SecondKind","extra":{"deep":[1,2]},"o":null}""");

        Assert.Equal("a", probe.Name);
        Assert.Equal(ProbeKind.SecondKind, probe.Kind);
        Assert.Equal(0, probe.Count);
        Assert.False(probe.Flag);
        Assert.Null(probe.Optional);
        Assert.Null(probe.Children);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"n":""")]
    [InlineData("""{"c":"seven"}""")]
    [InlineData("null")]
    public void Text_that_is_not_the_record_fails_with_a_json_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => _serializer.Deserialize<Probe>(json));
}
