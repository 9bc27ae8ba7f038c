/*
 * Checks the matches simulated between the opponents whom the player is not fighting. Each test
 * builds a tournament, sets CurrentOpponent to keep one opponent out, and reads one result per
 * living participant: 0 damage for a winner, and for a loser the battle number times the sum of
 * the winner's hero level and the levels of the champions that hit. Seeds vary the pairing and the
 * champions drawn, so the assertions hold for any shuffle.
 */
using Quenlark.Tessarine.Logic.Tournament;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Tournament;

public sealed class RiggedOpponentMatchSimulatorTests
{
    [Fact]
    public void Seven_alive_opponents_give_three_pairs_of_the_six_the_player_does_not_fight()
    {
        var opponents = Enumerable.Range(0, 7).Select(i => Opponent("o" + i, 7, heroLevel: 2)).ToArray();
        var tournament = NewTournament(1, opponents);
        // Leaves o3 out, so six remain for three pairs, with three winners at 0 damage and three
        // losers at 1 x 2.
        tournament.CurrentOpponent = opponents[3];

        var results = new RiggedOpponentMatchSimulator(tournament, new Random(5)).SimulateOpponentMatches();

        Assert.Equal(["o0", "o1", "o2", "o4", "o5", "o6"], results.Select(r => r.PlayerId).Order());
        Assert.Equal(3, results.Count(r => r.Damage == 0));
        // A winner without champions deals the battle number times its hero level.
        Assert.All(results.Where(r => r.Damage != 0), r => Assert.Equal(2, r.Damage));
    }

    [Fact]
    public void The_one_with_more_stored_battles_wins_whatever_the_order()
    {
        // The loser has the stronger army, so only the count of stored battles can explain the
        // result. The winner has a single champion, which makes the damage exact: 2 x (1 + 4) =
        // 10.
        var seven = Opponent("seven", 7, heroLevel: 3, championLevels: [2, 2]);
        var nine = Opponent("nine", 9, heroLevel: 1, championLevels: [4]);
        var tournament = NewTournament(2, Opponent("current", 7), seven, nine);
        tournament.CurrentOpponent = tournament.Opponents[0];

        for (int seed = 0; seed < 20; seed++)
        {
            var results = new RiggedOpponentMatchSimulator(tournament, new Random(seed)).SimulateOpponentMatches();
            Assert.Equal(0, results.Single(r => r.PlayerId == "nine").Damage);
            Assert.Equal(2 * (1 + 4), results.Single(r => r.PlayerId == "seven").Damage);
        }
    }

    [Fact]
    public void On_equal_stored_battles_the_second_of_the_pair_wins()
    {
        // Both heroes are level 5, so the loser takes 1 x 5 whichever of the two the shuffle puts
        // first.
        var tournament = NewTournament(1, Opponent("current", 8), Opponent("a", 8, heroLevel: 5), Opponent("b", 8, heroLevel: 5));
        tournament.CurrentOpponent = tournament.Opponents[0];

        for (int seed = 0; seed < 20; seed++)
        {
            var results = new RiggedOpponentMatchSimulator(tournament, new Random(seed)).SimulateOpponentMatches();
            // Results follow the order of the pair: the first one's damage of 5, then the second
            // one's 0.
            Assert.Equal([5, 0], results.Select(r => r.Damage));
        }
    }

    [Fact]
    public void An_odd_count_is_filled_by_an_eliminated_ghost_that_yields_no_result()
    {
        // Without o0, five living opponents remain, and the ghost makes the sixth. Their heroes
        // are level 1, so losers in the other pairs take 1 and a damage of 4 can only come from
        // the ghost.
        var opponents = Enumerable.Range(0, 6).Select(i => Opponent("o" + i, 7)).Append(Opponent("ghost", 9, healthRatio: 0f, heroLevel: 4)).ToArray();
        var tournament = NewTournament(1, opponents);
        tournament.CurrentOpponent = opponents[0];

        for (int seed = 0; seed < 20; seed++)
        {
            var results = new RiggedOpponentMatchSimulator(tournament, new Random(seed)).SimulateOpponentMatches();
            Assert.Equal(5, results.Count);
            Assert.DoesNotContain(results, r => r.PlayerId == "ghost");
            // The ghost has more stored battles, so whoever meets it loses 1 x its hero level.
            Assert.Single(results, r => r.Damage == 4);
        }
    }

    [Fact]
    public void A_tournament_of_one_opponent_has_no_matches()
    {
        // The only opponent is the one the player fights, so nobody is left to pair.
        var tournament = NewTournament(1, Opponent("only", 3));
        tournament.CurrentOpponent = tournament.Opponents[0];

        Assert.Empty(new RiggedOpponentMatchSimulator(tournament).SimulateOpponentMatches());
    }

    [Fact]
    public void A_loser_takes_damage_from_at_least_one_and_at_most_all_of_the_winners_champions()
    {
        // Levels 1, 2 and 4 give each choice of champions its own sum from 1 to 7, so a damage
        // value shows exactly who hit: 9 = 3 x (1 + 2) means the level 2 champion alone.
        var tournament = NewTournament(3, Opponent("current", 3), Opponent("loser", 3), Opponent("winner", 4, heroLevel: 1, championLevels: [1, 2, 4]));
        tournament.CurrentOpponent = tournament.Opponents[0];

        var damages = Enumerable.Range(0, 100)
            .Select(seed => new RiggedOpponentMatchSimulator(tournament, new Random(seed)).SimulateOpponentMatches().Single(r => r.PlayerId == "loser").Damage)
            .ToHashSet();

        // 3 x (1 + a non-empty subset sum of {1, 2, 4}).
        Assert.Subset(new[] { 6, 9, 12, 15, 18, 21, 24 }.ToHashSet(), damages);
        // 24 = 3 x (1 + 7) needs all three champions, so this proves that the full set is drawn
        // for at least one of the 100 seeds.
        Assert.Contains(24, damages);
        Assert.DoesNotContain(3, damages);
    }
}
