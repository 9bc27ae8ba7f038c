/*
 * Builds the events of one champion's details screen from the player's data and the screen's
 * model, both read anew at each call. The champion is fixed for the life of the object, while its
 * level and the balances follow the player. AddUpgrade therefore belongs after the upgrade has
 * been applied: it pairs the previous upgrade's price with the balance left and the level reached.
 */
using System.Globalization;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The champion details screen's events: the view, the use button and the upgrade with its payments.</summary>
public sealed class ChampionDetailsEvents(IEventFactory eventFactory, PlayerUserData player, ChampionDetailsStateModel model, ChampionCatalogEntry champion)
{
    private readonly IEventFactory _eventFactory = eventFactory ?? throw new ArgumentNullException(nameof(eventFactory));
    private readonly PlayerUserData _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly ChampionDetailsStateModel _model = model ?? throw new ArgumentNullException(nameof(model));
    private readonly ChampionCatalogEntry _champion = champion ?? throw new ArgumentNullException(nameof(champion));

    private string ChampionId => _champion.Id ?? "";

    /// <summary>
    /// A champion the player has not unlocked has level 0.
    /// </summary>
    private int Level => _player.UnlockedChampionLevels.TryGetValue(ChampionId, out var level) ? level.Level : 0;

    /// <summary>champion-info/champion-view, sent when the screen is created.</summary>
    public void AddView()
    {
        var tournament = _player.CurrentTournament;
        var builder = _eventFactory.CreateEvent("champion-info", "champion-view", true)
            .SetP1(ChampionId)
            .SetP2(tournament is null ? "HomeStateController" : "TournamentStateController")
            .SetP3(Level)
            .SetP4(_model.HasEnoughDuplicatesToUpgrade() ? 1 : 0);
        // Outside a tournament P5 stays unset, which differs from sending round 0.
        if (tournament is not null) builder.SetP5(tournament.NumberOfCurrentBattle.ToString(CultureInfo.InvariantCulture));
        // The tournament number is left null without a tournament and also while its battle
        // counter is 0. UpgradeCurrency is a pair of the coin balance and a 1 or 0 flag for
        // whether it covers the upgrade: 250 coins that suffice give [250, 1].
        builder.SetCustomData(AnalyticsTracker.Serializer.Serialize(new ChampionScreenData
        {
            TournamentNumber = tournament is { NumberOfCurrentBattle: not 0 } ? _player.NumberOfTournamentsPlayed : null,
            UpgradeCurrency = [_model.GetCurrentSoftCurrencyAmount(), _model.HasEnoughSoftCurrencyToUpgrade() ? 1 : 0],
        })).Add();
    }

    /// <summary>champion-info/select, the use button.</summary>
    public void AddSelect() =>
        _eventFactory.CreateEvent("champion-info", "select", true).SetP1(ChampionId).SetP3(Level).Add();

    /// <summary>champion-info/upgrade, then the coins and the duplicates it cost.</summary>
    public void AddUpgrade()
    {
        var cardsId = _champion.UpgradeCurrency?.Id;
        // The arguments are positional: coin price, coins left, duplicate price, duplicates left.
        // A champion without an upgrade currency reports 0 duplicates left.
        var payment = new UpgradePayment(
            _model.GetChampionPreviousUpgradePriceInSoftCurrency(),
            _model.GetCurrentSoftCurrencyAmount(),
            _model.GetChampionPreviousUpgradePriceInDuplicates(),
            cardsId is null ? 0 : _model.GetCurrencyBalance(cardsId));
        // The null fills the place where the hero screen passes its army size.
        UpgradeEvents.AddUpgrade(_eventFactory, _player, "champion-info", "champion", ChampionId, Level, null, payment);
    }
}
