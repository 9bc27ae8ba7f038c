using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class ChosenRewardDocument
{
    /// <summary>Stored as "Id", unlike the "iD" of the other documents.</summary>
    [JsonPropertyName("Id")]
    public string? Id { get; set; }

    [JsonPropertyName("t")]
    public StorageRewardType Type { get; set; }

    [JsonPropertyName("a")]
    public int Amount { get; set; }

    [JsonPropertyName("o")]
    public bool Obtained { get; set; }

    [JsonPropertyName("tR")]
    public int Tier { get; set; }
}
