/*
 * Gives a champion's id, level and board position, as copied by PlayerInfoMapper.GetChampions.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One champion on the board.</summary>
public sealed class PlacedChampion
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("level")]
    public int Level { get; set; }

    /// <summary>
    /// Keyed x, where the champion/move payload uses posX.
    /// </summary>
    [JsonPropertyName("x")]
    public int PositionX { get; set; }

    [JsonPropertyName("y")]
    public int PositionY { get; set; }
}
