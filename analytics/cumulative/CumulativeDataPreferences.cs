using Engine.Loop;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Util;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The three usage counts the analytics layer keeps in the preference store. Main thread only.</summary>
public static class CumulativeDataPreferences
{
    /// <summary>The installation time (UTC date-time).</summary>
    public const string InstallationTimeKey = "aIDT";

    /// <summary>The last active time (UTC date-time); only its date is compared.</summary>
    public const string LastActiveDateKey = "lAD";

    /// <summary>The number of different UTC days the game was used on.</summary>
    public const string ActiveDaysSinceInstallKey = "aDSI";

    /// <summary>The engine's clock now, in UTC.</summary>
    public static DateTime UtcNow => EngineLoop.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Counts today (UTC) as active unless it was already; a clock set back counts no new day.</summary>
    public static void UpdateActiveDays()
    {
        var lastActiveDate = UserPrefs.GetDateTime(LastActiveDateKey, DateTime.MinValue).Date;
        if (lastActiveDate >= UtcNow.Date) return;
        IncrementActiveDaysSinceInstall();
        SaveLastActiveDateAsString();
    }

    public static void IncrementActiveDaysSinceInstall() =>
        UserPrefs.SetInt(ActiveDaysSinceInstallKey, UserPrefs.GetInt(ActiveDaysSinceInstallKey, 0) + 1);

    public static void SaveLastActiveDateAsString() => UserPrefs.SetDateTime(LastActiveDateKey, UtcNow);

    public static void SaveInstallationTime() => UserPrefs.SetDateTime(InstallationTimeKey, UtcNow);

    public static AppUsageData GetPlayerCumulativeData() => new()
    {
        AppInstallationDateTime = UserPrefs.GetDateTime(InstallationTimeKey, DateTime.MinValue),
        LastActiveDay = UserPrefs.GetDateTime(LastActiveDateKey, DateTime.MinValue),
        ActiveDaysSinceInstall = UserPrefs.GetInt(ActiveDaysSinceInstallKey, 0),
    };
}
