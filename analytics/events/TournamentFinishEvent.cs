/*
 * Builds and adds the two events of the tournament reward screen. AddFinish fills one event from
 * the player and attaches, as serialized custom data, the payload that GetEndTournamentData folds
 * together from the tournament's battles and chosen rewards. AddArtifactBonus stands apart and
 * needs only the amount and a currency balance. Nothing is kept between calls, and an event is
 * complete only once its chain ends in Add.
 */
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The tournament reward screen's events: tournament/finish and gc/artifact-bonus.</summary>
public static class TournamentFinishEvent
{
    /// <summary>tournament/finish: the rounds, their results and heroes, and the round rewards summed per reward id.</summary>
    public static void AddFinish(IEventFactory eventFactory, PlayerUserData player, int placement)
    {
        ArgumentNullException.ThrowIfNull(eventFactory);
        ArgumentNullException.ThrowIfNull(player);
        // Without a tournament or a battle list the elapsed time is 0; the payload below handles
        // the same case for itself.
        var battles = player.CurrentTournament?.Battles ?? [];
        // The payload is built before Add is reached, so an unknown battle result or reward type
        // throws and the event is not added.
        eventFactory.CreateEvent("tournament", "finish", true)
            .SetElapsedTime((long)battles.Sum(b => b.Time))
            .SetP1(player.Army.Hero?.Id)
            .SetP3(placement)
            .SetP4(player.NumberOfTournamentsPlayed)
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(GetEndTournamentData(player.CurrentTournament)))
            .Add();
    }

    /// <summary>gc/artifact-bonus; the balance is read when the screen opens, so it is the balance before the bonus is paid.</summary>
    public static void AddArtifactBonus(IEventFactory eventFactory, PlayerUserData player, int amount, string currencyId) =>
        eventFactory.CreateEvent("gc", "artifact-bonus", true)
            .SetP1("coins")
            .SetP3(amount)
            .SetP4(player.GetCurrencyBalance(currencyId))
            .Add();

    /// <exception cref="ArgumentOutOfRangeException">A recorded battle with a result that is no loss, draw or win.</exception>
    public static EndTournamentData GetEndTournamentData(TournamentData? tournament)
    {
        var data = new EndTournamentData { UsedHeroesInfo = [], CumulativeRoundReward = [] };
        var roundsByHero = new List<UsedHeroesInfo>();
        foreach (var battle in tournament?.Battles ?? [])
        {
            switch (battle.Result)
            {
                case BattleResult.Lost: data.Losses++; break;
                case BattleResult.Draw: data.Draws++; break;
                case BattleResult.Won: data.Wins++; break;
                default: throw new ArgumentOutOfRangeException(nameof(tournament), battle.Result, "Unknown battle result");
            }
            // Heroes keep the order of their first use: battles with heroes A, B, A give A with 2
            // rounds, then B with 1.
            var hero = roundsByHero.Find(h => h.Id == battle.HeroUsedId);
            if (hero is null) roundsByHero.Add(new UsedHeroesInfo(battle.HeroUsedId, 1));
            else hero.NumberOfRoundsUsed++;
        }
        foreach (var reward in tournament?.ChosenRewards ?? [])
        {
            // Rewards merge by id alone: amounts 3 and 5 under one id become a single entry of 8.
            var entry = data.CumulativeRoundReward.Find(r => r.Id == reward.Id);
            if (entry is null)
            {
                entry = new CumulativeBattleReward { Id = reward.Id };
                data.CumulativeRoundReward.Add(entry);
            }
            // For a repeated id the last reward decides the type and tier, while obtained stays
            // true once any of them was obtained.
            entry.Type = BattleRewardTypeMapper.ToBattleRewardType(reward.Type);
            entry.Amount += reward.Amount;
            entry.Obtained |= reward.Obtained;
            entry.Tier = reward.Tier;
        }
        data.Rounds = tournament?.Battles?.Count ?? 0;
        data.UsedHeroesInfo = roundsByHero;
        return data;
    }
}
