/*
 * Checks the lines QkLog builds and where they go: each accepted message reaches the engine's log,
 * captured in Messages with its type in front, and the file behind FileLogger. TestEngine fixes
 * the clock and the frame count, so whole lines can be compared. Both loggers are static and are
 * reset around each test. Trace.Initialize comes first in the tests, as it records the main
 * thread.
 */
using Foundation.Tests.Localization;
using Foundation.Tests.Support;
using Quenlark.Common.Utils;
using Quenlark.Event;
using Quenlark.Localization;
using Quenlark.Log;
using Quenlark.Util;
using Assert = Xunit.Assert;
using LogLevel = Quenlark.Util.QkLog.LogLevel;

namespace Foundation.Tests.Log;

[Collection(ProcessStateCollection.Name)]
public sealed class QkLogTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// xUnit runs the constructor and a synchronous test on the same thread, so this is the id the
    /// lines carry. An async test could resume on another thread.
    /// </summary>
    private readonly string _thread = Environment.CurrentManagedThreadId.ToString();

    public QkLogTests()
    {
        QkLog.Reset();
        FileLogger.Reset();
    }

    public void Dispose()
    {
        QkLog.Reset();
        FileLogger.Reset();
        _engine.Dispose();
    }

    private string[] FileLines => File.ReadAllLines(FileLogger.LogPath);

    /// <summary>
    /// The expected texts pass through string.Format to receive the thread id, so {0} is the thread
    /// and literal braces are doubled. The level fills eight columns. A null tag drops the whole
    /// "#tag -- " part, while an empty one leaves a bare "#". With null arguments the message is
    /// not formatted, so its own {0} survives.
    /// </summary>
    public static TheoryData<LogLevel, string?, string, object?[]?, string, string> Lines => new()
    {
        { LogLevel.INFO, "PushManager", "the message", null, "Log", "INFO    2025-03-04 07:06:07.089 (t{0} f3) -- #PushManager -- the message" },
        { LogLevel.WARN, null, "{0} of {1}", [1, 2.5], "Warning", "WARN    2025-03-04 07:06:07.089 (t{0} f3) -- 1 of 2.5" },
        { LogLevel.VERBOSE, "T", "braces {0} kept", null, "Log", "VERBOSE 2025-03-04 07:06:07.089 (t{0} f3) -- #T -- braces {{0}} kept" },
        { LogLevel.DEBUG, "", "m", [], "Log", "DEBUG   2025-03-04 07:06:07.089 (t{0} f3) -- # -- m" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_carries_level_local_time_thread_frame_and_tag(LogLevel level, string? tag, string format, object?[]? args, string engineType, string expected)
    {
        Trace.Initialize();
        _engine.Frame();
        _engine.Frame();
        _engine.Frame();

        QkLog.Log(level, tag, format, null, args);

        var line = string.Format(expected, _thread);
        Assert.Equal([$"{engineType}: {line}"], _engine.Messages);
        Assert.Equal([FileLogger.SessionStartLine, line], FileLines);
    }

    [Fact]
    public void Custom_data_and_the_error_text_join_the_line()
    {
        Trace.Initialize();
        QkLog.CustomLogDataCallback = () => "u42";
        var error = new InvalidOperationException("boom");

        QkLog.Log(LogLevel.WARN, "Tag", "failed", error, null);
        // An empty result must add nothing, not even a space after the frame number.
        QkLog.CustomLogDataCallback = () => "";
        QkLog.Log(LogLevel.WARN, "Tag", "plain", null, null);

        Assert.Equal(
            [
                $"Warning: WARN    2025-03-04 07:06:07.089 (t{_thread} f0 u42) -- #Tag -- failed <{error}>",
                $"Warning: WARN    2025-03-04 07:06:07.089 (t{_thread} f0) -- #Tag -- plain",
            ],
            _engine.Messages);
    }

    [Fact]
    public void Messages_below_the_level_write_nothing_anywhere()
    {
        Trace.Initialize();
        QkLog.Level = LogLevel.WARN;

        QkLog.Log(LogLevel.INFO, "Tag", "dropped", null, null);

        Assert.Empty(_engine.Messages);
        // The file is created by the first line written, so a dropped message must leave no file
        // at all.
        Assert.Empty(Directory.GetFiles(_engine.DataFolder, "QkAppLog_*"));
    }

    [Fact]
    public void A_line_from_another_thread_has_no_frame_part()
    {
        Trace.Initialize();
        _engine.Frame();
        // The id is known only inside the worker; Join makes it visible to the assertion below.
        var worker = 0;

        var thread = new Thread(() =>
        {
            worker = Environment.CurrentManagedThreadId;
            QkLog.Log(LogLevel.WARN, "Worker", "from afar", null, null);
        });
        thread.Start();
        thread.Join();

        // A frame has run, yet the line has no "f1", because it was not logged on the main thread.
        Assert.Equal([$"Warning: WARN    2025-03-04 07:06:07.089 (t{worker}) -- #Worker -- from afar"], _engine.Messages);
    }

    [Fact]
    public void An_error_carries_the_stack_trace_in_the_file_only()
    {
        Trace.Initialize();

        QkLog.ErrorT("Tag", "bad");

        var line = $"ERROR   2025-03-04 07:06:07.089 (t{_thread} f0) -- #Tag -- bad";
        Assert.Equal([$"Error: {line}"], _engine.Messages);
        // Index 0 is the session line, 1 the message, and the stack trace starts at 2. Finding
        // this test's name there shows that the trace reaches back to the caller.
        var file = FileLines;
        Assert.Equal(line, file[1]);
        Assert.Contains(file.Skip(2), l => l.Contains(nameof(An_error_carries_the_stack_trace_in_the_file_only)));
    }

    [Fact]
    public void The_stack_trace_can_be_asked_for_every_file_line()
    {
        Trace.Initialize();
        QkLog.IncludeStackTraceInFileLog = true;

        QkLog.Log(LogLevel.INFO, "Tag", "traced", null, null);

        // More than two lines means that at least one trace line follows the session line and the
        // message, even for INFO.
        Assert.True(FileLines.Length > 2);
        Assert.Single(_engine.Messages);
    }

    [Fact]
    public void A_long_message_is_cut_for_the_engine_and_kept_whole_in_the_file()
    {
        Trace.Initialize();
        var message = new string('x', 6000);

        QkLog.Log(LogLevel.INFO, null, message, null, null);

        var line = $"INFO    2025-03-04 07:06:07.089 (t{_thread} f0) -- {message}";
        // The limit of 5120 characters applies to the whole line, so the level, time and thread
        // part leaves less room for the message itself.
        Assert.Equal($"Log: {line[..5120]}", Assert.Single(_engine.Messages));
        Assert.Equal(line, FileLines[1]);
    }

    [Fact]
    public void An_unknown_level_fails_and_writes_nothing()
    {
        Trace.Initialize();

        // A cast lets any number pass as an enum value, so the level is checked at run time,
        // before the engine or the file gets anything.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => QkLog.Log((LogLevel)5, "Tag", "m", null, null));

        Assert.Equal("level", error.ParamName);
        // Only the start is compared, because ArgumentException appends the parameter name to its
        // message.
        Assert.StartsWith("Unknown log level", error.Message);
        Assert.Empty(_engine.Messages);
        Assert.Empty(Directory.GetFiles(_engine.DataFolder, "QkAppLog_*"));
    }

    [Fact]
    public void A_run_of_the_company_managers_writes_no_log()
    {
        Trace.Initialize();
        var timing = new AppTiming(() => "1.0.0");
        var session = new AppSession { EventBus = new EventBus(), AppTiming = timing };
        // AppTiming is initialized before the session that holds it.
        timing.Init();
        session.Init();
        var localizer = new Localizer(new FakeLocalizationLoader());
        localizer.InitializeAsync(null);
        // A missing key is something the localizer reports, but only to an installed
        // LocalizationLogger, and none is set here.
        localizer.GetText("no such key");
        _engine.Frame();
        session.OnAppPause();
        timing.OnAppPause();

        Assert.Empty(_engine.Messages);
        Assert.Empty(Directory.GetFiles(_engine.DataFolder, "QkAppLog_*"));
        // Even the path list must be absent, since it would show that a log file had been chosen.
        Assert.False(UserPrefs.HasKey(FileLogger.LogFilePathsPrefKey));
    }

    [Fact]
    public void Tracing_records_the_main_thread_and_reports_no_log_files()
    {
        // -1 is the value after a reset, before any thread has been recorded.
        Assert.Equal(-1, QkLog.MainThreadId);

        Trace.Initialize();

        Assert.Equal(Environment.CurrentManagedThreadId, QkLog.MainThreadId);
        // The result is null and not an empty list, so callers have to check for it.
        Assert.Null(Trace.GetLogFilePaths());
        Assert.False(QkLog.DebugEnabled);
    }

    [Fact]
    public void A_quit_main_engine_is_not_kept_alive_by_the_log_and_the_next_engine_takes_its_lines()
    {
        var quit = QuitEngineThatWasTheMain();
        // The first pass finds unreachable objects and queues their finalizers; the second frees
        // what those finalizers had kept reachable.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(quit.TryGetTarget(out _), "the log keeps a quit engine alive");
        // Trace.Initialize is not called again, so the log has to find the new engine by itself.
        QkLog.Log(LogLevel.INFO, "T", "after the restart", null, null);
        Assert.Contains(_engine.Messages, message => message.EndsWith("#T -- after the restart", StringComparison.Ordinal));
    }

    // Its own frame, so no local of the test keeps the first engine alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Engine.Loop.EngineLoop> QuitEngineThatWasTheMain()
    {
        Trace.Initialize();
        // The reference must be taken before the restart, after which the loop belongs to the next
        // engine.
        var first = new WeakReference<Engine.Loop.EngineLoop>(_engine.Loop);
        _engine.Restart();
        return first;
    }
}
