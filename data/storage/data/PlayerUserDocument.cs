using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

/// <summary>
/// The stored form of the whole player: the save. Properties are written in declaration order under their keys;
/// a new or partly read document holds null, 0 and false.
/// </summary>
public sealed class PlayerUserDocument
{
    [JsonPropertyName("u")]
    public UserDocument? User { get; set; }

    /// <summary>Balance by currency id.</summary>
    [JsonPropertyName("c")]
    public Dictionary<string, int>? Currencies { get; set; }

    [JsonPropertyName("uCL")]
    public Dictionary<string, CharacterLevelDocument>? UnlockedChampionLevels { get; set; }

    [JsonPropertyName("uHL")]
    public Dictionary<string, CharacterLevelDocument>? UnlockedHeroLevels { get; set; }

    /// <summary>Chests opened by chest id.</summary>
    [JsonPropertyName("nOCP")]
    public Dictionary<string, int>? NumberOfChestsOpened { get; set; }

    [JsonPropertyName("a")]
    public ArmyDocument? Army { get; set; }

    /// <summary>Null while no tournament runs.</summary>
    [JsonPropertyName("cT")]
    public TournamentDocument? CurrentTournament { get; set; }

    [JsonPropertyName("s")]
    public SettingsDocument? Settings { get; set; }

    [JsonPropertyName("nOTP")]
    public int NumberOfTournamentsPlayed { get; set; }

    [JsonPropertyName("tD")]
    public bool TutorialDone { get; set; }
}
