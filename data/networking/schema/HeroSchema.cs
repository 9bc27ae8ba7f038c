/*
 * Names the hero of a snapshot army and its level.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

public sealed class HeroSchema
{
    /// <summary>The hero's catalogue id.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>
    /// Not nullable, so JSON without this key reads as level 0.
    /// </summary>
    [JsonPropertyName("l")]
    public int Level { get; set; }
}
