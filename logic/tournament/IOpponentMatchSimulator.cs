namespace Quenlark.Tessarine.Logic.Tournament;

public interface IOpponentMatchSimulator
{
    /// <summary>The outcome of this round's matches among the opponents the player does not fight.</summary>
    List<TournamentOpponentMatchResult> SimulateOpponentMatches();
}
