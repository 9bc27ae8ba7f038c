/*
 * Holds one artifact's id and count under the short keys its JSON uses.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class ArtifactDocument
{
    [JsonPropertyName("iD")]
    public string? Id { get; set; }

    [JsonPropertyName("c")]
    public int Count { get; set; }
}
