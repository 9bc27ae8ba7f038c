using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Tournament;

/// <summary>Draws the player's next opponent among those still alive, never the last one twice in a row while another is left.</summary>
public sealed class OpponentFinder : IOpponentFinder
{
    private readonly Random _random;
    private readonly TournamentData _tournament;

    /// <summary>A finder drawing from a generator seeded from the clock.</summary>
    public OpponentFinder(TournamentData tournament)
        : this(tournament, new Random())
    {
    }

    public OpponentFinder(TournamentData tournament, Random random)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        ArgumentNullException.ThrowIfNull(random);
        _tournament = tournament;
        _random = random;
    }

    /// <summary>
    /// Null when nobody is alive; the only one alive, even when it was the previous opponent; otherwise one of the
    /// alive opponents other than the previous one (by id), at index <c>Next(0, count)</c> in the tournament's order.
    /// </summary>
    public TournamentOpponentData? FindOpponent()
    {
        var alive = _tournament.GetAliveOpponents();
        if (alive.Count == 0) return null;
        if (alive.Count == 1) return alive[0];
        if (_tournament.PreviousOpponent is { } previous)
            alive.RemoveAll(opponent => string.Equals(opponent.Id, previous.Id, StringComparison.Ordinal));
        return alive[_random.Next(0, alive.Count)];
    }
}
