/*
 * Covers the life of the single stored player: building a new one from the catalogues, reading a
 * saved one back, filling gaps, and setting a damaged save aside. The constructor reads the
 * catalogues from test content and installs a fixed localizer; tests then plant raw JSON under the
 * save key and call GetPlayer, which runs the repository's asynchronous load to its end. A save
 * can meet three fates: a missing optional part or currency is filled in, an unusable detail is
 * dropped with a warning, and a save that cannot be read is moved to a backup key and replaced by
 * a new player.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Data.Tests.Support;
using Engine.Diagnostics;
using Engine.Headless;
using Quenlark.Localization;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Tessarine.Testing;

namespace Data.Tests.Storage.Player;

/// <summary>
/// Localizer.Instance is shared by the whole process, so tests running in parallel could overwrite
/// each other's localizer; sharing a collection keeps them from overlapping.
/// </summary>
[Collection(SerialCollections.ProcessState)]
public sealed class PlayerRepositoryTests : IDisposable
{
    /// <summary>
    /// Document type name, a dot and the item key, which is how the preference collection names its
    /// entries. It has to match exactly for planted texts to be found.
    /// </summary>
    private const string SaveKey = "PlayerUserDocument.player1";

    /// <summary>A stored player holding every currency of the test catalogue.</summary>
    private const string CompleteSave =
        """{"u":{"n":"Kept"},"c":{"SoftCurrency":5,"KnightCards":1,"ArcherCards":2,"MageCards":3,"AnaCards":4,"BoCards":6},"uCL":{},"uHL":{},"nOCP":{},"a":{"c":[],"h":null,"a":[]},"cT":null,"s":{"mE":true,"sE":false},"nOTP":0,"tD":false}""";

    private readonly FixedLocalizer _localizer = new("Newcomer");
    /// <summary>
    /// The content is written in the field initialiser, so it is in place before the constructor
    /// body reads the catalogues from it.
    /// </summary>
    private readonly HeadlessEngine _engine = TestContent.Write(new HeadlessEngine());
    private readonly Catalogs _catalogs;

    public PlayerRepositoryTests()
    {
        _catalogs = LoadedCatalogs.Read(_engine);
        Localizer.Instance = _localizer;
    }

    public void Dispose()
    {
        // Cleared so that the static localizer does not leak into later tests.
        Localizer.Instance = null;
        _engine.Dispose();
    }

    /// <summary>
    /// Without an argument, a new repository is created at call time and so works on what the store
    /// holds then. Tests that look at IsNewPlayer or SaveDamaged pass their own.
    /// </summary>
    private PlayerUserData GetPlayer(PlayerRepository? repository = null) =>
        _engine.Complete(() => (repository ?? new PlayerRepository()).GetPlayer(_catalogs.CurrenciesCatalog, _catalogs.ChampionsCatalog, _catalogs.HeroesCatalog));

    private void Store(string text) => _engine.Loop.Preferences.SetString(SaveKey, text);

    /// <summary>The key a save damaged now is moved to.</summary>
    private string BackupKey() =>
        SaveKey + "-broken-" + _engine.Clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);

    [Fact]
    public void With_an_empty_store_a_new_player_is_built_from_the_catalogues_and_not_saved()
    {
        var repository = new PlayerRepository();
        Assert.True(repository.IsNewPlayer);

        var player = GetPlayer(repository);

        Assert.Equal("Newcomer", player.User.Name);
        // Currencies follow catalogue order at their configured starting balances: 100 for
        // SoftCurrency and 0 for the cards.
        Assert.Equal(
            [("SoftCurrency", 100), ("KnightCards", 0), ("ArcherCards", 0), ("MageCards", 0), ("AnaCards", 0), ("BoCards", 0)],
            player.Currencies.Select(c => (c.Key, c.Value)));
        Assert.Equal(["Knight", "Archer", "Mage"], player.UnlockedChampionLevels.Keys);
        Assert.Equal(["Ana", "Bo"], player.UnlockedHeroLevels.Keys);
        // Level 0 without a date means known but not obtained, so a new player lists all catalogue
        // characters yet owns none of them.
        Assert.All(player.UnlockedChampionLevels.Values.Concat(player.UnlockedHeroLevels.Values), level => Assert.Equal((0, null), (level.Level, level.ObtainedAt)));
        // IsType demands this exact class, so a wrapper or another dictionary type would fail even
        // with equal contents.
        Assert.IsType<Dictionary<string, CharacterLevelData>>(player.UnlockedChampionLevels);
        Assert.IsType<Dictionary<string, CharacterLevelData>>(player.UnlockedHeroLevels);
        Assert.Empty(player.NumberOfChestsOpened);
        Assert.Null(player.Army.Hero);
        Assert.Empty(player.Army.Champions);
        Assert.Null(player.CurrentTournament);
        Assert.Equal((true, true, 0, false), (player.Settings.MusicEnabled, player.Settings.SfxEnabled, player.NumberOfTournamentsPlayed, player.TutorialDone));
        Assert.Equal((null, null), (player.Device, player.Application));
        Assert.True(repository.IsNewPlayer);
        // Building a new player writes nothing, which is also why IsNewPlayer is still true above;
        // the save appears with SavePlayer.
        Assert.False(_engine.Loop.Preferences.HasKey(SaveKey));
    }

    [Fact]
    public void The_default_name_is_read_afresh_from_the_current_language()
    {
        Assert.Equal("Newcomer", PlayerRepository.DefaultPlayerName);
        // The name is looked up on every read, so a language change shows at once in the property
        // and in the next new player.
        _localizer.PlayerName = "Neuling";

        Assert.Equal("Neuling", PlayerRepository.DefaultPlayerName);
        Assert.Equal("Neuling", GetPlayer().User.Name);
    }

    [Fact]
    public void A_saved_player_reads_back_equal_in_the_next_run()
    {
        var player = SavedPlayers.Full();
        // Starting from the catalogue's currencies leaves no gap to fill on loading, which would
        // otherwise make the restored player differ. RetiredCoins is unknown to the catalogue and
        // must survive the round trip.
        player.Currencies = new Dictionary<string, int>(GetPlayer().Currencies) { ["RetiredCoins"] = 7 };
        new PlayerRepository().SavePlayer(player);

        _engine.Restart();
        TestContent.RegisterTypes(_engine.Loop.Assets.Types);
        var repository = new PlayerRepository();
        var restored = GetPlayer(repository);

        Assert.False(repository.IsNewPlayer);
        // Compares the stored parts alone: Device and Application, for instance, have no key in
        // the save.
        PlayerRecordAssert.StoredPartsEqual(player, restored);
    }

    [Fact]
    public void A_save_lacking_a_currency_gets_it_at_its_starting_balance_and_keeps_the_rest()
    {
        // Holds three currencies, one of them retired. The saved ones keep their order and
        // amounts, so SoftCurrency stays 3 and is not reset to 100, and the four missing ones
        // follow in catalogue order.
        Store("""{"u":{"n":"Old"},"c":{"RetiredCoins":9,"KnightCards":12,"SoftCurrency":3},"uCL":{},"uHL":{},"nOCP":{},"a":{"c":[],"h":null,"a":[]},"s":{"mE":true,"sE":true}}""");

        var player = GetPlayer();

        Assert.Equal(
            [("RetiredCoins", 9), ("KnightCards", 12), ("SoftCurrency", 3), ("ArcherCards", 0), ("MageCards", 0), ("AnaCards", 0), ("BoCards", 0)],
            player.Currencies.Select(c => (c.Key, c.Value)));
    }

    [Fact]
    public void A_save_holding_every_currency_loads_no_currency_configuration()
    {
        // The catalogues were already read in the constructor, so these broken files matter only
        // if a currency's configuration is loaded. A successful load therefore proves that none
        // was.
        _engine.WriteAsset("currencies/cards.json", "{ not a config");
        _engine.WriteAsset("currencies/SoftCurrency.json", "{ not a config");
        Store(CompleteSave);

        var player = GetPlayer();

        Assert.Equal([5, 1, 2, 3, 4, 6], player.Currencies.Values);
        Assert.Equal("Kept", player.User.Name);
    }

    [Fact]
    public void A_currency_configuration_that_fails_to_load_fails_the_player_and_keeps_the_save()
    {
        // Taking out MageCards forces its starting balance to be looked up, which leads to the
        // broken cards file.
        var save = CompleteSave.Replace("\"MageCards\":3,", "");
        _engine.WriteAsset("currencies/cards.json", "{ not a config");
        Store(save);

        var error = _engine.Fail(() => new PlayerRepository().GetPlayer(_catalogs.CurrenciesCatalog, _catalogs.ChampionsCatalog, _catalogs.HeroesCatalog));

        Assert.Contains("cards", error.Message);
        // The fault lies in the content and not in the save, so the save must stay under its key
        // untouched for a later attempt instead of being moved aside.
        Assert.Equal(save, _engine.Loop.Preferences.GetString(SaveKey));
    }

    [Fact]
    public void Deleting_the_player_makes_the_next_player_new_at_once()
    {
        var repository = new PlayerRepository();
        repository.SavePlayer(SavedPlayers.Full());
        Assert.False(new PlayerRepository().IsNewPlayer);

        repository.DeletePlayer();

        // A repository created after the deletion already sees the empty store, without a restart
        // in between.
        Assert.True(new PlayerRepository().IsNewPlayer);
        Assert.Equal("Newcomer", GetPlayer().User.Name);
    }

    [Fact]
    public void Duplicate_champion_ids_fail_the_new_player()
    {
        // With an empty store the levels are keyed by champion id, so the second Knight collides
        // with the first and the load fails rather than dropping one.
        var champions = new ChampionsCatalog(new ChampionCatalogEntry { Id = "Knight" }, new ChampionCatalogEntry { Id = "Knight" });

        var error = _engine.Fail(() => new PlayerRepository().GetPlayer(_catalogs.CurrenciesCatalog, champions, _catalogs.HeroesCatalog));

        Assert.IsType<ArgumentException>(error);
    }

    /// <summary>An opponent of one battle led by hero Bo; <paramref name="army"/> replaces its army's text.</summary>
    private static string Opponent(string id, string army = """{"c":[],"h":{"iD":"Bo","l":1,"hR":1.0,"hL":0.0},"a":[]}""") =>
        $$"""{"u":{"n":"{{id}}"},"iD":"{{id}}","b":[{"nOCB":1,"a":{{army}}}],"nOEB":0}""";

    /// <summary>The complete save running a tournament against <paramref name="opponents"/> (JSON texts), the first one current.</summary>
    private static string WithTournament(params string[] opponents) =>
        CompleteSave.Replace("\"cT\":null", $$""" "cT":{"tId":"t","nOCB":1,"o":[{{string.Join(",", opponents)}}],"cOId":"current","tS":"PreBattle","r":[],"cR":[]}""");

    /// <summary>
    /// Each row pairs a label with a text that must make the whole save unreadable. Most are cut
    /// from the complete save with Replace, which returns its input unchanged when the fragment is
    /// not found, so the fragments must follow that constant to the letter. Missing champion or
    /// hero levels count as damage, unlike the parts that may be absent. An unusable opponent is
    /// fatal here because its id matches cOId; other opponents are merely dropped.
    /// </summary>
    public static TheoryData<string, string> DamagedSaves => new()
    {
        { "a lone surrogate in a text", CompleteSave.Replace("\"n\":\"Kept\"", "\"n\":\"\\ud800\"") },
        { "an army hero the catalogue does not hold", CompleteSave.Replace("\"h\":null", """ "h":{"iD":"Dragon","l":2,"hR":1.0,"hL":0.0}""") },
        { "a current opponent whose battle has no army", WithTournament(Opponent("current", army: "null")) },
        { "a current opponent fielding an unknown hero", WithTournament(Opponent("current", army: """{"c":[],"h":{"iD":"Dragon","l":1,"hR":1.0,"hL":0.0},"a":[]}""")) },
        { "not JSON", """{"u":{"n":"Kept"},"c":{""" },
        { "empty text", "" },
        { "a JSON null", "null" },
        { "a member of the wrong type", CompleteSave.Replace("\"nOTP\":0", "\"nOTP\":\"none\"") },
        { "no champion levels", CompleteSave.Replace("\"uCL\":{},", "") },
        { "no hero levels", CompleteSave.Replace("\"uHL\":{},", "") },
        { "an army without its champions", CompleteSave.Replace("\"a\":{\"c\":[],", "\"a\":{") },
        { "an unknown battle result", CompleteSave.Replace("\"cT\":null", """ "cT":{"tId":"t","o":[],"tS":"Battle","r":[{"t":1.0,"r":7}],"cR":[]}""") },
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_save_that_cannot_be_read_is_moved_aside_reported_and_replaced_by_a_new_player(string damage, string text)
    {
        Store(text);
        var warnings = new List<string>();
        _engine.Loop.Log.MessageLogged += (message, _, type) =>
        {
            if (type == LogType.Warning) warnings.Add(message);
        };
        var repository = new PlayerRepository();
        var reports = new List<DamagedPlayerSave>();
        // Subscribed before the load, since the report is raised while GetPlayer runs.
        repository.SaveDamaged += reports.Add;
        // Computed before the load from the engine's clock, so the test relies on that clock
        // showing the same time when the save is moved.
        var backupKey = BackupKey();

        var player = GetPlayer(repository);

        Assert.Equal("Newcomer", player.User.Name);
        Assert.Equal(["Knight", "Archer", "Mage"], player.UnlockedChampionLevels.Keys);
        var report = Assert.Single(reports);
        // The report carries the full preference key, prefix included, so it can be used directly
        // on the store.
        Assert.Equal(backupKey, report.BackupKey);
        // The label serves as the failure message, naming the row whose reason was empty.
        Assert.False(string.IsNullOrEmpty(report.Reason), damage);
        Assert.Contains(backupKey, Assert.Single(warnings));
        Assert.True(repository.IsNewPlayer);

        _engine.Restart();
        // The backup must equal the planted text character for character, even when it is empty or
        // not JSON, and must outlive the run.
        Assert.Equal(text, _engine.Loop.Preferences.GetString(backupKey));
        Assert.False(_engine.Loop.Preferences.HasKey(SaveKey));
    }

    /// <summary>The preference store can hold a number or a null text under the save's key; neither is a save.</summary>
    [Theory]
    [InlineData("a number")]
    [InlineData("a null text")]
    public void A_save_entry_that_is_not_text_is_moved_aside_whole_and_replaced_by_a_new_player(string kind)
    {
        // The entry exists in both cases, so the key is present although there is no text to
        // parse.
        if (kind == "a number") _engine.Loop.Preferences.SetInt(SaveKey, 5);
        else _engine.Loop.Preferences.SetString(SaveKey, null);
        var repository = new PlayerRepository();
        var reports = new List<DamagedPlayerSave>();
        repository.SaveDamaged += reports.Add;
        var backupKey = BackupKey();

        var player = GetPlayer(repository);

        Assert.Equal("Newcomer", player.User.Name);
        Assert.Equal(backupKey, Assert.Single(reports).BackupKey);
        _engine.Restart();
        var prefs = _engine.Loop.Preferences;
        Assert.False(prefs.HasKey(SaveKey));
        // The move keeps the kind of value: the number is still readable as a number, and the null
        // text comes back as null. Getting "default" instead would mean that the backup entry does
        // not exist.
        if (kind == "a number") Assert.Equal(5, prefs.GetInt(backupKey));
        else Assert.Null(prefs.GetString(backupKey, "default"));
    }

    [Fact]
    public void Parts_of_a_save_the_catalogues_cannot_field_are_dropped_with_a_warning_and_the_rest_is_kept()
    {
        // Knight and the hero Ana are in the catalogue, Dragon is not. One unknown champion costs
        // the army that champion, whereas an unknown hero would cost the whole save.
        var army = """{"c":[{"x":1,"y":0,"iD":"Knight","l":1},{"x":2,"y":0,"iD":"Dragon","l":1}],"h":{"iD":"Ana","l":2,"hR":1.0,"hL":0.0},"a":[]}""";
        // Of the five opponents, the null entry, the one without an army and the one fielding
        // Dragon are dropped. The outer Replace touches the player's own army alone, because no
        // opponent's army has a null hero.
        Store(WithTournament(
            Opponent("current"),
            "null",
            Opponent("armyless", army: "null"),
            Opponent("stranger", army: """{"c":[{"x":1,"y":7,"iD":"Dragon","l":1}],"h":{"iD":"Bo","l":1,"hR":1.0,"hL":0.0},"a":[]}"""),
            Opponent("kept")).Replace("\"a\":{\"c\":[],\"h\":null,\"a\":[]}", "\"a\":" + army));
        var warnings = new List<string>();
        _engine.Loop.Log.MessageLogged += (message, _, type) =>
        {
            if (type == LogType.Warning) warnings.Add(message);
        };
        var repository = new PlayerRepository();
        var reports = new List<DamagedPlayerSave>();
        repository.SaveDamaged += reports.Add;

        var player = GetPlayer(repository);

        Assert.Empty(reports);
        Assert.Equal("Kept", player.User.Name);
        Assert.Equal(["Knight"], player.Army.Champions.Select(champion => champion.Id));
        Assert.Equal("Ana", player.Army.Hero!.Id);
        var tournament = player.CurrentTournament!;
        Assert.Equal(["current", "kept"], tournament.Opponents.Select(opponent => opponent.Id));
        // The current opponent has to be the very object in the list, not an equal copy, so that a
        // change through one is seen through the other.
        Assert.Same(tournament.Opponents[0], tournament.CurrentOpponent);
        // One for the Dragon in the player's army and one for each of the three dropped opponents.
        Assert.Equal(4, warnings.Count);
        Assert.Contains(warnings, warning => warning.Contains("'stranger'") && warning.Contains("Dragon"));
        // Dropping parts is not damage: nothing is reported and the save stays under its own key.
        Assert.True(_engine.Loop.Preferences.HasKey(SaveKey));
    }

    [Fact]
    public void Every_damaged_save_keeps_its_own_backup()
    {
        var reports = new List<DamagedPlayerSave>();
        // The load in each round moves the text away before the next one is stored. Both moves may
        // fall on the same clock time, in which case the numbered suffix keeps the second from
        // replacing the first.
        foreach (var text in new[] { "{1", "{2" })
        {
            Store(text);
            var repository = new PlayerRepository();
            repository.SaveDamaged += reports.Add;
            GetPlayer(repository);
        }

        Assert.Equal(["{1", "{2"], reports.Select(r => _engine.Loop.Preferences.GetString(r.BackupKey)));
    }

    [Theory]
    [InlineData("s")]
    [InlineData("u")]
    [InlineData("a")]
    [InlineData("nOCP")]
    [InlineData("c")]
    public void A_part_missing_from_the_save_starts_as_a_new_players(string key)
    {
        // Removes the key itself instead of setting it to null, so the reader meets a document
        // without that member.
        var document = JsonNode.Parse(CompleteSave)!.AsObject();
        document.Remove(key);
        Store(document.ToJsonString());

        var player = GetPlayer();

        // The complete save has music on and sound off, so both being on shows that new-player
        // settings were used.
        Assert.Equal(key == "s" ? (true, true) : (true, false), (player.Settings.MusicEnabled, player.Settings.SfxEnabled));
        Assert.Equal(key == "u" ? "Newcomer" : "Kept", player.User.Name);
        // The complete save's army is empty too, so the same values are expected whichever key was
        // removed.
        Assert.Equal((0, 0, null), (player.Army.Champions.Count, player.Army.Artifacts.Count, player.Army.Hero));
        Assert.Empty(player.NumberOfChestsOpened);
        // Without its currencies the player gets the starting balances, 100 and five zeros;
        // otherwise the saved amounts stay.
        Assert.Equal(key == "c" ? [100, 0, 0, 0, 0, 0] : [5, 1, 2, 3, 4, 6], player.Currencies.Values);
    }

    [Fact]
    public void A_save_with_empty_settings_keeps_music_and_sound_off()
    {
        // An object that is present but empty counts as saved settings, so its false values stand.
        // Removing the key altogether would switch both on.
        Store(CompleteSave.Replace("\"s\":{\"mE\":true,\"sE\":false}", "\"s\":{}"));

        var settings = GetPlayer().Settings;

        Assert.Equal((false, false), (settings.MusicEnabled, settings.SfxEnabled));
    }
}
