/*
 * Checks the events sent through the static ScreenEvents methods for settings, tournament entry,
 * name changes and opened chests. Those methods keep no model of their own: each test passes in
 * the event factory plus whatever the event reports on, calls the method inside _bed.Do and reads
 * the captured event's p fields. One chest opening fans out into several events, so that test also
 * checks their number and order. The last test calls the balance lookup directly, because it
 * expects an exception instead of an event.
 */
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace Analytics.Tests.Events;

[Collection(SerialCollections.NativeLayer)]
public sealed class ScreenEventsTests : IDisposable
{
    private readonly AnalyticsBed _bed = new(gridJson: AnalyticsBed.AllGroupsGridJson);

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData("music", true, "on")]
    [InlineData("sound-fx", false, "off")]
    public void A_settings_toggle_sends_its_new_value(string setting, bool enabled, string expected)
    {
        _bed.Do(() => ScreenEvents.AddSettingsChange(_bed.EventFactory, setting, enabled));

        var change = Assert.Single(_bed.Events("settings", "change"));
        Assert.Equal((setting, expected), (AnalyticsBed.Member(change, "p1"), AnalyticsBed.Member(change, "p2")));
    }

    [Fact]
    public void Tournament_enter_counts_the_tournament_about_to_start()
    {
        // The army's hero is given only an id; the 4 expected in p3 is the level passed to
        // WithHero. With two tournaments already played, the one being entered is reported as
        // number 3.
        _bed.Player.Army.Hero = new HeroData { Id = "Ana" };
        _bed.Player.WithHero("Ana", 4).NumberOfTournamentsPlayed = 2;

        _bed.Do(() => ScreenEvents.AddTournamentEnter(_bed.EventFactory, _bed.Player));

        var enter = Assert.Single(_bed.Events("tournament", "enter"));
        Assert.Equal(("Ana", 4L, 3L), (AnalyticsBed.Member(enter, "p1"), AnalyticsBed.Number(enter, "p3"), AnalyticsBed.Number(enter, "p4")));
    }

    /// <summary>
    /// The old name is passed in both cases. With checkpointSent true, p2 is absent and p5 says
    /// tutorial; with false, p2 holds the old name and p5 is absent.
    /// </summary>
    [Theory]
    [InlineData(true, null, "tutorial")]
    [InlineData(false, "Old", null)]
    public void A_name_change_names_the_old_name_or_the_tutorial(bool checkpointSent, string? p2, string? p5)
    {
        _bed.Do(() => ScreenEvents.AddNameChange(_bed.EventFactory, "Old", "New", checkpointSent));

        var change = Assert.Single(_bed.Events("name", "change"));
        Assert.Equal(("New", p2, p5), (AnalyticsBed.Member(change, "p1"), AnalyticsBed.Member(change, "p2"), AnalyticsBed.Member(change, "p5")));
    }

    [Fact]
    public void A_chest_of_three_rewards_sends_one_opening_and_three_rewards_with_their_balances()
    {
        // The currency catalog and Knight's UpgradeCurrency use the same knight-cards entry, which
        // links a champion reward to the balance of 9 set below.
        var coins = new CurrencyCatalogEntry { Id = "coins" };
        var knightCards = new CurrencyCatalogEntry { Id = "knight-cards" };
        var catalogs = new Catalogs
        {
            CurrenciesCatalog = new CurrenciesCatalog(coins, knightCards),
            ChampionsCatalog = new ChampionsCatalog(new ChampionCatalogEntry { Id = "Knight", UpgradeCurrency = knightCards }),
            HeroesCatalog = new HeroesCatalog(new HeroCatalogEntry { Id = "Ana" }),
        };
        var player = _bed.Player.WithBalance("coins", 120).WithBalance("knight-cards", 9);
        player.NumberOfChestsOpened["gold"] = 2;
        player.NumberOfTournamentsPlayed = 1;
        List<ChosenRewardData> rewards =
        [
            new() { Id = "coins", Type = RewardType.Currency, Amount = 20 },
            new() { Id = "Knight", Type = RewardType.Champion, Amount = 3 },
            new() { Id = "Ana", Type = RewardType.Hero, Amount = 1 },
        ];

        _bed.Do(() => ScreenEvents.AddChestOpened(_bed.EventFactory, player, catalogs, "gold", true, 5, rewards));

        var open = Assert.Single(_bed.Events("chest-info", "open-chest"));
        Assert.Equal(("gold", "tournament-reward", "3"), (AnalyticsBed.Member(open, "p1"), AnalyticsBed.Member(open, "p2"), AnalyticsBed.Member(open, "p5")));
        // The 2 matches the player's count of opened gold chests as it stands, and the 5 is the
        // number passed to AddChestOpened.
        Assert.Equal((2L, 5L), (AnalyticsBed.Number(open, "p3"), AnalyticsBed.Number(open, "p4")));
        Assert.Equal(3, AnalyticsBed.Data(open).GetProperty("rewards").GetArrayLength());
        var gc = _bed.Events("gc", "reward");
        Assert.Equal(["coins", "duplicates", "duplicates"], gc.Select(e => AnalyticsBed.Member(e, "p1")));
        // Balances are sent as they stand, without adding the reward: coins stay at 120 although
        // 20 were won, so rewards must be credited before this event is sent. No balance is set up
        // for Ana, and 0 is expected.
        Assert.Equal([120L, 9L, 0L], gc.Select(e => AnalyticsBed.Number(e, "p4")));
    }

    [Fact]
    public void A_reward_of_an_unsupported_kind_has_no_balance()
    {
        // An artifact reward ends in an exception and not in a zero balance, even with catalogs
        // that hold nothing.
        var error = Assert.Throws<NotImplementedException>(() =>
            ScreenEvents.ChestRewardBalance(_bed.Player, new Catalogs(), new ChosenRewardData { Type = RewardType.Artifact }));
        Assert.Equal("Reward type not supported!", error.Message);
    }
}
