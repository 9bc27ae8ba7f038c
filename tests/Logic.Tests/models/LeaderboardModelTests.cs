/*
 * Verifies how LeaderboardModel orders and marks its rows, all of which it works out in its
 * constructor. Tests build a tournament from opponents with stored battles, pass the current
 * battle number and read LeaderboardPlayers. Some cases show current standings alone; others turn
 * on round results, where the positions before the round are rebuilt from the health lost in it. A
 * counting synergy stub shows how often synergies are computed.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Models;

public sealed class LeaderboardModelTests
{
    private static readonly Catalogs Catalogs = new()
    {
        HeroesCatalog = new HeroesCatalog(Content.Hero("hero")),
        SynergiesCatalog = new SynergiesCatalog(),
    };

    /// <summary>
    /// With elimination recorded in battle 3, the opponent is still on its way out during battle 3
    /// and gone in battle 4. Zero health without a recorded battle gives WillBeEliminated, and an
    /// opponent with health left stays Alive.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 4, LeaderboardEliminationState.Eliminated)]
    [InlineData(3, 0f, 3, LeaderboardEliminationState.WillBeEliminated)]
    [InlineData(0, 0f, 3, LeaderboardEliminationState.WillBeEliminated)]
    [InlineData(0, 0.5f, 3, LeaderboardEliminationState.Alive)]
    public void An_opponent_is_eliminated_only_after_its_elimination_battle(
        int eliminationBattle, float healthRatio, int battleNumber, LeaderboardEliminationState expected)
    {
        var opponent = Opponent("o1", storedBattles: 4, healthRatio);
        opponent.NumberOfEliminationBattle = eliminationBattle;
        var player = Player(NewTournament(battleNumber, opponent));

        var row = OpponentRow(new LeaderboardModel(player, battleNumber, Catalogs, new NoSynergies(), true, false), "o1");

        Assert.Equal(expected, row.EliminationState);
        Assert.Equal(eliminationBattle, row.NumberOfEliminationBattle);
    }

    /// <summary>
    /// The player's own row stops at WillBeEliminated even at zero health, and it ranks last here
    /// because the opponent still has health.
    /// </summary>
    [Fact]
    public void A_player_without_health_is_about_to_be_eliminated_but_never_eliminated()
    {
        var player = Player(NewTournament(2, Opponent("o1", storedBattles: 2)), healthRatio: 0f);

        var model = new LeaderboardModel(player, 2, Catalogs, new NoSynergies(), true, false);

        Assert.Equal(LeaderboardEliminationState.WillBeEliminated, model.LeaderboardPlayers.Last().EliminationState);
    }

    /// <summary>
    /// The player and "strong" tie at 0.9, so sortCurrentPlayerOnTop decides the first place. Below
    /// them, elimination in battle 2 outranks elimination in battle 1. "device" is the player's id.
    /// </summary>
    [Fact]
    public void Without_round_results_the_living_rank_by_health_and_the_eliminated_by_later_elimination()
    {
        var early = Opponent("early", storedBattles: 3, healthRatio: 0f);
        early.NumberOfEliminationBattle = 1;
        var late = Opponent("late", storedBattles: 3, healthRatio: 0f);
        late.NumberOfEliminationBattle = 2;
        var strong = Opponent("strong", storedBattles: 3, healthRatio: 0.9f);
        var player = Player(NewTournament(3, early, late, strong), healthRatio: 0.9f);

        var model = new LeaderboardModel(player, 3, Catalogs, new NoSynergies(), sortCurrentPlayerOnTop: true, showRoundResults: false);

        Assert.Equal(["device", "strong", "late", "early"], model.LeaderboardPlayers.Select(row => row.Player!.Id));
        Assert.Equal([false, false, true, true], model.LeaderboardPlayers.Select(row => row.IsEliminated));
    }

    /// <summary>
    /// Before the round: o1 100 %, o2 95 %, o3 90 %, player 85 %. The player beat o1 (-50) and o2 lost 55 elsewhere:
    /// after it o3 90 %, player 85 %, o1 50 %, o2 40 %.
    /// </summary>
    [Fact]
    public void Round_results_mark_every_row_with_its_previous_position_and_movement()
    {
        var o1 = WithLoss(Opponent("o1", storedBattles: 3, healthRatio: 0.5f), lost: 50f);
        var o2 = WithLoss(Opponent("o2", storedBattles: 3, healthRatio: 0.4f), lost: 55f);
        var o3 = Opponent("o3", storedBattles: 3, healthRatio: 0.9f);
        var tournament = NewTournament(3, o1, o2, o3);
        tournament.PreviousOpponent = o1;
        tournament.CurrentOpponent = o3;
        var player = Player(tournament, healthRatio: 0.85f);
        // Losses are given in health points and standings as ratios; a maximum of 100 lets the two
        // be compared as percentages.
        player.Army.Hero!.MaxHealth = 100f;

        var rows = new LeaderboardModel(player, 3, Catalogs, new NoSynergies(), true, showRoundResults: true).LeaderboardPlayers;

        Assert.Equal(["o3", "device", "o1", "o2"], rows.Select(row => row.Player!.Id));
        // Positions count from 0 and a smaller one is better. O3 stood at 2 and is now at 0, so it
        // moves up; o1 drops from 0 to 2.
        Assert.Equal([2, 3, 0, 1], rows.Select(row => row.PreviousPosition));
        Assert.Equal(
            [LeaderboardPositionChange.MoveUp, LeaderboardPositionChange.MoveUp, LeaderboardPositionChange.MoveDown, LeaderboardPositionChange.MoveDown],
            rows.Select(row => row.PositionChange));
        // The flagged row is o2, which held position 1 before the round, the position the player
        // holds now.
        Assert.Equal([false, false, false, true], rows.Select(row => row.WillBecomePositionOfCurrentPlayer));
        // This flag follows neither IsWinner nor the health lost: o3 won and lost nothing, yet has
        // it, while the player and its previous opponent o1 do not.
        Assert.Equal([true, false, false, true], rows.Select(row => row.DepleteHealth));
        Assert.Equal([true, true, false, false], rows.Select(row => row.IsWinner));
        Assert.Equal([true, false, false, false], rows.Select(row => row.IsCurrentOpponent));
        Assert.Equal([false, false, true, false], rows.Select(row => row.IsPreviousOpponent));
    }

    /// <summary>
    /// Adding the 20 lost points back does not lift o1 above the player, so the player's row is
    /// first both times and reports no movement.
    /// </summary>
    [Fact]
    public void A_player_first_before_and_after_the_round_stays_put_and_keeps_its_place()
    {
        var player = Player(NewTournament(2, WithLoss(Opponent("o1", storedBattles: 2, healthRatio: 0.5f), lost: 20f)));

        var rows = new LeaderboardModel(player, 2, Catalogs, new NoSynergies(), true, showRoundResults: true).LeaderboardPlayers;

        Assert.True(rows[0].Player!.IsCurrentPlayer);
        Assert.Equal(LeaderboardPositionChange.None, rows[0].PositionChange);
        Assert.True(rows[0].WillBecomePositionOfCurrentPlayer);
    }

    /// <summary>
    /// With one opponent, two calls mean one for the player and one for the opponent. A single call
    /// remains in battle 2 of the unfinished tutorial; battle 3, or a finished tutorial, brings
    /// back the second.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(false, 3, 2)]
    [InlineData(true, 1, 2)]
    public void Opponent_synergies_are_recomputed_except_in_the_tutorials_first_two_battles(bool tutorialDone, int battle, int expectedCalls)
    {
        var player = Player(NewTournament(battle, Opponent("o1", storedBattles: 3)));
        player.TutorialDone = tutorialDone;
        var synergies = new NoSynergies();

        // Constructing the model is enough to trigger the synergy calls, so the instance is
        // discarded.
        _ = new LeaderboardModel(player, battle, Catalogs, synergies, true, false);

        Assert.Equal(expectedCalls, synergies.GetSynergiesCalls);
    }

    [Theory]
    [InlineData(2, 2, LeaderboardPositionChange.None)]
    [InlineData(3, 1, LeaderboardPositionChange.MoveUp)]
    [InlineData(1, 3, LeaderboardPositionChange.MoveDown)]
    public void Position_change_compares_the_two_positions(int previous, int now, LeaderboardPositionChange expected) =>
        Assert.Equal(expected, LeaderboardModel.GetPositionChange(previous, now));

    /// <summary>
    /// Single makes a missing or repeated row fail the test at once.
    /// </summary>
    private static LeaderboardPlayerData OpponentRow(LeaderboardModel model, string id) =>
        model.LeaderboardPlayers.Single(row => row.Player!.Id == id);

    /// <summary>
    /// Writes the loss into each stored battle, so the result does not depend on which one the
    /// model reads. The given opponent is changed and returned.
    /// </summary>
    private static TournamentOpponentData WithLoss(TournamentOpponentData opponent, float lost)
    {
        foreach (var battle in opponent.Battles) battle.Army.Hero!.HealthLostInLastBattle = lost;
        return opponent;
    }
}
