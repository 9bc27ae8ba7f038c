using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Tournament;

public interface IOpponentFinder
{
    /// <summary>The player's next opponent; null when no opponent is left.</summary>
    TournamentOpponentData? FindOpponent();
}
