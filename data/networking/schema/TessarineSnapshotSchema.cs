using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

/// <summary>
/// A player's battle snapshot: the body of the upload and of the opponents request, and each element of the
/// opponents reply. Written with keys in declaration order; the backend writer leaves the null ones out.
/// </summary>
public sealed class TessarineSnapshotSchema
{
    /// <summary>Version of the snapshot format.</summary>
    [JsonPropertyName("sV")]
    public int SchemaVersion { get; set; }

    /// <summary>The player's user id.</summary>
    [JsonPropertyName("uid")]
    public string? Uid { get; set; }

    [JsonPropertyName("cC")]
    public string? CountryCode { get; set; }

    [JsonPropertyName("lC")]
    public string? LanguageCode { get; set; }

    /// <summary>The name shown for this player.</summary>
    [JsonPropertyName("pN")]
    public string? PlayerName { get; set; }

    /// <summary>The tournament in which the battles were fought.</summary>
    [JsonPropertyName("tId")]
    public string? TournamentId { get; set; }

    /// <summary>How many tournaments the player had started.</summary>
    [JsonPropertyName("tN")]
    public int TournamentNumber { get; set; }

    [JsonPropertyName("tournamentScore")]
    public int TournamentScore { get; set; }

    [JsonPropertyName("bs")]
    public List<BattleSchema>? Battles { get; set; }

    /// <summary>Creation time, as the server writes it.</summary>
    [JsonPropertyName("created")]
    public string? Created { get; set; }

    /// <summary>Time of the last update, as the server writes it.</summary>
    [JsonPropertyName("lastUpdated")]
    public string? LastUpdated { get; set; }

    /// <summary>The server's id of the snapshot.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>The server's test-data flag.</summary>
    [JsonPropertyName("isTestEntity")]
    public bool IsTestEntity { get; set; }
}
