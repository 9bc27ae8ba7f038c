/*
 * Takes an e-mail text apart for tests: the constructor splits headers from body at the first
 * blank line, cuts the body at the boundary named in Content-Type, and decodes each part from
 * Base64. A missing blank line, Content-Type header or closing boundary makes the constructor
 * fail. Decoded works afterwards on the headers kept from that pass.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Foundation.Tests.Support;

/// <summary>Reads back what the desktop e-mail composer writes: headers, and the parts of a multipart message decoded.</summary>
public sealed partial class EmlReader
{
    public EmlReader(string text)
    {
        Text = text;
        var split = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        Headers = ReadHeaders(text[..split]);
        var boundary = BoundaryPattern().Match(Headers["Content-Type"]).Groups[1].Value;
        var sections = text[(split + 4)..].Split("--" + boundary);
        // The piece before the first boundary is skipped, and the last must begin with the "--"
        // that closes a multipart message.
        Assert.StartsWith("--\r\n", sections[^1]);
        foreach (var section in sections[1..^1])
        {
            var body = section.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            // The first two characters are the line break that ends the boundary line.
            var headers = ReadHeaders(section[2..body]);
            Assert.Equal("base64", headers["Content-Transfer-Encoding"]);
            Parts.Add((headers, Convert.FromBase64String(section[(body + 4)..].Replace("\r\n", ""))));
        }
    }

    public string Text { get; }

    public Dictionary<string, string> Headers { get; }

    public List<(Dictionary<string, string> Headers, byte[] Content)> Parts { get; } = [];

    /// <summary>A header value with its RFC 2047 encoded words decoded.</summary>
    public string Decoded(string header) =>
        EncodedWordPattern().Replace(Headers[header].Replace("\r\n ", ""), m => Encoding.UTF8.GetString(Convert.FromBase64String(m.Groups[1].Value)));

    private static Dictionary<string, string> ReadHeaders(string block)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        string? last = null;
        foreach (var line in block.Split("\r\n"))
        {
            // A line starting with a space continues the header above it. Its line break is kept
            // in the value, and Decoded removes it before decoding.
            if (line.StartsWith(' ') && last is not null)
            {
                headers[last] += "\r\n" + line;
                continue;
            }
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            last = line[..colon];
            headers[last] = line[(colon + 2)..];
        }
        return headers;
    }

    [GeneratedRegex("boundary=\"([^\"]+)\"")]
    private static partial Regex BoundaryPattern();

    [GeneratedRegex(@"=\?utf-8\?B\?([^?]*)\?=")]
    private static partial Regex EncodedWordPattern();
}
