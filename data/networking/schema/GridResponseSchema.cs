using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

/// <summary>The two keys the game reads from the remote configuration's JSON; every other key is ignored.</summary>
public sealed class GridResponseSchema
{
    /// <summary>Shown to the player as the user id.</summary>
    [JsonPropertyName("uH")]
    public string? UserHash { get; set; }

    [JsonPropertyName("pC")]
    public PrivacyConfigurationSchema? PrivacyConfiguration { get; set; }
}
