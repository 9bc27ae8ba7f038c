/*
 * Names the outcomes into which BaseMatchmaker.Matchmake sorts a matchmaking.
 */
namespace Quenlark.Tessarine.Logic.Matchmaking;

public enum MatchmakingResultStatus
{
    Completed = 0,
    Canceled = 1,
    FailedMatchmaking = 2,
    FailedRequest = 3,
    FailedTimeout = 4,
}
