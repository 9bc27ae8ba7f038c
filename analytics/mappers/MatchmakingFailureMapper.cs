using System.Text.RegularExpressions;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static partial class MatchmakingFailureMapper
{
    /// <summary>
    /// The failure's full message (inner messages joined by " ---> ") as the matchmaking/fail payload. A request
    /// error may quote the signed request address, whose query holds the user id and the signature: every address
    /// in the text is sent without its query and fragment.
    /// </summary>
    public static MatchmakingFailedData GetFailedData(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return new MatchmakingFailedData { Reason = WithoutQueryStrings(exception.GetFullMessage()) };
    }

    /// <summary><paramref name="text"/> with the query and fragment cut off every absolute address in it.</summary>
    public static string WithoutQueryStrings(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return AbsoluteAddress().Replace(text, static match =>
        {
            var address = match.Value;
            var cut = address.AsSpan().IndexOfAny('?', '#');
            return cut < 0 ? address : address[..cut];
        });
    }

    // A scheme, "://" and everything up to white space or a quote or bracket that ends an address in a message.
    [GeneratedRegex(@"[A-Za-z][A-Za-z0-9+.\-]*://[^\s""'<>()\[\]]+", RegexOptions.CultureInvariant)]
    private static partial Regex AbsoluteAddress();
}
