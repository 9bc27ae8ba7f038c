using System.Globalization;
using Engine.Loop;

namespace Quenlark.Util;

/// <summary>
/// This run's log file in the data folder, opened at the first line and written under <see cref="Lock"/>, so lines
/// from different threads never interleave. At its first use the run's file is appended to the list of every
/// run's files kept in the preferences under "FileLogger.LogFilePaths"; the list only grows and no file is deleted.
/// </summary>
public static class FileLogger
{
    public const string LogFilePathsPrefKey = "FileLogger.LogFilePaths";
    public const string SessionStartLine = "################### STARTED NEW LOG SESSION ###################";

    public static readonly object Lock = new();

    private static string? s_logPath;
    private static List<string>? s_logPaths;

    /// <summary>The open log file; null until the first line.</summary>
    public static TextWriter? File { get; private set; }

    /// <summary>This run's log file: "QkAppLog_{local time:yyyy-MM-dd-HH-mm-ss}_{process id}.log" in the data folder.</summary>
    public static string LogPath
    {
        get
        {
            EnsureSetUp();
            return s_logPath!;
        }
    }

    /// <summary>Every run's log file as recorded in the preferences, oldest first, this run's last.</summary>
    public static IReadOnlyList<string> LogPaths
    {
        get
        {
            EnsureSetUp();
            lock (Lock) return s_logPaths!.ToArray();
        }
    }

    /// <summary>Writes <paramref name="msg"/> as one line, opening the file first when needed.</summary>
    public static void Log(string msg, bool flushImmediately)
    {
        lock (Lock)
        {
            Start();
            File!.WriteLine(msg);
            if (flushImmediately) File.Flush();
        }
    }

    /// <summary>Opens this run's file for appending, with every write flushed, and writes the session start line.</summary>
    public static void Start()
    {
        lock (Lock)
        {
            if (File is not null) return;
            var path = LogPath;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File = new StreamWriter(path, append: true) { AutoFlush = true };
            File.WriteLine(SessionStartLine);
        }
    }

    internal static string FileName(DateTime localTime, int processId) =>
        string.Format(CultureInfo.InvariantCulture, "QkAppLog_{0:yyyy-MM-dd-HH-mm-ss}_{1}.log", localTime, processId);

    /// <summary>Closes the file and forgets the set-up, as a new process would start.</summary>
    internal static void Reset()
    {
        lock (Lock)
        {
            File?.Dispose();
            File = null;
            s_logPath = null;
            s_logPaths = null;
        }
    }

    private static void EnsureSetUp()
    {
        lock (Lock)
        {
            if (s_logPath is not null) return;
            var engine = QkLog.Engine
                ?? throw new InvalidOperationException("The log file needs a running engine for its data folder; initialise tracing on the engine's main thread first");
            s_logPath = Path.Combine(engine.DataFolder, FileName(QkLog.LocalNow(engine), Environment.ProcessId));
            s_logPaths = [];
            // The preference store belongs to the main thread: a first line from another thread records the file there.
            if (engine.IsMainThread && EngineLoop.HasCurrent && EngineLoop.Current == engine) RecordLogPath(s_logPath);
            else engine.MainThreadContext.Post(static path => RecordLogPath((string)path!), s_logPath);
        }
    }

    private static void RecordLogPath(string path)
    {
        var recorded = UserPrefs.GetCollectionAsList(LogFilePathsPrefKey, null) ?? [];
        if (recorded.Count == 0 || recorded[^1] != path) recorded.Add(path);
        UserPrefs.SetCollection(LogFilePathsPrefKey, recorded);
        UserPrefs.Save();
        lock (Lock)
        {
            if (s_logPath == path) s_logPaths = recorded;
        }
    }
}
