using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>The army size and limit, inside the round-start payload.</summary>
public sealed class ChampionSlot
{
    [JsonPropertyName("limit")]
    public int Limit { get; set; }

    [JsonPropertyName("counter")]
    public int Counter { get; set; }
}
