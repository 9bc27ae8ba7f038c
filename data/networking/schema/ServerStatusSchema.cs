using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

public sealed class ServerStatusSchema
{
    [JsonPropertyName("sV")]
    public string? SimulationVersion { get; set; }

    /// <summary>The server is up when the upper-case form contains "OK", in maintenance otherwise.</summary>
    [JsonPropertyName("sS")]
    public string? ServerStatus { get; set; }

    /// <summary>True when this application version must be updated.</summary>
    [JsonPropertyName("rU")]
    public bool RequiresUpdate { get; set; }

    /// <summary>Where the update is found.</summary>
    [JsonPropertyName("uAU")]
    public string? UpdateAppUrl { get; set; }
}
