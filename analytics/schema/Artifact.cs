/*
 * Pairs an artifact id with the tier that PlayerInfoMapper worked out for it.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One owned artifact.</summary>
public sealed class Artifact
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>
    /// Sent as level, although it holds a tier.
    /// </summary>
    [JsonPropertyName("level")]
    public int Tier { get; set; }
}
