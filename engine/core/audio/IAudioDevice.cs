namespace Engine.Audio;

/// <summary>Where the mixer's output goes. A device renders the mixer as its hardware asks, on its own thread or when pumped.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>What the device plays to, for the log.</summary>
    string Name { get; }

    /// <summary>Whether the player hears the output.</summary>
    bool IsAudible { get; }

    /// <summary>Brings the audio clock up to date; called by the main thread each frame and whenever the clock is read.</summary>
    void Pump();
}
