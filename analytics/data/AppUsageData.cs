namespace Quenlark.Tessarine.Analytics.Data;

/// <summary>The stored usage counts as one record; the minimum date-time stands for a time never stored.</summary>
public sealed class AppUsageData
{
    public DateTime LastActiveDay { get; set; } = DateTime.MinValue;

    public DateTime AppInstallationDateTime { get; set; } = DateTime.MinValue;

    public int ActiveDaysSinceInstall { get; set; }
}
