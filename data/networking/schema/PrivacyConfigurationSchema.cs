/*
 * Holds the privacy part of the remote configuration; a missing key leaves the address null.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

public sealed class PrivacyConfigurationSchema
{
    [JsonPropertyName("pPU")]
    public string? PrivacyPolicyUrl { get; set; }
}
