/*
 * Pins how a whole player is turned into its storage document and back. Most tests start from
 * SavedPlayers.Full(), map it with ToPlayerUserDocument, sometimes damage the document, and read
 * it back with ToPlayerUserData. Between them they fix three things: which values survive a save,
 * which objects are shared between source and result, and which missing parts are tolerated or
 * raise an error. The two level maps are required in both directions, while the user, army,
 * tournament, settings and currency parts may be absent from a document.
 */
using Data.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage.Data;

namespace Data.Tests.Mappers;

public class PlayerUserMapperTests
{
    [Fact]
    public void A_player_mapped_to_its_document_and_back_keeps_everything_a_save_stores()
    {
        var player = SavedPlayers.Full();

        var restored = PlayerUserMapper.ToPlayerUserData(PlayerUserMapper.ToPlayerUserDocument(player));

        PlayerRecordAssert.StoredPartsEqual(player, restored);
        // The hero's maximum health does not survive the round trip and reads back as 0, so it has
        // to be set again after loading. The same holds for the device and application records
        // below, which come back null.
        Assert.Equal(0f, restored.Army.Hero!.MaxHealth);
        Assert.Null(restored.Device);
        Assert.Null(restored.Application);
    }

    [Fact]
    public void The_currency_and_chest_maps_are_handed_over_and_the_level_maps_rebuilt()
    {
        var player = SavedPlayers.Full();

        var document = PlayerUserMapper.ToPlayerUserDocument(player);
        // Both changes are made after the mapping on purpose: a shared map shows the new value in
        // the document, a rebuilt one keeps the old value.
        player.Currencies["Gems"] = 5;
        ((Dictionary<string, CharacterLevelData>)player.UnlockedChampionLevels)["Knight"].Level = 9;

        Assert.Same(player.Currencies, document.Currencies);
        Assert.Equal(5, document.Currencies!["Gems"]);
        Assert.Same(player.NumberOfChestsOpened, document.NumberOfChestsOpened);
        // The document still says 2 although the player's Knight was raised to 9, because the
        // level records were copied during mapping.
        Assert.Equal(2, document.UnlockedChampionLevels!["Knight"].Level);

        var restored = PlayerUserMapper.ToPlayerUserData(document);
        // Sharing holds on the way back too, so player, document and restored player all use one
        // currency map here, and a change through one is seen by the others.
        Assert.Same(document.Currencies, restored.Currencies);
        Assert.Same(document.NumberOfChestsOpened, restored.NumberOfChestsOpened);
        Assert.NotSame(document.UnlockedHeroLevels!["Ana"], restored.UnlockedHeroLevels["Ana"]);
    }

    [Fact]
    public void Nested_records_are_converted_never_shared()
    {
        var player = SavedPlayers.Full();

        var restored = PlayerUserMapper.ToPlayerUserData(PlayerUserMapper.ToPlayerUserDocument(player));

        Assert.NotSame(player.Army, restored.Army);
        Assert.NotSame(player.Army.Hero, restored.Army.Hero);
        Assert.NotSame(player.Army.Champions[0], restored.Army.Champions[0]);
        Assert.NotSame(player.User, restored.User);
        Assert.NotSame(player.Settings, restored.Settings);
        Assert.NotSame(player.CurrentTournament!.Opponents[0], restored.CurrentTournament!.Opponents[0]);
    }

    [Fact]
    public void A_missing_player_or_document_is_an_error()
    {
        Assert.Throws<ArgumentNullException>(() => PlayerUserMapper.ToPlayerUserDocument(null!));
        Assert.Throws<ArgumentNullException>(() => PlayerUserMapper.ToPlayerUserData(null!));
    }

    /// <summary>
    /// The strings select which map is removed: "uCL" clears the champion levels, and the other
    /// value falls to the else branch and clears the hero levels.
    /// </summary>
    [Theory]
    [InlineData("uCL")]
    [InlineData("uHL")]
    public void A_document_without_a_level_map_fails_with_the_missing_source_error(string missing)
    {
        var document = PlayerUserMapper.ToPlayerUserDocument(SavedPlayers.Full());
        if (missing == "uCL") document.UnlockedChampionLevels = null;
        else document.UnlockedHeroLevels = null;

        // "source" is the name LINQ's extension methods give their first parameter. The test
        // therefore pins the error raised by the conversion of the map, and a guard clause with
        // another parameter name would break it.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => PlayerUserMapper.ToPlayerUserData(document)).ParamName);
    }

    [Fact]
    public void A_player_without_a_level_map_cannot_be_saved()
    {
        var player = SavedPlayers.Full();
        player.UnlockedHeroLevels = null!;

        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => PlayerUserMapper.ToPlayerUserDocument(player)).ParamName);
    }

    [Fact]
    public void A_stored_army_without_its_champion_list_fails_with_the_list_conversions_error()
    {
        var document = PlayerUserMapper.ToPlayerUserDocument(SavedPlayers.Full());
        document.Army!.Champions = null;

        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => PlayerUserMapper.ToPlayerUserData(document)).ParamName);
    }

    [Fact]
    public void A_level_entry_without_a_record_is_an_error()
    {
        // The hero map is present but empty, so the null Knight record is the one thing left that
        // can raise the error.
        var document = new PlayerUserDocument
        {
            UnlockedChampionLevels = new() { ["Knight"] = null! },
            UnlockedHeroLevels = [],
        };

        Assert.Throws<ArgumentNullException>(() => PlayerUserMapper.ToPlayerUserData(document));
    }

    [Fact]
    public void A_document_missing_its_optional_parts_maps_them_to_nothing()
    {
        // Both level maps must be given, even if empty, or the mapping would throw before the
        // optional parts could be checked.
        var player = PlayerUserMapper.ToPlayerUserData(new PlayerUserDocument { UnlockedChampionLevels = [], UnlockedHeroLevels = [] });

        Assert.Equal((null, null, null, null, null, null), (player.User, player.Currencies, player.NumberOfChestsOpened, player.Army, player.CurrentTournament, player.Settings));
    }
}
