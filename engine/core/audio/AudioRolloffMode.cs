namespace Engine.Audio;

/// <summary>How a 3D source's volume falls off with distance.</summary>
public enum AudioRolloffMode
{
    Logarithmic = 0,
    Linear = 1,
    Custom = 2,
}
