/*
 * Covers the extension methods that read and change a player's saved state: balances, character
 * levels, artifacts, chests and tournament progress. A character's state lies in its level entry:
 * no entry means unknown, 0 unlocked and 1 or more obtained. Changes go through set, obtain and
 * upgrade calls, and the tests follow which of them stamp the time obtained. The last tests fill
 * in maximum health for the heroes of a tournament, using a fake configuration that records which
 * heroes it was asked about.
 */
using System.Collections.ObjectModel;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Tessarine.Testing;

namespace Data.Tests.Helpers;

public class PlayerUserDataExtensionsTests
{
    /// <summary>
    /// An old date planted in an entry shows whether a later call stamped it again, without relying
    /// on the clock moving between two calls.
    /// </summary>
    private static readonly DateTime LongAgo = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_missing_currency_balance_is_an_argument_error()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);

        Assert.Equal(100, player.GetCurrencyBalance("SoftCurrency"));
        var error = Assert.Throws<ArgumentException>(() => player.GetCurrencyBalance("Gems"));
        Assert.Equal("Unable to find balance for currency: Gems", error.Message);
    }

    [Fact]
    public void Characters_are_unknown_unlocked_or_obtained_by_their_level_entry()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        player.SetChampionLevel("Knight", 0);
        player.SetHeroLevel("Ana", 2);

        // The tuple holds unlocked, level, obtained and the entry's own level. A champion without
        // an entry reports -1 and null, while one at level 0 is unlocked but not yet obtained.
        Assert.Equal((false, -1, false, null), Champion(player, "Archer"));
        Assert.Equal((true, 0, false, 0), Champion(player, "Knight"));
        Assert.Equal((true, 2, true, 2), (player.IsHeroUnlocked("Ana"), player.GetHeroLevel("Ana"), player.IsHeroObtained("Ana"), player.GetHeroLevelData("Ana")?.Level));
        // Army size follows the hero's level, so Ana at level 2 gives 2. A hero without an entry
        // gives -1, not 0.
        Assert.Equal(2, player.GetArmySize("Ana"));
        Assert.Equal(-1, player.GetArmySize("Bo"));

        static (bool, int, bool, int?) Champion(PlayerUserData player, string id) =>
            (player.IsChampionUnlocked(id), player.GetChampionLevel(id), player.IsChampionObtained(id), player.GetChampionLevelData(id)?.Level);
    }

    [Fact]
    public void Obtaining_sets_level_one_and_stamps_the_time_again_on_every_obtain()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        player.SetChampionLevel("Knight", 0);
        // Taken before the call, so the stamp must lie between this moment and a second reading of
        // the clock afterwards.
        var before = DateTime.UtcNow;

        player.ObtainChampion("Knight");
        var level = player.GetChampionLevelData("Knight")!;
        Assert.Equal(1, level.Level);
        Assert.InRange(level.ObtainedAt!.Value, before, DateTime.UtcNow);
        Assert.Equal(DateTimeKind.Utc, level.ObtainedAt.Value.Kind);

        // The entry fetched earlier is kept and read again after the second call, so obtaining
        // must update the existing entry in place. Replacing it with a new object would leave the
        // old date here and fail.
        level.ObtainedAt = LongAgo;
        player.ObtainChampion("Knight");
        Assert.True(level.ObtainedAt > LongAgo);
    }

    [Fact]
    public void Upgrading_raises_one_level_and_stamps_only_the_step_to_level_one()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        player.SetChampionLevel("Knight", 0);
        player.UpgradeChampion("Knight");
        Assert.NotNull(player.GetChampionLevelData("Knight")!.ObtainedAt);

        // The step from 0 to 1 has just stamped the entry. With the date set back, the step from 1
        // to 2 must leave it alone.
        player.GetChampionLevelData("Knight")!.ObtainedAt = LongAgo;
        player.UpgradeChampion("Knight");
        Assert.Equal((2, LongAgo), (player.GetChampionLevel("Knight"), player.GetChampionLevelData("Knight")!.ObtainedAt));

        // Archer has no entry, which counts as -1, so the first upgrade creates one at 0 without a
        // date. Ana below therefore needs two upgrades to reach level 1 and be stamped.
        player.UpgradeChampion("Archer");
        Assert.Equal((0, null), (player.GetChampionLevel("Archer"), player.GetChampionLevelData("Archer")!.ObtainedAt));

        player.UpgradeHero("Ana");
        player.UpgradeHero("Ana");
        Assert.Equal(1, player.GetHeroLevel("Ana"));
        Assert.NotNull(player.GetHeroLevelData("Ana")!.ObtainedAt);
    }

    [Fact]
    public void Setting_level_one_stamps_like_obtaining_and_other_levels_keep_the_date()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);

        player.SetChampionLevel("Knight", 1);
        Assert.NotNull(player.GetChampionLevelData("Knight")!.ObtainedAt);
        player.SetChampionLevel("Archer", 5);
        // Levels are stored as given, without clamping, so -3 is read back as -3.
        player.SetChampionLevel("Mage", -3);
        Assert.Equal((5, null, -3), (player.GetChampionLevel("Archer"), player.GetChampionLevelData("Archer")!.ObtainedAt, player.GetChampionLevel("Mage")));
        player.ObtainHero("Ana");
        Assert.NotNull(player.GetHeroLevelData("Ana")!.ObtainedAt);
    }

    [Fact]
    public void Level_maps_that_are_not_mutable_dictionaries_are_refused_and_left_unchanged()
    {
        var levels = new Dictionary<string, CharacterLevelData> { ["Knight"] = new() { Level = 1 } };
        var player = Players.New().WithBalance("SoftCurrency", 100);
        // The wrapper shares its entries with the inner dictionary. A level raised before the
        // refusal would therefore show up in the final assertion.
        player.UnlockedChampionLevels = new ReadOnlyDictionary<string, CharacterLevelData>(levels);

        var error = Assert.Throws<InvalidDataException>(() => player.UpgradeChampion("Knight"));
        Assert.Equal("Unlocked character levels are not in appropriate format", error.Message);
        Assert.Equal(1, levels["Knight"].Level);
    }

    [Fact]
    public void A_player_has_upgraded_a_champion_only_once_one_is_above_level_one()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        // Levels 0 and 1 do not count as upgraded; Archer's step to level 2 is what turns the
        // answer to true.
        player.SetChampionLevel("Knight", 0);
        player.SetChampionLevel("Archer", 1);
        Assert.False(player.HasPlayerUpgradedChampion());

        player.UpgradeChampion("Archer");
        Assert.True(player.HasPlayerUpgradedChampion());
    }

    [Fact]
    public void Artifact_counts_and_chest_totals_read_the_army_and_the_chest_map()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        // With two entries for one id, the first one counts: the result is 2, neither 5 nor the
        // sum 7. Ids are matched by case, so the lower-case name gives 0.
        player.Army.Artifacts.AddRange([new() { Id = "Amulet", Count = 2 }, new() { Id = "Amulet", Count = 5 }]);
        player.NumberOfChestsOpened["WoodenChest"] = 3;
        player.NumberOfChestsOpened["GoldenChest"] = 4;

        Assert.Equal(2, player.GetArtifactCount("Amulet"));
        Assert.Equal(0, player.GetArtifactCount("amulet"));
        Assert.Equal(7, player.GetTotalNumberOfChestsOpened());
        Assert.Equal(0, Players.New().WithBalance("SoftCurrency", 100).GetTotalNumberOfChestsOpened());
    }

    [Fact]
    public void A_tournament_is_finished_for_an_eliminated_player_without_a_tournament_or_without_a_next_opponent()
    {
        var player = Players.New(new HeroData { HealthRatio = 1f }).WithBalance("SoftCurrency", 100);
        Assert.True(player.IsTournamentFinished());

        player.CurrentTournament = Players.Tournament(Players.Opponent("bear", "Bo"));
        Assert.False(player.IsTournamentFinished());

        player.Army.Hero!.HealthRatio = 0f;
        Assert.True(player.IsTournamentFinished());

        // Health is restored before the opponent is removed, so the missing opponent alone must
        // account for the finished tournament.
        player.Army.Hero.HealthRatio = 0.5f;
        player.CurrentTournament.CurrentOpponent = null;
        Assert.True(player.IsTournamentFinished());
    }

    [Fact]
    public void Without_an_army_hero_no_maximum_health_is_set()
    {
        var configuration = new FakeLogicConfiguration();
        var player = Players.New().WithBalance("SoftCurrency", 100);
        player.CurrentTournament = Players.Tournament(Players.Opponent("bear", "Bo"));

        player.SetAllHeroMaxHealths(configuration);

        // Nothing was asked for, so the method stops before it reaches the opponents too, and
        // their heroes stay at 0.
        Assert.Empty(configuration.Asked);
        Assert.Equal(0f, player.CurrentTournament.Opponents[0].Battles[0].Army.Hero!.MaxHealth);
    }

    [Fact]
    public void Every_hero_of_a_running_tournament_gets_its_maximum_health_at_its_level()
    {
        var configuration = new FakeLogicConfiguration();
        var player = Players.New(new HeroData { Id = "Ana", Level = 2 }).WithBalance("SoftCurrency", 100);
        player.CurrentTournament = Players.Tournament(Players.Opponent("bear", "Bo", "Bo"), Players.Opponent("wolf", "Cyd"));

        player.SetAllHeroMaxHealths(configuration);

        // The player's hero comes first, then the opponents' heroes battle by battle. Bo is asked
        // for twice because it fights two battles, each with its own hero data and its own
        // maximum.
        Assert.Equal(["Ana", "Bo", "Bo", "Cyd"], configuration.Asked);
        Assert.Equal(600f, player.Army.Hero!.MaxHealth);
        var opponentHeroes = player.CurrentTournament.Opponents.SelectMany(o => o.Battles).Select(b => b.Army.Hero!.MaxHealth);
        Assert.Equal([200f, 400f, 300f], opponentHeroes);
    }

    [Fact]
    public void The_previous_army_hero_gets_its_maximum_health_so_its_previous_ratio_is_a_number_after_a_reload()
    {
        var configuration = new FakeLogicConfiguration();
        var player = Players.New(new HeroData { Id = "Ana", Level = 1, HealthRatio = 0.5f }).WithBalance("SoftCurrency", 100);
        player.CurrentTournament = Players.Tournament(Players.Opponent("bear", "Bo"));
        // As the save restores it: the copy taken when the round advanced, with no maximum health stored.
        player.CurrentTournament.PreviousPlayerArmy = new ArmyData
        {
            Hero = new HeroData { Id = "Ana", Level = 1, HealthRatio = 0.5f, HealthLostInLastBattle = 150f },
        };

        player.SetAllHeroMaxHealths(configuration);

        var previousHero = player.CurrentTournament.PreviousPlayerArmy.Hero!;
        Assert.Equal(300f, previousHero.MaxHealth);
        // The 150 health lost is half of the maximum of 300. Added to the remaining 0.5, that
        // gives 1, the ratio before the battle. With the maximum still at zero, the loss could not
        // be turned into a ratio.
        Assert.Equal(1f, previousHero.PreviousHealthRatio);
    }
}
