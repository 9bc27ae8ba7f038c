/*
 * Checks how a typed player name is cleaned before it is stored, and what the name screen shows
 * before and after the tutorial. A name is trimmed, masked against a word list with one word per
 * line, and cut to 27 characters; a blank name leaves the record alone. The Model helper returns a
 * player past the tutorial, while the last test builds its own to start before it.
 */
using Engine.Assets;
using Logic.Tests.Support;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class SetPlayerNameStateModelTests
{
    private static SetPlayerNameStateModel Model(out Quenlark.Tessarine.Data.PlayerUserData player, string words = "")
    {
        player = Tournaments.Player(null);
        player.TutorialDone = true;
        return new SetPlayerNameStateModel(player, new TextAsset(words));
    }

    /// <summary>
    /// Words match in any case and inside longer words, and each match becomes three stars whatever
    /// its length, so "uglyugly" gives six. The ".*" word is taken literally, as "a.b" stays
    /// intact. In the last row masking makes the name longer, so the cut to 27 has to follow the
    /// masking.
    /// </summary>
    [Theory]
    [InlineData("  Ada  ", "Ada")]
    [InlineData("abcdefghijklmnopqrstuvwxyz1234", "abcdefghijklmnopqrstuvwxyz1")]
    [InlineData("abcdefghijklmnopqrstuvwxyz1", "abcdefghijklmnopqrstuvwxyz1")]
    [InlineData("   abcdefghijklmnopqrstuvwxyz12   ", "abcdefghijklmnopqrstuvwxyz1")]
    [InlineData("Big BADword here", "Big ***word here")]
    [InlineData("uglyugly", "******")]
    [InlineData("a.b", "a.b")]
    [InlineData(".*.*.*.*.*.*.*.*.*.*.*.*.*.", "***************************")]
    public void Names_are_trimmed_cut_to_27_and_masked(string typed, string stored)
    {
        var model = Model(out var player, "bad\r\nugly\n.*\n");

        Assert.Equal(stored, model.SetPlayerName(typed));
        Assert.Equal(stored, player.User.Name);
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("")]
    [InlineData(null)]
    public void A_blank_name_stores_nothing(string? typed)
    {
        // Null is returned and the stored name stays "me", so callers must expect null for blank
        // input.
        var model = Model(out var player);

        Assert.Null(model.SetPlayerName(typed));
        Assert.Equal("me", player.User.Name);
    }

    [Fact]
    public void Empty_lines_of_the_word_list_mask_nothing()
    {
        // The list mixes line endings and holds blank lines; "bad" is the one word that may take
        // effect.
        var model = Model(out _, "\n\nbad\r\n\r\n");

        Assert.Equal("Good ***", model.ApplyProfanityFilter("Good bad"));
    }

    [Fact]
    public void A_later_word_may_match_what_an_earlier_mask_produced()
    {
        // Words apply in list order to the result so far: "abc" becomes "a***c", then each of the
        // three stars becomes three, which gives nine.
        var model = Model(out _, "b\n*\n");

        Assert.Equal("a*********c", model.ApplyProfanityFilter("abc"));
    }

    [Fact]
    public void Before_the_tutorial_the_default_name_shows_and_back_is_refused()
    {
        using var bed = new DesktopBed();
        var localizer = TableLocalizer.Use(out var restore);
        using var _ = restore;
        localizer.Texts["player_name"] = "Player";
        var player = Tournaments.Player(null);
        var model = new SetPlayerNameStateModel(player, new TextAsset(""));

        // The default name is the localized word followed by the first four characters of the uid
        // in upper case.
        var expected = "Player " + Quenlark.Common.AppPlugin.Uid![..4].ToUpperInvariant();
        Assert.Equal(expected, model.PlayerName);
        Assert.False(model.AllowBackButton);

        model.MarkTutorialAsDone();
        Assert.Equal("me", model.PlayerName);
        Assert.True(model.AllowBackButton);
        Assert.True(player.TutorialDone);
    }
}
