/*
 * Checks the two ways to build a tournament side: from the player's own data, and from an army
 * with an opponent. Both must hand on the same army object and mark whether the side is the
 * current player.
 */
using Quenlark.Tessarine.Logic;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests;

public sealed class TournamentPlayerProviderTests
{
    [Fact]
    public void The_player_side_is_the_players_own_army_under_its_device_id()
    {
        var player = Player(null);

        var side = TournamentPlayerProvider.GetPlayer(player);

        Assert.Equal((true, "device", "me"), (side.IsCurrentPlayer, side.Id, side.PlayerName));
        Assert.Same(player.Army, side.Army);
    }

    [Fact]
    public void An_opponent_side_takes_the_opponents_id_and_name_and_needs_an_opponent()
    {
        var army = Army(1, 1f);

        var side = TournamentPlayerProvider.GetPlayer(army, Opponent("o", 1));

        Assert.Equal((false, "o", "name of o"), (side.IsCurrentPlayer, side.Id, side.PlayerName));
        Assert.Same(army, side.Army);
        // The army is valid, so only the missing opponent can cause this exception.
        Assert.Equal("opponent", Assert.Throws<ArgumentNullException>(() => TournamentPlayerProvider.GetPlayer(army, null!)).ParamName);
    }
}
