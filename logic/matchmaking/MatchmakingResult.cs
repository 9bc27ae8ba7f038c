using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>How one matchmaking ended.</summary>
public sealed class MatchmakingResult
{
    public MatchmakingResultStatus Status { get; set; }

    /// <summary>The failure of a failed status; null for Completed and Canceled.</summary>
    public Exception? Exception { get; set; }

    /// <summary>The new tournament; set only for Completed.</summary>
    public TournamentData? Tournament { get; set; }
}
