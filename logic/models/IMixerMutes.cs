namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The counted mute of the game's audio mixer that the start-up and settings screens use: several callers may mute
/// the same parameter, and it sounds again only when the last of them unmutes.
/// </summary>
public interface IMixerMutes
{
    /// <summary>The parameter names of the two volume groups the player switches.</summary>
    public const string Music = "Music";

    public const string Sfx = "SFX";

    /// <summary>Mutes (one more count) or unmutes (one count less) the exposed parameter <paramref name="parameterName"/>; <paramref name="instant"/> sets the level at once instead of blending.</summary>
    void Mute(string parameterName, bool mute, bool instant);
}
