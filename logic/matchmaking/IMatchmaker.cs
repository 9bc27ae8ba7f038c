namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>Finds the opponents of a new tournament. One instance serves one <see cref="Matchmake"/> call.</summary>
public interface IMatchmaker
{
    /// <summary>Completes with the outcome; failures arrive as statuses, never as a faulted task.</summary>
    Task<MatchmakingResult> Matchmake(MatchmakingParameters parameters);

    /// <summary>Asks the running matchmaking to stop with Canceled; nothing once it has ended.</summary>
    void Cancel();
}
