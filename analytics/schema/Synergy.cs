/*
 * Pairs a synergy's id with its level; a level of 0 is still written.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One active synergy.</summary>
public sealed class Synergy
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("level")]
    public int Level { get; set; }
}
