using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class HeroDocument
{
    [JsonPropertyName("iD")]
    public string? Id { get; set; }

    [JsonPropertyName("l")]
    public int Level { get; set; }

    /// <summary>Current health as a fraction of the maximum (1 = full).</summary>
    [JsonPropertyName("hR")]
    public float HealthRatio { get; set; }

    /// <summary>Absolute health lost in the last battle.</summary>
    [JsonPropertyName("hL")]
    public float HealthLostInLastBattle { get; set; }
}
