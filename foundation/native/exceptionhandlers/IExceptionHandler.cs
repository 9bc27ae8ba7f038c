namespace Quenlark.Native.ExceptionHandlers;

/// <summary>The native crash reporting as the game sees it.</summary>
public interface IExceptionHandler
{
    /// <summary>Whether the previous run ended in a crash that was not reported yet.</summary>
    bool IsInCrashState { get; }

    void ClearCrashState();

    void SendCrashReportViaEmail(string recipientEmail, string subject, string body, IList<string> attachmentPaths);
}
