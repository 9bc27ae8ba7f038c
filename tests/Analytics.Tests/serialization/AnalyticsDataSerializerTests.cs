/*
 * Pins the JSON that the analytics serializer writes for its records: which keys appear, how they
 * are spelled, when a value is left out, and how floats, enums and texts are formed. Tests either
 * look up members through Parse or compare the raw text, which also fixes key order and number
 * form. No engine or bed is involved, so the class does not join the serial collection.
 */
using System.Text.Json;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Config;

namespace Analytics.Tests.Serialization;

public sealed class AnalyticsDataSerializerTests
{
    /// <summary>
    /// Takes the tracker's own instance rather than building one here, so the asserts cover the
    /// settings that AnalyticsTracker exposes.
    /// </summary>
    private static readonly IAnalyticsDataSerializer Serializer = AnalyticsTracker.Serializer;

    /// <summary>
    /// RootElement reads from its JsonDocument, so the document is left undisposed; a using here
    /// would make the returned element throw on access.
    /// </summary>
    private static JsonElement Parse(object record) => JsonDocument.Parse(Serializer.Serialize(record)).RootElement;

    [Fact]
    public void A_false_plain_bool_is_never_written_and_a_true_one_is()
    {
        Assert.False(Parse(new BattleRewardData { Obtained = false }).TryGetProperty("obtained", out _));
        Assert.True(Parse(new BattleRewardData { Obtained = true }).GetProperty("obtained").GetBoolean());
    }

    [Fact]
    public void An_optional_bool_is_written_whenever_it_has_a_value_with_its_base_keys()
    {
        // An optional bool has three outcomes: null drops the key, false writes false and true
        // writes true. A plain bool has two, since false drops the key.
        Assert.False(Parse(new MatchmakingOpponentInfo()).TryGetProperty("firstOpponent", out _));
        Assert.False(Parse(new MatchmakingOpponentInfo { FirstOpponent = false }).GetProperty("firstOpponent").GetBoolean());

        var first = Parse(new MatchmakingOpponentInfo { FirstOpponent = true, PlayerId = "p7", Position = 3, PlayerTournamentNumber = 4 });

        Assert.True(first.GetProperty("firstOpponent").GetBoolean());
        Assert.Equal("p7", first.GetProperty("playerId").GetString());
        Assert.Equal(3, first.GetProperty("pos").GetInt32());
        Assert.Equal(4, first.GetProperty("playerTournamentNumber").GetInt32());
    }

