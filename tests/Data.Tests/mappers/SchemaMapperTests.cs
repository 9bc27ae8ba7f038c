/*
 * Covers the conversion between game data and the schema records exchanged with the backend.
 * Fetched snapshots go through TournamentOpponentMapper and become opponents with battles and
 * armies, while the local player goes through PlayerUserMapper and becomes a snapshot for upload.
 * Health values have no place in the schema, so they are dropped on upload and read as 0 on a
 * fetched hero. The tests also fix the exact JSON text of an upload and the results for null
 * input.
 */
using System.Text.Json;
using Data.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Networking.Schema;
using Tessarine.Testing;

namespace Data.Tests.Mappers;

public class SchemaMapperTests
{
    /// <summary>
    /// Builds a fetched army with empty, non-null lists. Calling it without champions, as for hero
    /// Bo, gives an empty champion list, which the list conversion accepts where it would fail on
    /// null.
    /// </summary>
    private static ArmySchema ArmyOf(string hero, int level, params ChampionSchema[] champions) =>
        new() { Hero = new HeroSchema { Id = hero, Level = level }, Champions = [.. champions], Artifacts = [] };

    [Fact]
    public void A_snapshot_with_two_battles_becomes_an_alive_opponent_with_both_armies_in_order()
    {
        var snapshot = new TessarineSnapshotSchema
        {
            Uid = "u-9",
            PlayerName = "Zed",
            TournamentNumber = 12,
            Battles =
            [
                new BattleSchema { BattleNumber = 4, Army = ArmyOf("Ana", 2, new ChampionSchema { Id = "Mage", Level = 3, PositionX = 1, PositionY = 2 }) },
                new BattleSchema { BattleNumber = 5, FinalBattle = true, Army = ArmyOf("Bo", 3) },
            ],
        };

        var opponent = TournamentOpponentMapper.ToTournamentOpponentData(snapshot);

        // The last 0 is the elimination battle: a snapshot carries no such number, and 0 marks the
        // opponent as still alive.
        Assert.Equal(("u-9", "Zed", 12, 0), (opponent.Id, opponent.User.Name, opponent.NumberOfTournamentsPlayed, opponent.NumberOfEliminationBattle));
        Assert.Equal([4, 5], opponent.Battles.Select(b => b.NumberOfCurrentBattle));
        // The expected champion is a new instance, so this passes through value equality, with
        // PositionX 1 and PositionY 2 arriving as X and Y.
        Assert.Equal([new PlacedChampionData { Id = "Mage", Level = 3, X = 1, Y = 2 }], opponent.Battles[0].Army.Champions);
        var hero = opponent.Battles[1].Army.Hero!;
        // The fetched hero brings an id and a level, so its three health values are left at 0.
        Assert.Equal(("Bo", 3, 0f, 0f, 0f), (hero.Id, hero.Level, hero.HealthRatio, hero.HealthLostInLastBattle, hero.MaxHealth));
        Assert.Empty(opponent.Battles[1].Army.Synergies.List);
    }

    [Fact]
    public void A_fetched_army_without_a_hero_fails_naming_heroSchema()
    {
        var army = new ArmySchema { Champions = [], Artifacts = [] };

        // A fetched army must have a hero. This is stricter than a stored army, which may lack one
        // and then maps to a null hero.
        Assert.Equal("heroSchema", Assert.Throws<ArgumentNullException>(() => ArmyMapper.ToArmyData(army)).ParamName);
    }

