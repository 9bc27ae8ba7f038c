namespace Quenlark.Tessarine.Logic.Tournament;

/// <summary>The hero damage one opponent takes this round; 0 for a winner.</summary>
public sealed class TournamentOpponentMatchResult
{
    /// <summary>The opponent's <c>Id</c>.</summary>
    public string? PlayerId { get; set; }

    public int Damage { get; set; }
}
