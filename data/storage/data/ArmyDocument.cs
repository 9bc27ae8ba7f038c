/*
 * Holds an army as JSON under one-letter keys; after a key change, text written earlier leaves
 * that member null.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class ArmyDocument
{
    [JsonPropertyName("c")]
    public List<PlacedChampionDocument>? Champions { get; set; }

    [JsonPropertyName("h")]
    public HeroDocument? Hero { get; set; }

    [JsonPropertyName("a")]
    public List<ArtifactDocument>? Artifacts { get; set; }
}
