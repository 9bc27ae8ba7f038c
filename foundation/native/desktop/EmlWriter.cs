using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Quenlark.Native.Desktop;

/// <summary>
/// Formats an e-mail as an RFC 5322 message with MIME (RFC 2045-2047, 2231): a multipart/mixed message whose first
/// part is the text body and whose further parts are the attachments, in the order given. Every part is base64, so
/// the whole message is 7-bit ASCII with CRLF line ends and no line longer than 76 characters but the headers.
/// </summary>
internal static class EmlWriter
{
    /// <summary>Placeholder sender: the player's own address is unknown until their mail program sends the message.</summary>
    public const string Sender = "Tessarine player <player@tessarine.invalid>";

    private const int Base64LineLength = 76;

    /// <summary>An attachment: its file name as the receiver sees it and its bytes.</summary>
    public readonly record struct Attachment(string FileName, byte[] Content);

    /// <summary>
    /// The message text. <paramref name="recipient"/> is one e-mail address, or empty for a message without
    /// recipient; <paramref name="uniqueId"/> (letters and digits) makes the message id and the part boundary unique.
    /// </summary>
    public static string Format(
        string recipient, string subject, string body, IReadOnlyList<Attachment> attachments, DateTimeOffset date, string uniqueId)
    {
        var boundary = "=_tessarine_" + uniqueId;
        var message = new StringBuilder();
        Header(message, "Date", date.ToUniversalTime().ToString("ddd, dd MMM yyyy HH:mm:ss '+0000'", CultureInfo.InvariantCulture));
        Header(message, "From", Sender);
        if (recipient.Length > 0) Header(message, "To", Address(recipient));
        Header(message, "Subject", EncodedText(subject));
        Header(message, "Message-ID", $"<{uniqueId}@tessarine.invalid>");
        Header(message, "MIME-Version", "1.0");
        Header(message, "Content-Type", $"multipart/mixed; boundary=\"{boundary}\"");
        message.Append("\r\n");
        message.Append("This is a multi-part message in MIME format.\r\n");

        message.Append("--").Append(boundary).Append("\r\n");
        Header(message, "Content-Type", "text/plain; charset=utf-8");
        Header(message, "Content-Transfer-Encoding", "base64");
        message.Append("\r\n");
        Base64(message, Encoding.UTF8.GetBytes(CanonicalLineEnds(body)));

        foreach (var attachment in attachments)
        {
            message.Append("--").Append(boundary).Append("\r\n");
            Header(message, "Content-Type", "application/octet-stream; " + FileNameParameter("name", attachment.FileName));
            Header(message, "Content-Disposition", "attachment; " + FileNameParameter("filename", attachment.FileName));
            Header(message, "Content-Transfer-Encoding", "base64");
            message.Append("\r\n");
            Base64(message, attachment.Content);
        }
        message.Append("--").Append(boundary).Append("--\r\n");
        return message.ToString();
    }

    private static void Header(StringBuilder message, string name, string value) =>
        message.Append(name).Append(": ").Append(value).Append("\r\n");

    private static string Address(string recipient)
    {
        if (!MailAddress.TryCreate(recipient, out var address) || address.DisplayName.Length > 0 || !IsPlainAscii(address.Address))
            throw new ArgumentException($"Not an e-mail address: \"{recipient}\"", nameof(recipient));
        return address.Address;
    }

    /// <summary>Plain printable ASCII stays as it is; anything else becomes RFC 2047 encoded words of UTF-8, folded.</summary>
    private static string EncodedText(string text)
    {
        if (IsPlainAscii(text) && text.Length <= 900) return text;
        const int maxBytesPerWord = 45;
        var words = new List<string>();
        var bytes = new List<byte>();
        var buffer = new byte[4];
        for (var i = 0; i < text.Length; i++)
        {
            var length = char.IsSurrogatePair(text, i)
                ? Encoding.UTF8.GetBytes(text, i++, 2, buffer, 0)
                : Encoding.UTF8.GetBytes(text, i, 1, buffer, 0);
            if (bytes.Count + length > maxBytesPerWord)
            {
                words.Add(EncodedWord(bytes));
                bytes.Clear();
            }
            bytes.AddRange(buffer.AsSpan(0, length));
        }
        if (bytes.Count > 0 || words.Count == 0) words.Add(EncodedWord(bytes));
        return string.Join("\r\n ", words);
    }

    private static string EncodedWord(List<byte> bytes) => "=?utf-8?B?" + Convert.ToBase64String(bytes.ToArray()) + "?=";

    /// <summary>A quoted parameter for plain ASCII names, else the RFC 2231 form of percent-encoded UTF-8.</summary>
    private static string FileNameParameter(string name, string fileName)
    {
        if (IsPlainAscii(fileName) && !fileName.Contains('"') && !fileName.Contains('\\'))
            return $"{name}=\"{fileName}\"";
        var encoded = new StringBuilder();
        foreach (var b in Encoding.UTF8.GetBytes(fileName))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'.' or (byte)'-' or (byte)'_') encoded.Append((char)b);
            else encoded.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return $"{name}*=utf-8''{encoded}";
    }

    private static bool IsPlainAscii(string text)
    {
        foreach (var c in text)
        {
            if (c is < ' ' or > '~') return false;
        }
        return true;
    }

    private static string CanonicalLineEnds(string text) => text.ReplaceLineEndings("\r\n");

    private static void Base64(StringBuilder message, byte[] content)
    {
        var encoded = Convert.ToBase64String(content);
        for (var start = 0; start < encoded.Length; start += Base64LineLength)
        {
            message.Append(encoded, start, Math.Min(Base64LineLength, encoded.Length - start)).Append("\r\n");
        }
    }
}
