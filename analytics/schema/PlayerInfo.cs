/*
 * Groups one army's hero, champions, synergies and artifacts for JSON; the serializer drops a null
 * list's key but writes an empty list as [].
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One army, the player's or the opponent's.</summary>
public sealed class PlayerInfo
{
    [JsonPropertyName("hero")]
    public HeroStatistics? HeroStatistics { get; set; }

    [JsonPropertyName("champions")]
    public List<PlacedChampion>? Champions { get; set; }

    [JsonPropertyName("synergies")]
    public List<Synergy>? Synergies { get; set; }

    [JsonPropertyName("artifacts")]
    public List<Artifact>? Artifacts { get; set; }
}
