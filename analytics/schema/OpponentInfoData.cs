/*
 * Wraps the viewed opponent's id as an object with a single key.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of opponent-info/opponent-view.</summary>
public sealed class OpponentInfoData
{
    [JsonPropertyName("opponentId")]
    public string? OpponentId { get; set; }
}
