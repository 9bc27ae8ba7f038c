namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>The peak levels of the game's sounds, in dB below full scale: effects sit above the music they play over.</summary>
public static class SoundLevels
{
    public const float EffectPeakDbfs = -6f;

    public const float MusicPeakDbfs = -14f;
}
