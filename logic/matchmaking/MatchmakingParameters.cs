namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>What one matchmaking asks for; the tutorial's matchmaker ignores both values.</summary>
public sealed class MatchmakingParameters
{
    /// <summary>The number of the tournament about to be played (tournaments played + 1).</summary>
    public int TournamentNumber { get; set; }

    public int NumberOfOpponents { get; set; }
}
