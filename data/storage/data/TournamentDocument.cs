using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

/// <summary>The running tournament; the current and previous opponents are kept as the ids of elements of <see cref="Opponents"/>.</summary>
public sealed class TournamentDocument
{
    [JsonPropertyName("tId")]
    public string? TournamentId { get; set; }

    [JsonPropertyName("nOCB")]
    public int NumberOfCurrentBattle { get; set; }

    [JsonPropertyName("bId")]
    public string? BoardId { get; set; }

    [JsonPropertyName("o")]
    public List<TournamentOpponentDocument>? Opponents { get; set; }

    [JsonPropertyName("cOId")]
    public string? CurrentOpponentId { get; set; }

    [JsonPropertyName("pOId")]
    public string? PreviousOpponentId { get; set; }

    [JsonPropertyName("pPA")]
    public ArmyDocument? PreviousPlayerArmy { get; set; }

    /// <summary>The step's name ("PreBattle" ... "Finish"): the one enumeration stored by name.</summary>
    [JsonPropertyName("tS")]
    public string? TournamentStep { get; set; }

    [JsonPropertyName("r")]
    public List<BattleDocument>? Battles { get; set; }

    [JsonPropertyName("cR")]
    public List<ChosenRewardDocument>? ChosenRewards { get; set; }
}
