namespace Quenlark.Tessarine.Networking;

/// <summary>What one request needs besides the client's identity; created empty and filled by the caller.</summary>
public sealed class ApiRequestParameters
{
    /// <summary>Absolute URL of the request, without a query.</summary>
    public string Endpoint { get; set; } = "";

    /// <summary>Time-out of the whole exchange; <see cref="ApiClientHelper.DefaultTimeout"/> when absent.</summary>
    public TimeSpan? Timeout { get; set; }

    /// <summary>Extra query pairs, appended after the signature in this order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>>? QueryParameters { get; init; }
}
