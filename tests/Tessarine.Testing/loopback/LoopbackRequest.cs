using System.Collections.Specialized;
using System.Web;

namespace Tessarine.Testing.Loopback;

/// <summary>
/// One request as the loopback backend received it: the raw query as sent (without the leading '?') and each
/// header's values joined with ", ", by name (case-insensitive).
/// </summary>
public sealed record LoopbackRequest(
    string Method, string Path, string RawQuery, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The query's keys in the order sent.</summary>
    public IReadOnlyList<string> QueryKeys => RawQuery.Split('&').Select(pair => Uri.UnescapeDataString(pair.Split('=')[0])).ToList();

    /// <summary>The unescaped query values by key.</summary>
    public NameValueCollection Query => HttpUtility.ParseQueryString(RawQuery);

    public string? Header(string name) => Headers.TryGetValue(name, out var value) ? value : null;
}
