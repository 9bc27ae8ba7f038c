using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

/// <summary>The server configuration: the reply of the configuration request.</summary>
public sealed class ConfigurationResponseSchema
{
    [JsonPropertyName("reportingId")]
    public string? ReportingId { get; set; }

    /// <summary>Decides the start-up status; a reply without it is a critical error.</summary>
    [JsonPropertyName("sS")]
    public ServerStatusSchema? ServerStatus { get; set; }

    [JsonPropertyName("aC")]
    public ApplicationConfigurationSchema? ApplicationConfiguration { get; set; }
}
