namespace Quenlark.Tessarine.Data;

/// <summary>The player's audio settings; both are on for a new player.</summary>
public sealed class SettingsData
{
    public bool MusicEnabled { get; set; } = true;

    public bool SfxEnabled { get; set; } = true;
}