    /// <summary>
    /// A new snapshot has null in Battles, not an empty list, and that null reaches the LINQ
    /// conversion, whose parameter is called source.
    /// </summary>
    [Fact]
    public void A_snapshot_without_battles_fails_with_the_list_conversions_error() =>
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => TournamentOpponentMapper.ToTournamentOpponentData(new TessarineSnapshotSchema())).ParamName);

    [Fact]
    public void The_player_snapshot_holds_one_battle_numbered_with_the_current_battle_and_the_army_without_health()
    {
        var player = SavedPlayers.Full();

        // The device id and schema version are passed in by the caller and do not come from the
        // player record.
        var snapshot = PlayerUserMapper.ToPlayerSnapshotSchema(player, "device-1", isFinalBattle: true, schemaVersion: 110);

        Assert.Equal((110, "device-1", player.User.Name, "6f1c2a4e-8b3d-4c5e-9f70-112233445566", 4),
            (snapshot.SchemaVersion, snapshot.Uid, snapshot.PlayerName, snapshot.TournamentId, snapshot.TournamentNumber));
        // One battle is sent per snapshot. Its number, 3, is the tournament's current battle, and
        // its final flag is the argument passed above.
        var battle = Assert.Single(snapshot.Battles!);
        Assert.Equal((3, true), (battle.BattleNumber, battle.FinalBattle));
        Assert.Equal(("Ana", 3), (battle.Army!.Hero!.Id, battle.Army.Hero.Level));
        Assert.Equal([("Knight", 2, 3, 1), ("Mage", 1, 0, 2)], battle.Army.Champions!.Select(c => (c.Id!, c.Level, c.PositionX, c.PositionY)));
        Assert.Equal([("Amulet", 1)], battle.Army.Artifacts!.Select(a => (a.Id!, a.Count)));
        // These fields are left at their defaults by the mapper. When the snapshot is serialized
        // the nulls disappear, but the score 0 and the false flag are still written.
        Assert.Equal((null, null, 0, null, null, null, false),
            (snapshot.CountryCode, snapshot.LanguageCode, snapshot.TournamentScore, snapshot.Created, snapshot.LastUpdated, snapshot.Id, snapshot.IsTestEntity));
    }

    [Fact]
    public void The_upload_body_of_a_player_has_the_backend_key_order_without_the_null_keys()
    {
        // The hero gets a health ratio and a maximum health so that the expected text below proves
        // neither one leaks into the upload.
        var player = Players.New(new HeroData { Id = "Ana", Level = 1, HealthRatio = 0.5f, MaxHealth = 100f }).WithBalance("SoftCurrency", 100);
        player.CurrentTournament = Players.Tournament();
        player.CurrentTournament.NumberOfCurrentBattle = 2;

        var body = JsonSerializer.Serialize(PlayerUserMapper.ToPlayerSnapshotSchema(player, "device-1", false, 110), SchemaJsonOptions.Create());

        // The text is compared whole, so reordering or renaming schema properties breaks this
        // test. Empty lists stay as "cs":[] and "as":[], and value types stay even when zero or
        // false; null references are left out.
        Assert.Equal(
            """{"sV":110,"uid":"device-1","pN":"Player","tId":"t","tN":0,"tournamentScore":0,"bs":[{"bN":2,"fB":false,"army":{"hero":{"id":"Ana","l":1},"cs":[],"as":[]}}],"isTestEntity":false}""",
            body);
    }

    [Fact]
    public void No_player_gives_no_snapshot_and_a_player_outside_a_tournament_a_clear_error()
    {
        Assert.Null(PlayerUserMapper.ToPlayerSnapshotSchema(null, "device-1", false, 110));
        // Assert.Throws accepts the exact type, so this must be a plain ArgumentException and not
        // ArgumentNullException. The balance is given but CurrentTournament is not, which makes
        // the missing tournament the cause.
        var error = Assert.Throws<ArgumentException>(() => PlayerUserMapper.ToPlayerSnapshotSchema(Players.New().WithBalance("SoftCurrency", 100), "device-1", false, 110));
        Assert.Contains("no running tournament", error.Message);
    }

    [Fact]
    public void Placed_champions_and_artifacts_convert_both_ways_with_positions_from_the_tile()
    {
        var champion = new PlacedChampionData { Id = "Knight", Level = 2, X = 6, Y = 1 };
        var artifact = new ArtifactData { Id = "Blade", Count = 3 };

        var championSchema = PlacedChampionMapper.ToChampionSchema(champion);
        var artifactSchema = ArtifactMapper.ToArtifactSchema(artifact);

        Assert.Equal(("Knight", 2, 6, 1), (championSchema.Id, championSchema.Level, championSchema.PositionX, championSchema.PositionY));
        // Champions compare by value, so this one line checks the whole round trip. Artifacts are
        // compared member by member instead.
        Assert.Equal(champion, PlacedChampionMapper.ToPlacedChampion(championSchema));
        Assert.Equal(("Blade", 3), (ArtifactMapper.ToArtifactData(artifactSchema).Id, ArtifactMapper.ToArtifactData(artifactSchema).Count));
        Assert.Null(HeroMapper.ToHeroSchema(null));
        Assert.Null(ArmyMapper.ToArmySchema(null));
        // The cast selects the overload that takes a fetched battle, since a bare null carries no
        // type to choose by.
        Assert.Null(OpponentBattleMapper.ToOpponentBattleData((BattleSchema?)null));
    }
}
