using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class TournamentOpponentDocument
{
    [JsonPropertyName("u")]
    public UserDocument? User { get; set; }

    [JsonPropertyName("iD")]
    public string? Id { get; set; }

    [JsonPropertyName("b")]
    public List<OpponentBattleDocument>? Battles { get; set; }

    /// <summary>The battle number in which the opponent was eliminated; 0 while alive.</summary>
    [JsonPropertyName("nOEB")]
    public int NumberOfEliminationBattle { get; set; }
}
