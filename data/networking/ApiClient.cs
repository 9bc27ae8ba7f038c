namespace Quenlark.Tessarine.Networking;

/// <summary>
/// Speaks to the game's backend: signed requests with JSON bodies, one fresh HTTP client per request, nothing
/// retried or cached. A request fails with <see cref="ApiRequestException"/> (transport failure, a status that
/// is not a success, or a body that cannot be decoded: damaged compression or an unknown character set), with <see cref="ApiTimeoutException"/> (its time-out elapsed), or with the caller's own
/// cancellation; a reply that does not parse fails with the serializer's error. Continuations resume on the
/// calling thread's context. Overlapping requests are allowed; the later body read wins <see cref="ResponseString"/>.
/// </summary>
public sealed class ApiClient
{
    private readonly ApiClientInfo _clientInfo;
    private readonly string _signingSalt;
    private readonly TimeProvider _clock;
    private readonly ContentHandler _contentHandler = new();

    /// <param name="clientInfo">The identity every request carries.</param>
    /// <param name="signingSalt">The salt shared with the backend for the request signature.</param>
    /// <param name="clock">The time and time zone the query reports; the system's when not given.</param>
    public ApiClient(ApiClientInfo clientInfo, string signingSalt, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(clientInfo);
        ArgumentNullException.ThrowIfNull(signingSalt);
        _clientInfo = clientInfo;
        _signingSalt = signingSalt;
        _clock = clock ?? TimeProvider.System;
    }

    /// <summary>The raw body of the last reply this client read; a request that failed before reading one leaves it as it was.</summary>
    public string? ResponseString => _contentHandler.ResponseString;

    public Task<TResponse> GetAsync<TResponse>(ApiRequestParameters parameters) =>
        GetAsync<TResponse>(parameters, new ApiJsonSerializer(), CancellationToken.None);

    public Task<TResponse> GetAsync<TResponse>(
        ApiRequestParameters parameters, IApiObjectSerializer serializer, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        return ExchangeAsync(
            parameters, HttpMethod.Get, null,
            reply => _contentHandler.GetResponseContent<TResponse>(reply, serializer, cancellationToken),
            cancellationToken);
    }

    /// <summary>Posts <paramref name="requestContent"/> without reading the reply.</summary>
    public Task PostAsync<TRequest>(ApiRequestParameters parameters, TRequest requestContent) =>
        PostAsync(parameters, requestContent, new ApiJsonSerializer(), CancellationToken.None);

    /// <summary>Posts <paramref name="requestContent"/> without reading the reply.</summary>
    public Task PostAsync<TRequest>(
        ApiRequestParameters parameters, TRequest requestContent, IApiObjectSerializer requestSerializer,
        CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(requestSerializer);
        return ExchangeAsync(
            parameters, HttpMethod.Post, () => _contentHandler.CreateRequestContent(requestContent, requestSerializer),
            static _ => Task.FromResult(true), cancellationToken);
    }

    public Task<TResponse> PostAsync<TRequest, TResponse>(
        ApiRequestParameters parameters, TRequest requestContent, CancellationToken cancellationToken) =>
        PostAsync<TRequest, TResponse>(
            parameters, requestContent, new ApiJsonSerializer(), new ApiJsonSerializer(), cancellationToken);

    public Task<TResponse> PostAsync<TRequest, TResponse>(
        ApiRequestParameters parameters, TRequest requestContent, IApiObjectSerializer requestSerializer,
        IApiObjectSerializer responseSerializer, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(requestSerializer);
        ArgumentNullException.ThrowIfNull(responseSerializer);
        return ExchangeAsync(
            parameters, HttpMethod.Post, () => _contentHandler.CreateRequestContent(requestContent, requestSerializer),
            reply => _contentHandler.GetResponseContent<TResponse>(reply, responseSerializer, cancellationToken),
            cancellationToken);
    }

    /// <summary>
    /// One exchange, in this order: client, headers, signed URL, body, send and wait for the whole reply within
    /// the time-out, check the status, read. The client is disposed whatever the outcome.
    /// </summary>
    private async Task<TResult> ExchangeAsync<TResult>(
        ApiRequestParameters parameters, HttpMethod method, Func<HttpContent>? createContent,
        Func<HttpResponseMessage, Task<TResult>> readReply, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        if (!Uri.TryCreate(parameters.Endpoint, UriKind.Absolute, out var endpoint)
            || (endpoint.Scheme != Uri.UriSchemeHttps && endpoint.Scheme != Uri.UriSchemeHttp))
            throw new ArgumentException($"The request endpoint must be an absolute http(s) URL, not '{parameters.Endpoint}'", nameof(parameters));

        using var client = ApiClientHelper.CreateHttpClient(parameters.Timeout);
        try
        {
            ApiClientHelper.SetHeaders(client, _clientInfo);
            var url = ApiClientHelper.CreateUrl(_clientInfo, parameters, _signingSalt, _clock);
            using var request = new HttpRequestMessage(method, url);
            if (createContent is not null) request.Content = createContent();
            // The client's time-out covers the reply's headers only; the body is read under the same time-out here.
            using var withinTimeout = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
            withinTimeout.CancelAfter(client.Timeout);
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, withinTimeout.Token);
            if (!reply.IsSuccessStatusCode)
                throw new ApiRequestException("Failed with status code " + ApiClientHelper.StatusName((int)reply.StatusCode));
            await ReadWholeBody(reply, withinTimeout.Token);
            return await readReply(reply);
        }
        catch (HttpRequestException e)
        {
            throw new ApiRequestException("Failed due to HTTP request exception", e);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            throw new ApiTimeoutException("Failed due to timeout.");
        }
        catch (OperationCanceledException e) when (e.CancellationToken != cancellationToken)
        {
            // The caller cancelled: report it with the caller's own token, not the time-out's linked one.
            throw new OperationCanceledException(e.Message, e, cancellationToken);
        }
    }

    /// <summary>Buffers the whole reply body; a body that does not decode (a damaged gzip stream) is a failed request carrying the reply's status.</summary>
    /// <exception cref="HttpRequestException">The body could not be decoded.</exception>
    private static async Task ReadWholeBody(HttpResponseMessage reply, CancellationToken cancellationToken)
    {
        try
        {
            await reply.Content.LoadIntoBufferAsync(cancellationToken);
        }
        catch (InvalidDataException e)
        {
            throw new HttpRequestException(
                $"The reply body (status {(int)reply.StatusCode}) could not be decoded: {e.Message}", e, reply.StatusCode);
        }
    }
}
