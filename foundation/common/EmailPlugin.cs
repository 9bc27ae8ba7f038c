using Engine.Scene;
using Quenlark.Event;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>The native e-mail composer, and the receiver of its completion message.</summary>
public sealed class EmailPlugin : Component
{
    public const string Tag = nameof(EmailPlugin);

    public const int EmailSentEvent = -100;

    public EventBus? EventBus { get; set; }

    public bool CanSendEmail() => AndroidPluginManager.Instance.ActivityCall<bool>("canSendEmail");

    public void StartSendingEmail(string recipientEmail, string subject, string body, string[] attachmentPaths) =>
        AndroidPluginManager.Instance.ActivityCall("startSendingEmail", recipientEmail, subject, body, attachmentPaths);

    /// <summary>Opens the composer with the e-mail and its attachments; the log and crash e-mails go this way.</summary>
    public void StartSendingLogsViaEmail(string recipientEmail, string subject, string body, string[] attachmentPaths) =>
        AndroidPluginManager.Instance.ActivityCall("startSendingLogsViaEmail", recipientEmail, subject, body, attachmentPaths);

    /// <summary>Message receiver: the composed e-mail went out; fires event -100 with <paramref name="completionId"/>.</summary>
    public void _OnEmailSent(string completionId) => EventBus?.FireEvent(EmailSentEvent, completionId);
}
