/*
 * Pairs a battle number with an opponent's army; absent keys leave 0 and null.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class OpponentBattleDocument
{
    [JsonPropertyName("nOCB")]
    public int NumberOfCurrentBattle { get; set; }

    [JsonPropertyName("a")]
    public ArmyDocument? Army { get; set; }
}
