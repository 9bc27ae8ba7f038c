/*
 * Holds the music and sound effects switches; an absent key leaves its switch false.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage.Data;

public sealed class SettingsDocument
{
    [JsonPropertyName("mE")]
    public bool MusicEnabled { get; set; }

    [JsonPropertyName("sE")]
    public bool SfxEnabled { get; set; }
}
