/*
 * Checks how a running tournament, its opponents and their armies are stored and restored. A
 * document holds the current and previous opponents as ids, and reading it looks those ids up in
 * the newly built opponent list, so the references point into that list. The lookup takes the
 * first match, is case-sensitive and gives null when nothing matches. The opponents, battles and
 * chosen-rewards lists must be present, while a null tournament or a null list element passes
 * through as null.
 */
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage.Data;
using Tessarine.Testing;

namespace Data.Tests.Mappers;

public class TournamentMapperTests
{
    [Fact]
    public void The_current_and_previous_opponents_are_stored_by_id_and_restored_into_the_new_list()
    {
        var (bear, wolf) = (Players.Opponent("bear", "Ana"), Players.Opponent("wolf", "Bo"));
        var tournament = Players.Tournament(bear, wolf);
        // The current opponent is deliberately the second in the list, so a mapper that simply
        // took the first one would fail.
        tournament.CurrentOpponent = wolf;
        tournament.PreviousOpponent = bear;

        var document = TournamentMapper.ToTournamentDocument(tournament);
        var restored = TournamentMapper.ToTournamentData(document);

        Assert.Equal(("wolf", "bear"), (document.CurrentOpponentId, document.PreviousOpponentId));
        // Same, not Equal: changes made through CurrentOpponent must also show in the Opponents
        // list, which works as long as both hold one object.
        Assert.Same(restored.Opponents[1], restored.CurrentOpponent);
        Assert.Same(restored.Opponents[0], restored.PreviousOpponent);
    }

    [Fact]
    public void Two_stored_opponents_with_one_id_are_both_restored_and_the_id_leads_to_the_first()
    {
        // Both opponents have the id "twin" and differ in their hero, which lets the last
        // assertion tell which one the id resolved to.
        var document = TournamentMapper.ToTournamentDocument(Players.Tournament(Players.Opponent("twin", "Ana"), Players.Opponent("twin", "Bo")));

        var restored = TournamentMapper.ToTournamentData(document);

        Assert.Equal(2, restored.Opponents.Count);
        Assert.Same(restored.Opponents[0], restored.CurrentOpponent);
        Assert.Equal("Ana", restored.CurrentOpponent!.Battles[0].Army.Hero!.Id);
    }

    [Fact]
    public void An_opponent_id_that_matches_no_stored_opponent_restores_no_reference()
    {
        var document = TournamentMapper.ToTournamentDocument(Players.Tournament(Players.Opponent("bear", "Ana")));
        document.CurrentOpponentId = "ghost";
        // Differs from the stored "bear" in its capital letter alone, so this fixes that ids are
        // matched with case.
        document.PreviousOpponentId = "Bear";

        var restored = TournamentMapper.ToTournamentData(document);

        Assert.Null(restored.CurrentOpponent);
        Assert.Null(restored.PreviousOpponent);
    }

    [Fact]
    public void No_tournament_maps_to_none() =>
        Assert.Equal((null, null), (TournamentMapper.ToTournamentDocument(null), TournamentMapper.ToTournamentData(null)));

    /// <summary>
    /// The strings pick the list to clear: "o" for opponents, "r" for battles, and "cR" reaches the
    /// default branch for the chosen rewards.
    /// </summary>
    [Theory]
    [InlineData("o")]
    [InlineData("r")]
    [InlineData("cR")]
    public void A_stored_tournament_without_one_of_its_lists_fails_with_the_list_conversions_error(string missing)
    {
        var document = TournamentMapper.ToTournamentDocument(Players.Tournament(Players.Opponent("bear", "Ana")));
        switch (missing)
        {
            case "o": document.Opponents = null; break;
            case "r": document.Battles = null; break;
            default: document.ChosenRewards = null; break;
        }

        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => TournamentMapper.ToTournamentData(document)).ParamName);
    }

    [Fact]
    public void A_stored_opponent_reads_back_with_no_tournaments_played()
    {
        var opponent = Players.Opponent("bear", "Ana");
        // The value 8 must be lost: the count is not stored and reads back as 0, whereas the
        // elimination battle, 3, survives.
        opponent.NumberOfTournamentsPlayed = 8;
        opponent.NumberOfEliminationBattle = 3;

        var restored = TournamentOpponentMapper.ToTournamentOpponentData(TournamentOpponentMapper.ToTournamentOpponentDocument(opponent));

        Assert.Equal(("bear", "bear", 3, 0), (restored.Id, restored.User.Name, restored.NumberOfEliminationBattle, restored.NumberOfTournamentsPlayed));
    }

    [Fact]
    public void A_null_element_of_a_list_stays_null()
    {
        var army = new ArmyDocument { Champions = [null!, new PlacedChampionDocument { Id = "Knight" }], Artifacts = [] };

        var restored = ArmyMapper.ToArmyData(army);

        // The null keeps its place, so the Knight stays at index 1 and list positions still agree
        // with the document.
        Assert.Null(restored.Champions[0]);
        Assert.Equal("Knight", restored.Champions[1].Id);
        // No hero was set on the document, and for a stored army that is valid, unlike for a
        // fetched one.
        Assert.Null(restored.Hero);
    }
}
