/*
 * Carries one battle's army inside a snapshot, as nested hero, champion and artifact records.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

public sealed class ArmySchema
{
    /// <summary>
    /// Null without a hero; SchemaJsonOptions then leaves the key out when writing.
    /// </summary>
    [JsonPropertyName("hero")]
    public HeroSchema? Hero { get; set; }

    /// <summary>The placed champions.</summary>
    [JsonPropertyName("cs")]
    public List<ChampionSchema>? Champions { get; set; }

    /// <summary>The owned artifacts.</summary>
    [JsonPropertyName("as")]
    public List<ArtifactSchema>? Artifacts { get; set; }
}
