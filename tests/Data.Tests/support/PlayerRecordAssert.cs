/*
 * Checks that a player read back from storage matches the one that was saved, and stops at the
 * first difference with a failed assertion. StoredPartsEqual is the widest entry and hands levels,
 * army and tournament to the narrower checks, which tests can also call alone. The arguments are
 * not interchangeable: some checks look at the actual side only, such as the concrete map type,
 * the empty synergies and the zero tournament counts. Device and Application are not compared.
 */
using Quenlark.Tessarine.Data;

namespace Data.Tests.Support;

/// <summary>Compares players field by field over everything a save keeps.</summary>
public static class PlayerRecordAssert
{
    public static void StoredPartsEqual(PlayerUserData expected, PlayerUserData actual)
    {
        Assert.Equal(expected.User?.Name, actual.User?.Name);
        Assert.Equal(expected.Currencies, actual.Currencies);
        // Comparing dictionaries ignores the order of entries, so the keys are compared again as a
        // sequence to pin that order too.
        Assert.Equal(expected.Currencies?.Keys, actual.Currencies?.Keys);
        LevelsEqual(expected.UnlockedChampionLevels, actual.UnlockedChampionLevels);
        LevelsEqual(expected.UnlockedHeroLevels, actual.UnlockedHeroLevels);
        Assert.Equal(expected.NumberOfChestsOpened, actual.NumberOfChestsOpened);
        ArmyEqual(expected.Army, actual.Army);
        TournamentEqual(expected.CurrentTournament, actual.CurrentTournament);
        Assert.Equal(expected.NumberOfTournamentsPlayed, actual.NumberOfTournamentsPlayed);
        // Missing settings turn into a pair of nulls, which equals other missing settings but not
        // a pair of false values.
        Assert.Equal((expected.Settings?.MusicEnabled, expected.Settings?.SfxEnabled), (actual.Settings?.MusicEnabled, actual.Settings?.SfxEnabled));
        Assert.Equal(expected.TutorialDone, actual.TutorialDone);
    }

    public static void LevelsEqual(IReadOnlyDictionary<string, CharacterLevelData> expected, IReadOnlyDictionary<string, CharacterLevelData> actual)
    {
        // IsType accepts the exact class only, so a read-only wrapper or another map with the same
        // entries fails here.
        Assert.IsType<Dictionary<string, CharacterLevelData>>(actual);
        // Pins the order of the ids and also makes sure that the lookups by id in the loop find
        // their entry.
        Assert.Equal(expected.Keys, actual.Keys);
        foreach (var (id, level) in expected)
        {
            Assert.Equal(level.Level, actual[id].Level);
            Assert.Equal(level.ObtainedAt, actual[id].ObtainedAt);
            // DateTime equality compares ticks and ignores the kind, so a UTC time read back as
            // unspecified would pass the line above and fail only here.
            Assert.Equal(level.ObtainedAt?.Kind, actual[id].ObtainedAt?.Kind);
        }
    }

    /// <summary>Everything but the synergies and the hero's maximum health, which are not stored.</summary>
    public static void ArmyEqual(ArmyData? expected, ArmyData? actual)
    {
        if (expected is null)
        {
            Assert.Null(actual);
            return;
        }
        Assert.NotNull(actual);
        Assert.Equal(expected.Champions, actual.Champions);
        // Projects to tuples so that artifacts compare by value and in order, whether or not their
        // class defines equality.
        Assert.Equal(expected.Artifacts.Select(a => (a.Id, a.Count)), actual.Artifacts.Select(a => (a.Id, a.Count)));
        Assert.Equal(
            (expected.Hero?.Id, expected.Hero?.Level, expected.Hero?.HealthRatio, expected.Hero?.HealthLostInLastBattle),
            (actual.Hero?.Id, actual.Hero?.Level, actual.Hero?.HealthRatio, actual.Hero?.HealthLostInLastBattle));
        // Looks at the actual army alone: its synergies must be empty even when the expected army
        // has some.
        Assert.Empty(actual.Synergies.List);
    }

    /// <summary>Everything but the opponents' tournament counts; the current and previous opponents must point into the opponent list.</summary>
    public static void TournamentEqual(TournamentData? expected, TournamentData? actual)
    {
        if (expected is null)
        {
            Assert.Null(actual);
            return;
        }
        Assert.NotNull(actual);
        Assert.Equal((expected.Id, expected.NumberOfCurrentBattle, expected.BoardId, expected.Step), (actual.Id, actual.NumberOfCurrentBattle, actual.BoardId, actual.Step));
        // Comes before the loop so that a shorter actual list fails as a count mismatch and not as
        // an index error.
        Assert.Equal(expected.Opponents.Count, actual.Opponents.Count);
        for (var i = 0; i < expected.Opponents.Count; i++)
        {
            var (e, a) = (expected.Opponents[i], actual.Opponents[i]);
            // The literal 0 stands opposite the actual count of tournaments played, so an opponent
            // saved with 12 must come back with 0.
            Assert.Equal((e.User?.Name, e.Id, e.NumberOfEliminationBattle, 0), (a.User?.Name, a.Id, a.NumberOfEliminationBattle, a.NumberOfTournamentsPlayed));
            // Equal number sequences also mean equally many battles, which keeps the index into
            // the actual battles valid on the next line.
            Assert.Equal(e.Battles.Select(b => b.NumberOfCurrentBattle), a.Battles.Select(b => b.NumberOfCurrentBattle));
            for (var b = 0; b < e.Battles.Count; b++) ArmyEqual(e.Battles[b].Army, a.Battles[b].Army);
        }
        AssertPointsInto(expected.Opponents, expected.CurrentOpponent, actual.Opponents, actual.CurrentOpponent);
        AssertPointsInto(expected.Opponents, expected.PreviousOpponent, actual.Opponents, actual.PreviousOpponent);
        ArmyEqual(expected.PreviousPlayerArmy, actual.PreviousPlayerArmy);
        Assert.Equal(expected.Battles.Select(b => (b.Time, b.Result, b.HeroUsedId)), actual.Battles.Select(b => (b.Time, b.Result, b.HeroUsedId)));
        Assert.Equal(
            expected.ChosenRewards.Select(r => (r.Id, r.Type, r.Amount, r.Obtained, r.Tier)),
            actual.ChosenRewards.Select(r => (r.Id, r.Type, r.Amount, r.Obtained, r.Tier)));
    }

    private static void AssertPointsInto(List<TournamentOpponentData> expectedList, TournamentOpponentData? expected, List<TournamentOpponentData> actualList, TournamentOpponentData? actual)
    {
        if (expected is null)
        {
            Assert.Null(actual);
            return;
        }
        // Finds the expected opponent's position and demands the very instance at that position in
        // the actual list, so an equal copy fails. With the opponents [zed, yara] and zed as
        // current, the actual current opponent must be the object at index 0. An expected opponent
        // outside its own list gives index -1, and the indexer throws.
        Assert.Same(actualList[expectedList.IndexOf(expected)], actual);
    }
}
