using Quenlark.Util;

namespace Quenlark.Log;

/// <summary>The start-up's switch for the company log: records the main thread and reports the log files.</summary>
public static class Trace
{
    public static bool Enabled { get; set; } = true;

    public static bool EnabledWarning { get; set; } = true;

    public static bool EnabledError { get; set; } = true;

    /// <summary>Records the calling thread as the main thread; the bootstrap calls it first, on the engine's main thread.</summary>
    public static void Initialize() => QkLog.SetMainThread();

    /// <summary>The log files to attach to a log e-mail; a release build keeps none.</summary>
    public static IReadOnlyList<string>? GetLogFilePaths() => null;
}
