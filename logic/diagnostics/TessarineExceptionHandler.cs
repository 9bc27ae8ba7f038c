using Quenlark.Native;
using Quenlark.Native.EmailComposer;
using Quenlark.Native.ExceptionHandlers;

namespace Quenlark.Tessarine.Logic;

/// <summary>Sends a crash report by e-mail at start-up when the native layer says the previous run crashed.</summary>
public sealed class TessarineExceptionHandler
{
    private readonly IExceptionHandler _exceptionHandler;
    private readonly LogsSender _logsSender;

    /// <param name="exceptionHandler">The native crash reporting.</param>
    /// <param name="emailComposer">The native e-mail composer.</param>
    /// <param name="buildInfo">The build, for its version.</param>
    /// <param name="deviceInfo">The device, for its platform and user id.</param>
    /// <param name="supportAddress">The recipient: the support address of the build settings.</param>
    public TessarineExceptionHandler(
        IExceptionHandler exceptionHandler, IEmailComposer emailComposer, BuildInfo buildInfo, DeviceInfo deviceInfo,
        string supportAddress)
    {
        ArgumentNullException.ThrowIfNull(exceptionHandler);
        _exceptionHandler = exceptionHandler;
        _logsSender = new LogsSender(emailComposer, buildInfo, deviceInfo, supportAddress);
    }

    /// <summary>The log e-mail's body, an empty line, and a request for the player's account of what happened.</summary>
    public string Body =>
        _logsSender.Body + Environment.NewLine + Environment.NewLine + "Please describe what happened" + Environment.NewLine;

    /// <summary>When the native side is in crash state: hands it the report (support address, subject, body, attachments), then clears the state.</summary>
    public void SendCrashReportIfAvailable()
    {
        if (!_exceptionHandler.IsInCrashState) return;
        _exceptionHandler.SendCrashReportViaEmail(
            _logsSender.SupportAddress, LogsSender.Subject, Body, LogsSender.GetAttachmentFilePaths());
        _exceptionHandler.ClearCrashState();
    }
}
