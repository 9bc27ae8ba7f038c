using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class BackendInitializationStatusMapper
{
    public const string NotDefined = "analytics-name-not-defined";

    /// <summary>The no-connection popup's reason; statuses the popup never shows have no name of their own.</summary>
    public static string ToAnalyticsString(BackendInitializationStatus status) => status switch
    {
        BackendInitializationStatus.NoConnection => "no-internet-connection",
        BackendInitializationStatus.Timeout => "connection-error",
        BackendInitializationStatus.CriticalError => "connection-error",
        _ => NotDefined,
    };
}
