/*
 * Checks what happens at start-up after a native crash. The handler reuses the body and
 * attachments of the log mail, sends the report through the native handler and then clears the
 * crash state. Without a crash it must do nothing. The recording doubles show which route was
 * taken and in what order.
 */
using Engine.Headless;
using Quenlark.Native;
using Quenlark.Tessarine.Logic;

namespace Logic.Tests.Diagnostics;

public sealed class TessarineExceptionHandlerTests : IDisposable
{
    private const string Support = "support@quenlark.example";

    private readonly HeadlessEngine _engine = new();
    private readonly RecordingComposer _composer = new();
    private readonly RecordingExceptionHandler _native = new();
    private readonly BuildInfo _build = new() { Version = "2.3.4" };
    private readonly DeviceInfo _device = new() { Uid = "uid-1", Platform = "desktop" };

    public void Dispose() => _engine.Dispose();

    private TessarineExceptionHandler Handler() => new(_native, _composer, _build, _device, Support);

    [Fact]
    public void The_crash_body_is_the_log_body_an_empty_line_and_a_request_for_a_description()
    {
        var logBody = new LogsSender(_composer, _build, _device, Support).Body;
        var nl = Environment.NewLine;

        // The log body has no line end of its own, so the first break ends its last line and the
        // second makes the empty one.
        Assert.Equal(logBody + nl + nl + "Please describe what happened" + nl, Handler().Body);
    }

    [Fact]
    public void After_a_crash_the_report_goes_through_the_native_handler_and_the_state_is_cleared()
    {
        _native.IsInCrashState = true;
        var handler = Handler();

        handler.SendCrashReportIfAvailable();

        // The order matters: the crash state may only be cleared once the report has been handed
        // over.
        Assert.Equal(["send", "clear"], _native.Calls);
        var report = Assert.Single(_native.Sent);
        Assert.Equal((Support, "Tessarine", handler.Body), (report.Recipient, report.Subject, report.Body));
        Assert.Equal([Path.Combine(_engine.DataFolder, "init.json")], report.Attachments);
        // The handler also holds the ordinary composer, but a crash report must not open it.
        Assert.Empty(_composer.Opened);
    }

    [Fact]
    public void Without_a_crash_nothing_is_sent_and_nothing_cleared()
    {
        // The recorder's crash state is false unless a test sets it.
        Handler().SendCrashReportIfAvailable();

        Assert.Empty(_native.Calls);
        Assert.Empty(_composer.Opened);
    }
}
