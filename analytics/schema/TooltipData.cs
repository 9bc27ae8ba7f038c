/*
 * Adds a tooltip's panel position, amount, sources and slots to what BattleData carries; the
 * serializer goes by runtime type, so inherited and own keys share one object.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of artifact-info/tool-tip and synergies-info/tool-tip.</summary>
public sealed class TooltipData : BattleData
{
    [JsonPropertyName("pos")]
    public int PositionInPanel { get; set; }

    [JsonPropertyName("amount")]
    public int Amount { get; set; }

    [JsonPropertyName("screenSource")]
    public string? ScreenSource { get; set; }

    [JsonPropertyName("playerSource")]
    public string? PlayerSource { get; set; }

    [JsonPropertyName("slots")]
    public string? Slots { get; set; }
}
