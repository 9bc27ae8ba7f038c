/*
 * Pins down the JSON form of a replay by comparing the serializer's output with literal text, and
 * by reading text back into records. The first tests cover the whole layout and the round trip,
 * the middle ones the exact spelling of dates and floats, and the last ones what the reader
 * tolerates and what it rejects. Stored replays depend on this format, so a changed expectation
 * here means a changed file format. Full round trips are compared through ReplayAssert, with
 * SampleReplays supplying the filled record.
 */
using System.Text.Json;
using Quenlark.Tessarine.Simulation.ReplayStorage;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.Tests.ReplayStorage;

public class JsonReplaySerializerTests
{
    private readonly JsonReplaySerializer _serializer = new();

    [Fact]
    public void A_small_replay_is_written_as_indented_json_in_field_order()
    {
        // 1,230,000 ticks of 100 ns are 123 ms, hence the .123 in the text. The hero's health, the
        // simulation version and the content of team B are left unset to show that defaults are
        // written out and not skipped: 0.0, null and empty arrays.
        var replay = new Replay
        {
            AuthorUid = "player-1",
            Created = new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc).AddTicks(1230000),
            TeamA = new Army
            {
                Champions = { new Champion { ChampionId = "Knight", Level = 2, BoardPosition = new BoardPosition(3, 1) } },
                Hero = new Hero { HeroId = "Warlord", Level = 1 },
                Artifacts = { new Artifact { ArtifactId = "Banner", Count = 2 } },
            },
            TeamB = new Army(),
            SimulationInfo = new SimulationInfo { TicksPerSeconds = 60, RandomSeed = 0 },
            BoardId = "Board01",
        };

