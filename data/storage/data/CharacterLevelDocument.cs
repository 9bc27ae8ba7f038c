/*
 * Holds a character's level and when it was obtained; a fresh document has level 0 and no time.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class CharacterLevelDocument
{
    [JsonPropertyName("l")]
    public int Level { get; set; }

    /// <summary>UTC; null when never obtained.</summary>
    [JsonPropertyName("o")]
    public DateTime? ObtainedAt { get; set; }
}
