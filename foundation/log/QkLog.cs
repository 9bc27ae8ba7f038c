using System.Globalization;
using System.Text;
using Engine.Loop;
using Quenlark.Threading;

namespace Quenlark.Util;

/// <summary>
/// The company log: leveled lines with local time, thread, frame and tag, written to this run's log file
/// (<see cref="FileLogger"/>) and to the engine's log. Callable from any thread; the frame number is added only
/// on the main thread. Nothing in a release run calls it, so such a run writes no log file.
/// </summary>
public static class QkLog
{
    public enum LogLevel
    {
        VERBOSE = 0,
        DEBUG = 1,
        INFO = 2,
        WARN = 3,
        ERROR = 4,
    }

    /// <summary>Longest line, in characters, handed to the engine's log; the file gets the whole line.</summary>
    public const int MaxEngineLogLength = 5120;

    // Weak, and ignored once it has quit: a closed game's engine must neither hear more lines nor be kept alive by
    // the log in a process that goes on (a restart in the same process, a test run).
    private static WeakReference<EngineLoop>? s_engine;

    /// <summary>The main thread's managed id; -1 until <see cref="SetMainThread"/>.</summary>
    public static int MainThreadId { get; private set; } = -1;

    /// <summary>Messages below this level are dropped.</summary>
    public static LogLevel Level { get; set; } = LogLevel.VERBOSE;

    /// <summary>Extra text for every line; a null or empty result adds nothing.</summary>
    public static Func<string?>? CustomLogDataCallback { get; set; }

    /// <summary>Adds the stack trace to every file line, not only to errors.</summary>
    public static bool IncludeStackTraceInFileLog { get; set; }

    public static bool DebugEnabled => BuildConfig.IsDevel;

    /// <summary>
    /// The engine the log writes to and takes its clock, frame and data folder from: the one of the main thread once
    /// set and while it has not quit, else the calling thread's.
    /// </summary>
    internal static EngineLoop? Engine =>
        s_engine is not null && s_engine.TryGetTarget(out var main) && !main.HasQuit ? main : (EngineLoop.HasCurrent ? EngineLoop.Current : null);

    /// <summary>Makes the calling thread the main thread, and its engine the log's engine.</summary>
    public static void SetMainThread()
    {
        MainThreadId = QkThread.CurrentThreadId;
        s_engine = EngineLoop.HasCurrent ? new WeakReference<EngineLoop>(EngineLoop.Current) : null;
    }

    public static void ErrorT(string? tag, string message) => Log(LogLevel.ERROR, tag, message, null, null);

    public static void ErrorT(string? tag, Exception? e, string message) => Log(LogLevel.ERROR, tag, message, e, null);

    public static void ErrorT(string? tag, string message, params object?[]? args) => Log(LogLevel.ERROR, tag, message, null, args);

    /// <summary>
    /// Writes one line: the level padded to 8 characters, the local time "yyyy-MM-dd HH:mm:ss.fff", " (t" and the
    /// thread id, " f" and the frame on the main thread, a space and the custom data when there is any, ") -- ",
    /// "#tag -- " when tagged, the message formatted with <paramref name="args"/> when given, and " &lt;error&gt;".
    /// The file line of an error (or of any level with <see cref="IncludeStackTraceInFileLog"/>) adds the stack trace.
    /// </summary>
    public static void Log(LogLevel level, string? tag, string format, Exception? e, object?[]? args)
    {
        if (level < Level) return;
        if (level > LogLevel.ERROR) throw new ArgumentOutOfRangeException(nameof(level), level, "Unknown log level");
        ArgumentNullException.ThrowIfNull(format);

        var engine = Engine;
        var line = FormatLine(level, tag, format, e, args, engine);

        var fileText = level == LogLevel.ERROR || IncludeStackTraceInFileLog ? line + Environment.NewLine + Environment.StackTrace : line;
        FileLogger.Log(fileText, flushImmediately: level == LogLevel.ERROR);

        if (engine is null) return;
        var engineText = line.Length > MaxEngineLogLength ? line[..MaxEngineLogLength] : line;
        switch (level)
        {
            case LogLevel.WARN: engine.Log.Warning(engineText); break;
            case LogLevel.ERROR: engine.Log.Error(engineText); break;
            default: engine.Log.Info(engineText); break;
        }
    }

    /// <summary>The local time of the log's engine clock, or of the system clock when there is no engine.</summary>
    internal static DateTime LocalNow(EngineLoop? engine) => (engine?.Clock ?? TimeProvider.System).GetLocalNow().DateTime;

    private static string FormatLine(LogLevel level, string? tag, string format, Exception? e, object?[]? args, EngineLoop? engine)
    {
        var line = new StringBuilder(64 + format.Length);
        line.Append(level.ToString().PadRight(8));
        line.Append(LocalNow(engine).ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
        var threadId = QkThread.CurrentThreadId;
        line.Append(" (t").Append(threadId.ToString(CultureInfo.InvariantCulture));
        if (threadId == MainThreadId && engine is not null)
            line.Append(" f").Append(engine.Time.FrameCount.ToString(CultureInfo.InvariantCulture));
        var custom = CustomLogDataCallback?.Invoke();
        if (!string.IsNullOrEmpty(custom)) line.Append(' ').Append(custom);
        line.Append(") -- ");
        if (tag is not null) line.Append('#').Append(tag).Append(" -- ");
        line.Append(args is null ? format : string.Format(CultureInfo.InvariantCulture, format, args));
        if (e is not null) line.Append(" <").Append(e).Append('>');
        return line.ToString();
    }

    /// <summary>Forgets the main thread and restores the defaults, so tests start from a fresh process state.</summary>
    internal static void Reset()
    {
        MainThreadId = -1;
        s_engine = null;
        Level = LogLevel.VERBOSE;
        CustomLogDataCallback = null;
        IncludeStackTraceInFileLog = false;
    }
}
