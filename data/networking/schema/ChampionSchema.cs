using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

/// <summary>A placed champion; the position is its tile on the player's side of the board.</summary>
public sealed class ChampionSchema
{
    /// <summary>The champion's catalogue id.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("l")]
    public int Level { get; set; }

    /// <summary>Tile column.</summary>
    [JsonPropertyName("x")]
    public int PositionX { get; set; }

    /// <summary>Tile row.</summary>
    [JsonPropertyName("y")]
    public int PositionY { get; set; }
}
