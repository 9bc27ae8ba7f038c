using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>
/// Runs one matchmaking and turns its outcome into a <see cref="MatchmakingResult"/>: any exception of the
/// subclass's work ends as a status, so the task returned by <see cref="Matchmake"/> never faults.
/// </summary>
public abstract class BaseMatchmaker : IMatchmaker
{
    private readonly Lock _endLock = new();
    private bool _ended;

    protected BaseMatchmaker()
    {
        TokenSource = new CancellationTokenSource();
    }

    /// <summary>Cancels the running matchmaking; released when <see cref="Matchmake"/> ends.</summary>
    protected CancellationTokenSource TokenSource { get; }

    /// <summary>
    /// Classifies a failure in this order: a cancellation gives Canceled (no exception kept); a
    /// <see cref="MatchmakingException"/> FailedMatchmaking; an <see cref="ApiRequestException"/> FailedRequest;
    /// an <see cref="ApiTimeoutException"/> FailedTimeout; anything else (an unreadable answer, a fault of the
    /// matchmaker) FailedMatchmaking with that exception.
    /// </summary>
    public virtual async Task<MatchmakingResult> Matchmake(MatchmakingParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        var result = new MatchmakingResult();
        try
        {
            result.Tournament = await MatchmakeInternal(parameters);
            result.Status = MatchmakingResultStatus.Completed;
        }
        catch (OperationCanceledException)
        {
            result.Status = MatchmakingResultStatus.Canceled;
        }
        catch (Exception e)
        {
            result.Status = e switch
            {
                ApiRequestException => MatchmakingResultStatus.FailedRequest,
                ApiTimeoutException => MatchmakingResultStatus.FailedTimeout,
                _ => MatchmakingResultStatus.FailedMatchmaking,
            };
            result.Exception = e;
        }
        finally
        {
            lock (_endLock)
            {
                _ended = true;
                TokenSource.Dispose();
            }
        }
        return result;
    }

    /// <summary>Safe from any thread; once <see cref="Matchmake"/> has ended it does nothing.</summary>
    public virtual void Cancel()
    {
        lock (_endLock)
        {
            if (!_ended) TokenSource.Cancel();
        }
    }

    protected abstract Task<TournamentData> MatchmakeInternal(MatchmakingParameters parameters);

    /// <summary>A new tournament at battle 1 with <paramref name="opponents"/> in their order; the tournament handler fills the rest when it starts.</summary>
    protected static TournamentData GenerateTournament(List<TournamentOpponentData> opponents) =>
        new()
        {
            Id = Guid.NewGuid().ToString("D"),
            NumberOfCurrentBattle = 1,
            Opponents = opponents,
            Battles = [],
            ChosenRewards = [],
        };
}
