/*
 * Holds a champion's id and level with its X and Y position; absent keys leave a null id and
 * zeros.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class PlacedChampionDocument
{
    [JsonPropertyName("x")]
    public int X { get; set; }

    [JsonPropertyName("y")]
    public int Y { get; set; }

    [JsonPropertyName("iD")]
    public string? Id { get; set; }

    [JsonPropertyName("l")]
    public int Level { get; set; }
}
