namespace Quenlark.Audio;

/// <summary>Raised when a sound event player goes back to the pool or is destroyed.</summary>
public delegate void EventDestroy(AudioEvent audioEvent);
