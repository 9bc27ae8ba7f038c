using System.Text.Json;
using Quenlark.Tessarine.Networking.Schema;

namespace Data.Tests.Networking.Schema;

public class SchemaJsonTests
{
    private static readonly JsonSerializerOptions Options = SchemaJsonOptions.Create();

    private static TessarineSnapshotSchema Upload() => new()
    {
        SchemaVersion = 110,
        Uid = "device-1",
        PlayerName = "Ana",
        TournamentId = "t-1",
        TournamentNumber = 3,
        Battles =
        [
            new BattleSchema
            {
                BattleNumber = 2,
                FinalBattle = false,
                Army = new ArmySchema
                {
                    Hero = new HeroSchema { Id = "Bo", Level = 4 },
                    Champions = [new ChampionSchema { Id = "Knight", Level = 2, PositionX = 3, PositionY = 1 }],
                    Artifacts = [new ArtifactSchema { Id = "Amulet", Count = 1 }],
                },
            },
        ],
    };

    [Fact]
    public void Upload_body_keeps_the_key_order_and_leaves_the_null_keys_out()
    {
        var json = JsonSerializer.Serialize(Upload(), Options);

        Assert.Equal(
            """{"sV":110,"uid":"device-1","pN":"Ana","tId":"t-1","tN":3,"tournamentScore":0,"bs":[{"bN":2,"fB":false,"army":"""
            + """{"hero":{"id":"Bo","l":4},"cs":[{"id":"Knight","l":2,"x":3,"y":1}],"as":[{"id":"Amulet","c":1}]}}],"isTestEntity":false}""",
            json);
    }

    [Fact]
    public void Opponents_request_body_holds_only_version_uid_number_and_the_zero_and_false_members()
    {
        var request = new TessarineSnapshotSchema { SchemaVersion = 110, Uid = "device-1", TournamentNumber = 5 };

        Assert.Equal("""{"sV":110,"uid":"device-1","tN":5,"tournamentScore":0,"isTestEntity":false}""", JsonSerializer.Serialize(request, Options));
    }

    [Fact]
    public void Army_without_champions_or_artifacts_writes_empty_arrays()
    {
        var army = new ArmySchema { Hero = new HeroSchema { Id = "Ana", Level = 1 }, Champions = [], Artifacts = [] };

        Assert.Equal("""{"hero":{"id":"Ana","l":1},"cs":[],"as":[]}""", JsonSerializer.Serialize(army, Options));
    }

    [Fact]
    public void Opponents_reply_element_reads_with_the_server_keys_it_does_not_declare_ignored()
    {
        const string reply = """
            [{"sV":110,"uid":"u-9","cC":"DE","lC":"de","pN":"Zed","tId":"t-7","tN":12,"tournamentScore":40,
              "bs":[{"bN":1,"fB":false,"army":{"hero":{"id":"Ana","l":2,"skin":"gold"},"cs":[{"id":"Mage","l":3,"x":0,"y":2}],"as":[]}},
                    {"bN":2,"fB":true,"army":{"hero":{"id":"Ana","l":2},"cs":[],"as":[{"id":"Blade","c":2}]}}],
              "created":"2024-05-01T10:00:00Z","lastUpdated":"2024-05-02T11:00:00Z","id":"snap-1","isTestEntity":true,
              "region":"eu","ranking":{"elo":1200}}]
            """;

        var snapshots = JsonSerializer.Deserialize<List<TessarineSnapshotSchema>>(reply, Options)!;

        var snapshot = Assert.Single(snapshots);
        Assert.Equal(("u-9", "Zed", 12, "DE", "de", 40), (snapshot.Uid, snapshot.PlayerName, snapshot.TournamentNumber, snapshot.CountryCode, snapshot.LanguageCode, snapshot.TournamentScore));
        Assert.Equal(("2024-05-01T10:00:00Z", "2024-05-02T11:00:00Z", "snap-1", true), (snapshot.Created, snapshot.LastUpdated, snapshot.Id, snapshot.IsTestEntity));
        Assert.Equal([1, 2], snapshot.Battles!.Select(b => b.BattleNumber));
        Assert.True(snapshot.Battles![1].FinalBattle);
        var champion = Assert.Single(snapshot.Battles[0].Army!.Champions!);
        Assert.Equal(("Mage", 3, 0, 2), (champion.Id, champion.Level, champion.PositionX, champion.PositionY));
        Assert.Equal(("Blade", 2), (snapshot.Battles[1].Army!.Artifacts![0].Id, snapshot.Battles[1].Army!.Artifacts![0].Count));
        Assert.Equal(("Ana", 2), (snapshot.Battles[0].Army!.Hero!.Id, snapshot.Battles[0].Army!.Hero!.Level));
    }

