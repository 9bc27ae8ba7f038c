/*
 * Holds one battle's duration, outcome and hero id; an absent outcome key leaves 0, which reads as
 * Lost.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class BattleDocument
{
    /// <summary>The battle's duration in milliseconds.</summary>
    [JsonPropertyName("t")]
    public double Time { get; set; }

    [JsonPropertyName("r")]
    public StorageBattleResult Result { get; set; }

    [JsonPropertyName("hUId")]
    public string? HeroUsedId { get; set; }
}