        // The indentation of the closing quotes is stripped from each line of a raw string, so the
        // text compared starts at column zero.
        const string expected = """
            {
              "AuthorUid": "player-1",
              "Created": "2024-01-02T03:04:05.123Z",
              "TeamA": {
                "Champions": [
                  {
                    "ChampionId": "Knight",
                    "Level": 2,
                    "BoardPosition": {
                      "X": 3,
                      "Y": 1
                    }
                  }
                ],
                "Hero": {
                  "HeroId": "Warlord",
                  "Level": 1,
                  "Health": 0.0
                },
                "Artifacts": [
                  {
                    "ArtifactId": "Banner",
                    "Count": 2
                  }
                ]
              },
              "TeamB": {
                "Champions": [],
                "Hero": null,
                "Artifacts": []
              },
              "SimulationInfo": {
                "SimulationVersion": null,
                "TicksPerSeconds": 60,
                "RandomSeed": 0
              },
              "BoardId": "Board01"
            }
            """;
        // The literal carries the line endings of the source file, which may be CRLF after a
        // checkout, while the serializer is expected to write plain line feeds on any platform.
        Assert.Equal(expected.ReplaceLineEndings("\n"), _serializer.Serialize(replay));
    }

    [Fact]
    public void A_replay_reads_back_equal_field_by_field()
    {
        var replay = SampleReplays.Full();

        // Goes through text and back, so a field dropped by either direction shows up as a
        // difference from the sample.
        var read = _serializer.Deserialize(_serializer.Serialize(replay));

        ReplayAssert.Equal(replay, read);
    }

    [Fact]
    public void An_empty_replay_writes_nulls_and_reads_back_empty()
    {
        var text = _serializer.Serialize(new Replay());

        Assert.Contains("\"TeamA\": null", text);
        // A default date has an unspecified kind and no fraction, so it is written without a Z and
        // without decimals.
        Assert.Contains("\"Created\": \"0001-01-01T00:00:00\"", text);
        ReplayAssert.Equal(new Replay(), _serializer.Deserialize(text));
    }

    [Fact]
    public void An_army_without_champions_writes_an_empty_array_and_reads_back_an_empty_list()
    {
        var replay = new Replay { TeamA = new Army { Hero = new Hero { HeroId = "Warlord" } } };

        var text = _serializer.Serialize(replay);
        var read = _serializer.Deserialize(text);

        Assert.Contains("\"Champions\": []", text);
        // Narrows the nullable TeamA for the lines after it, and fails clearly if the army was
        // lost on the way.
        Assert.NotNull(read.TeamA);
        Assert.Empty(read.TeamA.Champions);
        Assert.Empty(read.TeamA.Artifacts);
    }

    /// <summary>
    /// Ticks are 100 ns, so 5,000,000 of them are half a second and print as .5, one tick needs the
    /// full seven digits, and 1,234,500 print as .12345 with the trailing zeros dropped. Zero ticks
    /// drop the fraction and its point. The Z follows the UTC kind; an unspecified kind gets no
    /// suffix.
    /// </summary>
    [Theory]
    [InlineData(0L, DateTimeKind.Utc, "2024-06-30T23:59:58Z")]
    [InlineData(5_000_000L, DateTimeKind.Utc, "2024-06-30T23:59:58.5Z")]
    [InlineData(1L, DateTimeKind.Utc, "2024-06-30T23:59:58.0000001Z")]
    [InlineData(9_999_999L, DateTimeKind.Utc, "2024-06-30T23:59:58.9999999Z")]
    [InlineData(1_234_500L, DateTimeKind.Unspecified, "2024-06-30T23:59:58.12345")]
    public void Created_is_iso_8601_with_trimmed_fraction_and_keeps_its_kind(long extraTicks, DateTimeKind kind, string written)
    {
        // SpecifyKind sets the kind without shifting the clock time, so the same digits are
        // expected for both kinds.
        var created = DateTime.SpecifyKind(new DateTime(2024, 6, 30, 23, 59, 58).AddTicks(extraTicks), kind);

        var text = _serializer.Serialize(new Replay { Created = created });
        var read = _serializer.Deserialize(text).Created;

        // The closing quote and the comma are part of the match, so surplus digits or a wrong
        // suffix would fail; the comma is there because other keys follow Created.
        Assert.Contains($"\"Created\": \"{written}\",", text);
        Assert.Equal(created.Ticks, read.Ticks);
        Assert.Equal(kind, read.Kind);
    }

    /// <summary>
    /// Whole numbers get a .0, and so does the mantissa of a value in exponent form, as in 1.0E+20.
    /// Negative zero keeps its sign, and the largest float shows that the shortest round-trip
    /// digits are enough.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.0")]
    [InlineData(-0f, "-0.0")]
    [InlineData(1f, "1.0")]
    [InlineData(-2.5f, "-2.5")]
    [InlineData(123456790f, "123456790.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e20f, "1.0E+20")]
    [InlineData(1e-5f, "1.0E-05")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    public void Health_is_written_with_a_decimal_point_and_reads_back_exactly(float health, string written)
    {
        var replay = new Replay { TeamA = new Army { Hero = new Hero { Health = health } } };

        var text = _serializer.Serialize(replay);
        var read = _serializer.Deserialize(text).TeamA!.Hero!.Health;

        // Health is the last key of the hero, so a line feed follows it directly; matching that
        // line feed stops a longer number from passing as a prefix.
        Assert.Contains($"\"Health\": {written}\n", text);
        // Compares bit patterns because 0f == -0f is true, and a lost sign of zero would otherwise
        // go unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(health), BitConverter.SingleToInt32Bits(read));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_health_with_no_json_number_form_fails_to_serialize(float health)
    {
        var replay = new Replay { TeamA = new Army { Hero = new Hero { Health = health } } };

        // JSON has no number form for NaN or the infinities. The failure has to be a
        // JsonException, which the file store tests also expect when they store such a record.
        Assert.Throws<JsonException>(() => _serializer.Serialize(replay));
    }

    [Fact]
    public void Keys_are_matched_without_case_unknown_keys_are_ignored_and_missing_keys_keep_defaults()
    {
        // Mixes key spellings, puts y before x, and adds two unknown keys, one of them holding a
        // nested object that has to be skipped whole. Team B, the board id, the artifacts, the
        // hero's level and two simulation fields are missing.
        const string text = """
            {
              "authoruid": "u-7",
              "CREATED": "2023-12-31T22:00:00.25Z",
              "comment": { "nested": [1, 2, 3] },
              "teamA": {
                "champions": [ { "championId": "Knight", "level": 4, "boardPosition": { "y": 6, "x": 2, "z": 9 } } ],
                "hero": { "heroid": "Witch", "health": 3 }
              },
              "simulationinfo": { "tickspersecONDS": 30 }
            }
            """;

        var replay = _serializer.Deserialize(text);

        Assert.Equal("u-7", replay.AuthorUid);
        // The fraction .25 is 2,500,000 ticks. DateTime equality looks at the ticks and ignores
        // the kind, which is why the kind is asserted separately.
        Assert.Equal(new DateTime(2023, 12, 31, 22, 0, 0, DateTimeKind.Utc).AddTicks(2_500_000), replay.Created);
        Assert.Equal(DateTimeKind.Utc, replay.Created.Kind);
        var champion = Assert.Single(replay.TeamA!.Champions);
        Assert.Equal(("Knight", 4, 2, 6), (champion.ChampionId, champion.Level, champion.BoardPosition!.X, champion.BoardPosition.Y));
        // The level is absent and stays 0, and the whole number 3 is accepted for the float
        // health.
        Assert.Equal(("Witch", 0, 3f), (replay.TeamA.Hero!.HeroId, replay.TeamA.Hero.Level, replay.TeamA.Hero.Health));
        Assert.Empty(replay.TeamA.Artifacts);
        Assert.Null(replay.TeamB);
        Assert.Equal((null, 30, 0), (replay.SimulationInfo!.SimulationVersion, replay.SimulationInfo.TicksPerSeconds, replay.SimulationInfo.RandomSeed));
        Assert.Null(replay.BoardId);
    }

    [Fact]
    public void A_board_position_missing_a_coordinate_reads_it_as_zero()
    {
        // X is absent, so the position is (0, 5): a partly given position is kept and not turned
        // into null.
        var replay = _serializer.Deserialize("""{ "TeamA": { "Champions": [ { "BoardPosition": { "Y": 5 } } ] } }""");

        var position = replay.TeamA!.Champions[0].BoardPosition!;
        Assert.Equal((0, 5), (position.X, position.Y));
    }

    [Fact]
    public void Null_lists_read_as_empty_lists()
    {
        // An explicit null is a different case from a missing key, because it could overwrite the
        // list the army starts with. Readers of a replay can loop over both lists without a null
        // check.
        var replay = _serializer.Deserialize("""{ "TeamA": { "Champions": null, "Artifacts": null } }""");

        Assert.Empty(replay.TeamA!.Champions);
        Assert.Empty(replay.TeamA.Artifacts);
    }

    /// <summary>
    /// The cases are a root that is no object, text that is no date, a number in quotes, 1e39,
    /// which exceeds the largest float of about 3.4e38, and 2147483648, one more than the largest
    /// int. Assert.Throws wants the exact type, so an overflow or format exception escaping the
    /// reader would fail.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("""{ "Created": "yesterday" }""")]
    [InlineData("""{ "TeamA": { "Hero": { "Health": "12" } } }""")]
    [InlineData("""{ "TeamA": { "Hero": { "Health": 1e39 } } }""")]
    [InlineData("""{ "TeamA": { "Champions": [ { "Level": 2147483648 } ] } }""")]
    public void Json_that_is_not_a_replay_fails_with_a_json_error(string text) =>
        Assert.Throws<JsonException>(() => _serializer.Deserialize(text));
}