    [Theory]
    [InlineData("""{"sS":{"sS":"OK","rU":false,"uAU":"https://store.example/app"}}""", true)]
    [InlineData("""{"reportingId":"r-1","sS":{"sV":"1.2","sS":"ok"},"aC":{"uSSR":30}}""", true)]
    [InlineData("""{"reportingId":"r-1","aC":{"uSSR":null}}""", false)]
    public void Configuration_reply_reads_without_the_keys_it_does_not_need(string reply, bool hasServerStatus)
    {
        var configuration = JsonSerializer.Deserialize<ConfigurationResponseSchema>(reply, Options)!;

        Assert.Equal(hasServerStatus, configuration.ServerStatus is not null);
    }

    [Fact]
    public void Configuration_reply_carries_status_update_flag_url_and_save_rate()
    {
        const string reply = """{"reportingId":"r-1","sS":{"sV":"1.2","sS":"Maintenance","rU":true,"uAU":"https://store.example/app"},"aC":{"uSSR":30}}""";

        var configuration = JsonSerializer.Deserialize<ConfigurationResponseSchema>(reply, Options)!;

        Assert.Equal("r-1", configuration.ReportingId);
        Assert.Equal(("1.2", "Maintenance", true, "https://store.example/app"),
            (configuration.ServerStatus!.SimulationVersion, configuration.ServerStatus.ServerStatus, configuration.ServerStatus.RequiresUpdate, configuration.ServerStatus.UpdateAppUrl));
        Assert.Equal(30, configuration.ApplicationConfiguration!.UserStateSaveRate);
    }

    [Theory]
    [InlineData("""{"uH":"hash-1","pC":{"pPU":"https://example.com/privacy"},"ads":{"on":true}}""", "hash-1", "https://example.com/privacy")]
    [InlineData("""{"uH":"hash-2","groups":["a","b"]}""", "hash-2", null)]
    public void Grid_reply_reads_user_hash_and_privacy_link_with_the_default_set_up(string grid, string userHash, string? privacyUrl)
    {
        var reply = JsonSerializer.Deserialize<GridResponseSchema>(grid)!;

        Assert.Equal(userHash, reply.UserHash);
        Assert.Equal(privacyUrl, reply.PrivacyConfiguration?.PrivacyPolicyUrl);
        Assert.Equal(privacyUrl is not null, reply.PrivacyConfiguration is not null);
    }

    private enum Colour
    {
        Red = 0,
        DeepBlue = 1,
    }

    private sealed class Paint
    {
        public Colour Colour { get; set; }

        public Colour? Trim { get; set; }
    }

    [Fact]
    public void Enumerations_are_written_and_read_by_their_declared_names()
    {
        var json = JsonSerializer.Serialize(new Paint { Colour = Colour.DeepBlue }, Options);

        Assert.Equal("""{"Colour":"DeepBlue"}""", json);
        Assert.Equal(Colour.DeepBlue, JsonSerializer.Deserialize<Paint>(json, Options)!.Colour);
    }
}
