/*
 * Tells local matchmaking from backend matchmaking, with fixed numeric values.
 */
namespace Quenlark.Tessarine.Logic.Matchmaking;

public enum MatchmakingType
{
    Local = 0,
    Backend = 1,
}
