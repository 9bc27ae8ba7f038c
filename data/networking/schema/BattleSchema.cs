using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

/// <summary>The army fielded in one battle of a snapshot.</summary>
public sealed class BattleSchema
{
    /// <summary>Number of the battle in the tournament, from 1.</summary>
    [JsonPropertyName("bN")]
    public int BattleNumber { get; set; }

    /// <summary>Whether it was the tournament's last battle.</summary>
    [JsonPropertyName("fB")]
    public bool FinalBattle { get; set; }

    [JsonPropertyName("army")]
    public ArmySchema? Army { get; set; }
}
