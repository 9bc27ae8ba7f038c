/*
 * Checks how a tournament finds an opponent by id: the first exact, case-sensitive match wins.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Tessarine.Testing;

namespace Data.Tests.Helpers;

public class TournamentDataExtensionsTests
{
    [Fact]
    public void An_opponent_is_found_as_the_first_with_an_ordinally_equal_id()
    {
        var first = Players.Opponent("bear");
        var second = Players.Opponent("bear");
        var anonymous = new TournamentOpponentData { Id = null };
        var tournament = Players.Tournament(Players.Opponent("wolf"), first, second, anonymous);

        Assert.Same(first, tournament.GetOpponentById("bear"));
        // A null id is a valid search that matches an opponent whose own id is null; without one,
        // the result is null.
        Assert.Same(anonymous, tournament.GetOpponentById(null));
        Assert.Null(tournament.GetOpponentById("Bear"));
        Assert.Null(Players.Tournament(first).GetOpponentById(null));
    }
}
