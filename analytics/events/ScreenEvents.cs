/*
 * Builds the events of the hub's screens as independent static calls that keep no state; what they
 * report is read from the player at the time of the call. Opening a chest is the largest case: one
 * event for the chest and then one per reward, tied together by the same kind and round. The
 * caller decides when the player's counters and balances are updated, and the events show whatever
 * they hold at that point.
 */
using System.Globalization;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The events of the hub's screens: Home, settings, player name, no connection and the chest.</summary>
public static class ScreenEvents
{
    /// <summary>tournament/enter: the tournament about to start is the player's tournaments + 1.</summary>
    public static void AddTournamentEnter(IEventFactory eventFactory, PlayerUserData player)
    {
        var heroId = player.Army.Hero?.Id;
        // Level 0 stands both for no hero in the army and for a hero missing from the unlocked
        // levels; the null test comes first because the id is the lookup key.
        var level = heroId is not null && player.UnlockedHeroLevels.TryGetValue(heroId, out var unlocked) ? unlocked.Level : 0;
        eventFactory.CreateEvent("tournament", "enter", true)
            .SetP1(heroId)
            .SetP3(level)
            .SetP4(player.NumberOfTournamentsPlayed + 1)
            .Add();
    }

    public static void AddSettingsChange(IEventFactory eventFactory, string setting, bool enabled) =>
        eventFactory.CreateEvent("settings", "change", false).SetP1(setting).SetP2(enabled ? "on" : "off").Add();

    /// <summary>name/change: the tutorial's first naming carries p5 "tutorial", a rename the old name in p2.</summary>
    public static void AddNameChange(IEventFactory eventFactory, string oldName, string newName, bool tutorialCheckpointSent)
    {
        var builder = eventFactory.CreateEvent("name", "change", true).SetP1(newName);
        if (tutorialCheckpointSent) builder.SetP5("tutorial");
        else builder.SetP2(oldName);
        builder.Add();
    }

    /// <summary>popup/show or popup/click of the no-connection popup; the backend reads them under the matchmaking screen.</summary>
    public static void AddConnectionPopup(IEventFactory eventFactory, string eventId, BackendInitializationStatus status) =>
        eventFactory.CreateEvent("popup", eventId, true)
            .SetP1(BackendInitializationStatusMapper.ToAnalyticsString(status))
            .SetP5("MatchmakingStateController")
            .Add();

    /// <summary>"tournament-reward" once the tournament is over, "round-reward" for a chest between rounds.</summary>
    public static string ChestRewardKind(bool tournamentFinished) => tournamentFinished ? "tournament-reward" : "round-reward";

    /// <summary>One chest-info/open-chest, then one gc/reward per chosen reward in order.</summary>
    public static void AddChestOpened(
        IEventFactory eventFactory, PlayerUserData player, Catalogs catalogs, string chestId, bool tournamentFinished,
        int totalChestsOpened, IReadOnlyList<ChosenRewardData> rewards)
    {
        // Checked before anything is created, so a null list sends no event at all.
        ArgumentNullException.ThrowIfNull(rewards);
        var kind = ChestRewardKind(tournamentFinished);
        // The battle counter already points at the next round: with the counter at 4, the chest
        // belongs to round 3.
        var round = (player.CurrentTournament?.NumberOfCurrentBattle ?? 0) - 1;
        // P3 counts the openings of this chest id, 0 if it has none recorded, while P4 is the
        // total handed in by the caller. P5 is the number of rewards here, so the round travels in
        // the custom data.
        eventFactory.CreateEvent("chest-info", "open-chest", true)
            .SetP1(chestId)
            .SetP2(kind)
            .SetP3(player.NumberOfChestsOpened.GetValueOrDefault(chestId))
            .SetP4(totalChestsOpened)
            .SetP5(rewards.Count.ToString(CultureInfo.InvariantCulture))
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(new ChestOpenData
            {
                TournamentNumber = player.NumberOfTournamentsPlayed,
                RoundNumber = round,
                ChestRewardDatas = ChestRewardMapper.ToChestRewards(rewards),
            }))
            .Add();
        // Three rewards make four events in all, the chest's own coming first. The balance is read
        // from the player for each reward and not summed up in the loop, so two rewards paying in
        // the same currency report the same P4.
        foreach (var reward in rewards)
        {
            // Hero and champion rewards both go out as "duplicates"; P2 holds the id that tells
            // them apart.
            eventFactory.CreateEvent("gc", "reward", true)
                .SetP1(reward.Type == RewardType.Currency ? "coins" : "duplicates")
                .SetP2(reward.Id)
                .SetP3(reward.Amount)
                .SetP4(ChestRewardBalance(player, catalogs, reward))
                .SetP5(chestId)
                .SetCustomData(AnalyticsTracker.Serializer.Serialize(new RewardGcData
                {
                    Type = kind,
                    RoundId = round,
                    TournamentNumber = player.NumberOfTournamentsPlayed,
                    Tutorial = !player.TutorialDone,
                }))
                .Add();
        }
    }

    /// <summary>
    /// The parameters differ from open-chest: P4 is the number of tournaments played and P5 the
    /// round, while P3 stays unset.
    /// </summary>
    public static void AddChestRevealAll(IEventFactory eventFactory, PlayerUserData player, string chestId, bool tournamentFinished) =>
        eventFactory.CreateEvent("chest-info", "reveal-all-click", false)
            .SetP1(chestId)
            .SetP2(ChestRewardKind(tournamentFinished))
            .SetP4(player.NumberOfTournamentsPlayed)
            .SetP5(((player.CurrentTournament?.NumberOfCurrentBattle ?? 0) - 1).ToString(CultureInfo.InvariantCulture))
            .Add();

    /// <summary>The player's balance of what the reward pays in.</summary>
    /// <exception cref="NotImplementedException">A reward that is no currency, hero or champion.</exception>
    public static int ChestRewardBalance(PlayerUserData player, Catalogs catalogs, ChosenRewardData reward)
    {
        // A currency reward names its currency directly and has to be in the catalogue, otherwise
        // this throws. A hero or champion reward pays in cards, so its id is first translated into
        // that character's upgrade currency; a missing entry or one without such a currency gives
        // null.
        var currencyId = reward.Type switch
        {
            RewardType.Currency => (catalogs.CurrenciesCatalog.GetEntry(reward.Id)
                ?? throw new ArgumentException($"No currency '{reward.Id}' in the catalogue", nameof(reward))).Id,
            RewardType.Hero => catalogs.HeroesCatalog.GetEntry(reward.Id)?.UpgradeCurrency?.Id,
            RewardType.Champion => catalogs.ChampionsCatalog.GetEntry(reward.Id)?.UpgradeCurrency?.Id,
            _ => throw new NotImplementedException("Reward type not supported!"),
        };
        // Null can only come from a hero or champion reward and is reported as a balance of 0
        // instead of failing.
        return currencyId is null ? 0 : player.GetCurrencyBalance(currencyId);
    }
}
