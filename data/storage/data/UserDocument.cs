/*
 * Holds the user's name under "n", null when the key is absent.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class UserDocument
{
    [JsonPropertyName("n")]
    public string? Name { get; set; }
}
