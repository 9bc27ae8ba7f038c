using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

public static class TournamentDataExtensions
{
    /// <summary>
    /// The first opponent, in list order, whose id equals <paramref name="id"/> ordinally (a null id matches only
    /// an opponent without one); null when none does.
    /// </summary>
    public static TournamentOpponentData? GetOpponentById(this TournamentData tournament, string? id)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        var opponents = tournament.Opponents ?? throw new InvalidOperationException("The tournament has no opponent list");
        foreach (var opponent in opponents)
        {
            if (string.Equals(opponent.Id, id, StringComparison.Ordinal)) return opponent;
        }
        return null;
    }
}