    /// <summary>
    /// The raw text is compared because a JSON parser reads 100 and 100.0 as the same number.
    /// Integral values gain ".0", while 1E+20 already has an exponent and gets no point. The
    /// expected text also shows that int members at 0 are written, unlike a false plain bool.
    /// </summary>
    [Theory]
    [InlineData(100f, "100.0")]
    [InlineData(0f, "0.0")]
    [InlineData(-3f, "-3.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(62.5f, "62.5")]
    [InlineData(1e20f, "1E+20")]
    public void Floats_are_written_round_trip_with_a_point_on_integral_values(float hp, string expected) =>
        Assert.Equal($$"""{"level":0,"HP":{{expected}},"units":0}""", Serializer.Serialize(new HeroStatsData { Hp = hp }));

    [Fact]
    public void Floats_inside_arrays_follow_the_same_form()
    {
        // Checked on the text, since parsing would hide whether 100 was written with its point.
        var text = Serializer.Serialize(new HeroScreenData { Hp = [100f, 0.5f] });

        Assert.Contains("\"hp\":[100.0,0.5]", text);
    }

    [Fact]
    public void A_float_without_a_json_form_is_written_null_so_the_payload_stays_valid()
    {
        // JSON has no NaN, so a literal NaN would already make Parse throw; the key is kept with a
        // null value.
        var hp = Parse(new HeroStatsData { Hp = float.NaN }).GetProperty("HP");

        Assert.Equal(JsonValueKind.Null, hp.ValueKind);
    }

    /// <summary>
    /// These values have a declared lower-case text, unlike Rarity below, which writes its member
    /// names unchanged.
    /// </summary>
    [Theory]
    [InlineData(BattleRewardType.Currency, "currency")]
    [InlineData(BattleRewardType.Duplicates, "duplicates")]
    [InlineData(BattleRewardType.Artifact, "artifact")]
    public void Reward_types_write_their_declared_text(BattleRewardType type, string expected) =>
        Assert.Equal(expected, Parse(new ChestRewardData { Type = type }).GetProperty("type").GetString());

    [Theory]
    [InlineData(Rarity.Common, "Common")]
    [InlineData(Rarity.Mythic, "Mythic")]
    public void Rarities_write_their_member_names(Rarity rarity, string expected) =>
        Assert.Equal(expected, Parse(new BattleRewardData { Rarity = rarity }).GetProperty("rarity").GetString());

    [Fact]
    public void Null_texts_lists_records_and_empty_optionals_are_left_out()
    {
        Assert.Equal("{}", Serializer.Serialize(new BattleData()));
        Assert.Equal("""{"playersLeft":2}""", Serializer.Serialize(new LeaderboardData { PlayersLeft = 2 }));
        // The two ints are not optional and appear as 0, while the unset members of the same
        // record are dropped.
        Assert.Equal("""{"tournamentNumber":0,"roundId":0}""", Serializer.Serialize(new MoveChampionData()));
    }

    /// <summary>
    /// Pairs a record with a key its JSON must contain. Rows fill in a member such as
    /// UpgradeCurrency or ReplacedChampionId because a null would drop the key and the lookup would
    /// fail. Key case matters: HeroStatsData writes "HP", while HeroScreenData writes "hp".
    /// </summary>
    public static TheoryData<object, string> DeclaredKeys => new()
    {
        { new HeroStatsData(), "HP" },
        { new PlacedChampion(), "level" },
        { new Artifact(), "level" },
        { new CumulativeCountData(), "nChampion" },
        { new UsedHeroesInfo("Ana", 3), "n" },
        { new ChestOpenData(), "roundId" },
        { new ChampionScreenData { UpgradeCurrency = [1, 2] }, "upgradeCurr" },
        { new HeroScreenData { UpgradeCurrencies = [1] }, "upgradeCurr" },
        { new PlayerInfo { HeroStatistics = new HeroStatistics() }, "hero" },
        { new MoveChampionData { ReplacedChampionId = "Knight" }, "replacedChampId" },
        { new TooltipData { RoundId = 2 }, "roundId" },
    };

    [Theory]
    [MemberData(nameof(DeclaredKeys))]
    public void Records_write_their_declared_keys(object record, string key) =>
        Assert.True(Parse(record).TryGetProperty(key, out _), $"{Serializer.Serialize(record)} has no \"{key}\"");

    [Fact]
    public void A_derived_record_written_as_such_keeps_its_base_keys()
    {
        var tooltip = Parse(new TooltipData { TournamentNumber = 5, RoundId = 2, PositionInPanel = 1, Slots = "[2,4]" });

        Assert.Equal(5, tooltip.GetProperty("tournamentNumber").GetInt32());
        Assert.Equal(2, tooltip.GetProperty("roundId").GetInt32());
        // Slots is a string that happens to hold JSON, so it stays quoted; GetString would throw
        // if it were written as an array.
        Assert.Equal("[2,4]", tooltip.GetProperty("slots").GetString());
    }

    [Fact]
    public void A_list_payload_is_a_json_array()
    {
        var text = Serializer.Serialize(new List<BattleRewardData> { new() { Id = "Knight", Amount = 2 }, new() { Id = "Ring" } });

        // Unset enums are written as their zero member, here "currency" and "Common", and unset
        // ints as 0; the false Obtained leaves no key.
        Assert.Equal(
            """[{"id":"Knight","type":"currency","rarity":"Common","amount":2,"level":0},{"id":"Ring","type":"currency","rarity":"Common","amount":0,"level":0}]""",
            text);
    }

    [Fact]
    public void Texts_keep_their_letters_and_escape_what_json_needs()
    {
        var name = Parse(new OpponentInfo { Name = "Zoë \"the\" <Brave>" }).GetProperty("name").GetString();

        Assert.Equal("Zoë \"the\" <Brave>", name);
        // The parsed name is equal whether or not ë was escaped, so only the raw text shows that
        // the letter is kept as it is.
        Assert.Contains("Zoë", Serializer.Serialize(new OpponentInfo { Name = "Zoë" }));
    }

    [Fact]
    public void Nothing_is_not_a_record() => Assert.Throws<ArgumentNullException>(() => Serializer.Serialize(null!));
}
