/*
 * Nests the champion slot counts and both armies of a starting round; without an enemy, the
 * "opponent" key is absent.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of round/start.</summary>
public sealed class StartBattleData
{
    [JsonPropertyName("slot")]
    public ChampionSlot? ChampionSlot { get; set; }

    [JsonPropertyName("player")]
    public PlayerInfo? PlayerInfo { get; set; }

    [JsonPropertyName("opponent")]
    public OpponentInfo? OpponentInfo { get; set; }
}
