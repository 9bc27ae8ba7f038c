using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Logic.BackendInitialization;

/// <summary>The server configuration from the backend's configuration request; every failure reaches the caller unchanged.</summary>
public sealed class BackendConfigurationProvider : IConfigurationProvider
{
    private readonly ApiClient _client;
    private readonly ApiRequestParameters _parameters;

    /// <summary>A provider asking the configured <paramref name="backend"/>, with its configuration time-out, as <paramref name="clientInfo"/>.</summary>
    public BackendConfigurationProvider(ApiClientInfo clientInfo, BackendSettings backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        _client = new ApiClient(clientInfo, backend.SigningSalt);
        _parameters = new ApiRequestParameters
        {
            Endpoint = backend.ConfigurationEndpoint,
            Timeout = backend.Timeouts.Configuration,
        };
    }

    public string? ResponseString => _client.ResponseString;

    public Task<ConfigurationResponseSchema> GetAsync() => _client.GetAsync<ConfigurationResponseSchema>(_parameters);
}
