using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Quenlark.Tessarine.Networking;

/// <summary>The pieces of one backend exchange: the HTTP client, its headers, the signed URL and the failure texts.</summary>
public static class ApiClientHelper
{
    /// <summary>Time-out of a request that names none.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    /// <summary>A new client that decompresses gzip replies, timing out after <paramref name="timeout"/> (or <see cref="DefaultTimeout"/>).</summary>
    public static HttpClient CreateHttpClient(TimeSpan? timeout)
    {
        var handler = new HttpClientHandler { AutomaticDecompression = DecompressionMethods.GZip };
        return new HttpClient(handler, disposeHandler: true) { Timeout = timeout ?? DefaultTimeout };
    }

    /// <summary>
    /// Adds "User-Agent" (the user-agent name and " gzip") and "Accept-Encoding" "gzip", unvalidated. The content
    /// type is no request header: each request body carries its own.
    /// </summary>
    public static void SetHeaders(HttpClient httpClient, ApiClientInfo information)
    {
        ArgumentNullException.ThrowIfNull(httpClient);
        ArgumentNullException.ThrowIfNull(information);
        httpClient.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", information.UserAgentName + " gzip");
        httpClient.DefaultRequestHeaders.TryAddWithoutValidation("Accept-Encoding", "gzip");
    }

    /// <summary>
    /// The signed URL: the endpoint, then the query keys in the order aId, u, t, lC, aV, lV, p, tZO, s, then the
    /// extra pairs in their order. "t" is the Unix time of <paramref name="clock"/> and "tZO" its local zone's
    /// offset from UTC in whole seconds (negative west of UTC); numbers are invariant decimal digits. Every text
    /// is URI-escaped, an absent one as empty; the signature covers the unescaped uid, which the server gets
    /// back by unescaping the query.
    /// </summary>
    public static string CreateUrl(
        ApiClientInfo clientInfo, ApiRequestParameters requestParameters, string signingSalt, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clientInfo);
        ArgumentNullException.ThrowIfNull(requestParameters);
        ArgumentNullException.ThrowIfNull(signingSalt);
        ArgumentNullException.ThrowIfNull(clock);

        var timestamp = UnixTimestampUtility.GetNow(clock);
        var zoneOffset = (int)clock.GetLocalNow().Offset.TotalSeconds;
        var url = new StringBuilder(requestParameters.Endpoint, requestParameters.Endpoint.Length + 200);
        url.Append("?aId=").Append(Escape(clientInfo.AppId));
        url.Append("&u=").Append(Escape(clientInfo.Uid));
        url.Append("&t=").Append(timestamp.ToString(CultureInfo.InvariantCulture));
        url.Append("&lC=").Append(Escape(clientInfo.LanguageCode));
        url.Append("&aV=").Append(Escape(clientInfo.AppVersion));
        url.Append("&lV=").Append(Escape(clientInfo.LibraryVersion));
        url.Append("&p=").Append(Escape(clientInfo.Platform));
        url.Append("&tZO=").Append(zoneOffset.ToString(CultureInfo.InvariantCulture));
        url.Append("&s=").Append(GenerateSignature(clientInfo.Uid, timestamp, signingSalt));
        foreach (var (key, value) in requestParameters.QueryParameters ?? [])
            url.Append('&').Append(Escape(key)).Append('=').Append(Escape(value));
        return url.ToString();
    }

    /// <summary>
    /// SHA-1 of the UTF-8 text uid (absent counts as empty), decimal timestamp and salt, as 40 lower-case
    /// hexadecimal digits.
    /// </summary>
    public static string GenerateSignature(string? uid, long timestamp, string signingSalt)
    {
        ArgumentNullException.ThrowIfNull(signingSalt);
        var text = (uid ?? "") + timestamp.ToString(CultureInfo.InvariantCulture) + signingSalt;
        return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// The name a failure message gives a status code: the fixed table's name ("NotFound" for 404), or the decimal
    /// code for one the table does not name (429). Of the codes with two names the first is written.
    /// </summary>
    public static string StatusName(int statusCode) => statusCode switch
    {
        100 => "Continue",
        101 => "SwitchingProtocols",
        300 => "MultipleChoices",
        301 => "MovedPermanently",
        302 => "Found",
        303 => "SeeOther",
        304 => "NotModified",
        305 => "UseProxy",
        306 => "Unused",
        307 => "TemporaryRedirect",
        400 => "BadRequest",
        401 => "Unauthorized",
        402 => "PaymentRequired",
        403 => "Forbidden",
        404 => "NotFound",
        405 => "MethodNotAllowed",
        406 => "NotAcceptable",
        407 => "ProxyAuthenticationRequired",
        408 => "RequestTimeout",
        409 => "Conflict",
        410 => "Gone",
        411 => "LengthRequired",
        412 => "PreconditionFailed",
        413 => "RequestEntityTooLarge",
        414 => "RequestUriTooLong",
        415 => "UnsupportedMediaType",
        416 => "RequestedRangeNotSatisfiable",
        417 => "ExpectationFailed",
        426 => "UpgradeRequired",
        500 => "InternalServerError",
        501 => "NotImplemented",
        502 => "BadGateway",
        503 => "ServiceUnavailable",
        504 => "GatewayTimeout",
        505 => "HttpVersionNotSupported",
        _ => statusCode.ToString(CultureInfo.InvariantCulture),
    };

    private static string Escape(string? text) => Uri.EscapeDataString(text ?? "");
}
