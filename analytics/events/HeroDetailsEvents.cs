/*
 * Builds the hero screen's events from the player's data and the screen's model. The hero being
 * viewed is passed to each call and may differ from the hero in the army, so the view event mixes
 * both. AddHeroChanged and AddUpgrade read the current state and have to run after the change they
 * report. AddFreeTutorialCards sends as balance the reward's stored balance plus the granted
 * amount, so 5 and 10 give 15.
 */
using System.Globalization;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The hero details screen's events: the view, a change of the army's hero, the upgrade with its payments and the
/// free cards the hero tutorial gives.
/// </summary>
public sealed class HeroDetailsEvents(IEventFactory eventFactory, PlayerUserData player, HeroDetailsStateModel model)
{
    private readonly IEventFactory _eventFactory = eventFactory ?? throw new ArgumentNullException(nameof(eventFactory));
    private readonly PlayerUserData _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly HeroDetailsStateModel _model = model ?? throw new ArgumentNullException(nameof(model));

    private int Tournaments => _player.NumberOfTournamentsPlayed;

    /// <summary>
    /// Is 0 outside a tournament; AddView avoids sending that 0 by testing for a tournament itself.
    /// </summary>
    private int Battle => _player.CurrentTournament?.NumberOfCurrentBattle ?? 0;

    /// <summary>hero-info/hero-view, sent when the screen is created.</summary>
    public void AddView(HeroCatalogEntry selected, CurrencyCatalogEntry softCurrency)
    {
        var heroId = selected.Id ?? "";
        // Supplies only the health fields below; id, level, prices and duplicates are those of the
        // viewed hero. Without an army hero the health fields are all 0.
        var armyHero = _player.Army.Hero;
        var builder = _eventFactory.CreateEvent("hero-info", "hero-view", true)
            .SetP1(heroId)
            .SetP2(_player.CurrentTournament is null ? "HomeStateController" : "TournamentStateController")
            .SetP3(Level(heroId))
            .SetP4(_model.HasEnoughDuplicatesToUpgrade(selected) ? 1 : 0);
        // P5 is left unset when the screen was opened outside a tournament.
        if (_player.CurrentTournament is not null) builder.SetP5(Battle.ToString(CultureInfo.InvariantCulture));
        var cardsId = selected.UpgradeCurrency?.Id;
        // The two-element lists have a fixed order: UpgradeCurrencies is the balance and a 1 or 0
        // flag for affordable, Hp is current and maximum health, Duplicates is cards owned and
        // cards needed, so 12 of 20 gives [12, 20]. HealthRatio is a fraction, hence the factor
        // 100: 0.75 is sent as 75.
        builder.SetCustomData(AnalyticsTracker.Serializer.Serialize(new HeroScreenData
        {
            UpgradeCurrencies = [_model.GetCurrentSoftCurrencyAmount(softCurrency), _model.HasEnoughSoftCurrencyToUpgrade(selected, softCurrency) ? 1 : 0],
            NumberOfHeroes = _model.GetNumberOfUnlockedHeroes(),
            Hp = [armyHero?.Health ?? 0, armyHero?.MaxHealth ?? 0],
            HpPercent = (armyHero?.HealthRatio ?? 0) * 100,
            Duplicates = [cardsId is null ? 0 : _model.GetCurrencyBalance(cardsId), _model.GetHeroUpgradePriceInDuplicates(selected)],
        })).Add();
    }

    /// <summary>hero-info/select: the army's new hero against the one it replaced.</summary>
    public void AddHeroChanged(HeroData? previous)
    {
        // The new hero is read from the army, so the swap must be done before this call; the old
        // one is gone from there and has to be handed in.
        var current = _player.Army.Hero;
        var round = UpgradeEvents.TournamentAndRound(_player);
        _eventFactory.CreateEvent("hero-info", "select", true)
            .SetP1(current?.Id)
            .SetP2(previous?.Id)
            .SetP3(current?.Level ?? 0)
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(new HeroChangeData
            {
                TournamentNumber = round.TournamentNumber,
                RoundId = round.RoundId,
                CurrentHeroStats = Stats(current),
                PreviousHeroStats = Stats(previous),
            }))
            .Add();
    }

    /// <summary>hero-info/upgrade with the new army size, then the coins and the cards it cost.</summary>
    public void AddUpgrade(HeroCatalogEntry selected, CurrencyCatalogEntry softCurrency)
    {
        var heroId = selected.Id ?? "";
        var cardsId = selected.UpgradeCurrency?.Id;
        // Same positional order as for champions: coin price, coins left, card price, cards left.
        // The prices are those of the previous upgrade, which after the upgrade is the one just
        // paid; a hero without an upgrade currency reports 0 cards left.
        var payment = new UpgradePayment(
            _model.GetHeroPreviousUpgradePriceInSoftCurrency(selected),
            _model.GetCurrentSoftCurrencyAmount(softCurrency),
            _model.GetHeroPreviousUpgradePriceInDuplicates(selected),
            cardsId is null ? 0 : _model.GetCurrencyBalance(cardsId));
        // The level and the army size are looked up here, after the upgrade, so both are the new
        // values.
        UpgradeEvents.AddUpgrade(_eventFactory, _player, "hero-info", "hero", heroId, Level(heroId), _model.GetArmySize(heroId), payment);
    }

    /// <summary>gc/reward of the free cards the hero tutorial gives.</summary>
    public void AddFreeTutorialCards(CharacterRewardData reward) =>
        _eventFactory.CreateEvent("gc", "reward", true)
            .SetP1("duplicates")
            .SetP2(reward.CharacterId)
            .SetP3(reward.CardAmount)
            .SetP4(reward.CardCurrencyBalance + reward.CardAmount)
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(new RewardGcData
            {
                Type = "free-tutorial",
                RoundId = Battle,
                TournamentNumber = Tournaments,
                Tutorial = !_player.TutorialDone,
            }))
            .Add();

    /// <summary>
    /// A hero the player has not unlocked has level 0.
    /// </summary>
    private int Level(string heroId) => _player.UnlockedHeroLevels.TryGetValue(heroId, out var level) ? level.Level : 0;

    /// <summary>
    /// Health is rebuilt from the ratio: 0.5 of a maximum of 80 gives 40. No hero gives null rather
    /// than a record of zeros, so a missing previous hero stays distinguishable.
    /// </summary>
    private static HeroStatsData? Stats(HeroData? hero) =>
        hero is null ? null : new HeroStatsData { Level = hero.Level, Hp = hero.HealthRatio * hero.MaxHealth, Units = hero.ArmyLimit };
}
