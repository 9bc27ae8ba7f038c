/*
 * Checks which opponent OpponentFinder draws from a tournament, given who is alive and who was
 * fought last. Opponents count as dead through a health ratio of 0 in their stored armies. Where
 * chance plays a part, the tests loop over fixed seeds, so a failure can be repeated.
 */
using Quenlark.Tessarine.Logic.Tournament;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Tournament;

public sealed class OpponentFinderTests
{
    [Fact]
    public void With_two_alive_the_previous_opponent_is_never_drawn()
    {
        var previous = Opponent("a", 3);
        var other = Opponent("b", 3);
        var tournament = NewTournament(2, previous, other, Opponent("dead", 3, healthRatio: 0f));
        tournament.PreviousOpponent = previous;

        // With "dead" out for its health and "a" out as the previous opponent, only "b" is left,
        // so each seed must give the same object.
        for (int seed = 0; seed < 50; seed++)
            Assert.Same(other, new OpponentFinder(tournament, new Random(seed)).FindOpponent());
    }

    [Fact]
    public void The_only_one_alive_is_drawn_even_when_it_was_the_previous_and_nobody_alive_gives_none()
    {
        var only = Opponent("a", 3);
        var tournament = NewTournament(1, only, Opponent("dead", 3, healthRatio: 0f));
        tournament.PreviousOpponent = only;

        Assert.Same(only, new OpponentFinder(tournament).FindOpponent());
        // Zeroes the hero's health in each stored battle, so the opponent is dead whichever
        // battle's army the finder reads.
        only.Battles.ForEach(battle => battle.Army.Hero!.HealthRatio = 0f);
        Assert.Null(new OpponentFinder(tournament).FindOpponent());
    }

    [Fact]
    public void Without_a_previous_opponent_every_alive_one_can_come_first()
    {
        var tournament = NewTournament(1, Opponent("a", 1), Opponent("b", 1), Opponent("c", 1));

        // Each seed gives one first draw; 60 of them must together reach all three ids. The set
        // has no promised order, hence the sort before comparing.
        var drawn = Enumerable.Range(0, 60).Select(seed => new OpponentFinder(tournament, new Random(seed)).FindOpponent()!.Id).ToHashSet();

        Assert.Equal(["a", "b", "c"], drawn.Order());
    }
}
