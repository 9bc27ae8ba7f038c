/*
 * Pins the exact JSON text of the save documents, so that a change to a key, a number format or a
 * default shows up as a failing comparison. Documents go through the Write and Read helpers, which
 * share the options the storage code supplies; the tournament and player cases also pass through
 * the mappers that turn documents into game data. Expected texts are spelled out as literals
 * rather than computed, because saves already on a player's disk must stay readable. The reading
 * cases cover the other direction: which differences are ignored, which fall back to a default,
 * and which fail the whole read.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage;
using Quenlark.Tessarine.Storage.Data;
using Tessarine.Testing;

namespace Data.Tests.Storage;

public class SaveFormatTests
{
    private static string Write<T>(T document) => JsonSerializer.Serialize(document, SaveJsonOptions.Options);

    /// <summary>
    /// The result is not checked for null, so the JSON text null would come back as a null document
    /// despite the return type.
    /// </summary>
    private static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, SaveJsonOptions.Options)!;

    /// <summary>Every stored document is read and written through compiled contracts, never built by reflection at run time.</summary>
    [Fact]
    public void Every_stored_document_has_a_compiled_contract()
    {
        // The documents are found by namespace, so a public class added beside PlayerUserDocument
        // is checked without touching this test. Enumerations are left out by IsClass.
        var documents = typeof(PlayerUserDocument).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(PlayerUserDocument).Namespace && type is { IsClass: true, IsPublic: true })
            .ToList();

        // Assert.All passes on an empty list, so a moved namespace would otherwise make the test
        // succeed without checking anything.
        Assert.NotEmpty(documents);
        // The resolver that produced the contract must be a source-generated context; a contract
        // built by reflection comes from a different kind of resolver and fails here.
        Assert.All(documents, document =>
            Assert.IsAssignableFrom<JsonSerializerContext>(SaveJsonOptions.Options.GetTypeInfo(document).OriginatingResolver));
    }

    [Fact]
    public void A_new_document_is_one_compact_line_with_every_key_in_declaration_order_and_nulls_written()
    {
        // The whole text is compared, so renaming, reordering or adding a property changes the
        // result, as does skipping nulls or indenting.
        Assert.Equal(
            """{"u":null,"c":null,"uCL":null,"uHL":null,"nOCP":null,"a":null,"cT":null,"s":null,"nOTP":0,"tD":false}""",
            Write(new PlayerUserDocument()));
        Assert.Equal(
            """{"tId":null,"nOCB":0,"bId":null,"o":null,"cOId":null,"pOId":null,"pPA":null,"tS":null,"r":null,"cR":null}""",
            Write(new TournamentDocument()));
    }

    [Fact]
    public void A_player_without_a_tournament_is_written_with_cT_null_and_reads_back_without_one()
    {
        var player = Players.New(new HeroData { Id = "Ana", Level = 1, HealthRatio = 1f }).WithBalance("SoftCurrency", 100);

        var json = Write(PlayerUserMapper.ToPlayerUserDocument(player));

        Assert.Contains("\"cT\":null", json);
        Assert.Null(PlayerUserMapper.ToPlayerUserData(Read<PlayerUserDocument>(json)).CurrentTournament);
    }

    /// <summary>
    /// The shorter form is kept when it reads back to the same float. 0.1 survives 7 digits, but
    /// 1.0000001f would shrink to 1 and 16777216f to 16777220, so both need 9. A whole number gains
    /// ".0", while exponent forms such as 1E-10 stay without a point.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(0f, "0.0")]
    [InlineData(-0f, "-0.0")]
    [InlineData(0.75f, "0.75")]
    [InlineData(0.1f, "0.1")]
    [InlineData(25.5f, "25.5")]
    [InlineData(120f, "120.0")]
    [InlineData(1.0000001f, "1.00000012")]
    [InlineData(16777216f, "16777216.0")]
    [InlineData(1e-10f, "1E-10")]
    [InlineData(3.4028235e38f, "3.40282347E+38")]
    public void A_hero_health_is_written_in_the_shortest_of_7_or_9_digits_with_a_point_and_reads_back_exactly(float ratio, string expected)
    {
        var json = Write(new HeroDocument { Id = "Ana", HealthRatio = ratio });

        // The trailing comma closes the number: without it, an expected 1.0 would also match
        // 1.00000012.
        Assert.Contains($"\"hR\":{expected},", json);
        var read = Read<HeroDocument>(json).HealthRatio;
        // Bits are compared because 0f and -0f count as equal as floats, which would hide a lost
        // sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(ratio), BitConverter.SingleToInt32Bits(read));
    }

    /// <summary>
    /// The rule for floats, with wider limits: a third cut to 15 digits reads back as another
    /// double, so 17 are written, whereas 0.1 is exact at 15.
    /// </summary>
    [Theory]
    [InlineData(500d, "500.0")]
    [InlineData(61234.5d, "61234.5")]
    [InlineData(0.1d, "0.1")]
    [InlineData(1d / 3d, "0.33333333333333331")]
    [InlineData(1e20d, "1E+20")]
    public void A_battle_time_is_written_in_the_shortest_of_15_or_17_digits_with_a_point_and_reads_back_exactly(double milliseconds, string expected)
    {
        var json = Write(new BattleDocument { Time = milliseconds, Result = StorageBattleResult.Won });

        // The result is stored as a number, here 2 for Won, and the missing hero id is still
        // written as null.
        Assert.Equal($$"""{"t":{{expected}},"r":2,"hUId":null}""", json);
        Assert.Equal(milliseconds, Read<BattleDocument>(json).Time);
    }

    [Theory]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void A_health_that_no_JSON_number_can_hold_is_kept_as_its_name_instead_of_failing_the_save(float ratio, string expected)
    {
        var json = Write(new HeroDocument { HealthRatio = ratio, HealthLostInLastBattle = ratio });

        Assert.Contains($"\"hR\":{expected}", json);
        // The first check looks at hR and this one at the other health value, so both properties
        // are covered. Assert.Equal treats NaN as equal to NaN, unlike the == operator.
        Assert.Equal(ratio, Read<HeroDocument>(json).HealthLostInLastBattle);
    }

    /// <summary>
    /// Trailing zeros of the seven-digit fraction are dropped, so .1200000 becomes .12, and a zero
    /// fraction loses its point too. The last row is a single tick after the smallest DateTime, so
    /// nothing may be rounded away.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05T07:08:09.1234567Z", "2024-03-05T07:08:09.1234567Z")]
    [InlineData("2024-03-05T07:08:09.1200000Z", "2024-03-05T07:08:09.12Z")]
    [InlineData("2024-03-05T07:08:09.0000000Z", "2024-03-05T07:08:09Z")]
    [InlineData("0001-01-01T00:00:00.0000001Z", "0001-01-01T00:00:00.0000001Z")]
    public void An_obtained_date_is_UTC_text_with_a_trimmed_fraction_and_reads_back_as_UTC(string roundTrip, string expected)
    {
        // RoundtripKind keeps the Z as a UTC kind; without it the parsed value would be converted
        // to local time.
        var at = DateTime.ParseExact(roundTrip, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

        var json = Write(new CharacterLevelDocument { Level = 1, ObtainedAt = at });

        Assert.Equal($$"""{"l":1,"o":"{{expected}}"}""", json);
        var read = Read<CharacterLevelDocument>(json).ObtainedAt!.Value;
        // DateTime equality ignores the kind, so it is compared separately.
        Assert.Equal((at, DateTimeKind.Utc), (read, read.Kind));
    }

    [Fact]
    public void A_date_without_a_zone_is_written_as_UTC_and_a_local_one_converted_to_UTC()
    {
        var unspecified = new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Unspecified);
        // The same instant expressed in the machine's zone. Where that zone is UTC the digits do
        // not shift and the kind alone differs.
        var local = new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc).ToLocalTime();

        Assert.Equal("""{"l":1,"o":"2024-01-02T03:04:05Z"}""", Write(new CharacterLevelDocument { Level = 1, ObtainedAt = unspecified }));
        Assert.Equal("""{"l":1,"o":"2024-01-02T03:04:05Z"}""", Write(new CharacterLevelDocument { Level = 1, ObtainedAt = local }));
    }

    [Fact]
    public void A_champion_known_but_never_obtained_is_an_entry_with_level_0_and_no_date()
    {
        var document = new PlayerUserDocument { UnlockedChampionLevels = new() { ["Archer"] = new CharacterLevelDocument() } };

        Assert.Contains("\"uCL\":{\"Archer\":{\"l\":0,\"o\":null}}", Write(document));
    }

    [Fact]
    public void Maps_keep_their_keys_as_held_in_insertion_order()
    {
        // alpha and Alpha differ in case alone, and Zeta comes first, so changing the case of keys
        // or sorting them would break the expected text.
        var document = new PlayerUserDocument { Currencies = new() { ["Zeta"] = 1, ["alpha"] = 2, ["Alpha"] = 3 } };

        Assert.Contains("\"c\":{\"Zeta\":1,\"alpha\":2,\"Alpha\":3}", Write(document));
        Assert.Equal(["Zeta", "alpha", "Alpha"], Read<PlayerUserDocument>(Write(document)).Currencies!.Keys);
    }

    [Fact]
    public void Enumerations_are_numbers_and_the_chosen_reward_id_key_is_Id()
    {
        var reward = new ChosenRewardDocument { Id = "Amulet", Type = StorageRewardType.Currency, Amount = 1, Tier = 2 };

        Assert.Equal("""{"Id":"Amulet","t":3,"a":1,"o":false,"tR":2}""", Write(reward));
        // The key here is Id, while heroes and opponents use iD. Because matching is
        // case-sensitive, the iD spelling is skipped and the id stays null.
        Assert.Null(Read<ChosenRewardDocument>("""{"iD":"Amulet","t":3}""").Id);
    }

    [Fact]
    public void A_tournament_without_a_current_opponent_is_written_with_cOId_null()
    {
        var tournament = Players.Tournament(Players.Opponent("bear", "Ana"));
        tournament.CurrentOpponent = null;

        var json = Write(TournamentMapper.ToTournamentDocument(tournament));

        Assert.Contains("\"cOId\":null", json);
        Assert.Null(TournamentMapper.ToTournamentData(Read<TournamentDocument>(json)).CurrentOpponent);
    }

    /// <summary>
    /// An unrecognised name falls back to PreBattle instead of failing the read. The last two rows
    /// matter because Enum.Parse would accept both: it trims spaces and takes numeric text, so "3"
    /// would become a step.
    /// </summary>
    [Theory]
    [InlineData("PreBattle", TournamentStep.PreBattle)]
    [InlineData("Battle", TournamentStep.Battle)]
    [InlineData("PostBattle", TournamentStep.PostBattle)]
    [InlineData("BattleReward", TournamentStep.BattleReward)]
    [InlineData("ChestReward", TournamentStep.ChestReward)]
    [InlineData("TournamentReward", TournamentStep.TournamentReward)]
    [InlineData("Finish", TournamentStep.Finish)]
    [InlineData("battle", TournamentStep.PreBattle)]
    [InlineData("FINISH", TournamentStep.PreBattle)]
    [InlineData("Battle ", TournamentStep.PreBattle)]
    [InlineData("3", TournamentStep.PreBattle)]
    public void The_tournament_step_is_stored_by_name_and_read_case_sensitively(string stored, TournamentStep expected)
    {
        var json = $$"""{"tId":"t","o":[],"tS":"{{stored}}","r":[],"cR":[]}""";

        Assert.Equal(expected, TournamentMapper.ToTournamentData(Read<TournamentDocument>(json)).Step);
    }

    [Fact]
    public void A_stored_step_is_written_as_its_name()
    {
        var tournament = Players.Tournament();
        tournament.Step = TournamentStep.ChestReward;

        Assert.Contains("\"tS\":\"ChestReward\"", Write(TournamentMapper.ToTournamentDocument(tournament)));
    }

    [Fact]
    public void A_save_of_a_build_that_knew_other_keys_reads_what_it_shares_and_ignores_the_rest()
    {
        // title and gems are unknown keys at two depths and are skipped. Keys absent from the text
        // leave their properties at the initial value: false for the tutorial flag, null for
        // levels, hero and settings.
        var document = Read<PlayerUserDocument>("""{"u":{"n":"Old","title":"Sir"},"nOTP":2,"gems":40,"a":{"c":[],"a":[]}}""");

        Assert.Equal(("Old", 2, false), (document.User!.Name, document.NumberOfTournamentsPlayed, document.TutorialDone));
        Assert.Null(document.UnlockedChampionLevels);
        Assert.Null(document.Army!.Hero);
        Assert.Null(document.Settings);
    }

    [Fact]
    public void An_empty_settings_object_reads_with_music_and_sound_off()
    {
        // An empty object means both switches are false. That differs from a save with no settings
        // key at all, which the player repository fills with both switched on.
        var settings = Read<PlayerUserDocument>("""{"s":{}}""").Settings!;

        Assert.Equal((false, false), (settings.MusicEnabled, settings.SfxEnabled));
    }

    /// <summary>
    /// The first row lacks its closing brace; the others are well-formed JSON with a value of the
    /// wrong kind. In the last row U is merely an unknown key, so the failure comes from 1.5, which
    /// does not fit an integer.
    /// </summary>
    [Theory]
    [InlineData("""{"u":{"n":"x"}""")]
    [InlineData("""{"nOTP":"four"}""")]
    [InlineData("""{"tD":1}""")]
    [InlineData("""{"uCL":[]}""")]
    [InlineData("""{"uCL":{"Knight":{"o":"yesterday"}}}""")]
    [InlineData("""{"a":{"h":{"hR":"full"}}}""")]
    [InlineData("""{"U":{"n":"x"}, "nOTP": 1.5}""")]
    public void Text_that_is_not_JSON_or_a_member_of_the_wrong_type_fails_the_whole_read(string json) =>
        Assert.ThrowsAny<JsonException>(() => Read<PlayerUserDocument>(json));

    [Fact]
    public void Keys_are_matched_case_sensitively()
    {
        // All three keys differ from the stored ones in case alone, so they are skipped as unknown
        // and the properties keep their defaults.
        var document = Read<PlayerUserDocument>("""{"U":{"n":"x"},"NOTP":3,"td":true}""");

        Assert.Equal((null, 0, false), (document.User, document.NumberOfTournamentsPlayed, document.TutorialDone));
    }
}
