/*
 * Pairs an artifact with its number of copies in a snapshot army.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

public sealed class ArtifactSchema
{
    /// <summary>The artifact's catalogue id.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>
    /// Written even when 0, because only null members are left out.
    /// </summary>
    [JsonPropertyName("c")]
    public int Count { get; set; }
}
