using Quenlark.Native.EmailComposer;
using Quenlark.Native.ExceptionHandlers;

namespace Logic.Tests.Diagnostics;

/// <summary>One e-mail handed to the native side.</summary>
public sealed record Email(string Recipient, string Subject, string Body, IReadOnlyList<string> Attachments);

public sealed class RecordingComposer : IEmailComposer
{
    public List<Email> Opened { get; } = [];

    public void Open(string recipientEmail, string subject, string body, IList<string> attachmentPaths) =>
        Opened.Add(new Email(recipientEmail, subject, body, [.. attachmentPaths]));
}

/// <summary>A native crash reporting whose crash state the test sets.</summary>
public sealed class RecordingExceptionHandler : IExceptionHandler
{
    public bool IsInCrashState { get; set; }

    /// <summary>
    /// Both methods log here, which lets a test check their order.
    /// </summary>
    public List<string> Calls { get; } = [];

    public List<Email> Sent { get; } = [];

    public void ClearCrashState()
    {
        Calls.Add("clear");
        IsInCrashState = false;
    }

    /// <summary>
    /// Sending leaves the crash state as it is; clearing it is a separate call.
    /// </summary>
    public void SendCrashReportViaEmail(string recipientEmail, string subject, string body, IList<string> attachmentPaths)
    {
        Calls.Add("send");
        Sent.Add(new Email(recipientEmail, subject, body, [.. attachmentPaths]));
    }
}
