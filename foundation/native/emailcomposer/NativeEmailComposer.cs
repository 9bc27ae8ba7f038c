/*
 * Passes a prepared e-mail to the EmailPlugin given at construction, after logging its fields
 * through the process-wide NativeLogger.
 */
using Quenlark.Common;
using Quenlark.Native.Logger;

namespace Quenlark.Native.EmailComposer;

/// <summary>The e-mail composer of the native layer; <see cref="Open"/> returns at once and reports nothing back.</summary>
public sealed class NativeEmailComposer : IEmailComposer
{
    public const string Tag = nameof(NativeEmailComposer);

    private readonly EmailPlugin _emailPlugin;

    public NativeEmailComposer(EmailPlugin emailPlugin)
    {
        _emailPlugin = emailPlugin;
    }

    public void Open(string recipientEmail, string subject, string body, IList<string> attachmentPaths)
    {
        // Checked first because both string.Join and ToArray need a list; an empty one passes and
        // becomes an empty array.
        ArgumentNullException.ThrowIfNull(attachmentPaths);
        NativeLogger.Log(
            "Open, recipientEmail={0}, subject={1}, body={2}, attachmentPaths={3}",
            recipientEmail, subject, body, string.Join(", ", attachmentPaths));
        // The plugin gets its own array, so later changes to the caller's list do not reach it.
        _emailPlugin.StartSendingLogsViaEmail(recipientEmail, subject, body, attachmentPaths.ToArray());
    }
}
