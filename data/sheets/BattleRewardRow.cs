using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Sheets;

/// <summary>The reward kind and rarity weights of one tournament round.</summary>
public sealed class BattleRewardRow
{
    [JsonPropertyName("ro")]
    public int Round { get; set; }

    /// <summary>"Champion", "Artifact" or "Chest".</summary>
    [JsonPropertyName("re")]
    public string? Reward { get; set; }

    [JsonPropertyName("c")]
    public float Common { get; set; }

    [JsonPropertyName("r")]
    public float Rare { get; set; }

    [JsonPropertyName("l")]
    public float Legendary { get; set; }

    [JsonPropertyName("m")]
    public float Mythic { get; set; }

    /// <summary>Fixed reward ids of the round; absent or empty when the rewards are drawn.</summary>
    [JsonPropertyName("rIds")]
    public List<string>? Ids { get; set; }
}
