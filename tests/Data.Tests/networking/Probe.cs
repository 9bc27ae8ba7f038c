using System.Text.Json.Serialization;

namespace Data.Tests.Networking;

public enum ProbeKind
{
    First,
    SecondKind,
}

/// <summary>A small wire record with every kind of member the backend records use, and an enumeration.</summary>
public sealed class Probe
{
    [JsonPropertyName("n")]
    public string? Name { get; set; }

    [JsonPropertyName("c")]
    public int Count { get; set; }

    [JsonPropertyName("f")]
    public bool Flag { get; set; }

    [JsonPropertyName("k")]
    public ProbeKind Kind { get; set; }

    [JsonPropertyName("o")]
    public int? Optional { get; set; }

    [JsonPropertyName("l")]
    public List<Probe>? Children { get; set; }
}
