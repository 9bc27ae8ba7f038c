namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The time of the last tap that started a round: start matchmaking on Home for a tournament's first round, start
/// battle on the Tournament screen after it. Round start and round finish report the time since then.
/// </summary>
public static class BattleButtonClock
{
    public static DateTime? LastBattleButtonClickedTime { get; set; }

    /// <summary>Milliseconds since the last tap, truncated; null before the first tap of the process.</summary>
    public static long? MillisecondsSinceLastClick(DateTime utcNow) =>
        LastBattleButtonClickedTime is { } clicked ? (long)(utcNow - clicked).TotalMilliseconds : null;
}
