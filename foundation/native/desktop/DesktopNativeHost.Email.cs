using System.Globalization;
using System.Text;

namespace Quenlark.Native.Desktop;

public sealed partial class DesktopNativeHost
{
    public const string OutboxFolderName = "outbox";

    public const string EmailSentMessage = "_OnEmailSent";

    /// <summary>Where composed e-mails are written: "outbox" in the data folder.</summary>
    public string OutboxFolder { get; }

    /// <summary>
    /// The desktop's e-mail composer: writes the e-mail as an ".eml" file into the outbox, for the player to open in
    /// their mail program, then reports it sent with the file's name (without extension) as completion id. Attachment
    /// paths that name no file are left out: the log e-mail lists "init.json" whether or not it was written. The file
    /// is written under a temporary name and then renamed, so the outbox never holds half a message.
    /// </summary>
    private void ComposeEmail(string? recipient, string? subject, string? body, string[]? attachmentPaths)
    {
        var attachments = new List<EmlWriter.Attachment>();
        foreach (var attachmentPath in attachmentPaths ?? [])
        {
            if (string.IsNullOrEmpty(attachmentPath) || !File.Exists(attachmentPath)) continue;
            try
            {
                attachments.Add(new EmlWriter.Attachment(Path.GetFileName(attachmentPath), File.ReadAllBytes(attachmentPath)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"Could not read the e-mail attachment '{attachmentPath}': {e.Message}", e);
            }
        }

        var now = _engine.Clock.GetUtcNow();
        var uniqueId = Guid.NewGuid().ToString("N");
        var text = EmlWriter.Format(recipient?.Trim() ?? "", subject ?? "", body ?? "", attachments, now, uniqueId);
        var completionId = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture) + "-" + uniqueId[..8];
        var path = Path.Combine(OutboxFolder, completionId + ".eml");
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(OutboxFolder);
            File.WriteAllText(temporary, text, Encoding.ASCII);
            File.Move(temporary, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
            throw new IOException($"Could not write the e-mail to '{path}': {e.Message}", e);
        }
        SendMessage(EmailSentMessage, completionId);
    }
}
