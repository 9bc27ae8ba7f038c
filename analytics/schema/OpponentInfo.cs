using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>The opponent of a battle, inside the round-start payload.</summary>
public sealed class OpponentInfo
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("info")]
    public PlayerInfo? OpponentPlayerInfo { get; set; }
}
