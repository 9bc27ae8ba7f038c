using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>What an upgrade cost and what the player has left of each currency afterwards.</summary>
public readonly record struct UpgradePayment(int CoinsPrice, int CoinsBalance, int DuplicatesPrice, int DuplicatesBalance);

/// <summary>The events of an upgrade on the champion or hero details screen: the upgrade, then the two payments.</summary>
public static class UpgradeEvents
{
    /// <summary>"champion" or "hero", the p5 of the payments.</summary>
    public static void AddUpgrade(IEventFactory eventFactory, PlayerUserData player, string group, string kind, string characterId, int levelAfter,
        int? p4, UpgradePayment payment)
    {
        ArgumentNullException.ThrowIfNull(eventFactory);
        ArgumentNullException.ThrowIfNull(player);
        var upgrade = eventFactory.CreateEvent(group, "upgrade", true).SetP1(characterId).SetP3(levelAfter);
        if (p4 is { } value) upgrade.SetP4(value);
        upgrade.SetCustomData(AnalyticsTracker.Serializer.Serialize(TournamentAndRound(player))).Add();
        // Spending is reported as a negative amount.
        AddPayment(eventFactory, "coins", characterId, -payment.CoinsPrice, payment.CoinsBalance, kind);
        AddPayment(eventFactory, "duplicates", characterId, -payment.DuplicatesPrice, payment.DuplicatesBalance, kind);
    }

    /// <summary>The tournament and round while a tournament is under way past its start; empty otherwise.</summary>
    public static Schema.BattleData TournamentAndRound(PlayerUserData player) =>
        player.CurrentTournament is { NumberOfCurrentBattle: not 0 } tournament
            ? new Schema.BattleData { TournamentNumber = player.NumberOfTournamentsPlayed, RoundId = tournament.NumberOfCurrentBattle }
            : new Schema.BattleData();

    private static void AddPayment(IEventFactory eventFactory, string currency, string characterId, int amount, int balance, string kind) =>
        eventFactory.CreateEvent("gc", "upgrade", true)
            .SetP1(currency)
            .SetP2(characterId)
            .SetP3(amount)
            .SetP4(balance)
            .SetP5(kind)
            .Add();
}
