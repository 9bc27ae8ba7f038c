using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Data.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage;
using Quenlark.Tessarine.Storage.Data;

namespace Data.Tests.Storage;

/// <summary>
/// "golden/PlayerSave.json" is the save of <see cref="SavedPlayers.Full"/> as the code writes it. A change that
/// alters it changes what every existing save on disk means: update the file only on purpose.
/// </summary>
public class GoldenSaveTests
{
    private static readonly string GoldenText =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "storage", "golden", "PlayerSave.json")).TrimEnd('\n');

    [Fact]
    public void The_full_player_is_written_exactly_as_the_golden_save()
    {
        var json = JsonSerializer.Serialize(PlayerUserMapper.ToPlayerUserDocument(SavedPlayers.Full()), SaveJsonOptions.Options);

        Assert.Equal(GoldenText, json);
    }

    [Fact]
    public void The_compiled_contracts_read_and_write_the_golden_save_as_the_reflection_reader_does()
    {
        var reflection = new JsonSerializerOptions(SaveJsonOptions.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

        var byCompiled = JsonSerializer.Serialize(JsonSerializer.Deserialize<PlayerUserDocument>(GoldenText, SaveJsonOptions.Options), SaveJsonOptions.Options);
        var byReflection = JsonSerializer.Serialize(JsonSerializer.Deserialize<PlayerUserDocument>(GoldenText, reflection), reflection);

        Assert.Equal(GoldenText, byCompiled);
        Assert.Equal(byReflection, byCompiled);
    }

    [Fact]
    public void The_golden_save_reads_back_field_by_field()
    {
        var player = PlayerUserMapper.ToPlayerUserData(JsonSerializer.Deserialize<PlayerUserDocument>(GoldenText, SaveJsonOptions.Options)!);

        Assert.Equal("Ana \"the Bold\" Müller", player.User.Name);
        Assert.Equal([("SoftCurrency", 250), ("KnightCards", 3), ("RetiredCoins", 7)], player.Currencies.Select(c => (c.Key, c.Value)));
        Assert.Equal(["Knight", "Archer", "Mage"], player.UnlockedChampionLevels.Keys);
        Assert.Equal((2, SavedPlayers.KnightObtainedAt, DateTimeKind.Utc),
            (player.UnlockedChampionLevels["Knight"].Level, player.UnlockedChampionLevels["Knight"].ObtainedAt!.Value, player.UnlockedChampionLevels["Knight"].ObtainedAt!.Value.Kind));
        Assert.Equal((0, null), (player.UnlockedChampionLevels["Archer"].Level, player.UnlockedChampionLevels["Archer"].ObtainedAt));
        Assert.Equal((1, SavedPlayers.MageObtainedAt), (player.UnlockedChampionLevels["Mage"].Level, player.UnlockedChampionLevels["Mage"].ObtainedAt));
        Assert.Equal(["Ana", "Bo"], player.UnlockedHeroLevels.Keys);
        Assert.Equal((3, SavedPlayers.AnaObtainedAt), (player.UnlockedHeroLevels["Ana"].Level, player.UnlockedHeroLevels["Ana"].ObtainedAt));
        Assert.Equal((0, null), (player.UnlockedHeroLevels["Bo"].Level, player.UnlockedHeroLevels["Bo"].ObtainedAt));
        Assert.Equal(2, Assert.Single(player.NumberOfChestsOpened, c => c.Key == "WoodenChest").Value);

        Assert.Equal(
            [new PlacedChampionData { Id = "Knight", Level = 2, X = 3, Y = 1 }, new PlacedChampionData { Id = "Mage", Level = 1, X = 0, Y = 2 }],
            player.Army.Champions);
        Assert.Equal(("Ana", 3, 1f, 0f, 0f), (player.Army.Hero!.Id, player.Army.Hero.Level, player.Army.Hero.HealthRatio, player.Army.Hero.HealthLostInLastBattle, player.Army.Hero.MaxHealth));
        Assert.Equal(("Amulet", 1), (Assert.Single(player.Army.Artifacts).Id, player.Army.Artifacts[0].Count));
        Assert.Empty(player.Army.Synergies.List);

        var tournament = player.CurrentTournament!;
        Assert.Equal(("6f1c2a4e-8b3d-4c5e-9f70-112233445566", 3, "Board01", TournamentStep.BattleReward),
            (tournament.Id, tournament.NumberOfCurrentBattle, tournament.BoardId, tournament.Step));
        Assert.Equal(["opp-zed", "opp-yara"], tournament.Opponents.Select(o => o.Id));
        var (zed, yara) = (tournament.Opponents[0], tournament.Opponents[1]);
        Assert.Equal(("Zed", 0, 0), (zed.User.Name, zed.NumberOfEliminationBattle, zed.NumberOfTournamentsPlayed));
        Assert.Equal(("Yara", 2, 0), (yara.User.Name, yara.NumberOfEliminationBattle, yara.NumberOfTournamentsPlayed));
        Assert.Equal([1, 2], zed.Battles.Select(b => b.NumberOfCurrentBattle));
        Assert.Equal(
            [new PlacedChampionData { Id = "Archer", Level = 2, X = 2, Y = 1 }, new PlacedChampionData { Id = "Knight", Level = 1, X = 5, Y = 0 }],
            zed.Battles[1].Army.Champions);
        Assert.Equal(("Bo", 2, 1f), (zed.Battles[1].Army.Hero!.Id, zed.Battles[1].Army.Hero!.Level, zed.Battles[1].Army.Hero!.HealthRatio));
        Assert.Empty(zed.Battles[1].Army.Artifacts);
        Assert.Empty(Assert.Single(yara.Battles).Army.Champions);
        Assert.Same(zed, tournament.CurrentOpponent);
        Assert.Same(yara, tournament.PreviousOpponent);

        var previous = tournament.PreviousPlayerArmy!;
        Assert.Equal([new PlacedChampionData { Id = "Knight", Level = 2, X = 3, Y = 1 }], previous.Champions);
        Assert.Equal(("Ana", 3, 0.75f, 25.5f), (previous.Hero!.Id, previous.Hero.Level, previous.Hero.HealthRatio, previous.Hero.HealthLostInLastBattle));
        Assert.Equal(("Blade", 2), (Assert.Single(previous.Artifacts).Id, previous.Artifacts[0].Count));

        Assert.Equal([(500d, BattleResult.Won, "Ana"), (61234.5d, BattleResult.Lost, "Ana")], tournament.Battles.Select(b => (b.Time, b.Result, b.HeroUsedId!)));
        Assert.Equal(
            [("Knight", RewardType.Champion, 3, true, -1), ("Amulet", RewardType.Artifact, 1, false, 2)],
            tournament.ChosenRewards.Select(r => (r.Id!, r.Type, r.Amount, r.Obtained, r.Tier)));

        Assert.Equal(4, player.NumberOfTournamentsPlayed);
        Assert.Equal((false, true), (player.Settings.MusicEnabled, player.Settings.SfxEnabled));
        Assert.True(player.TutorialDone);
        Assert.Null(player.Device);
        Assert.Null(player.Application);
    }

    [Fact]
    public void The_golden_save_read_and_written_again_is_the_same_text()
    {
        var document = JsonSerializer.Deserialize<PlayerUserDocument>(GoldenText, SaveJsonOptions.Options)!;
        var rewritten = PlayerUserMapper.ToPlayerUserDocument(PlayerUserMapper.ToPlayerUserData(document));

        Assert.Equal(GoldenText, JsonSerializer.Serialize(rewritten, SaveJsonOptions.Options));
    }
}
