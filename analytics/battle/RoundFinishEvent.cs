using System.Globalization;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>round/finish, sent when the battle-over screen of a real battle is created.</summary>
public static class RoundFinishEvent
{
    /// <summary>"win" when the player won; a draw is a "defeat".</summary>
    public static string MatchResult(bool playerWon) => playerWon ? "win" : "defeat";

    /// <summary>Adds the event; <paramref name="playerArmy"/> is the round's army whose hero's health is reported,
    /// <paramref name="statistics"/> the battle's champions (none when no real battle was recorded).</summary>
    public static void Add(
        IEventFactory eventFactory,
        PlayerUserData player,
        bool playerWon,
        int damageDoneToHero,
        ArmyData? playerArmy,
        BattleStatistics? statistics,
        DateTime utcNow)
    {
        ArgumentNullException.ThrowIfNull(eventFactory);
        ArgumentNullException.ThrowIfNull(player);
        var tournament = player.CurrentTournament;
        var builder = eventFactory.CreateEvent("round", "finish", true);
        if (BattleButtonClock.MillisecondsSinceLastClick(utcNow) is { } elapsed) builder.SetElapsedTime(elapsed);
        var data = new EndBattleData
        {
            HeroHealthPercentageLeft = playerArmy?.Hero?.HealthPercentage ?? 0,
            Wins = tournament?.Battles?.Count(b => b.Result == BattleResult.Won) ?? 0,
            ChampionStatistics = statistics?.Champions ?? [],
        };
        // The round counter has already moved on to the next round.
        builder.SetP1(player.Army.Hero?.Id)
            .SetP2(MatchResult(playerWon))
            .SetP3(damageDoneToHero)
            .SetP4(player.NumberOfTournamentsPlayed)
            .SetP5(((tournament?.NumberOfCurrentBattle ?? 0) - 1).ToString(CultureInfo.InvariantCulture))
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(data))
            .Add();
    }
}
