namespace Quenlark.Native.EmailComposer;

/// <summary>Opens the platform's e-mail composer with a prepared e-mail; the player sends or discards it there.</summary>
public interface IEmailComposer
{
    void Open(string recipientEmail, string subject, string body, IList<string> attachmentPaths);
}
