namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>The opponents found cannot make a tournament; the message says why.</summary>
public sealed class MatchmakingException : Exception
{
    public MatchmakingException(string message)
        : base(message)
    {
    }

    public MatchmakingException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
