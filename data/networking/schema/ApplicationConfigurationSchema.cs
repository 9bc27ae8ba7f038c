/*
 * Holds the application part of the server configuration reply; a missing rate stays null rather
 * than 0.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

public sealed class ApplicationConfigurationSchema
{
    [JsonPropertyName("uSSR")]
    public int? UserStateSaveRate { get; set; }
}
