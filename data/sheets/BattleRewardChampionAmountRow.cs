using System.Text.Json.Serialization;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Sheets;

/// <summary>How many cards a champion reward of one rarity gives in one world.</summary>
public sealed class BattleRewardChampionAmountRow
{
    /// <summary>World number; the game asks for world 1.</summary>
    [JsonPropertyName("w")]
    public int World { get; set; }

    /// <summary>Written as the rarity's number or its member name.</summary>
    [JsonPropertyName("r")]
    [JsonConverter(typeof(JsonStringEnumConverter<Rarity>))]
    public Rarity Rarity { get; set; }

    [JsonPropertyName("min")]
    public int MinAmount { get; set; }

    [JsonPropertyName("max")]
    public int MaxAmount { get; set; }
}
