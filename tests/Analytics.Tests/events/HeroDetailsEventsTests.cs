/*
 * Checks what the hero details screen reports when the player switches hero and when the tutorial
 * hands out free cards. The constructor builds one model and one event sender around the bed's
 * player; each test then prepares its data, sends a single event inside _bed.Do and inspects what
 * was captured. As the sender holds that same player, changes a test makes after construction
 * still reach the event.
 */
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing;

namespace Analytics.Tests.Events;

[Collection(SerialCollections.NativeLayer)]
public sealed class HeroDetailsEventsTests : IDisposable
{
    private readonly AnalyticsBed _bed = new(gridJson: AnalyticsBed.AllGroupsGridJson);
    private readonly HeroDetailsEvents _events;

    public HeroDetailsEventsTests()
    {
        // An empty price list and hero catalog are enough here, since neither test upgrades a
        // hero.
        var model = new HeroDetailsStateModel(_bed.Player, new CharacterUpgradePriceList("[]"), new HeroesCatalog(), new FakeLogicConfiguration());
        _events = new HeroDetailsEvents(_bed.EventFactory, _bed.Player, model);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_hero_change_reports_the_new_hero_against_the_previous_one()
    {
        // The army must already hold the new hero, Bo, when the event is sent; the previous one,
        // Ana, is passed as the argument.
        _bed.Player.Army.Hero = new HeroData { Id = "Bo", Level = 3, HealthRatio = 0.5f, MaxHealth = 200 };
        _bed.Player.NumberOfTournamentsPlayed = 1;
        _bed.Player.CurrentTournament = Players.Tournament();

        _bed.Do(() => _events.AddHeroChanged(new HeroData { Id = "Ana", Level = 2, HealthRatio = 1, MaxHealth = 100 }));

        var select = Assert.Single(_bed.Events("hero-info", "select"));
        Assert.Equal(("Bo", "Ana", 3L), (AnalyticsBed.Member(select, "p1"), AnalyticsBed.Member(select, "p2"), AnalyticsBed.Number(select, "p3")));
        var data = AnalyticsBed.Data(select);
        Assert.Equal((1, 1), (data.GetProperty("tournamentNumber").GetInt32(), data.GetProperty("roundId").GetInt32()));
        var current = data.GetProperty("currentHeroStats");
        var previous = data.GetProperty("previousHeroStats");
        // HP is the health ratio times the maximum: 0.5 x 200 = 100 for Bo and 1 x 100 = 100 for
        // Ana, so only level and units tell the two apart.
        Assert.Equal((3, 100f, 3), (current.GetProperty("level").GetInt32(), current.GetProperty("HP").GetSingle(), current.GetProperty("units").GetInt32()));
        Assert.Equal((2, 100f, 2), (previous.GetProperty("level").GetInt32(), previous.GetProperty("HP").GetSingle(), previous.GetProperty("units").GetInt32()));
    }

    [Fact]
    public void The_tutorials_free_cards_report_the_balance_after_them()
    {
        // The reward carries the balance from before the cards are added, so 1 + 4 gives the 5
        // expected in p4.
        _bed.Do(() => _events.AddFreeTutorialCards(new CharacterRewardData { CharacterId = "Ana", CardAmount = 4, CardCurrencyBalance = 1 }));

        var reward = Assert.Single(_bed.Events("gc", "reward"));
        Assert.Equal(("duplicates", 4L, 5L), (AnalyticsBed.Member(reward, "p1"), AnalyticsBed.Number(reward, "p3"), AnalyticsBed.Number(reward, "p4")));
        var data = AnalyticsBed.Data(reward);
        Assert.Equal(("free-tutorial", true), (data.GetProperty("type").GetString(), data.GetProperty("tutorial").GetBoolean()));
    }
}
