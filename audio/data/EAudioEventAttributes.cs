namespace Quenlark.Audio;

/// <summary>Flags of one live use of a sound event player.</summary>
[Flags]
public enum EAudioEventAttributes
{
    None = 0,

    /// <summary>The manager takes the player back once it no longer plays.</summary>
    AutoDelete = 1,

    /// <summary>Recorded from the sound description; nothing in the sound system acts on it.</summary>
    StopOnSceneChange = 2,
}
