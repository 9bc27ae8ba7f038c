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
            if (opponent is not null && string.Equals(opponent.Id, id, StringComparison.Ordinal)) return opponent;
        }
        return null;
    }

    /// <summary>
    /// A new list, in the tournament's order, of the opponents whose hero for the tournament's current battle number
    /// has health left (ratio above 0).
    /// </summary>
    /// <exception cref="InvalidOperationException">An opponent has no stored army for that battle.</exception>
    public static List<TournamentOpponentData> GetAliveOpponents(this TournamentData tournament)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        var opponents = tournament.Opponents ?? throw new InvalidOperationException("The tournament has no opponent list");
        return opponents.FindAll(opponent => HeroFor(opponent, tournament.NumberOfCurrentBattle).HealthRatio > 0f);
    }

    /// <summary>The opponents whose hero for the current battle number has no health left, in the tournament's order.</summary>
    /// <exception cref="InvalidOperationException">An opponent has no stored army for that battle.</exception>
    public static List<TournamentOpponentData> GetEliminatedOpponents(this TournamentData tournament)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        var opponents = tournament.Opponents ?? throw new InvalidOperationException("The tournament has no opponent list");
        return opponents.FindAll(opponent => HeroFor(opponent, tournament.NumberOfCurrentBattle).HealthRatio <= 0f);
    }

    private static HeroData HeroFor(TournamentOpponentData opponent, int battleNumber) =>
        opponent.GetHeroForBattle(battleNumber)
        ?? throw new InvalidOperationException($"The opponent {opponent.Id} has no army with a hero for battle {battleNumber}");
}
