using System.Text;

namespace Quenlark.Tessarine.Networking;

/// <summary>Makes request bodies and reads reply bodies, keeping the raw text of the last reply it read.</summary>
public sealed class ContentHandler
{
    public const string MediaType = "application/json";

    /// <summary>The raw body of the last reply read, after decompression; null until one was read.</summary>
    public string? ResponseString { get; private set; }

    /// <summary>The serialised record as UTF-8 text, typed "application/json; charset=utf-8".</summary>
    public HttpContent CreateRequestContent<T>(T requestContent, IApiObjectSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        return new StringContent(serializer.Serialize(requestContent), Encoding.UTF8, MediaType);
    }

    /// <summary>
    /// Reads the whole body in the character set the reply declares (UTF-8 when it declares none), keeps it as
    /// <see cref="ResponseString"/> and then parses it, so a body that does not parse is still kept.
    /// </summary>
    /// <exception cref="HttpRequestException">The declared character set is unknown.</exception>
    public async Task<T> GetResponseContent<T>(
        HttpResponseMessage responseMessage, IApiObjectSerializer serializer, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(responseMessage);
        ArgumentNullException.ThrowIfNull(serializer);
        string body;
        try
        {
            body = await responseMessage.Content.ReadAsStringAsync(cancellationToken);
        }
        catch (InvalidOperationException e)
        {
            // The reply declares a character set this platform does not know.
            throw new HttpRequestException(
                $"The reply body (status {(int)responseMessage.StatusCode}) could not be decoded: {e.Message}", e, responseMessage.StatusCode);
        }
        ResponseString = body;
        return serializer.Deserialize<T>(body);
    }
}
