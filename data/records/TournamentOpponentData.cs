namespace Quenlark.Tessarine.Data;

/// <summary>One opponent of a tournament with its army for each battle.</summary>
public sealed class TournamentOpponentData
{
    public UserData User { get; set; } = null!;

    /// <summary>The opponent's id; for an opponent fetched from the backend, its user id.</summary>
    public string? Id { get; set; }

    public List<OpponentBattleData> Battles { get; set; } = null!;

    /// <summary>The battle number in which the opponent was eliminated; 0 while alive.</summary>
    public int NumberOfEliminationBattle { get; set; }

    /// <summary>Tournaments the opponent had played, from its snapshot; not stored, so 0 after a reload.</summary>
    public int NumberOfTournamentsPlayed { get; set; }
}
