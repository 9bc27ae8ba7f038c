/*
 * Checks that ExceptionHandler forwards one exception or assertion per run to the native side as
 * dispatchException, whichever way it arrives. Tests call HandleLog directly, log through the
 * engine, or leave a faulted task for the runtime to report. The scripted native object records
 * what was forwarded. Since the handler listens to exceptions of the whole process, a stray
 * failure from another test could use up its single dispatch.
 */
using System.Runtime.CompilerServices;
using Engine.Diagnostics;
using Engine.Headless;
using Foundation.Tests.Support;
using Quenlark.Native.ExceptionHandlers;

namespace Foundation.Tests.Native.ExceptionHandlers;

[Collection(NativeBridgeCollection.Name)]
public sealed class ExceptionHandlerTests : IDisposable
{
    /// <summary>
    /// These tests log exceptions on purpose, which must not make the engine fail the test.
    /// </summary>
    private readonly HeadlessEngine _engine = new() { FailOnLoggedErrors = false };
    private readonly ScriptedNativeObject _native = new ScriptedNativeObject().Answer("dispatchException", null);
    private readonly NativeBridge _bridge;
    private readonly ExceptionHandler _handler;

    public ExceptionHandlerTests()
    {
        // Other tests leave faulted tasks behind; their finalizers must run before a handler listens.
        CollectGarbage();
        _bridge = new NativeBridge(_native);
        _handler = new ExceptionHandler(_engine.Loop.Log);
    }

    public void Dispose()
    {
        // Released in the reverse order of creation, so the handler stops listening while the
        // bridge and the engine's log still exist.
        _handler.Dispose();
        _bridge.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Errors, warnings and plain logs neither get forwarded nor use up the single dispatch. With
    /// Error then Warning, both are passed over and the third call, an exception, goes through;
    /// with Assert first, the assertion goes through and the later exceptions are dropped.
    /// </summary>
    [Theory]
    [InlineData(LogType.Exception, LogType.Exception, "first")]
    [InlineData(LogType.Assert, LogType.Exception, "first")]
    [InlineData(LogType.Error, LogType.Exception, "second")]
    [InlineData(LogType.Warning, LogType.Assert, "second")]
    [InlineData(LogType.Log, LogType.Exception, "second")]
    [InlineData(LogType.Error, LogType.Warning, "third")]
    public void Only_the_first_exception_or_assertion_of_the_run_reaches_the_native_side(LogType first, LogType second, string dispatched)
    {
        _handler.HandleLog("first", "first trace", first);
        _handler.HandleLog("second", "second trace", second);
        _handler.HandleLog("third", "third trace", LogType.Exception);

        Assert.Equal([$"dispatchException({dispatched} \n\n, {dispatched} trace)"], _native.Calls);
    }

    [Fact]
    public void The_dispatch_is_the_log_text_then_a_space_and_two_line_feeds_and_the_stack_trace_unchanged()
    {
        using var logger = new RecordingNativeLogger();

        _handler.HandleLog("NullReferenceException: oops", "  at Game.Tick()\n  at Loop.Run()", LogType.Exception);

        Assert.Equal("NullReferenceException: oops \n\n", _native.Arguments[0][0]);
        Assert.Equal("  at Game.Tick()\n  at Loop.Run()", _native.Arguments[0][1]);
        Assert.Equal(
            ["Exception with message: 'NullReferenceException: oops'\nmetadata:  \nstack trace: <  at Game.Tick()\n  at Loop.Run()>"],
            logger.Lines);
    }

    [Fact]
    public void Exceptions_logged_by_the_engine_are_heard_on_the_logging_thread()
    {
        var worker = new Thread(() => _engine.Loop.Log.Exception(new InvalidOperationException("from a worker")));
        worker.Start();
        // Waiting for the worker fixes the order, so its exception is the first one and the later
        // one from the test's thread must be dropped.
        worker.Join();
        _engine.Loop.Log.Exception(new InvalidOperationException("later"));

        var args = Assert.Single(_native.Arguments);
        Assert.Equal("InvalidOperationException: from a worker \n\n", args[0]);
        Assert.Contains("from a worker", (string)args[1]!);
    }

    [Fact]
    public void Unobserved_task_exceptions_are_heard()
    {
        LeaveAFaultedTask();
        // The runtime reports an unobserved exception when the faulted task is finalized, and the
        // moment of that is not certain after one collection. Up to ten rounds are tried, ending
        // as soon as a call is recorded.
        for (var attempt = 0; attempt < 10 && _native.Calls.Count == 0; attempt++) CollectGarbage();

        Assert.StartsWith("dispatchException(TimeoutException: never awaited \n\n, ", Assert.Single(_native.Calls));
    }

    [Fact]
    public void A_native_side_that_fails_to_take_the_exception_does_not_make_the_hook_throw()
    {
        // Replaces the null answer set up for the class. The call is still recorded before it
        // fails, so the test shows that it was tried and that HandleLog returned normally.
        _native.AnswerWith("dispatchException", _ => throw new InvalidOperationException("No native layer"));

        _handler.HandleLog("boom", "trace", LogType.Exception);

        Assert.Single(_native.Calls);
    }

    [Fact]
    public void Threads_racing_to_dispatch_forward_exactly_one()
    {
        // The barrier holds all eight threads until the last one arrives, so they reach the
        // handler nearly together. A check and a separate set of its flag could then let two
        // through.
        using var start = new Barrier(8);
        var threads = Enumerable.Range(0, 8).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            _handler.HandleLog($"thread {i}", "", LogType.Exception);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Single(_native.Calls);
    }

    [Fact]
    public void The_handler_never_reports_a_crash()
    {
        _handler.SendCrashReportViaEmail("support@quenlark.example", "Tessarine", "body", ["a.txt"]);
        _handler.ClearCrashState();

        Assert.False(_handler.IsInCrashState);
        Assert.Null(_handler.GetMetadata());
        // Even a request to send a crash report makes no native call, and clearing the state
        // changes nothing.
        Assert.Empty(_native.Calls);
    }

    private static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>
    /// Kept out of line so that no reference to the task survives in the caller's frame, where it
    /// would keep the task from being finalized.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LeaveAFaultedTask() => _ = Task.FromException(new TimeoutException("never awaited"));
}
